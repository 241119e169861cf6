namespace Tebrovan.Ui;

/// <summary>A message with one button.</summary>
public sealed partial class InfoPopup : View<InfoPopup>
{
    private readonly Label m_InfoText;
    private readonly Label m_ButtonText;

    public void SetInfoText(string text) => m_InfoText.Text = text;

    public void SetButtonText(string text) => m_ButtonText.Text = text;

    public void OnCloseButton() => Dismiss();

    /// <summary>
    /// A message opened over a running battle would wait dimmed and out of reach behind the revive offer or an end screen,
    /// and would hold the offer's countdown from there; those screens take its place.
    /// </summary>
    protected override void Wake()
    {
        base.Wake();
        ReviveView.onShow += OnBattleScreenShown;
        SuccessView.onShow += OnBattleScreenShown;
        FailureView.onShow += OnBattleScreenShown;
    }

    protected override void OnDestroySpecific()
    {
        ReviveView.onShow -= OnBattleScreenShown;
        SuccessView.onShow -= OnBattleScreenShown;
        FailureView.onShow -= OnBattleScreenShown;
    }

    private void OnBattleScreenShown()
    {
        if (IsVisible())
            Hide();
    }
}
