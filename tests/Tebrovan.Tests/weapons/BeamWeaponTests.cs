/*
 * Fires three weapons that pick their targets and strike or tie themselves to them, and compares
 * who was hurt, how much and when. Beams and links deal damage in ticks, two a second on this
 * range, so the length of a damage list also tells how long one lasted. Several tests call Attack
 * with a short time and then slay a dummy or change a stat, to act while a shot is still under
 * way. Fired holds what the pill reports for its attacks, and ultimates add nothing to it.
 */
namespace Tebrovan.Tests;

/// <summary>The chain lightning, the precision laser and the plasma bolter.</summary>
public class BeamWeaponTests
{
    [Fact]
    public void LightningLeapsToThoseNearestItsTargetAndOnlyTheFirstStrikeIsCritical()
    {
        using var range = new FiringRange("ChainLightning", ("TargetCount", 1));
        (range.Pill.m_CritChance, range.Pill.m_CritDamage) = (1.1f, 2);
        // The dummy at (3, 11) is 4 from the target and the one at (-3, 8) about 6, although the
        // latter is closer to the pill. The leap must therefore go to the former.
        var (target, nearerThePill, nearerTheTarget) = (range.Dummy(3, 7), range.Dummy(-3, 8), range.Dummy(3, 11));
        range.Attack();

        Assert.Equal(
            [
                [20],
                [],
                [10],
            ],
            [range.Damage(target), range.Damage(nearerThePill), range.Damage(nearerTheTarget)]
        );
        range.AssertHitAt(target, 0.12f);
        range.AssertHitAt(nearerTheTarget, 0.33f);
        // The one leap is counted in the report together with the strike.
        Assert.Equal([2], range.Fired);
    }

    [Theory]
    [InlineData(EnemyData.EnemyType.BOSS, new float[] { 10 })]
    [InlineData(EnemyData.EnemyType.FINAL_BOSS, new float[] { 10, 5, 5 })]
    public void SpareBoltsGoToTheFinalBossAloneAtHalfStrength(EnemyData.EnemyType kind, float[] damage)
    {
        using var range = new FiringRange("ChainLightning", ("ShotCount", 4));
        var (germ, boss) = (range.Dummy(0, 7), range.Dummy(0, 12, kind: kind));
        range.Attack();

        Assert.Equal(
            [
                [10],
                [.. damage],
            ],
            [range.Damage(germ), range.Damage(boss)]
        );
        // Each bolt is reported by itself. Of four bolts, a boss gets one and the two spare ones
        // are not fired, while a final boss gets three, the last two at half strength.
        Assert.Equal(1 + damage.Length, range.Fired.Count);
    }

    [Fact]
    public void ABoltStunsBeforeItHurtsAndSplashesEvenWhereItsTargetHasDied()
    {
        using var range = new FiringRange("ChainLightning");
        range.Pill.EnableFeature("Stun", [0.5f]);
        range.Pill.EnableFeature("AOEInstant", [0.5f]);
        range.Pill.ApplyStatOffset("ExtraStunDuration", 0.6f);
        range.Pill.ApplyStatMultiplier("DamageOnStunned", 3);
        var (target, near) = (range.Dummy(0, 7), range.Dummy(1, 8));
        range.Attack(0);
        range.Game.RunUntil(target.IsStunned, 1);
        // The stun comes first, so the bolt deals 10 × 3 = 30. Its splash at half strength hurts
        // the target too, by 15.
        Assert.Equal([30, 15], range.Damage(target));
        Assert.Equal(1.5f, range.SecondsWhile(target.IsStunned), 0.05f);

        // Enabling the splash again multiplies its factor to 0.25. The near dummy, which is not
        // stunned, takes 5 from the first bolt and 2.5 from the second.
        range.Pill.EnableFeature("AOEInstant", [0.5f]);
        range.Attack(0);
        // Slain while the bolt is on its way, so the splash has to happen at the place of a dead
        // target.
        TestGame.Slay(target);
        range.Game.Run(1);
        Assert.Equal([5, 2.5f], range.Damage(near));
    }

