namespace Tebrovan.Combat;

/// <summary>What weapons can do to an enemy besides damage. All times are seconds of game time.</summary>
public sealed partial class CombatUnit_Enemy
{
    private const string SlowdownKey = "Slowdown";

    /// <summary>The speed, in units per second, at which a knockback is over.</summary>
    private const float KnockbackEndForce = 0.1f;

    private readonly DamageOverTime m_Burn = new();
    private readonly DamageOverTime m_Poison = new();

    private bool m_IsFrozen;
    private float m_FreezeRemTime;
    private bool m_IsStun;
    private float m_StunRemTime;
    private bool m_IsSlowdown;
    private float m_SlowdownRemTime;
    private float m_SlowdownFactor = 1;
    private bool m_IsKnockbacking;
    private Vector3 m_KnockbackDir;
    private float m_KnockbackForce;
    private float m_KnockbackReduction;
    private bool m_IsMarked;
    private float m_MarkDamageFactor;
    private float m_MarkRemTime;

    public bool IsFrozen() => m_IsFrozen;

    public bool IsStunned() => m_IsStun;

    public bool IsBurned() => m_Burn.IsRunning;

    public bool IsPoisoned() => m_Poison.IsRunning;

    public bool IsSlowed() => m_IsSlowdown;

    public bool IsMarked() => m_IsMarked;

    /// <summary>Holds the enemy in ice; of two freezes the longer wins.</summary>
    public void Freeze(float duration)
    {
        if (!Begins(ref m_IsFrozen, ref m_FreezeRemTime, duration))
            return;
        m_Model.PlayFreeze();
        Interrupt();
    }

    /// <summary>Holds the enemy dazed; of two stuns the longer wins.</summary>
    public void Stun(float duration)
    {
        if (!Begins(ref m_IsStun, ref m_StunRemTime, duration))
            return;
        m_Model.PlayStun();
        Interrupt();
    }

    public void Burn(Pill source, float duration, float tickDuration, float tickDamage)
    {
        if (!m_Burn.IsRunning)
            m_Model.PlayBurn();
        m_Burn.Apply(source, duration, tickDuration, tickDamage);
    }

    public void Poison(Pill source, float duration, float tickDuration, float tickDamage)
    {
        if (!m_Poison.IsRunning)
            m_Model.PlayPoison();
        m_Poison.Apply(source, duration, tickDuration, tickDamage);
    }

    /// <summary>If the enemy dies burning, those around it take a share of the burning pill's damage.</summary>
    public void ExplodeAfterBurnDeath(float radius, float damageFactor) => m_Burn.ArmExplosion(radius, damageFactor);

    /// <summary>If the enemy dies poisoned, those around it take a share of the poisoning pill's damage.</summary>
    public void ExplodeAfterPoisonDeath(float radius, float damageFactor) =>
        m_Poison.ArmExplosion(radius, damageFactor);

    /// <summary>Multiplies the speed; the strongest factor and the longest time win, each by itself.</summary>
    public void Slowdown(float duration, float factor)
    {
        Begins(ref m_IsSlowdown, ref m_SlowdownRemTime, duration);
        if (!m_IsSlowdown)
            return;

        m_Model.PlaySlow();
        m_SlowdownFactor = MathF.Min(m_SlowdownFactor, factor);
        if (HasModifier(SlowdownKey))
            SetModifierValue(SlowdownKey, m_SlowdownFactor);
        else
            RegisterModifier(
                SlowdownKey,
                permanent: false,
                StatType.SPEED,
                StatModifierType.MULTIPLIER,
                m_SlowdownFactor
            );
    }

    /// <summary>Pushes the enemy, in place of any push that is under way. It frees neither the held nor the dead.</summary>
    /// <param name="force">Units per second, at first.</param>
    /// <param name="reduction">The rate at which the force dies away, per second.</param>
    public void Knockback(Vector3 direction, float force, float reduction)
    {
        (m_KnockbackDir, m_KnockbackForce, m_KnockbackReduction) = (direction, force, reduction);
        m_IsKnockbacking = true;
        m_Model.PlayKnockback();
        Interrupt();
    }

    /// <summary>Multiplies all damage that the enemy takes; the latest factor and the longest time win.</summary>
    public void Mark(float duration, float damageFactor)
    {
        if (Begins(ref m_IsMarked, ref m_MarkRemTime, duration))
            m_Model.PlayMark();
        m_MarkDamageFactor = damageFactor;
    }

    /// <summary>Counts a running effect down, and says whether it ends in this frame.</summary>
    private static bool RunsOut(ref bool isRunning, ref float remTime)
    {
        if (!isRunning || (remTime -= Time.Delta) > 0)
            return false;
        (isRunning, remTime) = (false, 0);
        return true;
    }

    /// <summary>Starts or prolongs an effect unless the enemy is immune, and says whether it is new.</summary>
    private bool Begins(ref bool isRunning, ref float remTime, float duration)
    {
        if (m_DisableSpecialEffects)
            return false;
        var isNew = !isRunning;
        (isRunning, remTime) = (true, MathF.Max(remTime, duration));
        return isNew;
    }

    private void UpdateStatusEffects()
    {
        if (RunsOut(ref m_IsFrozen, ref m_FreezeRemTime))
            Unfreeze();
        if (RunsOut(ref m_IsStun, ref m_StunRemTime))
            Unstun();
        if (m_Burn.TickAndRunsOut(this))
            Unburn();
        if (m_Poison.TickAndRunsOut(this))
            Unpoison();
        if (RunsOut(ref m_IsSlowdown, ref m_SlowdownRemTime))
            EndSlowdown();
        if (m_IsKnockbacking)
            UpdateKnockback();
        if (RunsOut(ref m_IsMarked, ref m_MarkRemTime))
            Unmark();
    }

    private void Unfreeze()
    {
        m_Model.StopFreeze();
        Interrupt();
    }

    private void Unstun()
    {
        m_Model.StopStun();
        Interrupt();
    }

    private void Unburn() => m_Model.StopBurn();

    private void Unpoison() => m_Model.StopPoison();

    private void Unmark() => m_Model.StopMark();

    private void EndSlowdown()
    {
        m_Model.StopSlow();
        m_SlowdownFactor = 1;
        UnregisterModifier(SlowdownKey);
    }

    private void UpdateKnockback()
    {
        // A push ends at the edge of sight, where the pills still reach the enemy: held beyond it, under the top bar, one
        // that heals would never die nor arrive.
        var furthest = MathF.Max(Position.Z, CombatManager.Instance.m_MaxZDetection);
        var pushed = Position + m_KnockbackDir * m_KnockbackForce * Time.Delta;
        Position = pushed with { Z = MathF.Min(pushed.Z, furthest) };
        m_KnockbackForce *= 1 - Scalar.Clamp01(m_KnockbackReduction * Time.Delta);
        m_IsKnockbacking = m_KnockbackForce > KnockbackEndForce;
    }

    private void SetOffDeathExplosions()
    {
        if (m_Burn.IsExplosive)
        {
            m_Model.PlayExplodeAfterBurnDeath();
            m_Burn.Explode(Position);
        }
        if (m_Poison.IsExplosive)
        {
            m_Model.PlayExplodeAfterPoisonDeath();
            m_Poison.Explode(Position);
        }
    }
}
