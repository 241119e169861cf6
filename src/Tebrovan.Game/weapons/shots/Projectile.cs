namespace Tebrovan.Weapons;

/// <summary>Anything that a pill sends over the field: it flies until its time is up or it reaches the far end.</summary>
public abstract class Projectile : Component
{
    /// <summary>In units a second.</summary>
    public float m_Speed;

    /// <summary>Seconds of flight.</summary>
    public float m_Timeout;

    /// <summary>All damage goes through it, as it is at the moment of the hit.</summary>
    protected Pill m_Pill = null!;

    /// <summary>Of length 1, or zero for a projectile that stands still.</summary>
    protected Vector3 m_Direction;

    public void SetPill(Pill pill) => m_Pill = pill;

    public void SetDirection(Vector3 direction) => m_Direction = direction;

    public Vector3 GetDirection() => m_Direction;

    /// <summary>Starts the flight, whose first step is taken at once.</summary>
    public void Play() => StartRoutine(Fly());

    protected virtual void BeforeMove() { }

    protected virtual void OnMoved(float flightTime) { }

    /// <summary>Called whenever the projectile begins to touch an enemy in sight, a dying one too.</summary>
    protected abstract void Touch(CombatUnit_Enemy enemy);

    protected override void OnContact(Trigger other)
    {
        if (other.Layer == CombatLayers.EnemyBase)
            Node.Destroy();
        else if (other.Node.Get<CombatUnit_Enemy>() is { } enemy && CombatManager.Instance.IsInSight(enemy))
            Touch(enemy);
    }

    private IEnumerator<Wait> Fly()
    {
        for (var flightTime = 0f; flightTime < m_Timeout; )
        {
            BeforeMove();
            Position += m_Direction * (Time.Delta * m_Speed);
            flightTime += Time.Delta;
            OnMoved(flightTime);
            yield return Wait.Frame;
        }
        Node.Destroy();
    }
}
