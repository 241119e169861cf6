namespace Tebrovan.LiveOps;

/// <summary>A quest of the day or of the week, which pays a currency and may cost a video to claim.</summary>
public abstract class DailyQuest : Quest
{
    private const string c_RewardKey = "Reward";

    public GameCurrencyType m_RewardType;

    /// <summary>The amount of any currency but the soft one.</summary>
    public int m_DefaultReward;

    /// <summary>Soft currency is paid as this many times what the newest battle pays.</summary>
    public float m_SCRewardMult;
    public bool m_ClaimByRV;
    public string m_QuestLocaId = "";

    /// <summary>Fixed when the quest is drawn.</summary>
    public int m_Reward { get; private set; }

    private static DailyQuestManager Manager => DailyQuestManager.Instance;

    /// <summary>A multiple of a battle's pay, rounded up to tens.</summary>
    public static int ScaleSCReward(float factor, int battleReward) =>
        int.CreateSaturating(10.0 * MathF.Ceiling(factor * battleReward * 0.1f));

    public override void StartQuest()
    {
        m_Reward = LoadOrKeep(
            c_RewardKey,
            m_RewardType == GameCurrencyType.SC ? ScaleSCReward(m_SCRewardMult) : m_DefaultReward
        );
        base.StartQuest();
    }

    public override void Clear()
    {
        base.Clear();
        Forget(c_RewardKey);
    }

    public string FormatQuestText(string? value) =>
        string.IsNullOrEmpty(value)
            ? LocaManager.Format(m_QuestLocaId)
            : LocaManager.Format(m_QuestLocaId, ("Value", value));

    /// <summary>The same for the newest battle.</summary>
    protected static int ScaleSCReward(float factor) =>
        ScaleSCReward(factor, GameManager.Instance.GetLastBattleSCReward());

    /// <summary>The amount saved at the draw or, if this is the draw, the fresh one, which is saved.</summary>
    protected int LoadOrKeep(string key, int fresh)
    {
        var amount = Math.Max(0, Load(key) ?? fresh);
        Store(key, amount);
        return amount;
    }

    protected override void StartCounting()
    {
        Manager.RefreshDailyQuestDesc(Name, FormatQuestText($"{Goal}"));
        Manager.SetDailyQuestReward(Name, m_RewardType, m_Reward);
        base.StartCounting();
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnStopped()
    {
        base.OnStopped();
        CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
    }

    protected override int? Load(string key) =>
        Save.HasDailyQuestValue(this, key) ? Save.GetDailyQuestInt(this, key) : null;

    protected override void Store(string key, int value) => Save.SetDailyQuestInt(this, key, value);

    protected override void Forget(string key) => Save.RemoveDailyQuestValue(this, key);

    protected override void GiveReward() => Manager.GiveDailyReward(Name, m_RewardType, m_Reward);

    protected override void RefreshProgress() => Manager.RefreshDailyQuestProgress(Name, Progress, ProgressText);

    protected override void RefreshValidated() => Manager.SetDailyQuestValidated(Name, m_IsValidated);

    protected override void RefreshClaimable()
    {
        var byRV = m_ClaimByRV && !m_HasFreeRVFeature;
        Manager.SetDailyQuestClaimable(Name, m_IsClaimable, byRV, byRV && VideoRequest.Tickets > 0);
    }

    private void OnCurrencyChanged(GameCurrencyType type)
    {
        if (type == GameCurrencyType.VIDEO_TICKET && !m_IsValidated)
            RefreshClaimable();
    }
}
