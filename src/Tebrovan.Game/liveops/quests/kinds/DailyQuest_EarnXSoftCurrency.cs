namespace Tebrovan.LiveOps;

/// <summary>Counts the soft currency gained from any source, towards a goal that grows with the campaign.</summary>
public sealed class DailyQuest_EarnXSoftCurrency : DailyQuest
{
    private const string c_SCGoalKey = "SCGoal";

    /// <summary>The goal is this many times what the newest battle pays when the quest is drawn.</summary>
    public float m_SCGoalMult;

    private int m_SCGoal;

    public override int Goal => m_SCGoal;

    protected override string CountKey => "SCAmount";

    public override void StartQuest()
    {
        m_SCGoal = LoadOrKeep(c_SCGoalKey, ScaleSCReward(m_SCGoalMult));
        base.StartQuest();
    }

    public override void Clear()
    {
        base.Clear();
        Forget(c_SCGoalKey);
    }

    protected override void Listen() => CurrencyManager.Instance.onCurrencyAddOffset += OnCurrencyAddOffset;

    protected override void StopListening() => CurrencyManager.Instance.onCurrencyAddOffset -= OnCurrencyAddOffset;

    private void OnCurrencyAddOffset(GameCurrencyType type, int offset)
    {
        if (type == GameCurrencyType.SC && offset > 0)
            Advance(offset);
    }
}
