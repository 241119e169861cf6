/*
 * Builds the tile shared by pills and accessories and assigns the elements that the other methods
 * update. The derived class supplies the size, title and angle of the icon, and the inner spacing
 * follows from them. The lock starts inactive, so a tile looks unlocked until SetUnlocked(false,
 * ...) is called.
 */
namespace Tebrovan.Ui;

public abstract partial class ShardableButtonUI
{
    protected ShardableButtonUI(string name, Vector2 size, Label title, float titleHeight, float iconAngle)
    {
        const float GaugeHeight = 88;
        // Stops 90 above the bottom edge, which leaves the space below to the gauge.
        var picture = new Element()
            .Filling(new Insets(0, 4, 0, GaugeHeight + 2))
            .With(
                _glow = Kit.Glow(Color.White.Faded(0.7f), size.X * 0.8f),
                m_Icon = new Image().Filling().Rotated(iconAngle)
            );
        // The inner panel starts 8 below the title's height: a title of 54 gives an inset of 62.
        // The order of the children matters: the lock's veil comes after the picture, and the name
        // and dot come after the veil, so they are not dimmed by it.
        new Button(name, OnButtonTap) { Feedback = 0.6f }
            .Sized(size.X, size.Y)
            .With(
                m_Background = Kit.Tile(Color.White),
                new Element()
                    .Filling(new Insets(14, titleHeight + 8, 14, 24))
                    .With(
                        Kit.Patch(Palette.Night),
                        picture,
                        _gauge = new ShardGauge(Kit.Caption(), 44).At(Anchor.Bottom, 0, 8).Across(GaugeHeight - 4, 10)
                    ),
                m_LockContainer = new Element()
                    .Filling()
                    .Inactive()
                    .With(
                        Kit.Tile(Palette.Night.Faded(0.62f)),
                        Kit.Icon("icons/lock", 80).At(Anchor.Center, 0, 6),
                        m_LockText = Kit.Caption().At(Anchor.Bottom, 0, 26).Across(GaugeHeight, 18)
                    ),
                m_NameText = title.At(Anchor.Top, 0, -8).Across(titleHeight, 8),
                m_NotifContainer = Kit.Dot()
            )
            .Attach(this);
    }
}
