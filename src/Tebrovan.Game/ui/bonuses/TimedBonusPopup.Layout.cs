/*
 * Builds the popup's frame with two parts under the hint: an empty column, which
 * RegisterTimedBonus fills with rows at run time, and the shop offer, which EnableShopOffer shows
 * or hides as a whole.
 */
namespace Tebrovan.Ui;

public sealed partial class TimedBonusPopup
{
    /// <summary>
    /// The containers are assigned inside the expression because readonly fields can be set only
    /// during construction.
    /// </summary>
    public TimedBonusPopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("Bonus_Title"),
                Tone.Sky,
                OnCloseButton,
                Kit.Caption().Quiet().Localized("Bonus_Hint").Across(),
                m_TimedBonusContainer = new Column(20).Across(),
                m_ShopOfferContainer = new Row(20) { Padding = new Insets(24, 16, 28, 26) }
                    .Across(200)
                    .With(
                        Kit.Tile(Palette.Gem),
                        Kit.Icon("shop/perma_boost", 160),
                        Kit.Body().Localized("Bonus_ShopOffer").Sized(0, 150).Flexible(),
                        Kit.Button("GoToShop", Tone.Gold, OnGoToShopButton).Captioned("Bonus_GoToShop").Compact()
                    )
            )
        );
}
