/*
 * Holds each special battle to an entry price, at least three waves without an empty one, and a
 * stated enemy count that equals the kills its waves really demand.
 */
namespace Tebrovan.Tests;

public class SpecialBattleContentTests
{
    [Fact]
    public void EveryModeCostsAKeyAndCountsItsEnemiesWithTheirPieces()
    {
        using var game = new TestGame().Start();
        var modes = Assets.LoadAll<SpecialBattleData>("SpecialBattles");

        Assert.Equal(3, modes.DistinctBy(mode => mode.m_EnterCurrencyType).Count());
        Assert.All(modes, mode =>
        {
            var waves = mode.m_BattleData.m_Waves;
            Assert.True(mode.m_EnterCurrencyAmount > 0 && waves.Count >= 3);
            Assert.DoesNotContain(waves, wave => wave.m_Enemies.Count == 0);
            Assert.Equal(waves.SelectMany(wave => wave.m_Enemies).Sum(KillsIn), mode.m_EnemyCount);
        });
    }

    /// <summary>
    /// Counts an enemy with all it splits into. One that splits into 2, each splitting into 3 plain
    /// ones, gives 1 + 2 * (1 + 3 * 1) = 9. The recursion ends only if no enemy splits back into
    /// itself.
    /// </summary>
    private static int KillsIn(EnemyData enemy) =>
        enemy.m_EnemyPrefab.Build().Node.Get<EnemyMitose>() is { } split ? 1 + split.m_MitoseCount * KillsIn(split.m_EnemyData) : 1;
}
