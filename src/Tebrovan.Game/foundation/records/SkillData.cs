namespace Tebrovan.Foundation;

/// <summary>How seldom a skill is drawn; the value indexes the probabilities and the colours.</summary>
public enum SkillRarity
{
    COMMON,
    RARE,
    LEGENDARY,
}

/// <summary>A lasting bonus whose value grows evenly with its saved step; step 0 has not been taken yet.</summary>
public sealed class SkillData : DataAsset
{
    private const int c_NoMaxStep = -1;

    /// <summary>Shop rewards may lift a skill past its maximum, but never by this much.</summary>
    private const int c_MaxExtraSteps = 10;

    private const int c_HighestStep = 100_000;

    public int m_Order;

    /// <summary>Also the save key of the step.</summary>
    public string m_Key = "";

    public string m_TitleLocaId = "";
    public Sprite? m_Icon;
    public SkillRarity m_Rarity;

    /// <summary>Only a paid offer grants it; the draws leave it out.</summary>
    public bool m_IAPOnly;

    public int m_MaxStep = c_NoMaxStep;
    public float m_BaseValue;
    public float m_ValueOffset;

    /// <summary>"@" stands for the number.</summary>
    public string m_ValueFormat = "@";

    public bool m_DisplaySign = true;
    public bool m_DisplayPercent;

    /// <summary>The value is a factor, so that 1.15 shows as 15%.</summary>
    public bool m_DisplayPercentIsMult;

    public int m_DisplayDigitCount;

    public string GetTitle() => LocaManager.Instance.GetText(m_TitleLocaId);

    /// <summary>The saved step, kept within what play can reach so that a damaged save cannot stall a battle.</summary>
    public int GetStep() =>
        Math.Clamp(
            SaveManager.Instance.GetSkillStep(m_Key),
            0,
            m_MaxStep == c_NoMaxStep ? c_HighestStep : m_MaxStep + c_MaxExtraSteps
        );

    public void SetStep(int _Step) => SaveManager.Instance.SetSkillStep(m_Key, _Step);

    public bool IsMax(int _Step) => m_MaxStep != c_NoMaxStep && _Step >= m_MaxStep;

    public float GetValue() => GetValue(GetStep());

    public float GetValue(int _Step) => m_BaseValue + m_ValueOffset * _Step;

    public string GetFormatedValue(int _Step) =>
        m_ValueFormat.Replace(
            "@",
            BonusText.Format(
                GetValue(_Step),
                m_DisplayPercent,
                m_DisplayPercentIsMult,
                m_DisplayDigitCount,
                m_DisplaySign
            )
        );
}
