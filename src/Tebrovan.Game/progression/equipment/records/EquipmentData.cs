namespace Tebrovan.Progression;

/// <summary>An item that a pill could wear in earlier versions; accessories have replaced it.</summary>
public class EquipmentData : DataAsset
{
    /// <summary>Keeps a damaged save's count from overflowing.</summary>
    private const int c_HighestCount = 1_000_000;

    public string m_EquipmentKey = "";
    public EquipmentType m_EquipmentType;
    public EquipmentRarity m_EquipmentRarity;
    public Sprite? m_Icon;
    public string m_DescLocaId = "";

    public static string GetFormatedValue(
        float _Value,
        bool _ToPercent,
        bool _PercentIsMult,
        int _DigitCount,
        bool _DisplaySign
    ) => BonusText.Format(_Value, _ToPercent, _PercentIsMult, _DigitCount, _DisplaySign);

    public virtual void Apply(Pill _Pill) { }

    public virtual string GetFormatedDesc() => LocaManager.Format(m_DescLocaId);

    public int GetCount() => Math.Clamp(SaveManager.Instance.GetEquipmentCount(m_EquipmentKey), 0, c_HighestCount);

    public void SetCount(int _Count) => SaveManager.Instance.SetEquipmentCount(m_EquipmentKey, _Count);

    /// <summary>A number of an item, and how its description shows it.</summary>
    public abstract class Amount
    {
        public float m_Value;
        public bool m_FormatToPercent;
        public bool m_FormatPercentIsMult;
        public bool m_FormatDisplaySign;
        public int m_FormatDigitCount;

        /// <summary>Writes the number in place of a marker in braces.</summary>
        public string FillIn(string text, string marker) =>
            text.Replace(
                $"{{{marker}}}",
                GetFormatedValue(
                    m_Value,
                    m_FormatToPercent,
                    m_FormatPercentIsMult,
                    m_FormatDigitCount,
                    m_FormatDisplaySign
                )
            );
    }
}
