namespace Tebrovan.Ui;

/// <summary>Announces a pill that has just joined the player.</summary>
public sealed partial class UnlockPillPopup : View<UnlockPillPopup>
{
    private readonly Label m_TitleText;
    private readonly Label m_DescText;
    private readonly Image m_Icon;

    /// <param name="color">The pill's colour, which its picture already carries.</param>
    public void Init(string title, string description, Sprite? icon, Color color) =>
        (m_TitleText.Text, m_DescText.Text, m_Icon.Sprite) = (title, description, icon);

    public void OnCloseButton() => Dismiss();
}
