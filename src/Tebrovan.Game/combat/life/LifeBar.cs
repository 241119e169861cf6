/*
 * Draws life as a dark bar with a coloured fill over it. Build stacks frame, back and fill under
 * one actor that starts transparent, so nothing shows until SetLife reports a loss.
 */
namespace Tebrovan.Combat;

/// <summary>A bar that empties towards the left. It stays out of sight while it is full, to keep a crowd readable.</summary>
public sealed class LifeBar : LifeVisual
{
    private const float Height = 0.14f;
    private const float Border = 0.035f;

    /// <summary>
    /// Build puts the same actor in here and in m_BarFill: SetLife moves it through one and resizes
    /// it through the other.
    /// </summary>
    public required Actor m_BarFillTr;
    public required SpriteActor m_BarFill;

    /// <summary>As large as the full bar.</summary>
    public required SpriteActor m_BarBack;

    public static LifeBar Build(float width)
    {
        var size = new Vector2(width, Height);
        var frame = new SpriteActor("world/life_back") { Size = size + new Vector2(2 * Border) };
        var back = new SpriteActor("world/life_fill") { Size = size, Color = Palette.Panel };
        var fill = new SpriteActor(back.Sprite) { Size = size, Color = Palette.Alert };
        var actor = new Actor(nameof(LifeBar)).On(DrawLayer.Overlay).With(frame, back, fill);
        actor.Pose.Alpha = 0;
        return actor.Attach(
            new LifeBar
            {
                m_BarFillTr = fill,
                m_BarFill = fill,
                m_BarBack = back,
            }
        );
    }

    public override void SetLife(float life, float totalLife)
    {
        var full = m_BarBack.Size;
        var width = life / totalLife * full.X;
        // Moving the fill by half the missing width holds its left edge still: at a quarter of a
        // 2-unit bar, width is 0.5 and the shift -0.75, so the edge stays at -1.
        m_BarFillTr.LocalPosition = Directions.Right * (width - full.X) / 2;
        m_BarFill.Size = full with { X = width };
        Node.Pose.Alpha = life < totalLife ? 1 : 0;
    }
}
