/*
 * Passes each modifier's key and value to the pill in list order, as a multiplier or an offset
 * according to its type. A stat listed twice is changed twice, and an empty list changes nothing.
 */
namespace Tebrovan.Foundation;

/// <summary>A level bonus that raises stats of the pill.</summary>
public sealed class PillUnlockData_ModifyStats : PillUnlockData
{
    public List<Modifier> m_Modifiers = [];

    public enum ModifierType
    {
        OFFSET,
        MULTIPLIER,
    }

    public override void Apply(Pill pill)
    {
        foreach (var modifier in m_Modifiers)
        {
            if (modifier.m_ModifierType == ModifierType.MULTIPLIER)
                pill.ApplyStatMultiplier(modifier.m_StatKey, modifier.m_Value);
            else if (modifier.m_ModifierType == ModifierType.OFFSET)
                pill.ApplyStatOffset(modifier.m_StatKey, modifier.m_Value);
        }
    }

    /// <summary>The change to one stat.</summary>
    public sealed class Modifier
    {
        public string m_StatKey = "";
        public ModifierType m_ModifierType;
        /// <summary>
        /// Read according to m_ModifierType and passed on unchanged, with no conversion from a
        /// percentage.
        /// </summary>
        public float m_Value;
    }
}
