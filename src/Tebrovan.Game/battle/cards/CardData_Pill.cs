/*
 * Narrows the base card's rules to a pill that has data and is unlocked, then to optional limits
 * on its level and on picked cards of its kind, which count only while their flags are set.
 */
namespace Tebrovan.Battle;

/// <summary>The base of the cards that belong to one kind of pill.</summary>
public class CardData_Pill : CardData
{
    public required string m_PillKey;
    public bool m_HasPillMinLevel;
    public int m_PillMinLevel;
    public bool m_HasPillMaxLevel;
    public int m_PillMaxLevel;
    public bool m_HasMinPillCardChoiceCount;
    public int m_MinPillCardChoiceCount;

    protected static PlayerSpots Spots => GameManager.Instance.GetPlayerSpots();

    /// <summary>
    /// The null test comes before the level checks, which need the pill. Both level limits are
    /// inclusive.
    /// </summary>
    public override bool IsElligible() =>
        base.IsElligible()
        && GetPillData() is { } pill
        && pill.IsUnlocked()
        && (!m_HasPillMinLevel || pill.GetLevel() >= m_PillMinLevel)
        && (!m_HasPillMaxLevel || pill.GetLevel() <= m_PillMaxLevel)
        && (
            !m_HasMinPillCardChoiceCount
            || CardManager.Instance.GetPickedPillCardCount(m_PillKey) >= m_MinPillCardChoiceCount
        );

    public PillData? GetPillData() => PillManager.Instance.GetPillData(m_PillKey);
}
