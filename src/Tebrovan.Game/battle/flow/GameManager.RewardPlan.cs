namespace Tebrovan.Battle;

// What a battle is worth, and how much of that each finished wave secures.
public sealed partial class GameManager
{
    /// <summary>The share of a reward that each of the two waves at a third and at two thirds of a battle secures.</summary>
    private const float c_MilestoneShare = 0.33f;

    /// <summary>Soft currency a wave. Like the other rewards, it grows by its offset with every battle.</summary>
    public int m_SCBase;
    public int m_SCOffset;
    public int m_HCBase;
    public int m_HCOffset;
    public int m_MaxHC;
    public int m_ShardBase;
    public int m_ShardOffset;
    public int m_MaxShard;
    public int m_EquipmentFirstWinBase;
    public int m_EquipmentRepeatWinBase;

    private int m_SCRewardByWave;
    private List<int> m_ShardRewards = [];
    private List<int> m_EquipmentRewards = [];

    /// <summary>One entry a wave: a share at each of the two milestones, and the rest at the last wave.</summary>
    public static List<int> SplitOverWaves(int total, int waveCount)
    {
        var first = Scalar.Round(waveCount / 3f) - 1;
        var second = Scalar.Round(2 * waveCount / 3f) - 1;
        var share = Scalar.Floor(total * c_MilestoneShare);

        List<int> plan = [];
        for (var wave = 0; wave < waveCount; wave++)
        {
            if (wave == first || wave == second)
                plan.Add(share);
            else
                plan.Add(wave == waveCount - 1 ? total - plan.Sum() : 0);
        }
        return plan;
    }

    public int GetSCReward(int battleIndex) =>
        int.CreateSaturating((long)GetBattleData(battleIndex).m_Waves.Count * GetSCRewardByWave(battleIndex));

    public int GetLastBattleSCReward() => GetSCReward(Save.GetBattle());

    public int GetHCReward(int battleIndex) => Capped(m_HCBase + (long)battleIndex * m_HCOffset, m_MaxHC);

    public int GetShardReward(int battleIndex) => Capped(m_ShardBase + (long)battleIndex * m_ShardOffset, m_MaxShard);

    public int GetEquipmentPartReward(int battleIndex) =>
        battleIndex == m_LastBattleIndex ? m_EquipmentFirstWinBase : m_EquipmentRepeatWinBase;

    private static int Capped(long amount, int max) => amount < 0 ? 0 : (int)Math.Min(amount, max);

    private int GetSCRewardByWave(int battleIndex) => int.CreateSaturating(m_SCBase + (long)battleIndex * m_SCOffset);

    private void PlanRewards(int battleIndex, int waveCount)
    {
        m_SCRewardByWave = GetSCRewardByWave(battleIndex);
        m_ShardRewards = SplitOverWaves(GetShardReward(battleIndex), waveCount);
        m_EquipmentRewards = SplitOverWaves(m_EquipmentRepeatWinBase, waveCount);
    }

    /// <summary>A special battle may have more waves than the plan, which it does not pay anyway.</summary>
    private void AccrueWaveRewards(int waveIndex)
    {
        m_SCReward = int.CreateSaturating((long)m_SCReward + m_SCRewardByWave);
        m_EndShardReward += m_ShardRewards.ElementAtOrDefault(waveIndex);
        m_EndEquipmentReward += m_EquipmentRewards.ElementAtOrDefault(waveIndex);
    }
}
