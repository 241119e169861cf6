/*
 * Builds a paid pack's small tile and sends its tap to ShopManager as a purchase. The constructor
 * makes the tree, applies the key, text and colour, and joins the parent last. Rewards are added
 * afterwards through the inherited SetReward, which calls AddRewardLine.
 */
namespace Tebrovan.Ui;

/// <summary>The small tile of a paid pack.</summary>
public sealed class ShopSmallIAPOfferUI : ShopOfferUI
{
    private readonly KitButton m_Button;
    private readonly Image m_Background;
    private readonly Element m_Rewards;

    public ShopSmallIAPOfferUI(Element parent, string key, PanelUI_Shop.SmallIAPType type, string text)
    {
        var root = new Element()
            .With(
                m_Background = Kit.Tile(Palette.Raised),
                m_Rewards = new Element().Filling(),
                m_Button = Kit.Button("Buy", Tone.Gold, OnButtonTap).Compact().Fitted().AtFoot()
            )
            .Carrying(this);
        // Names the node, so it must follow the Carrying call that ties this component to the
        // root.
        SetOfferKey(key);
        SetText(text);
        SetBackgroundColor(ShopKit.Accent(type));
        parent.Add(root);
    }

    public void SetText(string text) => m_Button.Label.Text = text;

    /// <summary>
    /// The colour shown is the one ShopKit.Deep derives, so callers pass the plain accent.
    /// </summary>
    public void SetBackgroundColor(Color color) => m_Background.Color = ShopKit.Deep(color);

    public void SetInteractable(bool interactable) => m_Button.Interactable = interactable;

    protected override ShopOfferRewardUI AddRewardLine(int index) => ShopOfferRewardUI.OnTile(m_Rewards, index);

    private void OnButtonTap()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        // The key is read at the tap, so a tile given another key buys that offer.
        ShopManager.Instance.OnIAPButton(m_OfferKey, TrackingCurrencyPlacement.ShopOffer);
    }
}
