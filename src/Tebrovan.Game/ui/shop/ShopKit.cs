namespace Tebrovan.Ui;

/// <summary>The parts of the look that the shop's tiles and popups share.</summary>
internal static class ShopKit
{
    public const float TileHeight = 392;
    public const float TileSpacing = 20;

    /// <summary>The name of the picture that a daily tile shakes.</summary>
    public const string ArtName = "Art";

    /// <summary>The colour that stands for a kind of pack.</summary>
    public static Color Accent(PanelUI_Shop.SmallIAPType type) =>
        type switch
        {
            PanelUI_Shop.SmallIAPType.SC_PACKS => Palette.Teal,
            PanelUI_Shop.SmallIAPType.HC_PACKS => Palette.Gem,
            PanelUI_Shop.SmallIAPType.PILL_PACKS => Palette.Alert,
            _ => Palette.Sky,
        };

    /// <summary>An accent, deepened until white text and bright art stand out on it.</summary>
    public static Color Deep(Color accent) => Color.Lerp(accent, Palette.Ink, 0.26f);

    /// <summary>Three tiles a row, across a width.</summary>
    public static Grid Shelf(float width) => new(3, (width - 2 * TileSpacing) / 3, TileHeight, TileSpacing);

    /// <summary>A holder for rows alone, which move to its end whenever they appear.</summary>
    public static Column Rows(float spacing = TileSpacing) => new Column(spacing).Across();

    /// <summary>A buy button whose words shrink to fit it.</summary>
    public static KitButton Fitted(this KitButton button)
    {
        button.Label.Sized(0, 0).Flexible();
        return button;
    }

    /// <summary>Stands on the lower edge of a small tile.</summary>
    public static T AtFoot<T>(this T element)
        where T : Element => element.At(Anchor.Bottom, 0, 26).Across(100, 18);
}
