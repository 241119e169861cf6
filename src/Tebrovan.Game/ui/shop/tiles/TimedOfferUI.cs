/*
 * Shows a pulsing icon with a timer text under the menu's control, and passes a tap to ShopManager
 * with the stored offer type. It counts no time itself: the text changes only through SetTimer.
 */
namespace Tebrovan.Ui;

/// <summary>The menu's button for one running timed offer.</summary>
public sealed class TimedOfferUI : Component
{
    private readonly Image m_Icon = new();
    private readonly Label m_TimerText = Kit.Caption().Colored(Palette.Gold);
    private ShopManager.TimedOfferType m_TimedOfferType;

    public TimedOfferUI() =>
        Kit.IconButton(nameof(TimedOfferUI), m_Icon.Pulsing(1.1f), OnButtonTap, m_TimerText).Attach(this);

    /// <summary>
    /// Call before the button can be tapped, as the tap sends the type stored here.
    /// </summary>
    public void Init(ShopManager.TimedOfferType type, Sprite? icon) => (m_TimedOfferType, m_Icon.Sprite) = (type, icon);

    public void SetTimer(string text) => m_TimerText.Text = text;

    private void OnButtonTap() => ShopManager.Instance.OnTimedOfferButton(m_TimedOfferType);
}
