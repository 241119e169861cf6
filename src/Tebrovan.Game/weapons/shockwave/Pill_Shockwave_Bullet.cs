/*
 * Applies a wave's effects to an enemy passed to Hit. The pill sets the width and the freeze, and
 * the knockback and slow if they apply, before it plays the wave. Build stores the sprite and the
 * trigger because SetSize has to change both.
 */
namespace Tebrovan.Weapons;

/// <summary>An ordinary wave, which lies across the lanes whichever way it travels.</summary>
public sealed class Pill_Shockwave_Bullet : SweepingWave
{
    public Trigger m_Collider = null!;
    public SpriteActor m_Renderer = null!;

    private bool m_EnableKnockback;
    private Slow? m_Slow;
    private float m_FreezeProba;
    private float m_FreezeDuration;

    public void SetSize(float width)
    {
        // The sprite and the trigger are widened together, so that the wave hits across the width
        // it shows. Their other dimensions stay as built.
        m_Renderer.Size = m_Renderer.Size with { X = width };
        m_Collider.Size = m_Collider.Size with { X = width };
    }

    public void SetFreeze(float chance, float duration) => (m_FreezeProba, m_FreezeDuration) = (chance, duration);

    public void EnableKnockback(float force) => (m_EnableKnockback, m_KnockbackForce) = (true, force);

    public void EnableSlow(Slow slow) => m_Slow = slow;

    /// <summary>
    /// The freeze is rolled anew for each hit, so one wave may freeze some enemies and not others.
    /// </summary>
    protected override void Hit(CombatUnit_Enemy enemy)
    {
        // The damage comes last, so that this wave's own cold counts towards it.
        if (Chance.Play.Value() < m_FreezeProba)
            enemy.Freeze(m_FreezeDuration);
        if (m_EnableKnockback)
            Push(enemy);
        m_Slow?.ApplyTo(enemy);
        m_Pill.MakeDamageWithMult(1, enemy, canCrit: true);
    }

    [Template(nameof(Pill_Shockwave_Bullet))]
    private static Pill_Shockwave_Bullet Build(ShotBody body)
    {
        // The body's node must hold a Trigger, because SetSize uses it without a null check.
        var wave = body.Carry(new Pill_Shockwave_Bullet(), out var sprite);
        (wave.m_Renderer, wave.m_Collider) = (sprite, wave.Node.Get<Trigger>()!);
        return wave;
    }
}
