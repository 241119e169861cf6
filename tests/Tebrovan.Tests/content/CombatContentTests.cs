/*
 * Checks the battles, enemies and boss looks in the game's content for gaps that would break a
 * campaign. Battles are read as data, while enemies are built from their prefabs so that their
 * stats, models and attached components can be inspected. Bosses are asked for by index, within
 * the campaign and well outside it.
 */
namespace Tebrovan.Tests;

public sealed class CombatContentTests : IDisposable
{
    private readonly Arena _arena = new();

    public void Dispose() => _arena.Dispose();

    [Theory]
    [InlineData("Battles", 15)]
    [InlineData("25WavesBattles", 25)]
    [InlineData("35WavesBattles", 35)]
    public void EveryCampaignCanBePlayedAndLooped(string folder, int waves)
    {
        var battles = Assets.LoadAll<BattleData>(folder);

        Assert.Distinct(battles.Select(battle => battle.m_Order));
        Assert.Contains(battles, battle => battle.m_IsLoopable);
        Assert.All(
            battles,
            battle =>
            {
                Assert.Equal(waves, battle.m_Waves.Count);
                Assert.Contains(battle.m_Waves, wave => wave.m_IsBoss);
                Assert.Contains(battle.m_Waves, wave => wave.m_HasHCReward && wave.m_HCRewardAmount > 0);
                Assert.All(battle.m_Waves, wave => Assert.NotEmpty(wave.m_Enemies));
                // Holds both ways: a wave marked as a boss wave has a boss in it, and an unmarked
                // one has none.
                Assert.All(battle.m_Waves, wave => Assert.Equal(wave.m_IsBoss, wave.m_Enemies.Exists(enemy => enemy.IsBoss)));
            }
        );
    }

    [Fact]
    public void EveryEnemySurvivesTheLowestDifficultyAndReachesTheBase()
    {
        var kinds = Assets.LoadAll<EnemyData>("").Where(data => data.Name != "Dummy").ToList();
        // Both sides are in ascending order, so this asks that each XPMode is used by at least one
        // kind.
        Assert.Equal(Enum.GetValues<EnemyData.XPMode>(), kinds.Select(data => data.m_XPMode).Distinct().Order());
        Assert.All(
            kinds,
            data =>
            {
                var enemy = data.m_EnemyPrefab.Build();
                // The base value must exceed a multiple of the loop offset: an offset of 10 needs
                // a life above 33 and, below, an attack above 16.5.
                Assert.True(enemy.m_BaseLife > 3.3f * data.m_LoopLifeOffset);
                Assert.True(enemy.m_BaseAttackDamage > 1.65f * data.m_LoopAttackOffset);
                Assert.True(enemy.m_Attack.m_Range >= enemy.m_BaseMoveRange);
                Assert.All(enemy.m_Models, look => Assert.True(look.Build().GetAnimDuration("Attack") > 0));

                HashSet<string> lineage = [];
                // Follows the pieces that an enemy splits into until one has no EnemyMitose. A
                // name met twice, as in A to B to A, fails the test where the loop would otherwise
                // run for ever.
                for (var piece = data; piece is not null; piece = piece.m_EnemyPrefab.Build().Node.Get<EnemyMitose>()?.m_EnemyData)
                    Assert.True(lineage.Add(piece.m_EnemyPrefab.Name), "It splits into itself.");
            }
        );
    }

    [Fact]
    public void TheCampaignsBossesCanBeToldApartAndEveryLaterOneCanBeDressed()
    {
        var bosses = BossManager.Instance;
        var campaign = Enumerable.Range(0, Assets.LoadAll<BattleData>("Battles").Count);
        Assert.Distinct(campaign.Select(index => (bosses.GetShape(index), bosses.GetColor(index))));

        // The indices run from -1 to 98, then jump to the largest int, so a look must also be
        // found below zero and far past the last battle.
        foreach (var index in Enumerable.Range(-1, 100).Append(int.MaxValue))
        {
            Assert.Equal($"{bosses.GetShape(index)}@mask", bosses.GetGlow(index).Name);
            Assert.Equal(FirstFrame(bosses.GetBattleEyeController(index)), FirstFrame(bosses.GetUIEyeController(index)));
            Assert.NotNull(bosses.GetMouth(index));
            bosses.GetTopAccessory(index, out var top, out var topMask);
            bosses.GetMiddleAccessory(index, out var middle, out var middleMask);
            bosses.GetBottomAccessory(index, out var bottom, out var bottomMask);
            // A slot may stay empty, but then its mask must be null too; a sprite that is there
            // needs the mask named after it.
            Assert.Equal((MaskOf(top), MaskOf(middle), MaskOf(bottom)), (topMask, middleMask, bottomMask));
        }

        static Sprite FirstFrame(AnimationController eyes) => eyes.Clips[0].Tracks[0].Sprites[0];
        static Sprite? MaskOf(Sprite? sprite) => sprite is null ? null : Assets.Sprite($"{sprite}@mask");
    }
}
