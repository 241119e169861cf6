namespace Tebrovan.Combat;

/// <summary>A germ: it waits for a target, walks straight down the field until it is near enough, and attacks.</summary>
public sealed partial class CombatUnit_Enemy : CombatUnit
{
    private const float ShrinkSeconds = 0.25f;

    public CombatUnit_MoveBehaviour m_Move = null!;
    public CombatUnit_AttackDistantBehaviour m_Attack = null!;

    /// <summary>The looks, which the battle loops take in turn.</summary>
    public List<Template<CombatUnit_EnemyModel>> m_Models = [];
    public string m_DeathTrigger = "Death";

    /// <summary>Units per second.</summary>
    public float m_BaseSpeed;

    /// <summary>The enemy stops walking a little inside this depth from its target.</summary>
    public float m_BaseMoveRange;

    /// <summary>Attacks per second.</summary>
    public float m_BaseAttackFrequency;
    public bool m_HasMaxAttackFrequency;
    public float m_MaxAttackFrequency;
    public float m_BaseAttackDamage;

    /// <summary>Immune to freeze, stun, slowdown and mark.</summary>
    public bool m_DisableSpecialEffects;

    /// <summary>The record that the enemy was spawned from; whoever spawns it sets this before it plays.</summary>
    public EnemyData m_EnemyData = null!;

    public enum State
    {
        INACTIVE,
        LOCKED,
        WAIT,
        MOVE,
        ATTACK,
        DIE,
        WIN,
    }

    public State m_State { get; private set; }
    public CombatUnit? m_TargetUnit { get; private set; }
    public float m_Speed { get; private set; }
    public float m_AttackFrequency { get; private set; }
    public float m_AttackDamage { get; private set; }
    public CombatUnit_EnemyModel m_Model { get; private set; } = null!;

    public void CreateModel(int loopIndex) => SetModel(m_Models[loopIndex % m_Models.Count].SpawnUnder(Node));

    /// <summary>Adopts a model that already stands under the enemy.</summary>
    public void SetModel(CombatUnit_EnemyModel model)
    {
        m_Model = model;
        model.Actor.LocalPosition = Vector3.Zero;
        model.Actor.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Hands the model to the behaviours; it follows <see cref="CreateModel"/> or <see cref="SetModel"/>.</summary>
    public void Init()
    {
        m_Move.Init(m_Model);
        m_Attack.Init(m_Model);
    }

    public void SetEnemyData(EnemyData data) => m_EnemyData = data;

    public EnemyData GetEnemyData() => m_EnemyData;

    public override void Play(int teamId, int enemyTeamId, OnDamageTaken? damageCallback, OnDie? deathCallback)
    {
        base.Play(teamId, enemyTeamId, damageCallback, deathCallback);
        Interrupt();
    }

    public void OnMoveEnded(bool arrived) => ChangeState(arrived ? State.ATTACK : State.WAIT);

    public void OnAttackEnded() => ChangeState(State.WAIT);

    public override void TakeDamage(float damage)
    {
        base.TakeDamage(m_IsMarked ? damage * m_MarkDamageFactor : damage);
        m_Model.PlayGlowEffect();
    }

    public override void Win()
    {
        StopBehaviour();
        ChangeState(State.WIN);
    }

    public override void Die()
    {
        base.Die();
        SoundManager.Instance.PlaySFX(
            m_EnemyData.IsBoss ? Constants.c_SoundBossEnemyDeathKey : Constants.c_SoundRegularEnemyDeathKey,
            1
        );
        SetOffDeathExplosions();
        StopBehaviour();
        m_Model.PlayDie();
        ChangeState(State.DIE);
    }

    public override void EnableLife(bool enabled) => m_Model.EnableLife(enabled);

    public override void RefreshLife() => m_Model.RefreshLife(m_Life, m_TotalLife);

    public override Vector3 GetTargetDir() =>
        m_TargetUnit.IsStanding() ? (m_TargetUnit.m_Target.GetTarget(Position) - Position).Unit() : base.GetTargetDir();

    protected override void Wake()
    {
        base.Wake();
        m_Move.SetRange(m_BaseMoveRange);
    }

    protected override void Update()
    {
        base.Update();
        if (m_IsAlive)
            UpdateStatusEffects();
        if (m_State == State.WAIT && CombatManager.Instance.FindNearestUnit(Position, m_EnemyTeamId) is { } target)
        {
            m_TargetUnit = target;
            ChangeState(State.MOVE);
        }
    }

    /// <summary>Death is final. The state is stored first, because a behaviour may end, and so change it again, as it starts.</summary>
    private void ChangeState(State state)
    {
        if (m_State == State.DIE)
            return;

        m_State = state;
        switch (state)
        {
            case State.WAIT:
                m_TargetUnit = null;
                break;
            case State.MOVE:
                m_Move.Play(m_TargetUnit!, OnMoveEnded);
                break;
            case State.ATTACK:
                m_Attack.Play(this, m_TargetUnit!, OnAttackEnded);
                break;
            case State.DIE:
                m_Model.m_Animator.Play(m_DeathTrigger);
                StartRoutine(ShrinkAway());
                break;
        }
    }

    /// <summary>Drops what the enemy is doing; it starts afresh unless ice or a stun holds it.</summary>
    private void Interrupt()
    {
        StopBehaviour();
        ChangeState(m_IsFrozen || m_IsStun ? State.LOCKED : State.WAIT);
    }

    private void StopBehaviour()
    {
        if (m_State == State.ATTACK)
            m_Attack.Stop();
        else if (m_State == State.MOVE)
            m_Move.Stop();
    }

    private IEnumerator<Wait> ShrinkAway()
    {
        var scale = Actor.LocalScale;
        yield return Wait.For(Tween.InGameTime(ShrinkSeconds, t => Actor.LocalScale = scale * (1 - t)));
        Node.Destroy();
    }
}
