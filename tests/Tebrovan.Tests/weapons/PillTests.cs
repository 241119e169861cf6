/*
 * Plays short battles on a FiringRange and compares what it recorded with figures worked out by
 * hand. A test builds the range from a weapon's name and some stats, places dummies, lets time run
 * with Attack, Run or Step, and then reads Fired, the shot counts of the attacks, and Damage, the
 * hits on one dummy in order. The game is reached through singletons such as GameManager.Instance,
 * so a range is held by a using declaration and ends with its test. The tests of the damage
 * formula skip the shooting and call MakeDamage on the pill, so that no flight or timing blurs the
 * products.
 */
using static Tebrovan.Battle.EnemyData;
using static Tebrovan.Combat.CombatUnit;

namespace Tebrovan.Tests;

/// <summary>What all weapons share: the cycle, the keys and the damage formula.</summary>
public class PillTests
{
    /// <summary>
    /// Looked up on each use, so that it follows the current GameManager.Instance and not the base
    /// of an earlier test.
    /// </summary>
    private static PlayerBase Base => GameManager.Instance.GetPlayerBase();

    private static readonly string[] s_weapons =
    [
        "Laser",
        "Shotgun",
        "GlobuleLauncher",
        "FireZone",
        "Poison",
        "Shockwave",
        "ChainLightning",
        "LaserPrecision",
        "PlasmaBolter",
    ];

    public static TheoryData<string> Weapons => new(s_weapons);

    /// <summary>
    /// Pairs each weapon with each speed: 9 weapons at 3 speeds make 27 cases.
    /// </summary>
    public static MatrixTheoryData<string, float> WeaponsAndSpeeds => new(s_weapons, [1, 2, 8]);

    public static MatrixTheoryData<string, bool> WeaponsAndLuck => new(s_weapons, [false, true]);

    [Fact]
    public void WaitsReadyForATargetAndCoolsDownFromTheEndOfItsBurst()
    {
        // Two extra shots make a burst of three. With no enemy in sight the gauge is half full
        // after 0.5 s of the 1 s cooldown, and stays full from then on.
        using var range = new FiringRange("Laser", ("Cooldown", 1), ("ExtraShotCount", 2));
        var gauge = range.Pill.m_PillCooldown;
        range.Game.Run(0.5f);
        Assert.Equal(0.5f, gauge.m_FillCircle.FillAmount, 0.05f);
        range.Game.Run(1);
        Assert.Equal((1, gauge.m_ReadyColor), (gauge.m_FillCircle.FillAmount, gauge.m_FillCircle.Color));

        range.Dummy(0, 10);
        // Fired gets its entry when the burst is over, so these 0.5 s are the two gaps of 0.25 s
        // between three shots, with no cooldown before them.
        Assert.Equal(0.5f, range.SecondsWhile(() => range.Fired.Count == 0), 0.06f);
        // The cooldown starts only after the last shot: 1 s of it and 0.5 s of burst make 1.5 s.
        // Counted from the first shot, it would be 1 s.
        Assert.Equal(1.5f, range.SecondsWhile(() => range.Fired.Count == 1), 0.06f);
        Assert.Equal([3, 3], range.Fired);
        // The sound belongs to the burst: two bursts of three shots play it twice, not six times.
        Assert.Equal(2, range.Game.Audio.Played.Count(voice => voice.Clip == "LaserFire"));
    }

    [Fact]
    public void NoCooldownIsSpentInAPauseAndReadyAsSoonAsTimeRuns()
    {
        using var range = new FiringRange("Laser", ("Cooldown", 0));
        range.Dummy(0, 10);
        Time.Scale = 0;
        // Three frames pass at time scale 0: the gauge already shows ready, but nothing may be
        // fired.
        range.Game.Step(3);
        Assert.Equal((1, 0), (range.Pill.m_PillCooldown.m_FillCircle.FillAmount, range.Fired.Count));

        Time.Scale = 1;
        range.Game.Step();
        Assert.Equal([1], range.Fired);
    }

