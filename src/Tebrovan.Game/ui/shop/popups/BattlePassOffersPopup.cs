/*
 * Passes titles and prices on to two cards of the same kind. The cards are public, so a caller
 * reaches what has no setter here, such as SetReward, through them.
 */
namespace Tebrovan.Ui;

/// <summary>Offers the premium and the VIP battle pass side by side.</summary>
public sealed partial class BattlePassOffersPopup : ShopPopup<BattlePassOffersPopup>
{
    public readonly ShopBundleIAPOfferUI m_PremiumPassUI;
    public readonly ShopBundleIAPOfferUI m_VIPPassUI;

    public void SetPremiumPassTitle(string _Text) => m_PremiumPassUI.SetTitleText(_Text);

    public void SetVIPPassTitle(string _Text) => m_VIPPassUI.SetTitleText(_Text);

    public void SetPremiumPassPrice(bool _Interactable, string _Text) =>
        SetPrice(m_PremiumPassUI, _Interactable, _Text);

    public void SetVIPPassPrice(bool _Interactable, string _Text) => SetPrice(m_VIPPassUI, _Interactable, _Text);

    /// <summary>
    /// The price is the label of the buy button, so it stays readable on a button that cannot be
    /// pressed.
    /// </summary>
    private static void SetPrice(ShopBundleIAPOfferUI pass, bool interactable, string text)
    {
        pass.BuyButton.Interactable = interactable;
        pass.SetPriceText(text);
    }
}
