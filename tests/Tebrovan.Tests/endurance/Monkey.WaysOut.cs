namespace Tebrovan.Tests;

// What the monkey does on purpose: leaving a screen, opening each of the menu's, and seeing a battle through.
public sealed partial class Monkey
{
    private const int MostStepsOut = 80;

    /// <summary>Experience on damage has no cap, so a mighty save's first hit can bring choice after choice.</summary>
    private const int MostChoicesInARow = 5000;
    private const int LongestBattleSeconds = 30 * 60;

    /// <summary>The buttons that lead on and cost nothing.</summary>
    private static readonly string[] s_waysOut =
    [
        "Close",
        "OK",
        "Continue",
        "NoThanks",
        "Skip",
        "Take",
        "Claim",
        "CardUI",
        "SkillUI",
        "Stay",
        "Combat",
    ];

    private static bool IsAtMenu => Answers("Play", PreparationView.Instance.Node);

    private static bool IsFighting =>
        FSMManager.Instance.CurrentPhase == GamePhase.GAME
        && Time.Scale > 0
        && Answers("Return", ProgressionView.Instance.Node);

    /// <summary>Opens whatever each button of the menu leads to, and comes back.</summary>
    public void TourTheMenu() =>
        Reporting(() =>
        {
            ReturnToMenu();
            foreach (var name in Tappable().Select(button => button.Name).Distinct().Except(["Play"]).ToList())
            {
                TapNamed(name);
                game.Settle();
                Draw();
                ReturnToMenu();
            }
        });

    /// <summary>Plays a battle to its end, whichever that is, and comes back to the menu.</summary>
    public void FightABattle() =>
        Reporting(() =>
        {
            ReturnToMenu();
            TapNamed("Play");
            var (battle, deadline) = (GameManager.Instance, Time.Now + LongestBattleSeconds);
            battle.SetTargetTimeScale(8);
            while (!battle.IsBattleEnded())
            {
                Assert.True(Time.Now < deadline, "The battle does not end.");
                Escape(() => IsFighting || battle.IsBattleEnded());
                game.Settle();
                Draw();
            }
            ReturnToMenu();
        });

    private static bool Answers(string name, Node within) => TestGame.FindButton(name, within) is { CanBeTapped: true };

    private bool TapNamed(params string[] names) =>
        TapFirst(Tappable().Where(button => names.Contains(button.Name)).OrderBy(_ => dice.Next()));

    private void ReturnToMenu() => Escape(() => IsAtMenu, "Return", "Leave");

    private void Escape(Func<bool> isOut, params string[] furtherWays)
    {
        for (var (steps, choices) = (0, 0); !isOut(); )
        {
            // Each card choice is a way on of its own, even where the next one follows at once.
            if (CardChoiceView.Instance.IsVisible())
                choices++;
            else
                steps++;
            if (steps == MostStepsOut || choices == MostChoicesInARow)
            {
                var reachable = Tappable().Where(button => TestGame.Reach(button) is not null);
                Assert.Fail($"No way out at time scale {Time.Scale}, only: {string.Join(", ", reachable)}");
            }
            TapNamed([.. s_waysOut, .. furtherWays]);
            game.Settle();
        }
    }
}
