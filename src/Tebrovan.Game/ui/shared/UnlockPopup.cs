/*
 * Hands the title, icon and button text straight to elements made in the constructor.
 */
namespace Tebrovan.Ui;

/// <summary>Announces a feature that the player has just unlocked.</summary>
public sealed partial class UnlockPopup : View<UnlockPopup>
{
    private readonly Label m_TitleText;
    private readonly Image m_IconImage;
    private readonly Label m_ButtonText;

    public void SetTitle(string text) => m_TitleText.Text = text;

    public void SetIcon(Sprite? icon) => m_IconImage.Sprite = icon;

    public void SetButtonText(string text) => m_ButtonText.Text = text;

    /// <summary>
    /// The popup's own close control and its button both end here.
    /// </summary>
    public void OnCloseButton() => Hide();
}
