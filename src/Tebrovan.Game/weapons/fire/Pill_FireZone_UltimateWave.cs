/*
 * Applies the wall's effects to an enemy in a fixed sequence: damage, push, burn and, if there is
 * one, the blast. SendWallOfFire sets the multiplier and the burn before Play, since until then
 * both hold their defaults and a hit would do no damage.
 */
namespace Tebrovan.Weapons;

/// <summary>The wall of flame: it hurts every enemy once, pushes it back and sets it on fire.</summary>
public sealed class Pill_FireZone_UltimateWave : SweepingWave
{
    public float m_BurnTickDuration;

    private float m_DamageMultiplier;
    private Affliction m_Burn;

    public void SetDamageMultiplier(float multiplier) => m_DamageMultiplier = multiplier;

    /// <summary>
    /// Comes already scaled by the damage multiplier, so Hit uses it as it is.
    /// </summary>
    public void SetBurn(Affliction burn) => m_Burn = burn;

    protected override void Hit(CombatUnit_Enemy enemy)
    {
        m_Pill.MakeDamageWithMult(m_DamageMultiplier, enemy, canCrit: false);
        Push(enemy);
        enemy.Burn(m_Pill, m_Burn.Duration, m_BurnTickDuration, m_Burn.TickDamage);
        if (m_Burn.Blast is { } blast)
            enemy.ExplodeAfterBurnDeath(blast.Radius, blast.DamageFactor);
    }

    [Template(nameof(Pill_FireZone_UltimateWave))]
    private static Pill_FireZone_UltimateWave Build(ShotBody body) => body.Carry(new Pill_FireZone_UltimateWave());
}
