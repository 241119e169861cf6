namespace Tebrovan.Ui;

/// <summary>A message with one button.</summary>
public sealed partial class InfoPopup : View<InfoPopup>
{
    private readonly Label m_InfoText;
    private readonly Label m_ButtonText;

    public void SetInfoText(string text) => m_InfoText.Text = text;

    public void SetButtonText(string text) => m_ButtonText.Text = text;

    public void OnCloseButton() => Dismiss();
}