    [Fact]
    public void ABurstEndsEarlyWithoutEnemiesAndIsDroppedWhenTheBattleEnds()
    {
        using var range = new FiringRange("Laser", ("ExtraShotCount", 5));
        // A chance above 1 makes the draw succeed whatever number comes up, so a full burst has 1
        // + 5 + 1 = 7 shots.
        range.Pill.EnableFeature("DoubleShot", [1.1f]);
        // One hit of 10 kills this dummy, which leaves the burst without a target after two shots.
        range.Dummy(0, 6, life: 10);
        range.Attack();
        var sturdy = range.Dummy(0, 6);
        range.Attack();
        Assert.Equal([2, 7], range.Fired);

        // Just long enough for the third burst to let one shot go before the phase changes. That
        // shot is the eighth hit on the sturdy dummy, after the seven of the full burst, and the
        // broken burst adds no entry to Fired.
        range.Attack(0.1f);
        FSMManager.Instance.ChangePhase(GamePhase.END);
        range.Attack();
        Assert.Equal(2, range.Fired.Count);
        Assert.Equal(8, range.Damage(sturdy).Count);
        Assert.False(range.Pill.m_PillCooldown.Node.IsActive);
    }

    [Theory]
    [MemberData(nameof(WeaponsAndSpeeds))]
    public void ShotsLandAtEverySpeed(string weapon, float timeScale)
    {
        using var range = new FiringRange(weapon, ("Duration", 1.2f));
        var dummy = range.Dummy(3, 13, speed: 1);
        GameManager.Instance.SetTargetTimeScale(timeScale);
        // The wait shrinks as the speed grows, from 4 at speed 1 to 0.5 at speed 8, so that the
        // same game time passes in each case.
        range.Attack(4 / timeScale);

        Assert.NotEmpty(range.Damage(dummy));
        Assert.Empty(Stage.FindAll<Projectile>());
        Assert.Empty(Stage.FindAll<Beam>());
    }

    // Germs further than the pills see stand under the top bar: neither the shots, nor the waves, nor the fires that
    // they leave, nor the splashes touch them, while the last germ in sight is hit, not lost to the wall behind it.
    [Theory]
    [MemberData(nameof(Weapons))]
    public void EveryWeaponHitsTheFurthestGermInSightAndNoneBeyond(string weapon)
    {
        using var range = new FiringRange(weapon, ("Duration", 1.2f), ("BurnDuration", 1), ("PoisonDuration", 1));
        var depth = CombatManager.Instance.m_MaxZDetection;
        var furthest = range.Dummy(0, depth - 0.05f);
        // They stand 0.3 to 1 beyond the limit and close to the furthest germ, where a splash or a
        // fire that ignored the limit would reach them.
        CombatUnit_Enemy[] hidden =
        [
            range.Dummy(0, depth + 0.3f),
            range.Dummy(0.8f, depth + 0.6f),
            range.Dummy(-0.8f, depth + 1),
        ];
        range.Attack(4);

        Assert.NotEmpty(range.Damage(furthest));
        Assert.All(hidden, germ => Assert.Empty(range.Damage(germ)));
    }

    // The bursts, the bolts of the lightning and the beams of the precision laser each draw the extra shot their own way.
    [Theory]
    [MemberData(nameof(WeaponsAndLuck))]
    public void ALuckyDrawAddsOneShotToAnAttackOfAnyWeapon(string weapon, bool lucky)
    {
        using var range = new FiringRange(weapon);
        range.Pill.EnableFeature("DoubleShot", [lucky ? 1.1f : 0]);
        range.Dummy(-2, 8);
        range.Dummy(2, 10);
        range.Attack();
        // The sum counts shots however a weapon spreads them over the entries of Fired.
        Assert.Equal(lucky ? 2 : 1, range.Fired.Sum());
    }

    [Theory]
    [InlineData("Laser", 45, 0)]
    [InlineData("Shotgun", 45, 0)]
    [InlineData("GlobuleLauncher", 45, 135)]
    [InlineData("Poison", 0, 0)]
    [InlineData("FireZone", 0, 135)]
    public void ShotsDifferInHowSoonTheyTurnAndWhetherTheyTurnBack(string weapon, int firstStep, int towardsBehind)
    {
        // The target leaps 5 aside and 5 ahead of the shot, which is a heading of 45 degrees; in
        // the next check it leaps 5 behind, which is 135. A result of 0 means that the shot flew
        // straight on.
        Assert.Equal(firstStep, HeadingAfter(steps: 1, move: new Vector3(5, 0, 5)), 2f);
        Assert.Equal(towardsBehind, HeadingAfter(steps: 2, move: new Vector3(5, 0, -5)), 2f);

        // The way that a shot fired straight ahead travels, some steps after its target has leapt to a place beside it.
        float HeadingAfter(int steps, Vector3 move)
        {
            using var range = new FiringRange(weapon);
            var dummy = range.Dummy(0, 14);
            range.Attack(0.5f);
            var shot = Stage.FindAll<Bullet>()[0];
            // Placed relative to the shot, so that the angle to the target does not depend on how
            // far the shot has come.
            dummy.Position = shot.Position + move;
            range.Game.Step(steps - 1);
            // Taken just before the last step, so that only the turn made by then is measured, not
            // the path before it.
            var from = shot.Position;
            range.Game.Step();
            return FiringRange.Degrees(shot.Position - from);
        }
    }

