namespace Tebrovan.Combat;

/// <summary>Walks its unit straight down the field until it is near enough, in depth, to a target.</summary>
public sealed class CombatUnit_MoveBehaviour : Component
{
    /// <summary>How far inside its range the unit walks, so that its attack surely reaches.</summary>
    public const float RangeMargin = 0.5f;

    public string m_MoveTriggerName = "Walk";

    private bool m_IsPlaying;
    private bool m_IsMoving;
    private float m_Speed;
    private TargetType m_TargetType;
    private CombatUnit? m_TargetUnit;
    private Actor? m_TargetTr;
    private Vector3 m_TargetPos;
    private float m_Tolerance;

    /// <summary>Hears true on arrival, and false when the target is lost.</summary>
    private Action<bool>? m_Callback;
    private CombatUnit_EnemyModel m_Model = null!;

    public enum TargetType
    {
        COMBAT_UNIT,
        TRANSFORM,
        POSITION,
    }

    private float? TargetDepth =>
        m_TargetType switch
        {
            TargetType.COMBAT_UNIT when m_TargetUnit.IsStanding() => m_TargetUnit.Position.Z,
            TargetType.TRANSFORM when m_TargetTr.Exists() => m_TargetTr.Position.Z,
            TargetType.POSITION => m_TargetPos.Z,
            _ => null,
        };

    public void Init(CombatUnit_EnemyModel model) => m_Model = model;

    public void SetSpeed(float speed) => m_Speed = speed;

    public void SetRange(float range) => m_Tolerance = range - RangeMargin;

    public void Play(CombatUnit target, Action<bool>? callback)
    {
        m_TargetUnit = target;
        SetOut(TargetType.COMBAT_UNIT, callback);
    }

    public void Play(Actor target, Action<bool>? callback)
    {
        m_TargetTr = target;
        SetOut(TargetType.TRANSFORM, callback);
    }

    public void Play(Vector3 position, Action<bool>? callback)
    {
        m_TargetPos = position;
        SetOut(TargetType.POSITION, callback);
    }

    /// <summary>Halts without calling back.</summary>
    public void Stop()
    {
        m_IsPlaying = m_IsMoving = false;
        (m_TargetUnit, m_Callback) = (null, null);
        m_Model.m_Animator.Reset(m_MoveTriggerName);
    }

    protected override void Update()
    {
        if (!m_IsPlaying)
            return;

        if (TargetDepth is not { } depth)
            End(arrived: false);
        else if (MathF.Abs(Position.Z - depth) <= m_Tolerance)
            End(arrived: true);
        else
            Walk(depth);
    }

    private void SetOut(TargetType type, Action<bool>? callback) =>
        (m_TargetType, m_Callback, m_IsPlaying, m_IsMoving) = (type, callback, true, false);

    private void End(bool arrived)
    {
        m_IsPlaying = false;
        m_Callback?.Invoke(arrived);
    }

    private void Walk(float targetDepth)
    {
        if (!m_IsMoving)
            m_Model.m_Animator.Play(m_MoveTriggerName);
        m_IsMoving = true;

        // One long frame at high speed must not carry the unit past its target, from where it would walk on for ever.
        var (stride, ahead) = (m_Speed * Time.Delta, Position.Z - targetDepth);
        Position -= Directions.Forward * (ahead > 0 ? MathF.Min(stride, ahead) : stride);
    }
}
