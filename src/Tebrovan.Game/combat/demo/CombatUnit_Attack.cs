/*
 * Drives a fighter through its states. Play moves it to WAIT, where Update looks for the nearest
 * unit of the other team; finding one starts m_Attack, whose callback leads back to WAIT for a new
 * search. Win and Die stop a running attack and leave the unit in a state in which Update does
 * nothing, until Play is called again.
 */
namespace Tebrovan.Combat;

/// <summary>A unit that stands still and attacks the nearest opponent. It does not regenerate.</summary>
public sealed class CombatUnit_Attack : CombatUnit
{
    public CustomAnimator? m_Animator;
    public CombatUnit_AttackBehaviour m_Attack = null!;
    public string m_WaitTrigger = "Wait";

    /// <summary>Empty for none.</summary>
    public string m_WinTrigger = "";

    /// <summary>Seconds from one attack to the next.</summary>
    public float m_AttackFrequency;
    public float m_AttackDamage;

    private CombatUnit? m_TargetUnit;

    public enum State
    {
        INACTIVE,
        WAIT,
        ATTACK,
        DIE,
        WIN,
    }

    public State m_State { get; private set; }

    public override void Play(int teamId, int enemyTeamId, OnDamageTaken? damageCallback, OnDie? deathCallback)
    {
        base.Play(teamId, enemyTeamId, damageCallback, deathCallback);
        ChangeState(State.WAIT);
    }

    public void OnAttackEnded() => ChangeState(State.WAIT);

    public override void Win() => Finish(State.WIN);

    public override void Die()
    {
        base.Die();
        Finish(State.DIE);
    }

    public override Vector3 GetTargetDir() =>
        m_TargetUnit.IsStanding() ? (m_TargetUnit.Position - Position).Unit() : base.GetTargetDir();

    protected override void Wake()
    {
        base.Wake();
        // Copied once, so later changes to the two fields do not reach the attack. The value is a
        // period already and needs no inverting.
        m_Attack.SetAttackFrequency(m_AttackFrequency);
        m_Attack.SetAttack(m_AttackDamage);
    }

    protected override void Update()
    {
        if (m_State != State.WAIT)
            return;
        m_TargetUnit = CombatManager.Instance.FindNearestUnit(Position, m_EnemyTeamId);
        if (m_TargetUnit is not null)
            ChangeState(State.ATTACK);
    }

    private void Finish(State state)
    {
        // Stop calls OnAttackEnded, which sets WAIT, so the final state has to be set after it;
        // the other way round a dead unit would go back to searching.
        if (m_Attack.m_IsPlaying)
            m_Attack.Stop();
        ChangeState(state);
    }

    /// <summary>The state is stored first, because an attack may end, and so change it again, as it starts.</summary>
    private void ChangeState(State state)
    {
        m_State = state;
        m_Animator?.Reset(m_WaitTrigger);
        switch (state)
        {
            case State.WAIT:
                m_TargetUnit = null;
                m_Animator?.Play(m_WaitTrigger);
                break;
            case State.ATTACK:
                m_Attack.Play(this, m_TargetUnit!, OnAttackEnded);
                break;
            // With no trigger the state changes but nothing is played.
            case State.WIN when m_WinTrigger.Length > 0:
                m_Animator?.Play(m_WinTrigger);
                break;
        }
    }
}
