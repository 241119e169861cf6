namespace Tebrovan.Combat;

/// <summary>All that is seen of an enemy: its motion, its shots, its life and its status effects. What is not set is skipped.</summary>
public sealed partial class CombatUnit_EnemyModel : Component
{
    public CustomAnimator m_Animator = new CustomAnimator_Empty();
    public Actor m_DamagerSpot = null!;
    public Template<CombatDamager> m_DamagerPrefab = null!;
    public LifeVisual? m_LifeVisual;
    public EnemyGlow? m_Glow;
    public Animator? m_FreezeAnimator;
    public string m_FreezeTrigger = "Freeze";
    public string m_UnfreezeTrigger = "Unfreeze";
    public string m_StunTrigger = "Dizzy";

    public Template<Effect>? m_StunFXPrefab;
    public Template<Effect>? m_SlowdownFXPrefab;
    public Template<Effect>? m_KnockbackFXPrefab;
    public Template<Effect>? m_BurnFXPrefab;
    public Template<Effect>? m_ExplodeAfterBurnDeathFXPrefab;
    public Template<Effect>? m_PoisonFXPrefab;
    public Template<Effect>? m_ExplodeAfterPoisonDeathFXPrefab;
    public Template<Effect>? m_MarkFXPrefab;
    public Template<Effect>? m_DieFX;

    /// <summary>The colour in which the germ bursts.</summary>
    public Color m_Color = Color.White;

    private Effect? m_StunFX;
    private Effect? m_BurnFX;
    private Effect? m_PoisonFX;
    private Effect? m_MarkFX;
    private Effect? m_SlowdownFX;

    /// <summary>Fits the effects, which are made for an ordinary germ, to this one.</summary>
    private float _effectScale = 1;

    public CombatDamager CreateDamager(CombatUnit from, CombatUnit to, float damage)
    {
        var damager = m_DamagerPrefab.Spawn(m_DamagerSpot.Position, m_DamagerSpot.Rotation);
        damager.Play(from, to, m_DamagerSpot, damage);
        return damager;
    }

    public void EnableLife(bool enabled) => m_LifeVisual?.Node.SetActive(enabled);

    public void RefreshLife(float life, float totalLife) => m_LifeVisual?.SetLife(life, totalLife);

    public void PlayGlowEffect() => m_Glow?.Play();

    public float GetAnimDuration(string clipName) => m_Animator.GetDuration(clipName);

    public void PlayAnim(string trigger) => m_Animator.Play(trigger);

    public void PlayAnim(string stateName, int layer, float normalizedTime) =>
        m_Animator.Play(stateName, layer, normalizedTime);

    public void ResetAnim(string trigger) => m_Animator.Reset(trigger);

    public void PlayFreeze() => SetFrozen(true);

    public void StopFreeze() => SetFrozen(false);

    public void PlayStun()
    {
        m_StunFX = Wear(m_StunFXPrefab);
        m_Animator.Play(m_StunTrigger);
    }

    public void StopStun() => Remove(ref m_StunFX);

    /// <summary>Shows the effect from its beginning. One that is running is reused, since a beam slows on every hit.</summary>
    public void PlaySlow()
    {
        if ((m_SlowdownFX ??= Wear(m_SlowdownFXPrefab)) is not { } effect)
            return;
        foreach (var part in effect.Node.Children)
            (part as ParticleActor)?.Restart();
    }

    public void StopSlow() => Remove(ref m_SlowdownFX);

    public void PlayBurn() => m_BurnFX = Wear(m_BurnFXPrefab);

    public void StopBurn() => Remove(ref m_BurnFX);

    public void PlayPoison() => m_PoisonFX = Wear(m_PoisonFXPrefab);

    public void StopPoison() => Remove(ref m_PoisonFX);

    public void PlayMark() => m_MarkFX = Wear(m_MarkFXPrefab);

    public void StopMark() => Remove(ref m_MarkFX);

    public void PlayKnockback() => Wear(m_KnockbackFXPrefab);

    public void PlayExplodeAfterBurnDeath() => m_ExplodeAfterBurnDeathFXPrefab?.Spawn(Position);

    public void PlayExplodeAfterPoisonDeath() => m_ExplodeAfterPoisonDeathFXPrefab?.Spawn(Position);

    public void PlayDie()
    {
        // Ice stops the body's motion; a germ killed frozen still plays its death.
        (m_Animator as CustomAnimator_Animator)?.m_Animator.Enabled = true;
        if (m_DieFX?.Spawn(Position) is not { } burst)
            return;
        foreach (var part in burst.Actor.Scaled(_effectScale).Children)
            (part as ParticleActor)?.Color = m_Color;
    }

    private static void Remove(ref Effect? effect)
    {
        effect?.Node.Destroy();
        effect = null;
    }

    /// <summary>Shows an effect that moves with the enemy, and goes with it.</summary>
    private Effect? Wear(Template<Effect>? template)
    {
        var effect = template?.SpawnUnder(Node);
        effect?.Actor.Scaled(_effectScale);
        return effect;
    }

    private void SetFrozen(bool frozen)
    {
        (m_Animator as CustomAnimator_Animator)?.m_Animator.Enabled = !frozen;
        m_FreezeAnimator?.Node.SetActive(true);
        m_FreezeAnimator?.SetTrigger(frozen ? m_FreezeTrigger : m_UnfreezeTrigger);
    }
}
