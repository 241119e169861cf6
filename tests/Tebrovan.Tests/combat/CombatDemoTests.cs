/*
 * Runs the combat demo scene, which StartDemo selects through the game options, and checks that
 * Space starts a fight which ends with one team alive, and that further presses add no hits.
 */
namespace Tebrovan.Tests;

public class CombatDemoTests
{
    [Fact]
    public void SpaceStartsAFightThatOneTeamWins()
    {
        using var game = StartDemo();
        var demo = Stage.FindAll<Demo_CombatSystem>().Single();
        game.Run(2);
        Assert.All(demo.m_EnemyTeam, unit => Assert.Equal(0, Arena.Hurt(unit)));

        game.Press(Key.Space);
        // The inequality is true when exactly one team has a living unit, so it ends the run at a
        // victory.
        game.RunUntil(() =>
            demo.m_AllyTeam.Exists(unit => unit.IsAlive()) != demo.m_EnemyTeam.Exists(unit => unit.IsAlive())
        );
        game.Run(2);

        Assert.All(
            Stage.FindAll<CombatUnit_Attack>(),
            unit =>
                Assert.Equal(unit.IsAlive() ? CombatUnit_Attack.State.WAIT : CombatUnit_Attack.State.DIE, unit.m_State)
        );
    }

    [Fact]
    public void PressingAgainDoesNotDoubleTheAttacks()
    {
        Assert.InRange(HitsAfter(presses: 4), 1, HitsAfter(presses: 1));

        static int HitsAfter(int presses)
        {
            using var game = StartDemo();
            var hits = 0;
            foreach (var unit in Stage.FindAll<CombatUnit>())
            {
                // With a million life nobody dies, so the hit count depends on the attacks alone.
                unit.OverrideStat(CombatUnit.StatType.LIFE, 1e6f);
                unit.onDamageTaken += (_, _) => hits++;
            }
            game.Run(2);
            for (var frame = 0; frame < 600; frame++)
            {
                // Keys are queued on even frames, so four presses fall on frames 0, 2, 4 and 6.
                if (frame % 2 == 0 && frame < 2 * presses)
                    Keyboard.QueueKey(Key.Space);
                game.Step();
            }
            return hits;
        }
    }

    private static TestGame StartDemo() =>
        new TestGame { Configure = options => options with { Demo = Demo.Combat } }.Start();
}
