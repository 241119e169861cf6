using Tebrovan.Scenes;

namespace Tebrovan.Battle;

/// <summary>A tool for balancing: it pays a save what the first battles would have, and spends that as a player does.</summary>
public sealed partial class GameSimulator(Simulation simulation) : Component
{
    private const int c_FirstLosingWave = 5;
    private const int c_LastLosingWave = 11;
    private const int c_WavesPaidForAWin = 15;

    public int m_HCBonusByLevel;

    /// <summary>Soft currency after each battle, as a share of a skill's price.</summary>
    public float m_SCPercentBonus;

    /// <summary>Lost tries before the win, by battle.</summary>
    public List<int> m_RetryCounts = [];

    /// <summary>Each is raised by one step at the end.</summary>
    public List<SkillData> m_ForcedSkills = [];

    private readonly int m_BattleIndex = simulation.Battles;

    private static GameManager Battles => GameManager.Instance;

    /// <summary>How many thirds of the shards and parts a try pays that is lost at a wave.</summary>
    public static int ThirdsReached(int wave, int waveCount) =>
        wave > Scalar.Round(2 * waveCount / 3f) - 1 ? 2
        : wave > Scalar.Round(waveCount / 3f) - 1 ? 1
        : 0;

    public void Simulate()
    {
        for (var battle = 0; battle < m_BattleIndex; battle++)
        {
            for (var loss = 0; loss < m_RetryCounts.ElementAtOrDefault(battle); loss++)
                SimulateLose(battle);
            SimulateWin(battle);
            Earn(GameCurrencyType.HC, m_HCBonusByLevel);
            AutoSpendHC(battle);
            Earn(
                GameCurrencyType.SC,
                Scalar.Round(m_SCPercentBonus * SkillManager.Instance.GetPrice(SkillManager.PriceStep + 1))
            );
            AutoSpendSC();
        }

        foreach (var skill in m_ForcedSkills.Where(skill => !skill.IsMax(skill.GetStep())))
            skill.SetStep(skill.GetStep() + 1);
        SaveManager.Instance.SetBattle(m_BattleIndex);
        SceneLoader.Load(GameScene.Name);
    }

    public static void SimulateLose(int battle)
    {
        var wave = Chance.Play.Range(c_FirstLosingWave, c_LastLosingWave + 1);
        var thirds = ThirdsReached(wave, Battles.GetBattleData(battle).m_Waves.Count);
        var soft = Earn(GameCurrencyType.SC, wave * SoftCurrencyByWave(battle));
        var shards = thirds * Battles.GetShardReward(battle) / 3;
        GivePillShards(battle, shards);
        var parts = EarnParts(battle, thirds * Battles.m_EquipmentRepeatWinBase / 3);
        Log.Info($"[GameSimulator] Simulate lose battle {battle}, wave {wave} ,sc {soft}, shards {shards}, {parts}");
    }

    public static void SimulateWin(int battle)
    {
        var soft = Earn(GameCurrencyType.SC, c_WavesPaidForAWin * SoftCurrencyByWave(battle));
        var hard = Earn(GameCurrencyType.HC, Battles.GetHCReward(battle));
        var shards = Battles.GetShardReward(battle);
        GivePillShards(battle, shards);
        var parts = EarnParts(battle, Battles.m_EquipmentFirstWinBase);
        Log.Info(
            $"[GameSimulator] Simulate win battle {battle}, sc {soft}, hc {hard}, shards {shards}, equipments {parts}"
        );
    }

    protected override void Wake()
    {
        // The reloaded scene brings another copy, and the first one sees the run through.
        if (simulation.HasBegun)
        {
            Node.Destroy();
            return;
        }

        simulation.HasBegun = true;
        Node.SurviveSceneLoads();
    }

    protected override void Start() => StartRoutine(Run());

    private static int SoftCurrencyByWave(int battle) => Battles.m_SCBase + battle * Battles.m_SCOffset;

    private static int EarnParts(int battle, int amount) =>
        amount > 0 && battle >= EquipmentManager.Instance.m_UnlockBattleIndex
            ? Earn(GameCurrencyType.EQUIPMENT_PART, amount)
            : 0;

    private static int Earn(GameCurrencyType currency, int amount)
    {
        CurrencyManager.Instance.EarnCurrency(currency, amount, TrackingCurrencyPlacement.Cheat);
        return amount;
    }

    private IEnumerator<Wait> Run()
    {
        var simulated = Battles;
        yield return Wait.Frame;

        // The run starts from the first battle: over a save that has passed the last one asked, it would pay battles
        // a second time and set the newest battle back.
        var newest = SaveManager.Instance.GetBattle();
        if (newest > 0 && newest >= m_BattleIndex)
        {
            var asked = m_BattleIndex switch
            {
                0 => "the start",
                1 => "battle 1",
                _ => $"battles 1 to {m_BattleIndex}",
            };
            simulation.Refusal = $"The save already stands at Battle {newest + 1}, past {asked}: it is left as it was.";
            simulation.IsDone = true;
            yield break;
        }
        Simulate();

        // The new scene's managers unlock what the progress has reached as they wake and start.
        yield return Wait.Until(() => !simulated.Exists());
        yield return Wait.Frame;
        SaveManager.Instance.ForceSave();
        simulation.IsDone = true;
    }
}