    [Theory]
    [InlineData("Laser", true)]
    [InlineData("Shotgun", false)]
    [InlineData("GlobuleLauncher", false)]
    [InlineData("Poison", false)]
    [InlineData("FireZone", false)]
    public void OnlyALaserBoltPassesThroughTheDying(string weapon, bool passes)
    {
        using var range = new FiringRange(weapon);
        var target = range.Dummy(0, 12);
        range.Attack(0.5f);
        // The dying germ is put in the way only after the shot has left, so that the weapon aims
        // at the living one behind it.
        TestGame.Slay(range.Dummy(0, 8));
        range.Game.Run(2);
        Assert.Equal(passes ? [10] : [], range.Damage(target));
    }

    [Fact]
    public void KeysAreTakenOnlyWithTheirOperationsAndCountsAreRoundedFirst()
    {
        // Rounding takes halves to the even number, and operands are rounded before they are used:
        // 2.5 is stored as 2, times 1.4 counts as times 1, times 1.5 as times 2, which gives 4,
        // and adding 0.5 adds 0.
        using var range = new FiringRange("Poison", ("Penetration", 2.5f));
        var (pill, log) = ((Pill_Poison)range.Pill, range.Game.Log.Lines);
        pill.ApplyStatMultiplier("Penetration", 1.4f);
        Assert.Equal(2, pill.m_Penetration);
        pill.ApplyStatMultiplier("Penetration", 1.5f);
        pill.ApplyStatOffset("Penetration", 0.5f);
        Assert.Equal(4, pill.m_Penetration);

        // Only the calls below may show in the log. A key is refused with the wrong operation or
        // the wrong case, and then its line is not followed by "Applied"; just the offset to
        // Damage gets through, 10 + 2.5 = 12.5.
        log.Clear();
        pill.ApplyStat("CritChance", 1);
        pill.ApplyStatOffset("damage", 1);
        pill.ApplyStatOffset("Damage", 2.5f);
        pill.EnableFeature("Mark", [4]);
        Assert.Equal(
            [
                "[Pill] ApplyStat CritChance => 1",
                "[Pill] ApplyStatOffset damage => 1",
                "[Pill] ApplyStatOffset Damage => 2.5",
                "[Pill] Applied",
                "[Pill] Mark needs 2 parameters, and was given 1",
            ],
            log
        );
        Assert.Equal((0, 12.5f, false), (pill.m_CritChance, pill.GetDamage(), pill.IsFeatureEnabled("Mark")));
    }

    [Fact]
    public void EveryFactorThatAppliesMultipliesTheHit()
    {
        using var range = new FiringRange("Laser");
        var (pill, germ, boss) = (range.Pill, range.Dummy(0, 9, life: 1e6f), range.Dummy(2, 9, 1e6f, EnemyType.BOSS));
        // The factors are different primes, so a wrong product tells which of them was left out or
        // applied twice.
        foreach (
            var (key, factor) in (ReadOnlySpan<(string, int)>)
                [("RegularEnemies", 2), ("Bosses", 3), ("Frozen", 5), ("Slowed", 7), ("Burned", 11), ("Stunned", 13)]
        )
            pill.ApplyStatMultiplier("DamageOn" + key, factor);

        pill.MakeDamage(1, boss, false);
        // No time runs between the steps, so the effects pile up: 2, then 2 × 5 = 10, × 7 = 70, ×
        // 11 = 770 and × 13 = 10010.
        Action[] steps =
        [
            () => { },
            () => germ.Freeze(9),
            () => germ.Slowdown(9, 0.5f),
            () => germ.Burn(pill, 9, 9, 0),
            () => germ.Stun(9),
        ];
        foreach (var step in steps)
        {
            step();
            pill.MakeDamage(1, germ, false);
        }
        Assert.Equal([2, 10, 70, 770, 10010], range.Damage(germ));

        (pill.m_CritChance, pill.m_CritDamage) = (1.1f, 4);
        // The chance of 1.1 would make any hit critical, so the first stays at 3 only because
        // canCrit forbids it; the second is 3 × 4 = 12.
        pill.MakeDamage(1, boss, canCrit: false);
        pill.MakeDamage(1, boss, canCrit: true);
        Assert.Equal([3, 3, 12], range.Damage(boss));
    }

