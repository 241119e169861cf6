/*
 * Fires three area weapons at dummies on a FiringRange and compares the damage lists, hit times
 * and positions that result. Attack and Ultimate both restart the clock that hits are timed from,
 * but a dummy's damage list keeps growing over the whole test. The number given to Attack is how
 * long the game then runs, while the numbers given to Ultimate are the effect's own parameters.
 * Stats passed to the range are applied after its defaults, so a "Cooldown" given there lets the
 * pill fire by itself.
 */
namespace Tebrovan.Tests;

/// <summary>The fire zone, the poison and the shockwave.</summary>
public class AreaWeaponTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void ACapsuleLeavesAFireThatBurnsWhoeverStandsInIt(float size, bool reachesNeighbour)
    {
        using var range = new FiringRange(
            "FireZone",
            ("BurnDamage", 3),
            ("BurnDuration", 0.8f),
            ("BurnSizeFactor", size)
        );
        var (target, neighbour) = (range.Dummy(0, 7.6f), range.Dummy(2, 7.6f));
        range.Attack(4);

        // The zone lasts a second, and the burn that it last renewed 0.8 s more.
        Assert.Equal([10, 3, 3, 3], range.Damage(target));
        // The capsule lands at about 0.5 s and the zone burns until 1.5 s, so the last burn ends
        // near 2.3 s. That leaves room for a tick at 2.07 s but not for a fourth half a second
        // later.
        range.AssertHitAt(target, 0.5f, 1.05f, 1.55f, 2.07f);
        Assert.Equal(reachesNeighbour ? [3, 3, 3] : [], range.Damage(neighbour));
        Assert.Empty(Stage.FindAll<Pill_FireZone_BurnZone>());
    }

    [Theory]
    [InlineData("FireZone")]
    [InlineData("Poison")]
    public void ShotsGoRoundTheEnemiesOfTheBurstsStartAndThroughThePlaceOfOneWhoDied(string weapon)
    {
        using var range = new FiringRange(weapon, ("ExtraShotCount", 2));
        var (near, far) = (range.Dummy(-3, 7), range.Dummy(2, 10));
        range.Attack(0);
        TestGame.Slay(far);
        // The three shots go to near, far and near again, which gives near 20. The latecomer was
        // not there when the burst began, but it stands on the line from the pill through far: 2
        // aside per 8 ahead makes 3 per 12.
        var latecomer = range.Dummy(3, 14);
        range.Game.Run(3);

        Assert.Equal([20, 10], [range.Damage(near).Sum(), range.Damage(latecomer).Sum()]);
        Assert.Equal([3], range.Fired);
    }

    [Theory]
    [InlineData("FireZone")]
    [InlineData("Poison")]
    public void TheAfflictedExplodeWithTheLatestRadiusAndTheProductOfTheFactors(string weapon)
    {
        using var range = new FiringRange(weapon, ("BurnDuration", 1));
        range.Pill.EnableFeature("ExplodeAfterBurnDeath", [1, 2]);
        // The second call replaces the radius 1 by 4 and multiplies the factors, 2 × 1.5 = 3, so
        // the blast deals 30. The near dummy is about 3.2 from the target and the far one 5.
        range.Pill.EnableFeature("ExplodeAfterBurnDeath", [4, 1.5f]);
        var (target, near, far) = (range.Dummy(0, 7), range.Dummy(3, 8), range.Dummy(0, 12));
        range.Attack(0.7f);
        // The target has to die while it still burns: it was hit at about 0.5 s and burns for 1 s.
        TestGame.Slay(target);

        Assert.Equal(
            [
                [30],
                [],
            ],
            [range.Damage(near), range.Damage(far)]
        );
    }

    [Fact]
    public void TheWallOfFireHitsEveryoneOnceFromTheMiddleAndBurnsHotter()
    {
        using var range = new FiringRange("FireZone", ("BurnDamage", 3), ("BurnDuration", 0.8f));
        // The pill stands far to the right, so hitting both dummies shows that the wall does not
        // start from it.
        range.Pill.Position = new Vector3(3.6f, 0, 2);
        range.Pill.ApplyStatMultiplier("DamageOnBurned", 5);
        var (left, right) = (range.Dummy(-4, 8), range.Dummy(4, 13));
        range.Ultimate(2);
        range.Game.Run(3);

        // The wall deals 10 × 2 = 20 before the target burns, so the multiplier for burned enemies
        // leaves it alone. The one tick that fits in 0.8 s deals 3 × 2 × 5 = 30.
        Assert.Equal(
            [
                [20, 30],
                [20, 30],
            ],
            [range.Damage(left), range.Damage(right)]
        );
        Assert.Equal(9, left.Position.Z, 0.1f);
    }

    [Fact]
    public void ADartHurtsThenPoisonsAndMarksThoseThatItPierces()
    {
        using var range = new FiringRange("Poison", ("PoisonDamage", 3), ("Penetration", 1));
        range.Pill.EnableFeature("Mark", [0.7f, 2]);
        var (first, second, third) = (range.Dummy(0, 7.6f), range.Dummy(0, 10), range.Dummy(0, 12));
        range.Attack();

        // The hit at 0.5 s sets a mark that lasts 0.7 s. The tick at 1 s falls inside it and
        // doubles to 6, the one at 1.5 s does not. One penetration lets the dart hurt two dummies
        // and spares the third.
        Assert.Equal(
            [
                [10, 6, 3],
                [10, 6, 3],
                [],
            ],
            [range.Damage(first), range.Damage(second), range.Damage(third)]
        );
        range.AssertHitAt(first, 0.5f, 1, 1.5f);
    }

    [Fact]
    public void TheOverdoseIsALopsidedFanWhosePoisonAloneIsStronger()
    {
        using var range = new FiringRange("Poison", ("PoisonDamage", 3));
        var dummy = range.Dummy(-4, 6);
        range.Ultimate(3, 4);
        // Three darts are 30 degrees apart from the left edge of a 90 degree cone, and none flies
        // along the right edge at 45. The dummy stands at -45 degrees, in the way of the first.
        Assert.Equal([-45, -15, 15], FiringRange.Headings<Pill_Poison_BulletUltimate>());
        range.Game.Run(3);
        // The factor 4 raises the poison from 3 to 12 and leaves the hit at 10.
        Assert.Equal([10, 12, 12], range.Damage(dummy));
    }

    [Fact]
    public void WavesNeedNoTargetHitAllInTheirWidthOnceAndOnlyTheFirstPushes()
    {
        using var range = new FiringRange("Shockwave", ("ExtraShotCount", 1), ("KnockbackForce", 5), ("Size", 4));
        // Fires at an empty field. The three seconds that pass outlast the waves' timeout of 2 s,
        // so none is left to hit the dummies placed next.
        range.Attack();
        Assert.Equal([2], range.Fired);

        var (ahead, inside, outside) = (range.Dummy(0, 7.6f), range.Dummy(2.2f, 10), range.Dummy(2.6f, 12));
        range.Attack();
        Assert.Equal(
            [
                [10, 10],
                [10, 10],
                [],
            ],
            [range.Damage(ahead), range.Damage(inside), range.Damage(outside)]
        );
        range.AssertHitAt(ahead, 0.5f, 0.85f);
        // Force 5 against reduction 5 moves the dummy by one unit, and a second push would have
        // moved it further.
        Assert.Equal(8.6f, ahead.Position.Z, 0.1f);
    }

    [Fact]
    public void AWavesPushDoesNotUndoItsOwnFreeze()
    {
        using var range = new FiringRange(
            "Shockwave",
            ("FreezeProba", 1.1f),
            ("KnockbackForce", 5),
            ("ExtraFreezeDuration", 1),
            ("ExtraSlowDuration", 1)
        );
        range.Pill.EnableFeature("Slow", [2, 0.5f]);
        range.Pill.ApplyStatMultiplier("DamageOnFrozen", 2);
        var walker = range.Dummy(3, 9, speed: 2);
        range.Attack(0);
        range.Game.RunUntil(walker.IsFrozen, 1);
        var frozenAt = walker.Position.Z;

        // The freeze lasts 1 + 1 = 2 s. The slow lasts 2 + 1 = 3 s from the same hit, so 1 s of it
        // remains after the thaw, at half of speed 2. The single hit already counts as one on a
        // frozen enemy and deals 20.
        Assert.Equal(2, range.SecondsWhile(walker.IsFrozen), 0.05f);
        Assert.Equal(frozenAt + 1, walker.Position.Z, 0.1f);
        Assert.Equal(1, walker.m_Speed);
        Assert.Equal(1, range.SecondsWhile(walker.IsSlowed), 0.05f);
        Assert.Equal([20], range.Damage(walker));
    }

    [Fact]
    public void WavesDoNotHoldAnEnemyThatOuthealsThemWhereNoOtherPillSeesIt()
    {
        using var range = new FiringRange("Shockwave", ("KnockbackForce", 8), ("Cooldown", 1));
        // It regains 20 while a wave deals 10 each second, and it walks at only 0.3. If the waves
        // pushed it out there, it would never come near enough for the lightning to kill it.
        var mender = range.Dummy(0, CombatManager.Instance.m_MaxZDetection + 1, life: 100, speed: 0.3f);
        mender.OverrideStat(CombatUnit.StatType.REGEN_LIFE, 20);
        var lightning = Assets.Template<Pill>("Pill_ChainLightning").Spawn(range.Pill.Position);
        lightning.ApplyStat("Damage", 100);
        range.Game.RunUntil(() => !mender.IsAlive(), limitSeconds: 30);
    }

    [Fact]
    public void TheTidalWavePushesEveryoneOnceAndHurtsNobody()
    {
        using var range = new FiringRange("Shockwave");
        range.Pill.Position = new Vector3(3.6f, 0, 2);
        var (left, right) = (range.Dummy(-4, 6), range.Dummy(4, 12));
        range.Ultimate();
        range.Game.Run(3);

        // Both move by two units, from 6 and from 12, although the pill stands far to one side.
        Assert.Equal([8, 14], [MathF.Round(left.Position.Z, 1), MathF.Round(right.Position.Z, 1)]);
        Assert.Empty(range.Damage(left));
    }

    [Fact]
    public void TheWallOfFireSparesTheGermsUnderTheTopBar()
    {
        using var range = new FiringRange("FireZone");
        // The depth is read from the game, so the two dummies stay just inside and just outside it
        // if it changes.
        var depth = CombatManager.Instance.m_MaxZDetection;
        var (seen, hidden) = (range.Dummy(-2, depth - 0.05f), range.Dummy(2, depth + 0.3f));
        range.Ultimate(2);
        range.Game.Run(3);

        Assert.Equal((true, false), (range.Damage(seen).Count > 0, range.Damage(hidden).Count > 0));
    }
}
