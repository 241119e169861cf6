namespace Tebrovan.Tests;

/// <summary>The battlefield without a battle: no waves, no cards and no screens, only the enemies that a test places.</summary>
/// <example><code>using var arena = new Arena(); var germ = arena.Place(0, 10, life: 50); arena.Game.Run(1);</code></example>
public sealed class Arena : IDisposable
{
    /// <summary>Of the body that shots hit, for an enemy of no named kind.</summary>
    public const float EnemyRadius = 0.5f;

    /// <summary>An enemy of no named kind stops this far from the base, and hits it once a second.</summary>
    public const float StopDistance = 1;

    /// <param name="game">A game that has not started yet, for a save, content or switches of the test's own.</param>
    public Arena(TestGame? game = null)
    {
        Game = game ?? new TestGame();
        Game.Content["templates/Dummy.json"] = FormattableString.Invariant(
            $$"""
            { "$builder": "Enemy", "$with": { "radius": {{EnemyRadius}} }, "m_Models": ["WalkerA", "WalkerB"],
              "m_BaseLife": 1, "m_BaseAttackFrequency": 1, "m_BaseMoveRange": {{StopDistance
                + CombatUnit_MoveBehaviour.RangeMargin}} }
            """
        );
        Game.Content["data/Enemies/Dummy.json"] =
            """{ "$type": "EnemyData", "m_EnemyPrefab": "Dummy", "m_XPMode": "NO_XP" }""";
        Game.Content.TryAdd("scene/CombatManager.json", """{ "m_MaxZDetection": 17.5 }""");
        Game.Start();
        foreach (var root in Stage.Roots.ToArray())
            (root as Canvas)?.SetActive(false);
        Base.EnableLife(true);
    }

    public TestGame Game { get; }

    public PlayerBase Base => GameManager.Instance.GetPlayerBase();

    public PlayerSpots Spots => GameManager.Instance.GetPlayerSpots();

    /// <summary>The living enemies, oldest first.</summary>
    public List<CombatUnit_Enemy> Enemies =>
        [.. CombatManager.Instance.GetUnits(Teams.Enemies).Cast<CombatUnit_Enemy>()];

    /// <summary>The life that a unit has lost.</summary>
    public static float Hurt(CombatUnit unit) => unit.m_TotalLife - unit.m_Life;

    /// <summary>Places an enemy with exactly these stats; by default it stands still and does no harm.</summary>
    public CombatUnit_Enemy Place(
        float x,
        float z,
        float life = 1000,
        float speed = 0,
        float attack = 0,
        EnemyData.EnemyType type = EnemyData.EnemyType.REGULAR
    )
    {
        var enemy = Place("Dummy", x, z);
        enemy.m_EnemyData.m_EnemyType = type;
        enemy.m_BaseSpeed = speed;
        enemy.RefreshStat(CombatUnit.StatType.SPEED);
        enemy.OverrideStat(CombatUnit.StatType.LIFE, life);
        enemy.OverrideStat(CombatUnit.StatType.ATTACK, attack);
        return enemy;
    }

    /// <summary>Places an enemy of the content, such as "Splitter", on a copy of its record that gives no experience.</summary>
    public CombatUnit_Enemy Place(string kind, float x, float z)
    {
        var data = Assets.Load<EnemyData>($"Enemies/{kind}").Copy<EnemyData>();
        data.m_XPMode = EnemyData.XPMode.NO_XP;
        GameManager.Instance.SpawnEnemy(data, new Vector3(x, 0, z));
        return Enemies[^1];
    }

    public void Dispose() => Game.Dispose();
}
