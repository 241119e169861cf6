namespace Tebrovan.Weapons;

/// <summary>A projectile that faces where it flies, and may home on an enemy, follow another bullet or pierce.</summary>
public abstract class Bullet : Projectile
{
    /// <summary>Shown wherever the bullet hurts an enemy.</summary>
    public Template<Effect>? m_HitFX;

    protected CombatUnit? m_Target;

    private Bullet? m_BulletToFollow;
    private float m_FollowAngleOffset;
    private int m_Penetration;
    private int m_HitCount;
    private Vector3 _lastHeading;
    private float _lastStep;

    /// <summary>The bullet never turns back towards a target that it has passed.</summary>
    protected virtual bool HomesOnlyAhead => false;

    /// <summary>The bullet turns after each step instead of before it, and so trails its target by a frame.</summary>
    protected virtual bool SteersAfterMoving => false;

    protected virtual bool BouncesOffSides => false;

    /// <summary>Points the bullet at a unit, on which it homes until its first hit.</summary>
    public virtual void SetTarget(CombatUnit target)
    {
        m_Target = target;
        SetTarget(target.Position);
    }

    /// <summary>Points the bullet at a place, which it flies through.</summary>
    public void SetTarget(Vector3 point) => m_Direction = (point - Position).Unit();

    /// <summary>Keeps the bullet at an angle, in degrees, to another one for as long as that exists.</summary>
    public void SetTarget(Bullet bulletToFollow, float angle) =>
        (m_BulletToFollow, m_FollowAngleOffset) = (bulletToFollow, angle);

    /// <summary>Homes on the unit if it still stands, and otherwise flies through the point.</summary>
    public void Aim(CombatUnit? target, Vector3 fallback)
    {
        if (target.IsStanding())
            SetTarget(target);
        else
            SetTarget(fallback);
    }

    /// <summary>How many enemies the bullet passes through before the next one stops it.</summary>
    public void SetPenetration(int penetration) => m_Penetration = penetration;

    protected override void BeforeMove()
    {
        if (!SteersAfterMoving)
            Steer();
    }

    protected override void OnMoved(float flightTime)
    {
        (_lastHeading, _lastStep) = (m_Direction, Time.Delta * m_Speed);
        Actor.Face(m_Direction);
        if (SteersAfterMoving)
            Steer();
    }

    /// <summary>Where the bullet met an enemy: its position, unless one long step has carried it past.</summary>
    protected Vector3 ImpactOn(CombatUnit_Enemy enemy) =>
        Position - _lastHeading * Math.Clamp(Vector3.Dot(Position - enemy.Position, _lastHeading), 0, _lastStep);

    /// <summary>Deals a multiple of the pill's damage.</summary>
    protected void Hurt(CombatUnit_Enemy enemy, float factor, bool canCrit)
    {
        if (enemy.IsAlive())
            m_HitFX?.Spawn(ImpactOn(enemy));
        m_Pill.MakeDamageWithMult(factor, enemy, canCrit);
    }

    /// <summary>Ends the homing, and the bullet too when it can pierce no more.</summary>
    protected void CountHit()
    {
        m_Target = null;
        if (++m_HitCount > m_Penetration)
            Node.Destroy();
    }

    private void Steer()
    {
        if (m_Target.Exists())
        {
            var towards = (m_Target.Position - Position).Unit();
            if (towards.Z > 0 || !HomesOnlyAhead)
                m_Direction = towards;
        }
        else if (m_BulletToFollow.Exists())
        {
            m_Direction = m_BulletToFollow.m_Direction.Turned(m_FollowAngleOffset);
        }
        else if (BouncesOffSides && MathF.Sign(m_Direction.X) * Position.X > GameManager.Instance.GetSideExtent())
        {
            m_Direction.X = -m_Direction.X;
        }
    }
}
