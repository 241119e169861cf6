namespace Tebrovan.LiveOps;

/// <summary>A quest of the battle pass, which pays pass points and may be kept for those who own a paid pass.</summary>
public abstract class BattlePassQuest : Quest
{
    public BattlePassClass m_Class;

    /// <summary>Pass points.</summary>
    public int m_Reward;

    /// <summary>Shown as it is, with the count at the first "@" and the goal at the second.</summary>
    public string m_QuestText = "";

    private static BattlePassManager Manager => BattlePassManager.Instance;

    /// <summary>Cuts a text at every "@", and puts after each piece the value of its position while there is one.</summary>
    public static string FormatQuestText(string _TutoText, params string[] _StrValues) =>
        _StrValues.Length == 0 || !_TutoText.Contains('@')
            ? _TutoText
            : string.Concat(_TutoText.Split('@').Select((piece, i) => piece + _StrValues.ElementAtOrDefault(i)));

    public virtual void Init()
    {
        Count = 0;
        RefreshProgress();
        Manager.SetQuestReward(Name, m_Reward);
    }

    protected override int? Load(string key) =>
        Save.HasBattlePassQuestValue(this, key) ? Save.GetBattlePassQuestInt(this, key) : null;

    protected override void Store(string key, int value) => Save.SetBattlePassQuestInt(this, key, value);

    protected override void Forget(string key) => Save.RemoveBattlePassQuestValue(this, key);

    protected override void GiveReward() => Manager.GiveQuestReward(Name, m_Reward);

    protected override void RefreshClaimable() => Manager.SetQuestClaimable(Name, m_IsClaimable);

    protected override void RefreshValidated() => Manager.SetQuestValidated(Name, m_IsValidated);

    protected override void RefreshProgress()
    {
        Manager.RefreshQuestDesc(Name, FormatQuestText(m_QuestText, $"{Count}", $"{Goal}"));
        Manager.RefreshQuestProgress(Name, Progress, ProgressText);
    }
}
