namespace Tebrovan.Weapons;

/// <summary>A weapon on a spot of the base: it cools down, waits for an enemy, attacks, and cools down again.</summary>
public abstract partial class Pill : Component
{
    public string m_PillKey = "";
    public Pill_Cooldown m_PillCooldown = null!;
    public Actor? m_BulletSpot;
    public Template<Pill_Shadow> m_PillShadowPrefab = null!;
    public Template<Effect>? m_CriticalHitFX;
    public string m_FireSound = "";
    public Animator? m_Animator;
    public string m_IdleTrigger = "";
    public string m_AttackTrigger = "";

    /// <summary>Holds ordinary attacks back while it is set.</summary>
    protected bool m_IsPlayingUltimate;

    private bool m_IsPlaying;
    private bool m_IsAttackReady;
    private bool m_IsPlayingAttack;
    private double m_StartTime;

    /// <summary>Seconds from the end of one attack until the pill is ready for the next.</summary>
    private float m_Cooldown;

    protected Pill()
    {
        DeclareStats();
        DeclareFeatures();
    }

    public delegate void OnFire(Pill pill, int shotCount);

    /// <summary>Reports what an ordinary attack fired; ultimates do not raise it.</summary>
    public event OnFire? onFire;

    /// <summary>Where shots leave from.</summary>
    protected Vector3 Muzzle => m_BulletSpot?.Position ?? Position;

    /// <summary>Where an ultimate that is as wide as the field starts.</summary>
    protected Vector3 MiddleOfBase => Position with { X = 0 };

    /// <summary>Whether a ready pill has a reason to attack.</summary>
    protected virtual bool WantsToAttack => FindNearestEnemy() is not null;

    /// <summary>The marker that follows the pointer while the pill is dragged.</summary>
    public Pill_Shadow CreatePillShadow() => m_PillShadowPrefab.Spawn(Position);

    /// <summary>Starts the cooldown anew.</summary>
    public void ResetTime()
    {
        m_IsAttackReady = false;
        m_StartTime = Time.Now;
    }

    protected override void Wake()
    {
        m_IsPlaying = true;
        FSMManager.onGamePhaseChanged += OnGamePhaseChanged;
        GameManager.Instance.onEnemyDied += OnEnemyDied;
    }

    protected override void Start() => ResetTime();

    protected override void Update()
    {
        if (!m_IsPlaying || m_IsPlayingAttack)
            return;

        CoolDown();
        if (!m_IsAttackReady || m_IsPlayingUltimate || !WantsToAttack)
            return;

        PlayAttack();
        PlayAttackAnim();
        Attack();
    }

    protected override void OnDestroyed()
    {
        FSMManager.onGamePhaseChanged -= OnGamePhaseChanged;
        GameManager.InstanceOrNull?.onEnemyDied -= OnEnemyDied;
    }

    /// <summary>The weapon's ordinary attack, which lasts until it calls <see cref="StopAttack"/>.</summary>
    protected abstract void Attack();

    protected void StopAttack()
    {
        m_IsPlayingAttack = false;
        m_PillCooldown.SetState(Pill_Cooldown.State.WAITING);
        ResetTime();
    }

    /// <summary>Drops the attack or ultimate that is under way, without reporting it or restarting the cooldown.</summary>
    protected void InterruptAttack()
    {
        m_IsPlayingAttack = false;
        StopRoutines();
    }

    protected void Fire(int shotCount) => onFire?.Invoke(this, shotCount);

    protected void PlayFireSound() => SoundManager.Instance.PlaySFX(m_FireSound, 1);

    protected void PlayAttackAnim() => Animate(m_AttackTrigger);

    protected void PlayIdleAnim() => Animate(m_IdleTrigger);

    private void PlayAttack()
    {
        PlayFireSound();
        m_IsPlayingAttack = true;
        m_PillCooldown.SetState(Pill_Cooldown.State.ATTACKING);
    }

    private void CoolDown()
    {
        var elapsed = (float)(Time.Now - m_StartTime);
        m_PillCooldown.SetFill(Scalar.Progress(elapsed, m_Cooldown));
        if (elapsed <= m_Cooldown)
            return;

        m_PillCooldown.SetState(Pill_Cooldown.State.READY);
        m_IsAttackReady = true;
    }

    private void Animate(string trigger)
    {
        if (trigger.Length > 0)
            m_Animator?.SetTrigger(trigger);
    }

    private void OnGamePhaseChanged(GamePhase oldPhase, GamePhase newPhase)
    {
        if (newPhase != GamePhase.END)
            return;

        StopRoutines();
        m_IsPlaying = false;
        m_PillCooldown.Node.SetActive(false);
    }
}