    [Theory]
    [InlineData("DamageBaseLife100", 1, 0.999f)]
    [InlineData("DamageBaseLife30", 0.29f, 0.31f)]
    [InlineData("DamageVirus30", 0.29f, 0.31f)]
    [InlineData("DamageVirus70", 0.71f, 0.69f)]
    public void LifeFeaturesActOnOneSideOfTheirThreshold(string feature, float inside, float outside)
    {
        using var range = new FiringRange("Laser");
        var germ = range.Dummy(0, 9);
        range.Pill.EnableFeature(feature, [3]);
        // The share inside the threshold comes first: 10 × 2 × 3 = 60, and outside it the
        // feature's 3 drops out, which leaves 20.
        foreach (var share in (float[])[inside, outside])
        {
            (feature.Contains("Base") ? Base : (CombatUnit)germ).Revive(share);
            range.Pill.MakeDamageWithMult(2, germ, false);
        }
        Assert.Equal([60, 20], range.Damage(germ));
        Assert.False(range.Pill.IsFeatureEnabled(feature));
    }

    [Fact]
    public void KillsHealTheBaseAndEarnExperienceAndFallenBossesAddUp()
    {
        using var range = new FiringRange("Laser");
        var pill = range.Pill;
        Base.OverrideStat(StatType.LIFE, 1000);
        Base.Revive(0.5f);
        // Heals nothing, as no feature is on yet, but it counts towards the first pack.
        Kill();
        pill.EnableFeature("LifeStealKilledEnemy", [0.01f]);
        pill.EnableFeature("LifeRegenPerPackKilled", [0.1f, 2.5f]);
        // A kill heals 1% of 1000, which is 10. The pack size of 2.5 counts as 2, so the second
        // and the fourth kill overall add 10% more, which is 100: 500 + 110 = 610, then 620, then
        // 730.
        Assert.Equal([610, 620, 730], [Kill(), Kill(), Kill()]);

        pill.EnableFeature("DamageKilledBoss", [1.2f]);
        TestGame.Slay(range.Dummy(0, 9, kind: EnemyType.BOSS));
        TestGame.Slay(range.Dummy(0, 9, kind: EnemyType.BOSS));
        // Two fallen bosses multiply the hit by 1.2 twice: 100 × 1.44 = 144.
        var germ = range.Dummy(0, 9);
        pill.MakeDamage(100, germ, false);
        Assert.Equal([144], range.Damage(germ));

        // The first level takes 10 points: 4 come from the kill, and the rest only from the feature.
        pill.EnableFeature("XPOnKill", [1.5f]);
        // The feature adds 4 × 1.5 = 6 to the 4 of the kill, which just fills the level and brings
        // up the choice of cards.
        Kill(xp: 4);
        Assert.True(CardChoiceView.Instance.IsVisible());

        float Kill(float xp = 0)
        {
            var victim = range.Dummy(0, 9, life: 1);
            (victim.m_EnemyData.m_XPMode, victim.m_EnemyData.m_XPReward) = (XPMode.XP_ON_KILL, xp);
            pill.MakeDamage(5, victim, false);
            // The victim is already dead, so this hit must not count as another kill; if it did,
            // the healing above would come out higher.
            pill.MakeDamage(5, victim, false);
            return Base.m_Life;
        }
    }

    [Fact]
    public void BaseStatsStackAsModifiersInTheOrderGiven()
    {
        using var range = new FiringRange("Laser");
        Base.OverrideStat(StatType.LIFE, 1000);
        range.Pill.ApplyStatOffset("BaseLife", 100);
        range.Pill.ApplyStatOffset("BaseLife", 100);
        range.Pill.ApplyStatMultiplier("BaseLife", 2);
        range.Pill.ApplyStatOffset("BaseRegenLife", 3);

        // (1000 + 100 + 100) × 2 = 2400; with the multiplier applied first it would be 2200.
        Assert.Equal((2400, 3), (Base.GetPermanentStat(StatType.LIFE), Base.m_RegenLife));
        // The number at the end of a modifier's name counts from 0 for each stat by itself: the
        // third change to the life ends in 2, the first to the regeneration in 0.
        Assert.True(Base.HasModifier("1_LaserPill_Life_2") && Base.HasModifier("1_LaserPill_RegenLife_0"));
    }
}
