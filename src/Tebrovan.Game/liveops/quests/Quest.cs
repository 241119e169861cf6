namespace Tebrovan.LiveOps;

/// <summary>What every quest does: it counts one kind of deed towards a goal, becomes claimable there, and is claimed once.</summary>
/// <remarks>The name of its node keys its saved values, its slot and its row.</remarks>
public abstract class Quest : Component
{
    private const string c_ValidatedKey = "Validated";

    /// <summary>It is drawn every time, before the others.</summary>
    public bool m_IsPermanent;

    private bool m_IsStarted;
    private bool m_IsRegistered;

    public string Name => Node.Name;

    public bool m_IsClaimable { get; private set; }

    /// <summary>Its reward has been taken.</summary>
    public bool m_IsValidated { get; private set; }

    /// <summary>The deeds so far; the last one may carry it past the goal.</summary>
    public int Count { get; protected set; }

    public abstract int Goal { get; }

    protected static SaveManager Save => SaveManager.Instance;

    /// <summary>The name under which the count is saved.</summary>
    protected abstract string CountKey { get; }

    /// <summary>Such a quest is complete for a player who needs no videos.</summary>
    protected virtual bool CountsVideos => false;

    protected bool m_HasFreeRVFeature { get; private set; }

    protected float Progress => Scalar.Progress(Count, Goal);

    protected string ProgressText => $"{Count}/{Goal}";

    public virtual bool IsClaimable() => m_IsClaimable;

    public bool IsValidated() => m_IsValidated;

    /// <summary>Takes up the saved state, and goes on counting if the goal is still ahead.</summary>
    public virtual void StartQuest()
    {
        StopQuest();
        m_IsStarted = true;
        OnStarted();

        m_IsClaimable = false;
        m_IsValidated = Load(c_ValidatedKey) == 1;
        m_HasFreeRVFeature = Save.IsIAPFeatureUnlocked(Constants.c_FreeRVFeature);
        RefreshValidated();
        StartCounting();
    }

    public virtual void StopQuest()
    {
        SetRegistered(false);
        if (m_IsStarted)
            OnStopped();
        m_IsStarted = false;
    }

    /// <summary>Stops, and forgets all that was saved.</summary>
    public virtual void Clear()
    {
        StopQuest();
        Forget(c_ValidatedKey);
        Forget(CountKey);
    }

    public void ClaimReward()
    {
        (m_IsClaimable, m_IsValidated) = (false, true);
        Store(c_ValidatedKey, 1);
        GiveReward();
        RefreshValidated();
    }

    /// <summary>Subscribes to the events that it counts.</summary>
    protected abstract void Listen();

    protected abstract void StopListening();

    protected abstract int? Load(string key);

    protected abstract void Store(string key, int value);

    protected abstract void Forget(string key);

    protected abstract void GiveReward();

    protected abstract void RefreshProgress();

    protected abstract void RefreshClaimable();

    protected abstract void RefreshValidated();

    /// <summary>Subscribes to what it hears for as long as it is active, claimed or not.</summary>
    protected virtual void OnStarted() => ShopManager.Instance.onIAPFeatureUnlocked += OnIAPFeatureUnlocked;

    protected virtual void OnStopped() => ShopManager.Instance.onIAPFeatureUnlocked -= OnIAPFeatureUnlocked;

    protected virtual void StartCounting()
    {
        SetCount(CountsVideos && m_HasFreeRVFeature ? Goal : Math.Max(0, Load(CountKey) ?? 0));
        if (!m_IsValidated)
            CheckGoal();
    }

    /// <summary>Counts one deed, if it is of the kind that is asked for.</summary>
    protected void CountIf(bool isAskedFor)
    {
        if (isAskedFor)
            Advance();
    }

    protected void Advance() => Advance(1);

    protected void Advance(int amount)
    {
        SetCount(int.CreateSaturating((long)Count + amount));
        if (Count >= Goal)
            CheckGoal();
    }

    protected override void OnDestroyed() => StopQuest();

    private void OnIAPFeatureUnlocked(string feature)
    {
        if (feature != Constants.c_FreeRVFeature || m_IsValidated)
            return;

        m_HasFreeRVFeature = true;
        StartCounting();
    }

    private void SetCount(int count)
    {
        Store(CountKey, Count = count);
        RefreshProgress();
    }

    private void CheckGoal()
    {
        m_IsClaimable = Count >= Goal;
        SetRegistered(!m_IsClaimable);
        RefreshClaimable();
    }

    private void SetRegistered(bool registered)
    {
        if (m_IsRegistered == registered)
            return;

        m_IsRegistered = registered;
        if (registered)
            Listen();
        else
            StopListening();
    }
}
