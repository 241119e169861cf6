namespace Tebrovan.Ui;

/// <summary>The offer to bring the fallen base back, for a video or for currency, before a countdown ends.</summary>
public sealed partial class ReviveView : View<ReviveView>
{
    public float m_ScaleDuration = 1;
    public float m_ScaleFactor = 1;
    public Curve m_ScaleCurve = Curve.Bump;

    /// <summary>Revives by video in one battle.</summary>
    public int m_MaxRVCount;

    /// <summary>The hard currency that each paid revive of a battle costs.</summary>
    public List<int> m_ReviveCosts = [];

    private readonly Element m_ContainerTr;
    private readonly Label m_TimerText;
    private readonly Image m_FillImage;
    private readonly RVButton m_RVButton;
    private readonly CurrencyButton m_CurrencyButton;

    public override void Show()
    {
        base.Show();
        m_RVButton.Display();
    }

    public void SetTimerText(string text) => m_TimerText.Text = text;

    /// <param name="fraction">The share of the countdown that has passed.</param>
    public void SetFill(float fraction) => m_FillImage.FillAmount = fraction;

    public void OnReviveGranted() => GameManager.Instance.OnReviveGranted();

    public void OnNoThanksButton() => GameManager.Instance.OnReviveSkipButton();

    protected override void Wake()
    {
        base.Wake();
        m_ContainerTr.Attach(
            new PulseAnim(m_ContainerTr)
            {
                m_Duration = m_ScaleDuration,
                m_ScaleFactor = m_ScaleFactor,
                m_Curve = m_ScaleCurve,
            }
        );
        m_RVButton.m_MaxUsageCount = m_MaxRVCount;
        m_CurrencyButton.m_UsageCosts = m_ReviveCosts;
        m_RVButton.onRewardGranted += OnReviveGranted;
        m_CurrencyButton.onRewardGranted += OnReviveGranted;
    }
}
