/*
 * Changes the stats of placed pills through a list of modifiers, whose values also fill the
 * description. CopyForOffer gives a copy its own modifiers, ApplyModifier can then rewrite their
 * values, and Select applies whatever they hold at that moment.
 */
namespace Tebrovan.Battle;

/// <summary>A card that changes stats of the placed pills of its kind.</summary>
public class CardData_Pill_ModifyStats : CardData_Pill
{
    public List<Modifier> m_Modifiers = [];

    protected override IReadOnlyList<CardValue> Values => m_Modifiers;

    public override bool IsElligible() => base.IsElligible() && Spots.HasPill(m_PillKey);

    public override void Select()
    {
        var pills = Spots.GetPills(m_PillKey);
        // OVERRIDE entries are left out here, because the else branch below would apply them as
        // multipliers.
        foreach (var entry in m_Modifiers.Where(entry => entry.m_ModifierType != ModifierType.OVERRIDE))
        {
            foreach (var pill in pills)
            {
                if (entry.m_ModifierType == ModifierType.OFFSET)
                    pill.ApplyStatOffset(entry.m_StatKey, entry.m_Value);
                else
                    pill.ApplyStatMultiplier(entry.m_StatKey, entry.m_Value);
                // Runs for each pair of entry and pill: two modifiers on three pills make six
                // calls.
                GameManager.Instance.ImprovePill(pill);
            }
        }
    }

    /// <summary>
    /// The type says how the entry's number changes, whatever the entry's own type: a multiplier of
    /// 1.5 turns an entry of 1.2 into 1.8.
    /// </summary>
    public override void ApplyModifier(string statKey, float value, ModifierType type, bool onlyOnStatUp)
    {
        foreach (
            var entry in m_Modifiers.Where(entry => entry.m_StatKey == statKey && !(onlyOnStatUp && entry.LowersStat))
        )
        {
            entry.m_Value = type switch
            {
                ModifierType.OFFSET => entry.m_Value + value,
                ModifierType.MULTIPLIER => entry.m_Value * value,
                _ => entry.m_Value,
            };
        }
    }

    public override CardData CopyForOffer()
    {
        var copy = Copy<CardData_Pill_ModifyStats>();
        // Each record is cloned as well as the list; with shared records, ApplyModifier on the
        // copy would change this card's values too.
        copy.m_Modifiers = m_Modifiers.ConvertAll(entry => entry with { });
        return copy;
    }

    /// <summary>The change of one stat.</summary>
    public sealed record Modifier : CardValue
    {
        public required string m_StatKey;
        public ModifierType m_ModifierType;

        public override string Placeholder => m_StatKey;

        /// <summary>
        /// An offset of 0, a multiplier of 1 and any OVERRIDE do not count as lowering.
        /// </summary>
        public bool LowersStat =>
            (m_ModifierType, m_Value) is (ModifierType.OFFSET, < 0) or (ModifierType.MULTIPLIER, < 1);

        /// <summary>The price of a card that also gives something: less damage, or a longer reload.</summary>
        /// <remarks>Of the stats that cards change, only the reload is better for less.</remarks>
        public bool WeakensPill
        {
            get
            {
                // Brings both types to a signed change around zero: a multiplier of 0.8 gives
                // about -0.2, which weakens any stat but the cooldown, where only a rise does.
                var change = m_ModifierType switch
                {
                    ModifierType.OFFSET => m_Value,
                    ModifierType.MULTIPLIER => m_Value - 1,
                    _ => 0,
                };
                return m_StatKey == Constants.c_PillCooldownKey ? change > 0 : change < 0;
            }
        }
    }
}
