using static Tebrovan.Battle.EnemyData;

namespace Tebrovan.Tests;

/// <summary>One pill that attacks only when told to, before dummies that stand still, with every hit noted.</summary>
/// <remarks>The pill stands at z = 2, deals 10 and never hits critically. Its shots have the round numbers below.</remarks>
internal sealed class FiringRange : IDisposable
{
    private const float Never = 1000;

    private const string Templates = """
        {
          "$each": {
            "Pill_Laser": { "m_ExtraBulletXOffset": 1, "m_ExtraBulletAngle": 10,
              "m_UltimateConeAngle": 90, "m_UltimateWaveCount": 2, "m_UltimateBulletCountPerWave": 3 },
            "Pill_Laser_Bullet": { "m_Speed": 10, "m_Timeout": 2, "m_AOERadius": 2 },
            "Pill_Laser_SmallBullet": { "m_Speed": 10, "m_Timeout": 2 },
            "Pill_Laser_UltimateBullet": { "m_Speed": 10, "m_Timeout": 3 },

            "Pill_Shotgun": { "m_ExtraBulletXOffset": 1, "m_ExtraBulletAngle": 20,
              "m_UltimateConeAngle": 60, "m_UltimateWaveCount": 4, "m_UltimateBulletCountPerWave": 5 },
            "Pill_Shotgun_Bullet": { "m_Speed": 10, "m_Timeout": 2, "m_DamageMultRange": [1, 3], "m_ScaleDuration": 1, "m_KnockbackReduction": 5 },
            "Pill_Shotgun_UltimateBullet": { "m_Speed": 10, "m_Timeout": 3, "m_DamageMultRange": [2, 2] },

            "Pill_GlobuleLauncher": { "m_SlowFactor": 0.5, "m_ExtraBulletXOffset": 1, "m_ExtraBulletAngle": 20 },
            "Pill_GlobuleLauncher_Bullet": { "m_Speed": 10, "m_Timeout": 2, "m_SlowZoneRadius": 2 },
            "Pill_GlobuleLauncher_SmallBullet": { "m_Speed": 10, "m_Timeout": 2 },

            "Pill_FireZone_Bullet": { "m_Speed": 10, "m_Timeout": 2 },
            "Pill_FireZone_BurnZone": { "$with": { "body": { "Radius": 1 } }, "m_BurnTickDuration": 0.5, "m_Timeout": 1 },
            "Pill_FireZone_UltimateWave": { "m_Speed": 10, "m_Timeout": 3, "m_BurnTickDuration": 0.5, "m_KnockbackForce": 5, "m_KnockbackReduction": 5 },

            "Pill_Poison": { "m_PoisonDuration": 1.2, "m_UltimateConeAngle": 90 },
            "Pill_Poison_Bullet": { "m_Speed": 10, "m_Timeout": 2, "m_PoisonTickDuration": 0.5 },
            "Pill_Poison_BulletUltimate": { "m_Speed": 10, "m_Timeout": 2, "m_PoisonTickDuration": 0.5 },

            "Pill_Shockwave": { "m_Size": 2, "m_FreezeDuration": 1 },
            "Pill_Shockwave_Bullet": { "m_Speed": 10, "m_Timeout": 2, "m_KnockbackReduction": 5 },
            "Pill_Shockwave_UltimateWave": { "m_Speed": 10, "m_Timeout": 3, "m_KnockbackForce": 10, "m_KnockbackReduction": 5 },

            "Pill_ChainLightning": { "m_ShotCount": 1 },
            "Pill_ChainLightning_Bullet": { "m_TransitionDuration": 0.1, "m_AOERadius": 2 },

            "Pill_LaserPrecision": { "m_Duration": 1.2, "m_TickPerSecond": 2, "m_DurationOffsetOnKill": 0 },
            "Pill_LaserPrecision_Bullet": { "m_TransitionDuration": 0.1, "m_AOERadius": 2 },

            "Pill_PlasmaBolter": { "m_Duration": 1.2, "m_TargetCount": 1, "m_BulletXRange": [-4, 4], "m_BulletZRange": [5, 12] },
            "Pill_PlasmaBolter_Bullet": { "m_MoveDuration": 0.5 },
            "Pill_PlasmaBolter_Plasma": { "m_TickPerSecond": 2 },
          },
        }
        """;

