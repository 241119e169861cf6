using static Tebrovan.Weapons.StatOperation;

namespace Tebrovan.Weapons;

/// <summary>A weapon that fires piercing volleys at the nearest enemy: one bullet homes, and others fan out beside it.</summary>
public abstract class VolleyPill : Pill
{
    /// <summary>How far to the side of the main bullet the others start.</summary>
    public float m_ExtraBulletXOffset;

    /// <summary>Degrees between the main bullet and each of the others.</summary>
    public float m_ExtraBulletAngle;

    public int m_Penetration;

    protected VolleyPill()
    {
        Keys.WholeStat(Constants.c_PillPenetrationKey, Set | Add, () => ref m_Penetration);
        Keys.WholeStat(Constants.c_PillExtraShotCountKey, Set | Add, () => ref m_ExtraShotCount);
    }

    /// <summary>None, the left one, or both.</summary>
    protected virtual int SideBulletCount => 2;

    /// <summary>What a volley adds to the count that the attack reports.</summary>
    protected virtual int CountPerVolley => 1;

    /// <summary>The start of the line of fire to which the side bullets stand square.</summary>
    protected virtual Vector3 LineOfFireStart => Muzzle;

    /// <summary>Creates a bullet that is ready but for its aim and penetration.</summary>
    protected abstract Bullet CreateBullet(Vector3 position);

    protected override void Attack() => Burst(_ => FindNearestEnemy() is { } target ? Shot(target) : 0);

    private int Shot(CombatUnit_Enemy target)
    {
        var main = CreateBullet(Muzzle);
        main.SetTarget(target);
        Launch(main);

        var left = Vector3.Cross(target.Position - LineOfFireStart, Directions.Up).Unit();
        for (var i = 0; i < SideBulletCount; i++)
        {
            var side = i == 0 ? 1 : -1;
            var bullet = CreateBullet(Muzzle + left * (side * m_ExtraBulletXOffset));
            bullet.SetTarget(main, -side * m_ExtraBulletAngle);
            Launch(bullet);
        }
        return CountPerVolley;
    }

    protected void Launch(Bullet bullet)
    {
        bullet.SetPenetration(m_Penetration);
        bullet.Play();
    }
}
