/*
 * Registers a modifier with CardManager under the pill's key and the card's stat key, instead of
 * changing the pill's stats itself, and writes the same value into its description.
 */
namespace Tebrovan.Progression;

/// <summary>An item that changes what the stat cards of its pill give.</summary>
public sealed class EquipmentData_ApplyCardModifier : EquipmentData
{
    public string m_CardStatKey = "";
    public ModifierType m_ModifierType;
    public float m_Value;
    public bool m_OnlyOnStatUp;
    /// <summary>
    /// This and the next three fields shape only the description; Apply passes the raw value.
    /// </summary>
    public bool m_FormatToPercent;
    public bool m_FormatPercentIsMult;
    public bool m_FormatDisplaySign;
    public int m_FormatDigitCount;

    public override void Apply(Pill _Pill) =>
        CardManager.Instance.RegisterCardModifier(
            _Pill.m_PillKey,
            m_CardStatKey,
            m_Value,
            m_ModifierType,
            m_OnlyOnStatUp
        );

    /// <summary>
    /// A text without the {Value} marker comes back unchanged.
    /// </summary>
    public override string GetFormatedDesc() =>
        base.GetFormatedDesc()
            .Replace(
                "{Value}",
                GetFormatedValue(
                    m_Value,
                    m_FormatToPercent,
                    m_FormatPercentIsMult,
                    m_FormatDigitCount,
                    m_FormatDisplaySign
                )
            );
}
