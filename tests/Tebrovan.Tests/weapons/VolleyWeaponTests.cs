/*
 * Checks the flight, spread and side effects of three weapons by firing them at dummies placed by
 * hand. A test sets stats and features on a FiringRange, places its dummies, starts a normal
 * attack with Attack or a barrage with Ultimate, and then compares headings, hits and timings.
 * Headings are in degrees from straight ahead, negative to the left, and are read from the bullets
 * still on the stage, so those tests look before the bullets are gone. Most expected hits derive
 * from a base damage of 10 times the factors of the features.
 */
namespace Tebrovan.Tests;

/// <summary>The laser, the shotgun and the globule launcher.</summary>
public class VolleyWeaponTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void ALaserBoltStopsAtTheEnemyAfterThoseThatItPierces(int penetration, int hurt)
    {
        using var range = new FiringRange("Laser", ("Penetration", penetration));
        CombatUnit_Enemy[] line = [range.Dummy(0, 7.5f), range.Dummy(0, 10), range.Dummy(0, 12)];
        range.Attack();

        range.AssertHitAt(line[0], 0.5f);
        Assert.All(line[..hurt], dummy => Assert.Equal([10], range.Damage(dummy)));
        // The slices split the line at the number of enemies that may be hurt, so a bolt that
        // flies too far fails here.
        Assert.All(line[hurt..], dummy => Assert.Empty(range.Damage(dummy)));
    }

    [Theory]
    [InlineData(1, new[] { 0, -10 })]
    [InlineData(5, new[] { 0, -10, 10 })]
    public void SideBoltsFanOutLeftFirstAndCountAsFired(int extra, int[] headings)
    {
        using var range = new FiringRange("Laser", ("ExtraLaserCount", extra));
        range.Dummy(0, 12);
        // No time is run after the shot, so the bolts are still side by side where they started.
        range.Attack(0);

        Assert.Equal(headings, FiringRange.Headings<Pill_Laser_Bullet>());
        Assert.Equal(-1, Stage.FindAll<Pill_Laser_Bullet>()[1].Position.X, 0.1f);
        // The side bolts belong to the same attack: one entry of 2 or 3, not one for each bolt.
        Assert.Equal([headings.Length], range.Fired);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    public void ASplashCostsDamageAndBurstsWhereTheBoltMetItsEnemy(float timeScale)
    {
        using var range = new FiringRange("Laser");
        range.Pill.EnableFeature("AOEInstant", [0.5f, 0.8f]);
        // The bolt keeps 0.8 of its 10, and the splash deals half of that: 8, then 4. The near
        // dummy stands 1.8 from the target and gets the splash alone. The far one stands 2.5
        // behind the target, where a burst that came too late at speed 16 would touch it.
        var (target, near, far) = (range.Dummy(0, 8), range.Dummy(1.8f, 7.8f), range.Dummy(0.8f, 10.5f));
        GameManager.Instance.SetTargetTimeScale(timeScale);
        range.Attack(1);

        Assert.Equal(
            [
                [8, 4],
                [4],
                [],
            ],
            [range.Damage(target), range.Damage(near), range.Damage(far)]
        );
    }

    [Fact]
    public void OnlyAKillThrowsASmallLaserWhichMayFlyBackwards()
    {
        using var range = new FiringRange("Laser");
        range.Pill.EnableFeature("SmallLaserOnKill", [0.5f]);
        // With 15 life it survives the first hit of 10 and dies of the second, so only the second
        // attack may throw the small laser.
        range.Dummy(0, 8, life: 15);
        // Stands nearer to the base than the victim, so the small laser has to fly back; it deals
        // half of 10.
        var other = range.Dummy(4, 7);
        range.Attack();
        Assert.Empty(range.Damage(other));
        range.Attack();
        Assert.Equal([5], range.Damage(other));
    }

    [Fact]
    public void TheLasersBarrageCutsABurstBouncesAndPiercesEverything()
    {
        using var range = new FiringRange("Laser", ("ExtraShotCount", 3));
        // All three stand on the heading of the barrage's middle bolt, so that one bolt must
        // pierce them all.
        CombatUnit_Enemy[] line = [OnHeading(5), OnHeading(7), OnHeading(9)];
        range.Attack(0);
        // Lasts 2 s and hits with three times the damage. It cuts the burst after its first bolt,
        // which is why the nearest dummy takes one hit of 10 beside the 30.
        range.Ultimate(2, 3);
        range.Pill.ApplyStat("Cooldown", 0.5f);
        Assert.Equal([-38, -8, 22], FiringRange.Headings<Pill_Laser_UltimateBullet>(), (a, b) => Math.Abs(a - b) <= 1);

        // Time enough for the second wave, and for the bolt at -38 to bounce off the side wall and
        // come back at 38. Of the 2 s, 0.9 s are left.
        range.Game.Run(1.1f);
        Assert.Equal(
            [38, -8, 22, -52, -22, 8],
            FiringRange.Headings<Pill_Laser_UltimateBullet>(),
            (a, b) => Math.Abs(a - b) <= 1
        );
        // The hits are sorted, as the order in which the bolt and the barrage arrive does not
        // matter here.
        Assert.Equal(
            [
                [10, 30],
                [30],
                [30],
            ],
            line.Select(dummy => range.Damage(dummy).Order().ToList())
        );

        // The barrage ends at 2 s; the cooldown and a burst of four shots follow.
        Assert.Equal(0.9f + 0.5f + 0.75f, range.SecondsWhile(() => range.Fired.Count == 0), 0.12f);

        CombatUnit_Enemy OnHeading(float distance)
        {
            var place = Directions.Forward.Turned(-7.5f) * distance;
            // The bolts of the barrage start 2 ahead of the origin, so the line is measured from
            // there.
            return range.Dummy(place.X, place.Z + 2);
        }
    }

    [Fact]
    public void PelletsGrowAsTheyFlyAndPushStraightBack()
    {
        using var range = new FiringRange("Shotgun", ("Penetration", 1));
        var (near, far) = (range.Dummy(0, 7.6f), range.Dummy(0, 14));
        range.Attack(0);
        Assert.Equal([0, -20, 20], FiringRange.Headings<Pill_Shotgun_Bullet>());
        range.Game.Run(2);
        // The same pellet deals about 20 here and 30 at the far dummy, which it reaches by its one
        // penetration.
        Assert.Equal(20, range.Damage(near).Single(), 1f);
        Assert.Equal([30], range.Damage(far));
        // Three pellets leave together and count as one shot.
        Assert.Equal([1], range.Fired);

        // The push carries it back into the same pellet, which does not hit it again.
        range.Pill.EnableFeature("Knockback", [20]);
        // Off the middle, so that a push along the pellet's slanted path would change X as well.
        // Only Z may change, from 6 to 10.
        near.Position = new Vector3(3, 0, 6);
        range.Attack();
        Assert.Equal(2, range.Damage(near).Count);
        Assert.Equal(3, near.Position.X);
        Assert.Equal(10, near.Position.Z, 0.1f);
        Assert.False(range.Pill.IsFeatureEnabled("Knockback"));
    }

    [Fact]
    public void TheShotgunsBarrageInterleavesItsWavesWhichEnemiesStop()
    {
        using var range = new FiringRange("Shotgun");
        var dummy = range.Dummy(-0.2f, 5.5f);
        range.Ultimate(2);
        Assert.Equal([-27, -15, -3, 9, 21], FiringRange.Headings<Pill_Shotgun_UltimateBullet>());
        range.Game.Run(0.55f);

        // The second wave is turned by 6 degrees, half the 12 between pellets, so it fills the
        // gaps of the first. Its pellets are the last five on the stage, as some of the first wave
        // may still fly.
        Assert.Equal([-33, -21, -9, 3, 15], FiringRange.Headings<Pill_Shotgun_UltimateBullet>()[^5..]);
        // The dummy stands in the way of the pellet at -3, which must be gone after its hit.
        Assert.DoesNotContain(-3, FiringRange.Headings<Pill_Shotgun_UltimateBullet>());
        Assert.Equal(20, range.Damage(dummy)[0]);
        range.Game.Run(3);
        Assert.Equal(4, range.Game.Audio.Played.Count(voice => voice.Clip == "ShotgunFire"));
        // Waves of a barrage are not entered in Fired.
        Assert.Empty(range.Fired);
    }

    [Fact]
    public void AGlobuleChillsBeforeItHurts()
    {
        using var range = new FiringRange("GlobuleLauncher", ("SlowDuration", 2));
        range.Pill.EnableFeature("Freeze", [0.5f]);
        range.Pill.EnableFeature("SlowZone", [1.5f, 0.25f]);
        range.Pill.ApplyStatOffset("ExtraFreezeDuration", 0.5f);
        range.Pill.ApplyStatMultiplier("DamageOnFrozen", 2);
        range.Pill.ApplyStatMultiplier("DamageOnSlowed", 3);
        // The slow zone reaches 1.5 from the hit: the near dummy at a distance of 1 is in it, the
        // far one at 4 is not.
        var (target, near, far) = (range.Dummy(0, 8), range.Dummy(0, 9, speed: 0.01f), range.Dummy(0, 12));
        range.Attack(0);
        // Stops at the moment of the hit. The damage is 10 × 2 × 3 = 60 only if the target is
        // frozen and slowed before it is hurt; the other way round it would be 10.
        range.Game.RunUntil(target.IsFrozen, 1);

        Assert.Equal(
            [
                [60],
                [],
                [],
            ],
            [range.Damage(target), range.Damage(near), range.Damage(far)]
        );
        range.AssertHitAt(target, 0.53f);
        // The zone leaves a quarter of the speed: 0.01 × 0.25 = 0.0025.
        Assert.Equal((0.0025f, false), (near.m_Speed, far.IsSlowed()));
        // The feature's 0.5 s and the extra 0.5 s add up to 1 s.
        Assert.Equal(1, range.SecondsWhile(target.IsFrozen), 0.05f);
        Assert.Equal(2, range.SecondsWhile(near.IsSlowed), 0.05f);
        Assert.Equal([1], range.Fired);
    }

    [Fact]
    public void ADividedGlobuleSparesItsVictimAndSeeksTheNextEnemyUpTheField()
    {
        using var range = new FiringRange("GlobuleLauncher", ("SlowDuration", 2));
        range.Pill.EnableFeature("Division", [0.5f]);
        // Taking the feature twice multiplies its shares: a small globule deals 10 × 0.5 × 0.5 =
        // 2.5.
        range.Pill.EnableFeature("Division", [0.5f]);
        var (target, ahead) = (range.Dummy(0, 8, speed: 0.01f), range.Dummy(1.5f, 9));
        range.Attack(0);
        range.Game.RunUntil(target.IsSlowed, 1);
        Assert.Equal([-15, 15], FiringRange.Headings<Pill_GlobuleLauncher_SmallBullet>()[1..]);
        Assert.Equal(0.005f, target.m_Speed);

        // Gives the small globules time to arrive. The target keeps its single hit of 10, although
        // they start out beside it.
        range.Game.Run(2);
        Assert.Equal(
            [
                [10],
                [2.5f],
            ],
            [range.Damage(target), range.Damage(ahead)]
        );
        Assert.False(range.Pill.IsFeatureEnabled("Division"));
    }

    [Fact]
    public void TheIceAgeFreezesEveryoneInRange()
    {
        using var range = new FiringRange("GlobuleLauncher");
        // The last dummy stands at 25, out of the weapon's sight, and must stay unfrozen.
        var (left, right, unseen) = (range.Dummy(-4, 6), range.Dummy(4, 13), range.Dummy(0, 25));
        range.Ultimate(2);

        Assert.Equal((true, true, false), (left.IsFrozen(), right.IsFrozen(), unseen.IsFrozen()));
        Assert.Equal(2, range.SecondsWhile(left.IsFrozen), 0.05f);
    }
}
