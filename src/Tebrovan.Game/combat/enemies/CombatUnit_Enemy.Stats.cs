/*
 * Works out an enemy's speed, attack and attack frequency from base values and modifiers.
 * OverrideStat replaces a base value, RefreshStat recomputes the live one and passes it to the
 * movement or the attack, and GetPermanentStat leaves temporary modifiers out.
 */
namespace Tebrovan.Combat;

/// <summary>The stats that only enemies have: attack, attack frequency and speed.</summary>
public sealed partial class CombatUnit_Enemy
{
    public override void OverrideStat(StatType stat, float value)
    {
        if (stat == StatType.ATTACK)
            m_BaseAttackDamage = value;
        else if (stat == StatType.ATTACK_FREQUENCY)
            m_BaseAttackFrequency = value;
        base.OverrideStat(stat, value);
    }

    public override void RefreshStat(StatType stat)
    {
        base.RefreshStat(stat);
        switch (stat)
        {
            case StatType.SPEED:
                // Temporary modifiers count here, which is how a slowdown takes hold: a factor of
                // 0.5 alone turns a speed of 2 into 1.
                m_Speed = ApplyModifiers(stat, m_BaseSpeed, onlyPermanent: false);
                m_Move.SetSpeed(m_Speed);
                break;
            case StatType.ATTACK_FREQUENCY:
                var frequency = ApplyModifiers(stat, m_BaseAttackFrequency, onlyPermanent: false);
                m_AttackFrequency = m_HasMaxAttackFrequency ? CapFrequency(frequency) : frequency;
                // The stat counts attacks per second, while the attack wants seconds per attack: 2
                // becomes 0.5.
                m_Attack.SetAttackFrequency(1 / m_AttackFrequency);
                break;
            case StatType.ATTACK:
                m_AttackDamage = ApplyModifiers(stat, m_BaseAttackDamage, onlyPermanent: false);
                m_Attack.SetAttack(m_AttackDamage);
                break;
        }
    }

    public override float GetPermanentStat(StatType stat) =>
        stat switch
        {
            StatType.ATTACK_FREQUENCY => CapFrequency(ApplyModifiers(stat, m_BaseAttackFrequency, onlyPermanent: true)),
            StatType.ATTACK => ApplyModifiers(stat, m_BaseAttackDamage, onlyPermanent: true),
            _ => base.GetPermanentStat(stat),
        };

    private float CapFrequency(float frequency) => Math.Clamp(frequency, 0, m_MaxAttackFrequency);
}
