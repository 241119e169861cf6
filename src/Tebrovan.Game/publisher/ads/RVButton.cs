namespace Tebrovan.Publisher;

/// <summary>A button that sells its owner's reward by the rule of <see cref="VideoRequest"/>, a limited number of times.</summary>
public sealed partial class RVButton : Component
{
    /// <summary>Real seconds after a tap in which another is ignored.</summary>
    private const float Debounce = 0.5f;

    /// <summary>The owner calls <see cref="Init"/>, rather than the button as it wakes.</summary>
    public bool m_ManualInit;

    public UsageMode m_UsageMode;
    public int m_MaxUsageCount = int.MaxValue;

    /// <summary>The video's placement, and the name under which a day's uses are saved.</summary>
    public string m_RVName;

    private readonly Label m_UsageCountText;
    private bool m_IsEnabled;
    private int m_UsageCount;

    // A moment rather than a routine, which would die with a screen that the tap itself hides.
    private double _deafUntil;

    public delegate void OnRewardGranted();

    public event OnRewardGranted? onRewardGranted;

    /// <summary>When the count of uses starts again.</summary>
    public enum UsageMode
    {
        /// <summary>Only with the scene.</summary>
        UNLIMITED,

        /// <summary>At every <see cref="Init"/>.</summary>
        LIMITED_BY_BATTLE,

        /// <summary>At midnight; the count is saved.</summary>
        LIMITED_BY_DAY,
    }

    private bool m_IsPressButton => Time.Real < _deafUntil;

    public void Init()
    {
        if (m_UsageMode == UsageMode.LIMITED_BY_DAY)
            m_UsageCount = StartNewDayIfDue() ? 0 : Math.Max(0, SaveManager.Instance.GetRVUsageCount(m_RVName));
        else if (m_UsageMode == UsageMode.LIMITED_BY_BATTLE)
            m_UsageCount = 0;
        SetEnabled(m_UsageCount < m_MaxUsageCount);
    }

    public bool IsEnabled() => m_IsEnabled;

    public void SetEnabled(bool enabled)
    {
        m_IsEnabled = enabled;
        RefreshState();
    }

    public void RefreshState()
    {
        m_Button.Interactable = m_IsEnabled && VideoRequest.CanBePaid;
        _ticketHint.SetActive(m_IsEnabled && !VideoRequest.CanBeAsked);
        m_UsageCountText.Text = $"{Math.Max(0, m_MaxUsageCount - m_UsageCount)}/{m_MaxUsageCount}";
        _usageTag.SetActive(m_UsageMode != UsageMode.UNLIMITED && m_MaxUsageCount is > 1 and < int.MaxValue);
    }

    /// <summary>Notes in the log that the offer is being made.</summary>
    public void Display()
    {
        if (m_IsEnabled && VideoRequest.Price != VideoPrice.Free)
            Log.Warning("RVButton  Display ...." + m_RVName);
    }

    public void OnRVButton()
    {
        if (m_IsPressButton)
            return;

        _deafUntil = Time.Real + Debounce;
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey, 1);
        VideoRequest.Ask(m_RVName, GiveReward, RefreshState);
    }

    protected override void Wake()
    {
        if (!m_ManualInit)
            Init();
    }

    protected override void OnDestroyed() => Log.Warning(Node.Name);

    private void GiveReward()
    {
        m_UsageCount++;
        if (m_UsageMode == UsageMode.LIMITED_BY_DAY)
        {
            if (StartNewDayIfDue())
                m_UsageCount = 1;
            SaveManager.Instance.SetRVUsageCount(m_RVName, m_UsageCount);
        }
        SetEnabled(m_UsageCount < m_MaxUsageCount);
        onRewardGranted?.Invoke();
    }

    private bool StartNewDayIfDue()
    {
        var save = SaveManager.Instance;
        if (!SavedDate.IsDue(save.GetRVDateTime(m_RVName)))
            return false;

        save.SetRVDateTime(m_RVName, SavedDate.Write(SavedDate.NextMidnight()));
        save.SetRVUsageCount(m_RVName, 0);
        return true;
    }
}
