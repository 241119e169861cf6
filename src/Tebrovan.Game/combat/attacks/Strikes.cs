namespace Tebrovan.Combat;

/// <summary>The rule by which both a blow and a shot land.</summary>
internal static class Strikes
{
    /// <summary>Hurts the target and shows the hit or, on an invincible one, shows that it resists.</summary>
    public static void Strike(
        this CombatUnit target,
        float damage,
        Vector3 position,
        Template<Effect>? hitEffect,
        Template<Effect>? resistEffect
    )
    {
        if (target.IsInvincible())
        {
            resistEffect?.Spawn(position);
            return;
        }
        hitEffect?.Spawn(position);
        target.TakeDamage(damage);
    }
}
