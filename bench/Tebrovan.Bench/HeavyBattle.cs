namespace Tebrovan.Bench;

/// <summary>A battle under siege: five fully upgraded pills against a crowd of germs that is topped up every frame.</summary>
internal sealed class HeavyBattle : IDisposable
{
    /// <summary>Past the last level that brings a bonus.</summary>
    private const int FullLevel = 20;

    /// <summary>Deep enough in the campaign that every feature of the menu is open.</summary>
    private const int LateBattle = 40;

    private static readonly string[] s_pillKeys =
    [
        "1_LaserPill",
        "5_ChainLightningPill",
        "6_FireZonePill",
        "7_PoisonPill",
        "8_ShotgunPill",
    ];

    private readonly Random _places = new(1);
    private readonly EnemyData _germ;

    public HeavyBattle(int enemyCount)
    {
        EnemyCount = enemyCount;
        Game = new BenchGame { Save = LateSave() }
            .Start()
            .DismissPopups();
        PreparationView.Instance.m_CombatPanel.OnPlayButton();
        Game.RunUntil(() => CardChoiceView.Instance.IsVisible());
        CardChoiceView.Instance.m_CardUIs[0].OnSelect();
        Game.Step();

        var battle = GameManager.Instance;
        foreach (var key in s_pillKeys)
            battle.AddPill(PillManager.Instance.GetPillData(key)!);
        battle.GetPlayerBase().OverrideStat(CombatUnit.StatType.LIFE, 1e12f);

        // No choice of cards may stop the siege behind its screen: the crowd's germs give no experience, the battle's
        // own waves, which go on beside them, earn none, and a choice that an elite's death opens is taken at once.
        battle.ApplyXPRewardMultiplier(0);
        _germ = Assets.Load<EnemyData>("Enemies/Walker").Copy<EnemyData>();
        _germ.m_XPMode = EnemyData.XPMode.NO_XP;
        TopUp();
        Game.Step(60);
    }

    public BenchGame Game { get; }

    public int EnemyCount { get; }

    /// <summary>Brings the crowd back to its size, spread over the lanes ahead of the base.</summary>
    public void TopUp()
    {
        var battle = GameManager.Instance;
        for (var missing = EnemyCount - CombatManager.Instance.GetUnits(Teams.Enemies).Count; missing > 0; missing--)
        {
            var place = new Vector3(_places.NextSingle() * 7.6f - 3.8f, 0, 8 + _places.NextSingle() * 10);
            battle.SpawnEnemy(_germ, place);
        }
    }

    /// <summary>One frame of play, without drawing; the siege never waits for a choice.</summary>
    public void Step()
    {
        if (CardChoiceView.Instance.IsVisible())
            CardChoiceView.Instance.m_CardUIs[0].OnSelect();
        TopUp();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();

    public static Dictionary<string, int> LateSave()
    {
        var save = new Dictionary<string, int> { ["Battle"] = LateBattle };
        foreach (var key in s_pillKeys)
            save[key + "_Level"] = FullLevel;
        return save;
    }
}
