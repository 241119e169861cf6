/*
 * Draws one reward tile: an icon over a glow, with the amount below. The constructor builds it in
 * white, and Init then supplies the picture, number and tint.
 */
namespace Tebrovan.Ui;

/// <summary>The shards that one pill or accessory received from a summon.</summary>
public sealed class ShardUI : Component
{
    private readonly Image m_Icon;
    private readonly Label m_AmountText;
    private readonly Image m_GlowImage;
    private readonly Image m_ColorImage;

    /// <summary>
    /// The dark patch leaves a rim of 14, but 74 at the bottom, where the tint shows behind the
    /// amount.
    /// </summary>
    public ShardUI() =>
        new Element()
            .With(
                m_ColorImage = Kit.Tile(Color.White),
                Kit.Patch(Palette.Night).Filling(new Insets(14, 14, 14, 74)),
                m_GlowImage = Kit.Glow(Color.White.Faded(0.8f), 190).At(Anchor.Center, 0, 30),
                m_Icon = Kit.Icon(160).At(Anchor.Center, 0, 30),
                new Row(4).At(Anchor.Bottom, 0, 12).With(Kit.Icon("icons/shard", 46), m_AmountText = Kit.Heading())
            )
            .Attach(this);

    public void Init(int amount, Sprite? icon, float iconHeight, Color color)
    {
        m_Icon.Sprite = icon;
        // Only the height is replaced; the width stays as built.
        m_Icon.Size = m_Icon.Size with { Y = iconHeight };
        m_AmountText.Text = $"{amount}";
        // Takes the tint without its alpha, so that the glow and the tile keep the opacity they
        // were built with.
        m_GlowImage.Color = color.WithAlpha(m_GlowImage.Color.A);
        m_ColorImage.Color = color.WithAlpha(m_ColorImage.Color.A);
    }
}
