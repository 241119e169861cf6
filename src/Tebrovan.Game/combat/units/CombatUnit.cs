namespace Tebrovan.Combat;

/// <summary>Anything on the battlefield that has life and a team.</summary>
public partial class CombatUnit : Component
{
    public Target m_Target = null!;
    public float m_BaseLife;

    /// <summary>Life per second.</summary>
    public float m_BaseRegenLife;

    public delegate void OnDamageTaken(CombatUnit unit, float damage);

    public delegate void OnDie(CombatUnit unit);

    /// <summary>Raised after every damage that the unit accepts; for a killing blow, after <see cref="onDie"/>.</summary>
    public event OnDamageTaken? onDamageTaken;

    public event OnDie? onDie;

    public enum DamageOrigin
    {
        UNIT,
        SPELL,
    }

    public bool m_IsPlaying { get; private set; }
    public bool m_IsAlive { get; private set; }
    public int m_TeamId { get; private set; }
    public int m_EnemyTeamId { get; private set; }
    public float m_TotalLife { get; private set; }
    public float m_Life { get; private set; }
    public float m_RegenLife { get; private set; }
    public bool m_IsInvincible { get; private set; }

    /// <summary>The unit's place in its team's roster, as the combat manager last numbered it.</summary>
    internal int RosterOrder { get; set; } = -1;

    /// <summary>The index that last sorted the unit, which its moves go to.</summary>
    internal DepthIndex? Index { get; set; }

    /// <summary>What the unit's actor calls when it moves, while the unit is registered.</summary>
    internal Action? MoveReporter { get; set; }

    /// <summary>Whether an event may take a callback: it is not to hold the same one twice.</summary>
    public static bool CanRegisterCallback(Delegate? current, Delegate? callback) =>
        current is null || callback is not null && !current.GetInvocationList().Contains(callback);

    public int GetTeamId() => m_TeamId;

    public bool IsPlaying() => m_IsPlaying;

    public bool IsAlive() => m_IsAlive;

    public bool IsInvincible() => m_IsInvincible;

    public void SetInvincible(bool invincible) => m_IsInvincible = invincible;

    /// <summary>The share of its life that the unit has left, where 1 is all.</summary>
    public float GetLifePercent() => m_Life / m_TotalLife;

    /// <summary>Joins the fight, with whatever life the unit has.</summary>
    public virtual void Play(int teamId, int enemyTeamId, OnDamageTaken? damageCallback, OnDie? deathCallback)
    {
        (m_TeamId, m_EnemyTeamId) = (teamId, enemyTeamId);
        CombatManager.Instance.OnTeamsChanged();
        if (CanRegisterCallback(onDamageTaken, damageCallback))
            onDamageTaken += damageCallback;
        if (CanRegisterCallback(onDie, deathCallback))
            onDie += deathCallback;
        m_IsPlaying = m_IsAlive = true;
    }

    public virtual void Stop() => m_IsPlaying = false;

    public virtual void TakeDamage(float damage)
    {
        if (!m_IsPlaying || !m_IsAlive || m_IsInvincible)
            return;

        SetLife(m_Life - damage);
        if (m_Life <= 0)
        {
            m_Life = 0;
            Die();
        }
        onDamageTaken?.Invoke(this, damage);
    }

    public virtual void Win() { }

    public virtual void Die()
    {
        m_IsAlive = false;
        EnableLife(false);
        onDie?.Invoke(this);
    }

    /// <param name="lifePercent">A share of the total life, where 1 is all.</param>
    public virtual void Revive(float lifePercent)
    {
        m_IsAlive = true;
        SetLife(m_TotalLife * lifePercent);
        EnableLife(true);
    }

    /// <summary>Changes the life within 0 and the total; it never kills.</summary>
    public void RegenLife(float lifeOffset) => SetLife(MathF.Max(0, MathF.Min(m_Life + lifeOffset, m_TotalLife)));

    /// <summary>Shows or hides the unit's life display.</summary>
    public virtual void EnableLife(bool enabled) { }

    /// <summary>Hands the present life to the unit's life display.</summary>
    public virtual void RefreshLife() { }

    public virtual Vector3 GetTargetDir() => Actor.Forward;

    protected override void Wake() => CombatManager.Instance.RegisterUnit(this);

    protected override void OnDestroyed() => CombatManager.InstanceOrNull?.UnregisterUnit(this);

    protected override void Start()
    {
        RefreshStat(StatType.ATTACK);
        RefreshStat(StatType.ATTACK_FREQUENCY);
        RefreshStat(StatType.LIFE);
        RefreshStat(StatType.REGEN_LIFE);
        RefreshStat(StatType.SPEED);
    }

    protected override void Update()
    {
        if (m_IsAlive && m_RegenLife > 0)
            RegenLife(m_RegenLife * Time.Delta);
    }

    private void SetLife(float life)
    {
        m_Life = life;
        RefreshLife();
    }
}
