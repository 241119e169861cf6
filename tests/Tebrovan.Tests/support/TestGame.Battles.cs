namespace Tebrovan.Tests;

// Plays battles through the real flow, but quickly and with a sure outcome.
public sealed partial class TestGame
{
    private const float HurriedTimeScale = 20;

    /// <summary>The living enemies, oldest first, the final boss included.</summary>
    public static List<CombatUnit_Enemy> LivingEnemies() =>
        Stage.FindAll<CombatUnit_Enemy>().FindAll(enemy => enemy.IsAlive());

    public static void Slay(CombatUnit unit) => unit.TakeDamage(1e12f);

    /// <summary>Taps Play on the menu's combat panel, unless a battle is running. Its first card choice is left open.</summary>
    public void StartBattle()
    {
        if (FSMManager.Instance.CurrentPhase != GamePhase.PREPARATION)
            return;

        ClosePopups();
        if (FindButton("Play") is null)
        {
            PreparationView.Instance.OnCombatButton();
            Settle();
        }
        Tap("Play");
    }

    /// <summary>Taps a card of the open choice.</summary>
    public void PickCard(int index = 0) => Tap((Button)CardChoiceView.Instance.m_CardUIs[index].Node);

    /// <summary>Starts a battle if none is running, and hurries it on, killing each enemy at once and picking any card.</summary>
    public void FightUntil(Func<bool> condition)
    {
        StartBattle();
        var battle = GameManager.Instance;
        battle.SetTargetTimeScale(HurriedTimeScale);
        RunUntil(() => condition() || Fight(), limitSeconds: 120);
        battle.SetTargetTimeScale(1);

        bool Fight()
        {
            if (CardChoiceView.Instance.IsVisible())
                CardChoiceView.Instance.m_CardUIs[0].OnSelect();
            else
                LivingEnemies().ForEach(Slay);
            return condition();
        }
    }

    /// <summary>Plays every wave and the final boss, up to the success screen.</summary>
    public void WinBattle()
    {
        FightUntil(GameManager.Instance.IsBattleEnded);
        Settle();
    }

    /// <summary>Finishes some waves, lets the base fall and refuses the revive, up to the failure screen.</summary>
    public void LoseBattle(int afterWaves = 0)
    {
        FightUntil(() => GameManager.Instance.GetWaveIndex() >= afterWaves);
        Slay(GameManager.Instance.GetPlayerBase());
        Tap("NoThanks", ReviveView.Instance.Node);
        Settle();
    }

    /// <summary>Continues from the end screen, past the currency offer and the league's ranking, until the menu is back.</summary>
    public void ReturnToMenu()
    {
        var battle = GameManager.Instance;
        Tap("Continue");
        if (EndCurrencyRVPopup.Instance.IsVisible())
            Tap("Continue", EndCurrencyRVPopup.Instance.Node);
        if (LeagueRankScrollingPopup.Instance.IsVisible())
        {
            RunUntil(() => FindButton("Continue", LeagueRankScrollingPopup.Instance.Node) is not null);
            Tap("Continue", LeagueRankScrollingPopup.Instance.Node);
        }
        RunUntil(() => !battle.Exists());
        Settle();
    }
}
