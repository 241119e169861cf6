/*
 * Creates the bubbles once and then places them by formula: BeforeDraw works out each position
 * from the start point, the speed and the real time, so nothing accumulates between frames. One
 * random nearness sets both the size and the speed of a bubble.
 */
namespace Tebrovan.Ui;

/// <summary>Faint bubbles that wander up the menu's backdrop, the nearer ones larger and faster.</summary>
public sealed class RisingBubbles : Component
{
    private const int Count = 16;
    private const float Margin = 60;
    private const float Sway = 26;

    private readonly (Image Bubble, Vector2 Start, float Speed)[] _bubbles = new (Image, Vector2, float)[Count];

    public RisingBubbles()
    {
        var layer = new Element().Filling().Carrying(this);
        for (var i = 0; i < Count; i++)
        {
            var nearness = Chance.Looks.Value();
            var bubble = Kit.Icon("fx/bubble", float.Lerp(22, 70, nearness)).Tinted(Palette.Mist.Faded(0.25f));
            // Each bubble has its own column, the first centred at 0.5 / 16 of the width; only the
            // height is random.
            var start = new Vector2(
                (i + 0.5f) / Count * Canvas.ScreenWidth,
                Chance.Looks.Value() * Canvas.ScreenHeight
            );
            _bubbles[i] = (layer.Add(bubble.CenteredOn(Anchor.BottomLeft)), start, float.Lerp(24, 70, nearness));
        }
    }

    protected override void BeforeDraw()
    {
        foreach (var (bubble, start, speed) in _bubbles)
        {
            // Wraps from 60 above the screen to 60 below it. The largest bubble reaches 35 from
            // its centre, so the jump is out of sight.
            var height = (float)((start.Y + speed * Time.Real) % (Canvas.ScreenHeight + 2 * Margin)) - Margin;
            bubble.Offset = new Vector2(start.X + Sway * MathF.Sin(start.X + height / 140), height);
        }
    }
}