    private readonly Arena _arena;
    private readonly List<(CombatUnit Victim, float Damage, float Time)> _hits = [];
    private double _start;

    /// <param name="weapon">The name of the pill's template, without "Pill_".</param>
    public FiringRange(string weapon, params (string Key, float Value)[] stats)
    {
        _arena = new Arena(
            new TestGame
            {
                Content =
                {
                    ["templates/FiringRange.json"] = Templates,
                    ["scene/GameManager.json"] = """{ "m_XPPointBase": 10 }""",
                },
            }
        );

        Pill = Assets.Template<Pill>("Pill_" + weapon).Spawn(new Vector3(0, 0, 2));
        Pill.m_BulletSpot = null;
        Pill.m_CritChance = 0;
        Pill.onFire += (_, count) => Fired.Add(count);
        foreach (var (key, value) in stats.Prepend(("Damage", 10)).Prepend(("Cooldown", Never)))
            Pill.ApplyStat(key, value);
    }

    public TestGame Game => _arena.Game;

    public Pill Pill { get; }

    /// <summary>The counts that the pill has reported.</summary>
    public List<int> Fired { get; } = [];

    /// <summary>Makes a pill ready for one frame, in which it attacks if it has a reason to.</summary>
    public static void PullTrigger(TestGame game, Pill pill)
    {
        pill.ApplyStat("Cooldown", -1);
        game.Step();
        pill.ApplyStat("Cooldown", Never);
    }

    /// <summary>The headings of the bullets of a kind in flight, oldest first, in whole degrees from straight ahead.</summary>
    public static List<int> Headings<T>()
        where T : Projectile => Stage.FindAll<T>().ConvertAll(shot => Scalar.Round(Degrees(shot.GetDirection())));

    /// <summary>A heading's angle from straight ahead, positive to the right.</summary>
    public static float Degrees(Vector3 heading) => float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z));

    public CombatUnit_Enemy Dummy(
        float x,
        float z,
        float life = 1000,
        EnemyType kind = EnemyType.REGULAR,
        float speed = 0
    )
    {
        var dummy = _arena.Place(x, z, life, speed, type: kind);
        dummy.onDamageTaken += (victim, damage) => _hits.Add((victim, damage, (float)(Time.Now - _start)));
        return dummy;
    }

    /// <summary>Starts one attack, from which hits are timed, and lets some seconds pass.</summary>
    public void Attack(float seconds = 3)
    {
        _start = Time.Now;
        PullTrigger(Game, Pill);
        Game.Run(seconds);
    }

    public void Ultimate(params float[] parameters)
    {
        _start = Time.Now;
        Pill.PlayEffect("Ultimate", parameters);
    }

    /// <summary>What a dummy has suffered, hit by hit, to two decimals.</summary>
    public List<float> Damage(CombatUnit dummy) =>
        [.. _hits.Where(hit => hit.Victim == dummy).Select(hit => MathF.Round(hit.Damage, 2))];

    /// <summary>Checks when a dummy was hit, to within a tenth of a second.</summary>
    public void AssertHitAt(CombatUnit dummy, params float[] times) =>
        Assert.Equal(
            times,
            _hits.Where(hit => hit.Victim == dummy).Select(hit => hit.Time),
            (expected, actual) => MathF.Abs(expected - actual) < 0.1f
        );

    /// <summary>The game seconds that pass from now until a condition no longer holds.</summary>
    public float SecondsWhile(Func<bool> condition)
    {
        var from = Time.Now;
        Game.RunUntil(() => !condition(), limitSeconds: 10);
        return (float)(Time.Now - from);
    }

    public void Dispose() => _arena.Dispose();
}