    [Fact]
    public void TheStormStrikesEveryoneInRangeOnceWithoutLeaping()
    {
        using var range = new FiringRange("ChainLightning", ("TargetCount", 3));
        var (near, far, unseen) = (range.Dummy(-4, 6), range.Dummy(4, 13), range.Dummy(0, 25));
        range.Ultimate(3);
        range.Game.Run(2);

        // The strike deals 10 × 3, once for each dummy in range: the target count of the normal
        // attack adds no leaps.
        Assert.Equal(
            [
                [30],
                [30],
                [],
            ],
            [range.Damage(near), range.Damage(far), range.Damage(unseen)]
        );
        Assert.Empty(range.Fired);
    }

    [Fact]
    public void BeamsSpreadThenDoubleUpAndTheCooldownWaitsForTheLast()
    {
        using var range = new FiringRange("LaserPrecision", ("ExtraShotCount", 2));
        (range.Pill.m_CritChance, range.Pill.m_CritDamage) = (1.1f, 2);
        var (near, far) = (range.Dummy(0, 7), range.Dummy(3, 12));
        range.Attack(0);
        // Lowered only after the shot, so that the pill gets ready again by itself.
        range.Pill.ApplyStat("Cooldown", 0.5f);
        Assert.Equal([3], range.Fired);

        // The beams last 1.2 s and only then do the 0.5 s of cooldown run, which makes 1.7 s.
        Assert.Equal(1.7f, range.SecondsWhile(() => range.Fired.Count == 1), 0.06f);
        // Three beams meet two dummies, so the near one carries two. Each beam ticks twice and
        // only its first tick is critical.
        Assert.Equal(
            [
                [20, 20, 10, 10],
                [20, 10],
            ],
            [range.Damage(near), range.Damage(far)]
        );
        range.AssertHitAt(far, 0.5f, 1);
    }

    [Fact]
    public void ADeathLengthensTheBeamWhichSlowsItsNextTargetButBurstsOnlyOnce()
    {
        using var range = new FiringRange("LaserPrecision", ("DurationOffsetOnKill", 1));
        range.Pill.EnableFeature("Slowdown", [0.5f]);
        range.Pill.EnableFeature("AOEInstant", [3]);
        range.Pill.ApplyStatOffset("ExtraSlowDuration", 1);
        var (first, next) = (range.Dummy(0, 7), range.Dummy(1, 8));
        range.Attack(0.2f);
        TestGame.Slay(first);

        // The death extends the beam from 1.2 to 2.2 s, and the slow lasts 1 s longer, to 3.2 s.
        // Counting starts at 0.2 s, which leaves 3 s.
        Assert.Equal(3, range.SecondsWhile(next.IsSlowed), 0.06f);
        // The burst deals 10 × 3 once, and the ticks at 0.5, 1, 1.5 and 2 s follow.
        Assert.Equal([30, 10, 10, 10, 10], range.Damage(next));
    }

    [Fact]
    public void TheUltimateReplacesTheBeamsAndItsSurvivorsShareItsStrength()
    {
        using var range = new FiringRange("LaserPrecision", ("DurationOffsetOnKill", 1));
        var (frail, second, third, spare) = (
            range.Dummy(0, 6, life: 5),
            range.Dummy(2, 7),
            range.Dummy(-2, 8),
            range.Dummy(0, 12)
        );
        range.Attack(0.2f);
        // The parameters are the seconds and the number of beams, and 3.9 gives three beams.
        range.Ultimate(0.8f, 3.9f);
        range.Game.Run(3);

        // At 0.5 s each beam ticks once and the frail dummy dies, which gives its beam another
        // second. The other two end at 0.8 s, so the one left over carries the strength of three
        // and hits the spare dummy for 30 at about 1 and 1.5 s.
        Assert.Equal(
            [
                [10],
                [10],
                [10],
                [30, 30],
            ],
            [range.Damage(frail), range.Damage(second), range.Damage(third), range.Damage(spare)]
        );
        Assert.Equal([1], range.Fired);
    }

    /// <summary>
    /// The cases are no beams, no seconds and beams of no duration. Nobody pulls the trigger: the
    /// cooldown of 0.2 s lets the pill fire by itself, and the second report shows that it is not
    /// stuck waiting for beams to end.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(0, 3, 1)]
    [InlineData(1, 3, 0)]
    public void AnUltimateOfNoBeamsOrABeamOfNoDurationLeavesThePillAbleToFire(float seconds, int beams, float duration)
    {
        using var range = new FiringRange("LaserPrecision", ("Duration", duration), ("Cooldown", 0.2f));
        range.Dummy(0, 7);
        range.Ultimate(seconds, beams);
        range.Game.RunUntil(() => range.Fired.Count == 2, 2.5f);
    }

