namespace Tebrovan.Ui;

/// <summary>The offer of some currency for a video, made on the way back to the menu.</summary>
public sealed partial class EndCurrencyRVPopup : View<EndCurrencyRVPopup>
{
    private readonly Label m_ContinueText;
    private readonly Image m_RewardIcon;
    private readonly Label m_RewardText;
    private readonly RVButton m_RVButton;

    public void SetReward(Sprite? icon, int amount, string placement)
    {
        m_RewardIcon.Sprite = icon;
        m_RewardText.Text = amount.ToString();
        m_RVButton.m_RVName = placement;
    }

    public void SetContinueText(string text) => m_ContinueText.Text = text;

    /// <summary>Where on the screen the currency flies from.</summary>
    public Vector3 GetRewardPos() => new(Element.ScreenPosition, 0);

    public void OnRewardGranted()
    {
        m_RVButton.Node.SetActive(false);
        GameManager.Instance.OnEndCurrencyRVGranted();
    }

    public void OnContinueButton() => GameManager.Instance.OnEndCurrencyContinue();

    protected override void Wake()
    {
        base.Wake();
        m_RVButton.onRewardGranted += OnRewardGranted;
    }
}
