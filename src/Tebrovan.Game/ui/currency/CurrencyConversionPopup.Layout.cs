/*
 * Builds the popup as two matching panels, the currency given on the left and the one received on
 * the right, with a pulsing arrow between them and the convert button below.
 */
namespace Tebrovan.Ui;

public sealed partial class CurrencyConversionPopup
{
    public CurrencyConversionPopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("Conversion_Title"),
                OnCloseButton,
                Kit.Body().Localized("Conversion_Desc").Across(),
                new Row(28).With(
                    Side(Palette.Gem, m_ToSellCurrencyIcon = Kit.Icon(190), m_ToSellCurrencyAmount = Kit.Title()),
                    Kit.Icon("icons/arrow_right", 100).Pulsing(1.15f),
                    Side(Palette.Gold, m_ToBuyCurrencyIcon = Kit.Icon(190), m_ToBuyCurrencyAmount = Kit.Title())
                ),
                m_ConvertButton = Kit.Button("Convert", Tone.Gold, OnConvertButton)
                    .Captioned("Conversion_Convert")
                    .Sized(500, 144)
            )
        );

    /// <summary>
    /// The icon and the label come in as arguments because the constructor must keep them in its
    /// readonly fields, which a static helper could not assign.
    /// </summary>
    private static Element Side(Color glow, Image icon, Label amount) =>
        new Element()
            .Sized(330, 380)
            .With(
                Kit.Well(),
                new Element().At(Anchor.Top, 0, -50).Sized(190).With(Kit.Glow(glow.Faded(0.5f), 320), icon),
                amount.At(Anchor.Bottom, 0, 22).Across(100, 16)
            );
}