    /// <summary>
    /// An orb lands 0.25 to 2 units from its enemy on the side of the middle, so x = 3 gives 1 to
    /// 2.75. An enemy at the middle gets it on the left. The depth is the enemy's own, limited to
    /// 12 by the template's range.
    /// </summary>
    [Theory]
    [InlineData(3, 8, 1, 2.75f, 8)]
    [InlineData(-0.5f, 16, -0.25f, 1.5f, 12)]
    [InlineData(0, 8, -2, -0.25f, 8)]
    public void AnOrbLandsBesideItsEnemyTowardsTheMiddle(float x, float z, float leastX, float mostX, float landingZ)
    {
        // The duration of 9 s keeps the ten orbs on the field after the three seconds of the
        // attack.
        using var range = new FiringRange("PlasmaBolter", ("ExtraShotCount", 9), ("Duration", 9));
        range.Dummy(x, z);
        range.Attack();

        Assert.Equal([10], range.Fired);
        Assert.Equal(10, Stage.FindAll<Pill_PlasmaBolter_Bullet>().Count(orb => orb.Position.Z == landingZ));
        Assert.All(Stage.FindAll<Pill_PlasmaBolter_Bullet>(), orb => Assert.InRange(orb.Position.X, leastX, mostX));
    }

    [Fact]
    public void LinksNeverDoubleUpMayGrowAndTakeTheOrbWithThem()
    {
        using var range = new FiringRange("PlasmaBolter", ("TargetCount", 3));
        var (one, other) = (range.Dummy(0, 7), range.Dummy(3, 12));
        range.Attack();
        // Three links are allowed but there are two enemies, so each gets one. The orb travels for
        // 0.5 s and its links last 1.2 s, which is room for two ticks.
        Assert.Equal(
            [
                [10, 10],
                [10, 10],
            ],
            [range.Damage(one), range.Damage(other)]
        );
        range.AssertHitAt(other, 1, 1.53f);
        Assert.Empty(Stage.FindAll<Pill_PlasmaBolter_Bullet>());

        range.Pill.EnableFeature("ProgressiveDamage", [2.4f]);
        range.Attack();
        // The bonus grows evenly to 2.4 over the 1.2 s: after 0.5 s the factor is 1 + 1 = 2, after
        // 1 s it is 1 + 2 = 3. The first two entries belong to the attack before.
        Assert.Equal([20, 30], range.Damage(one)[2..], (a, b) => MathF.Abs(a - b) < 1);
    }

    [Theory]
    [InlineData(false, new float[0])]
    [InlineData(true, new float[] { 10 })]
    public void ALinkOutlivesItsEnemyOnlyWithRetargeting(bool retargets, float[] damage)
    {
        using var range = new FiringRange("PlasmaBolter");
        if (retargets)
            range.Pill.EnableFeature("Retargeting", []);
        // Its life of 5 ends with the first tick, so the link has time for one more on the next
        // enemy.
        range.Dummy(0, 7, life: 5);
        var next = range.Dummy(0, 14);
        range.Attack();

        Assert.Equal(damage, range.Damage(next));
        Assert.Empty(Stage.FindAll<Pill_PlasmaBolter_Bullet>());
    }

    [Fact]
    public void TheSupernovaScattersOrbsWhichVanishOnAnEmptyField()
    {
        using var range = new FiringRange("PlasmaBolter");
        // 3.5 gives four orbs. At 0.4 s they are still travelling, and soon after their arrival at
        // 0.5 s they vanish for want of a target.
        range.Ultimate(3.5f);
        range.Game.Run(0.4f);
        Assert.Equal(4, Stage.FindAll<Pill_PlasmaBolter_Bullet>().DistinctBy(orb => orb.Position).Count());
        range.Game.Run(0.2f);
        Assert.Empty(Stage.FindAll<Pill_PlasmaBolter_Bullet>());

        var dummy = range.Dummy(0, 9);
        range.Ultimate(3);
        range.Game.Run(2);
        // Three orbs with two ticks of 10 each make 60.
        Assert.Equal(60, range.Damage(dummy).Sum());
    }
}
