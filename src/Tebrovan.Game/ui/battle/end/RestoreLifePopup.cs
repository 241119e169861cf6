namespace Tebrovan.Ui;

/// <summary>The offer to heal the base in full, for a video or for currency.</summary>
public sealed partial class RestoreLifePopup : View<RestoreLifePopup>
{
    /// <summary>The hard currency that each paid healing of a battle costs.</summary>
    public List<int> m_RestoreCosts = [];

    private readonly RVButton m_RVButton;
    private readonly CurrencyButton m_CurrencyButton;

    public void OnRewardGranted()
    {
        GameManager.Instance.OnRestoreLifeGranted();
        Hide();
    }

    protected override void Wake()
    {
        base.Wake();
        m_CurrencyButton.m_UsageCosts = m_RestoreCosts;
        m_RVButton.onRewardGranted += OnRewardGranted;
        m_CurrencyButton.onRewardGranted += OnRewardGranted;
    }
}
