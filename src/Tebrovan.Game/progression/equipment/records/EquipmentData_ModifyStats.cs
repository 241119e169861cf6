/*
 * Applies a list of stat changes to a pill, and fills the description from the same list so that
 * text and effect share their numbers.
 */
namespace Tebrovan.Progression;

/// <summary>An item that adds to, or multiplies, stats of its pill.</summary>
public sealed class EquipmentData_ModifyStats : EquipmentData
{
    public List<Modifier> m_Modifiers = [];

    public enum ModifierType
    {
        OFFSET,
        MULTIPLIER,
    }

    public override void Apply(Pill _Pill)
    {
        // Changes are made in list order, and every type other than OFFSET multiplies.
        foreach (var modifier in m_Modifiers)
        {
            if (modifier.m_ModifierType == ModifierType.OFFSET)
                _Pill.ApplyStatOffset(modifier.m_StatKey, modifier.m_Value);
            else
                _Pill.ApplyStatMultiplier(modifier.m_StatKey, modifier.m_Value);
        }
    }

    /// <summary>
    /// Each modifier fills the marker named after its stat, so the key "Speed" replaces {Speed}. Of
    /// two modifiers with one key, the first fills every such marker.
    /// </summary>
    public override string GetFormatedDesc() =>
        m_Modifiers.Aggregate(base.GetFormatedDesc(), (text, modifier) => modifier.FillIn(text, modifier.m_StatKey));

    /// <summary>The change to one stat.</summary>
    public sealed class Modifier : Amount
    {
        public string m_StatKey = "";
        public ModifierType m_ModifierType;
    }
}
