namespace Tebrovan.Weapons;

/// <summary>A beam that holds one enemy at a time for a while, and hurts it several times a second.</summary>
public abstract class TickingBeam : Beam
{
    public float m_TickPerSecond;

    protected float m_Duration;
    protected float m_ElapsedTime;

    /// <summary>The elapsed time at which the present target was taken.</summary>
    private float m_TransitionTime;

    private TargetList m_Targets = null!;
    private Action? m_Callback;

    /// <summary>Where the beam comes from, and from where it looks for the nearest enemy.</summary>
    protected abstract Vector3 Source { get; }

    /// <summary>The multiple of the pill's damage that a tick deals now.</summary>
    protected abstract float TickFactor { get; }

    /// <summary>The beam looks for another enemy when it loses its own.</summary>
    protected virtual bool Retargets => true;

    public void SetDuration(float duration) => m_Duration = duration;

    /// <param name="targets">Shared with the beams that this one should not get in the way of.</param>
    /// <param name="callback">Called once, when the beam ends; with no enemy or no duration, that is within this call.</param>
    public void Play(TargetList targets, Action callback)
    {
        (m_Targets, m_Callback) = (targets, callback);
        if (FindTarget())
            StartRoutine(Hold());
        else
            Finish();
    }

    /// <summary>Ends the beam without its callback.</summary>
    public void Cancel()
    {
        m_Callback = null;
        Finish();
    }

    /// <summary>Draws this frame's beam.</summary>
    protected virtual void Show(Vector3 target, float reach) => Draw(Source, target, reach);

    protected virtual void OnTargetTaken(CombatUnit_Enemy target) { }

    /// <summary>Called once, when the beam first stretches all the way to an enemy.</summary>
    protected virtual void OnFirstReach(Vector3 target) { }

    protected virtual void OnTargetDead(CombatUnit unit)
    {
        if (Retargets)
            FindTarget();
        else
            Finish();
    }

    protected override void OnDestroyed()
    {
        LeaveTarget();
        base.OnDestroyed();
    }

    private IEnumerator<Wait> Hold()
    {
        var (lastTick, isFirstTick, hasReached) = (0f, true, false);
        while (m_ElapsedTime < m_Duration)
        {
            m_ElapsedTime += Time.Delta;
            if (!m_Target.IsStanding() && !(Retargets && FindTarget()))
                break;

            var target = m_Target!.Position;
            var reach = Scalar.Clamp01(Scalar.Progress(m_ElapsedTime - m_TransitionTime, m_TransitionDuration));
            Show(target, reach);

            if (m_ElapsedTime - lastTick > 1 / m_TickPerSecond)
            {
                m_Pill.MakeDamageWithMult(TickFactor, m_Target, canCrit: isFirstTick);
                (lastTick, isFirstTick) = (m_ElapsedTime, false);
            }
            if (reach >= 1 && !hasReached)
            {
                hasReached = true;
                OnFirstReach(target);
            }
            yield return Wait.Frame;
        }
        Finish();
    }

    private bool FindTarget()
    {
        LeaveTarget();
        m_Target = m_Targets.Take(Source);
        if (m_Target is null)
            return false;

        m_TransitionTime = m_ElapsedTime;
        m_Target.onDie += OnTargetDead;
        OnTargetTaken(m_Target);
        return true;
    }

    private void LeaveTarget()
    {
        if (m_Target is null)
            return;

        m_Target.onDie -= OnTargetDead;
        m_Targets.Leave(m_Target);
        m_Target = null;
    }

    private void Finish()
    {
        LeaveTarget();
        StopRoutines();
        Node.Destroy();

        var callback = m_Callback;
        m_Callback = null;
        callback?.Invoke();
    }
}
