/*
 * Turns a battle index, or a special battle's data, into the battle that is about to be played.
 * LoadBattleList has to fill the battle lists first, since each lookup by index reads them. Both
 * ways of loading end in LoadBattle(BattleData), which titles the screen and swaps the
 * environment. The special and raid state kept here is read again when the battle's rewards are
 * granted.
 */
using RemoteClasses;

namespace Tebrovan.Battle;

// Which battle is to be played.
public sealed partial class GameManager
{
    private List<BattleData> m_Battles = [];

    /// <summary>Played round and round, ever harder, once the player has passed the last battle.</summary>
    private List<BattleData> m_LoopableBattles = [];

    private int m_BattleIndex;

    /// <summary>The newest battle that the player had reached when the scene started.</summary>
    private int m_LastBattleIndex;
    private int m_LevelLoopIndex;
    private BattleData m_CurrentBattle = null!;
    private Enviro m_CurrentEnviro = null!;

    private SpecialBattleData? m_CurrentSpecialBattle;
    private float m_EnemyAttackOffset;
    private float m_EnemyLifeOffset;

    private bool m_IsRaidBattle;
    private int m_RaidChallengeIndex;
    private float m_RaidAttackMultiplier;
    private float m_RaidLifeMultiplier;
    private float m_RaidSpeedMultiplier;
    private int m_RaidHCBonus;

    /// <summary>The variant of longer battles that is switched on, if any is.</summary>
    private static int? LengthVariant =>
        BattleLength.GetConfig() is { enableLongerBattles: true } length ? length.variantIndex : null;

    private bool m_IsSpecialBattle => m_CurrentSpecialBattle is not null;

    private bool IsNewestBattle => m_BattleIndex == m_LastBattleIndex;

    private bool IsCampaignBattle => !m_IsSpecialBattle && !m_IsRaidBattle;

    public bool IsSpecialBattle() => m_IsSpecialBattle;

    /// <summary>
    /// With 10 battles of which 4 loop, index 10 gives loop entry 1 and index 13 gives 4 % 4, entry
    /// 0. Past the list, at least one loopable battle is needed.
    /// </summary>
    public BattleData GetBattleData(int battleIndex) =>
        battleIndex < m_Battles.Count
            ? m_Battles[battleIndex]
            : m_LoopableBattles[StepsPastLastBattle(battleIndex) % m_LoopableBattles.Count];

    public void LoadBattle(int battleIndex)
    {
        var battle = GetBattleData(battleIndex);
        m_BattleIndex = battleIndex;
        // The plan has one entry a wave, so it needs this battle's own wave count.
        PlanRewards(battleIndex, battle.m_Waves.Count);
        // With the same 10 and 4, indices 10 to 12 give 1 and index 13 gives 4 / 4 + 1 = 2, so the
        // number rises whenever the loop comes back to entry 0.
        m_LevelLoopIndex =
            battleIndex < m_Battles.Count ? 0 : StepsPastLastBattle(battleIndex) / m_LoopableBattles.Count + 1;
        Log.Info("[LoadBattle] Set levelLoopIndex to " + m_LevelLoopIndex);
        LoadBattle(battle);
    }

    public void LoadBattle(BattleData battle)
    {
        // The name depends on the special and raid state, so both must be set before this runs.
        BattleScreen.SetBattleName(GetBattleName(), m_BattleIndex + 1);
        BattleScreen.SetXPProgression(0);

        m_CurrentBattle = battle;
        // On the first load there is no environment to remove.
        if (m_CurrentEnviro.Exists())
            m_CurrentEnviro.Node.Destroy();
        m_CurrentEnviro = battle.m_Enviro.m_EnviroPrefab.Spawn(Vector3.Zero);
    }

    /// <summary>The battle index, the reward plan and the loop index stay those of the battle that the menu showed.</summary>
    public void LoadSpecialBattle(SpecialBattleData data)
    {
        m_CurrentSpecialBattle = data;
        m_SpecialReward = 0;
        // The share stays a fraction, so 100 over 30 enemies is 3.33 a kill; the Max keeps a count
        // of zero from dividing by zero.
        m_SpecialRewardByEnemy = GetFullReward(data) / Math.Max(1, data.m_EnemyCount);
        m_EnemyAttackOffset = data.GetLevelAttackOffset();
        m_EnemyLifeOffset = data.GetLevelLifeOffset();
        LoadBattle(data.m_BattleData);
    }

    /// <summary>
    /// Only stores the values. It must come before the battle is loaded for the title to be the
    /// raid's.
    /// </summary>
    public void EnableRaidMode(
        int _ChallengeIndex,
        float _AttackMultiplier,
        float _LifeMultiplier,
        float _SpeedMultiplier,
        int _HCBonus
    )
    {
        m_IsRaidBattle = true;
        m_RaidChallengeIndex = _ChallengeIndex;
        m_RaidAttackMultiplier = _AttackMultiplier;
        m_RaidLifeMultiplier = _LifeMultiplier;
        m_RaidSpeedMultiplier = _SpeedMultiplier;
        m_RaidHCBonus = _HCBonus;
    }

    private void LoadBattleList()
    {
        var folder = LengthVariant switch
        {
            0 => "25WavesBattles",
            1 => "35WavesBattles",
            _ => "Battles",
        };
        // Battles are found by their position after sorting, so gaps in m_Order do no harm.
        // FindAll keeps that order for the loop.
        m_Battles = [.. Assets.LoadAll<BattleData>(folder).OrderBy(battle => battle.m_Order)];
        m_LoopableBattles = m_Battles.FindAll(battle => battle.m_IsLoopable);
    }

    /// <summary>1 for the first battle past the list, which therefore plays the loop's second entry.</summary>
    private int StepsPastLastBattle(int battleIndex) => battleIndex - (m_Battles.Count - 1);

    private string GetBattleName()
    {
        // A special battle's name wins even in raid mode.
        if (m_CurrentSpecialBattle is { } special)
            return special.GetDisplayName();

        return m_IsRaidBattle
            ? $"{LocaManager.Instance.GetText("Raid_Title")} {m_BattleIndex + 1}-{m_RaidChallengeIndex + 1}"
            : LocaManager.Format("General_BattleNumber", ("Number", m_BattleIndex + 1));
    }
}
