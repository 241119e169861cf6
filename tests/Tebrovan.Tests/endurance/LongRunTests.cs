/*
 * Lets AutoTest play battle after battle in one running game, and fails when an exception surfaces
 * or a battle takes too long. The game is prepared first, then closed and started again with the
 * tool, because the options name the tool when the game starts.
 */
namespace Tebrovan.Tests;

public class LongRunTests
{
    /// <summary>Of game time, from one battle's end to the next; an ordinary one takes a few minutes.</summary>
    private const float LongestRoundSeconds = 20 * 60;

    private const float Speed = 2;

    [Theory]
    [InlineData(0, 0, "")]
    [InlineData(100, 100, "")]
    // Pills too weak to kill, which can only hold the enemies off.
    [InlineData(3, 28, "4_ShockwavePill")]
    public void TheAutoTestNeitherThrowsNorStalls(int battlesPaid, int battlesWon, string preferredPill)
    {
        using var game = new TestGame { Seed = Endurance.FirstSeed }
            .FastForward(battlesPaid)
            .Start();
        // Separates progress from earnings: in the last row the save holds the gains of 3 battles
        // but stands at 28 won.
        SaveManager.Instance.SetBattle(battlesWon);
        game.Quit();
        var run = new AutoTestRun { m_TimeScale = Speed, m_PreferredPillKey = preferredPill };
        game.Configure = options => options with { Tool = () => new AutoTest(run) };
        game.Start();

        var battles = Endurance.Length(brief: 3, full: 200);
        for (var battle = 1; battle <= battles; battle++)
        {
            // Each battle gets a new deadline. Real time runs slower than game time by Speed, so
            // 1200 seconds of play allow 600 here.
            var deadline = Time.Real + LongestRoundSeconds / Speed;
            while (run.BattlesPlayed < battle)
            {
                if (Time.Real > deadline)
                    Assert.Fail(DescribeStall());
                game.Step();
            }
            // Emptied after each battle, or 200 of them would pile up in memory.
            game.Log.Lines.Clear();
            game.Audio.Played.Clear();
        }
        Endurance.Count($"battles from number {battlesWon + 1} to {SaveManager.Instance.GetBattle() + 1}", battles);
    }

    /// <summary>
    /// Gathers the state at the moment of the stall, which is gone once the test has failed.
    /// </summary>
    private static string DescribeStall() =>
        $"""
            Battle {SaveManager.Instance.GetBattle()} stalls in {FSMManager.Instance.CurrentPhase} at time scale {Time.Scale}.
            Enemies: {string.Join(
                ", ",
                TestGame.LivingEnemies().Select(enemy =>
                    $"{enemy.m_EnemyData} {enemy.m_Life}/{enemy.m_TotalLife} at {enemy.Position}"
                )
            )}
            Cards: {string.Join(", ", CardManager.Instance.m_PickedCards.Select(card => card.m_Key))}
            """;
}
