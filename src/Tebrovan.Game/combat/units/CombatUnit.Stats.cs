/*
 * Keeps the modifiers in a list and, at each change to one, works its stat out again from the base
 * value rather than from the last result, so a removed modifier leaves nothing behind in the
 * total. Registering, replacing, revaluing and removing all end in RefreshStat, which stores the
 * outcome in m_TotalLife or m_RegenLife. The other three stats have no stored value in this class,
 * so refreshing them does nothing unless a subclass overrides it.
 */
using System.Globalization;

namespace Tebrovan.Combat;

/// <summary>The unit's stats, each worked out from its base value and a list of keyed modifiers.</summary>
public partial class CombatUnit
{
    private readonly List<StatModifier> m_Modifiers = [];

    public enum StatType
    {
        LIFE,
        REGEN_LIFE,
        ATTACK,
        ATTACK_FREQUENCY,
        SPEED,
    }

    public enum StatModifierType
    {
        OFFSET,
        MULTIPLIER,
    }

    public static string GetStatStr(StatType stat) =>
        stat switch
        {
            StatType.LIFE => "LIFE",
            StatType.REGEN_LIFE => "RGN LIFE",
            StatType.ATTACK => "ATK",
            StatType.ATTACK_FREQUENCY => "ATK SPD",
            StatType.SPEED => "SPD",
            _ => "",
        };

    /// <summary>
    /// A multiplier is a plain factor: 1.1 adds a tenth, and 1 changes nothing.
    /// </summary>
    public static float ApplyModifier(StatModifier modifier, float value) =>
        modifier.m_StatModifierType == StatModifierType.OFFSET ? value + modifier.m_Value : value * modifier.m_Value;

    public bool HasModifier(string key) => IndexOfModifier(key) >= 0;

    /// <summary>Adds a modifier after the others; one with the same key is replaced where it stands.</summary>
    public void RegisterModifier(string key, bool permanent, StatType stat, StatModifierType type, float value)
    {
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"[CombatUnit:RegisterModifier] add modifier with key {key} on {Node.Name} with value {value}"
            )
        );
        var modifier = new StatModifier(key, permanent, stat, type, value);
        // Replacing in place keeps one modifier per key and the old position, which counts because
        // the order of modifiers affects the result.
        if (IndexOfModifier(key) is >= 0 and var index)
        {
            Log.Warning(
                $"[CombatUnit:RegisterModifier] You are trying to add an already existing modifier with key {key} on {Node.Name}"
            );
            ReplaceModifier(index, modifier);
            return;
        }
        m_Modifiers.Add(modifier);
        RefreshStat(stat);
    }

    public void UnregisterModifier(string key)
    {
        if (IndexOfModifier(key) is not (>= 0 and var index))
            return;
        // The stat must be read before the removal, after which the index points at another
        // modifier or past the end.
        var stat = m_Modifiers[index].m_StatType;
        m_Modifiers.RemoveAt(index);
        RefreshStat(stat);
    }

    /// <summary>
    /// An unknown key is ignored; otherwise the modifier keeps its stat, type and position.
    /// </summary>
    public void SetModifierValue(string key, float value)
    {
        if (IndexOfModifier(key) is >= 0 and var index)
            ReplaceModifier(index, m_Modifiers[index] with { m_Value = value });
    }

    /// <param name="duration">In seconds of game time.</param>
    public void RegisterTemporaryModifier(
        string key,
        bool permanent,
        StatType stat,
        StatModifierType type,
        float value,
        float duration
    )
    {
        StartRoutine(HoldModifier());

        IEnumerator<Wait> HoldModifier()
        {
            RegisterModifier(key, permanent, stat, type, value);
            yield return Wait.Seconds(duration);
            // The permanent flag does not prevent this removal; it only decides whether
            // GetPermanentStat counts the modifier meanwhile.
            UnregisterModifier(key);
        }
    }

    /// <summary>Replaces the base value of a stat.</summary>
    public virtual void OverrideStat(StatType stat, float value)
    {
        if (stat == StatType.LIFE)
            m_BaseLife = value;
        else if (stat == StatType.REGEN_LIFE)
            m_BaseRegenLife = value;
        RefreshStat(stat);
    }

    public virtual void RefreshStat(StatType stat)
    {
        if (stat == StatType.LIFE)
        {
            // The life that is missing stays the same.
            var oldTotal = m_TotalLife;
            // The new total must be stored first, because RegenLife clamps to it. With 60 of 100
            // life and a new total of 150, the unit gets 50 and stands at 110 of 150. On the first
            // refresh the old total is 0, so the unit starts with full life.
            m_TotalLife = ApplyModifiers(stat, m_BaseLife, onlyPermanent: false);
            RegenLife(m_TotalLife - oldTotal);
        }
        else if (stat == StatType.REGEN_LIFE)
        {
            m_RegenLife = ApplyModifiers(stat, m_BaseRegenLife, onlyPermanent: false);
        }
    }

    /// <summary>The stat with its permanent modifiers alone.</summary>
    public virtual float GetPermanentStat(StatType stat) =>
        stat switch
        {
            StatType.LIFE => ApplyModifiers(stat, m_BaseLife, onlyPermanent: true),
            StatType.REGEN_LIFE => ApplyModifiers(stat, m_BaseRegenLife, onlyPermanent: true),
            _ => 0,
        };

    /// <summary>Offsets and multipliers act in the order in which they were registered.</summary>
    public float ApplyModifiers(StatType stat, float value, bool onlyPermanent)
    {
        // With a base of 100, an offset of 20 and then a factor of 1.5 give 180; registered the
        // other way round, they give 170.
        foreach (var modifier in m_Modifiers)
        {
            if (modifier.m_StatType == stat && (modifier.m_IsPermanent || !onlyPermanent))
                value = ApplyModifier(modifier, value);
        }
        return value;
    }

    private void ReplaceModifier(int index, StatModifier modifier)
    {
        var oldStat = m_Modifiers[index].m_StatType;
        m_Modifiers[index] = modifier;
        RefreshStat(modifier.m_StatType);
        // If the key has moved to another stat, the old one must be worked out again too, or it
        // would keep the effect of the replaced modifier.
        if (oldStat != modifier.m_StatType)
            RefreshStat(oldStat);
    }

    private int IndexOfModifier(string key)
    {
        for (var i = 0; i < m_Modifiers.Count; i++)
        {
            if (m_Modifiers[i].m_Key == key)
                return i;
        }
        return -1;
    }

    /// <summary>One change to one stat, known by its key.</summary>
    public readonly record struct StatModifier(
        string m_Key,
        bool m_IsPermanent,
        StatType m_StatType,
        StatModifierType m_StatModifierType,
        float m_Value
    );
}
