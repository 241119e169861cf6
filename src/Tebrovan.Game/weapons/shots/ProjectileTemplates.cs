namespace Tebrovan.Weapons;

/// <summary>Spawns projectiles that know their pill.</summary>
public static class ProjectileTemplates
{
    /// <summary>The projectile waits where it is put until it is played.</summary>
    public static T SpawnFor<T>(this Template<T> template, Pill pill, Vector3 position)
        where T : Projectile
    {
        var projectile = template.Spawn(position);
        projectile.SetPill(pill);
        return projectile;
    }
}
