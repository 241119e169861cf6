/*
 * Plays battles to the screens a player meets in them and shows each one through the Exhibit.
 * Start writes the save and picks the publisher before the game starts, then enters the battle.
 * From there the exhibits alternate between fighting on to a condition, answering open card
 * choices and tapping buttons by name.
 */
namespace Tebrovan.Tests;

public static class BattleExhibits
{
    [Exhibit]
    public static void AWonBattle(Exhibit exhibit)
    {
        var game = Start(exhibit, battle: 7);
        exhibit.Show(CardChoiceView.Instance, "first");

        game.FightUntil(() => GameManager.Instance.GetWaveIndex() == 6 && !CardChoiceView.Instance.IsVisible());
        // A card choice may open before three enemies are alive, so either one ends the wait;
        // AnswerChoices then clears the view for the next picture.
        game.RunUntil(() => TestGame.LivingEnemies().Count >= 3 || CardChoiceView.Instance.IsVisible());
        AnswerChoices(game);
        exhibit.Show(ProgressionView.Instance);
        game.Tap("Return");
        exhibit.Show(ProgressionView.Instance, "leave");
        AnswerChoices(game);
        game.Tap("Stay");

        CardManager.Instance.PickChoice(false, false);
        exhibit.Show(CardChoiceView.Instance);

        game.FightUntil(() =>
            TestGame.LivingEnemies().Exists(enemy => enemy.m_EnemyData.m_EnemyType == EnemyData.EnemyType.FINAL_BOSS)
        );
        AnswerChoices(game);
        exhibit.Show(BossView.Instance);

        game.WinBattle();
        game.Run(1);
        exhibit.Show(SuccessView.Instance);
    }

    [Exhibit]
    public static void ALostBattle(Exhibit exhibit)
    {
        var game = Start(exhibit, battle: 2);
        game.FightUntil(() => GameManager.Instance.GetWaveIndex() == 5 && !CardChoiceView.Instance.IsVisible());
        RestoreLifePopup.Instance.Show();
        exhibit.Show(RestoreLifePopup.Instance);
        game.Tap("Close");

        // Slaying the base leads to the offer to revive, and only declining it leads on to the
        // failure screen.
        TestGame.Slay(GameManager.Instance.GetPlayerBase());
        game.Run(2.5f);
        exhibit.Show(ReviveView.Instance);
        game.Tap("NoThanks");
        game.Run(1);
        exhibit.Show(FailureView.Instance);
        game.Tap("Continue");
        exhibit.Show(EndCurrencyRVPopup.Instance);
    }

    /// <summary>Every card's text must fit its face; the ultimates and the generic cards are drawn.</summary>
    [Exhibit]
    public static void EveryCard(Exhibit exhibit)
    {
        // Must be set before Start, which launches the game.
        exhibit.Game.Switches["CardByRV.enableSystem"] = "true";
        Start(exhibit, battle: 0);
        var view = CardChoiceView.Instance;
        var cards = Assets.LoadAll<CardData>(CardManager.c_DefaultFolder);
        view.ClearCards();
        cards.ForEach(view.RegisterCard);
        // All cards are registered at once for this check alone; nothing is drawn until the view
        // has been cleared and filled with a smaller set.
        Assert.Empty(TestGame.Shown<Label>(view.Node).Where(label => label.Overflows).Select(label => label.Text));

        view.ClearCards();
        // At most one card with m_IsByRV joins the generic ones.
        cards
            .OfType<CardData_Generic>()
            .Concat(cards.Where(card => card.m_IsByRV).Take(1))
            .ToList()
            .ForEach(view.RegisterCard);
        exhibit.Show(view, "video");
    }

    private static TestGame Start(Exhibit exhibit, int battle)
    {
        var game = exhibit.Game;
        // Battle 7 therefore runs with the Sandbox publisher, battles 0 and 2 with Desktop.
        game.Publisher = battle > 2 ? PublisherKind.Sandbox : PublisherKind.Desktop;
        (game.Save["Battle"], game.Save["VideoTicket"], game.Save["HardCurrency"]) = (battle, 3, 120);
        game.Start().StartBattle();
        return game;
    }

    private static void AnswerChoices(TestGame game)
    {
        // Loops because another choice may be open after a card has been picked.
        while (CardChoiceView.Instance.IsVisible())
            game.PickCard();
    }
}
