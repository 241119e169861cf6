namespace Tebrovan.Engine.World;

/// <summary>A sprite in the world, centred on its actor.</summary>
public sealed class SpriteActor(Sprite? sprite = null) : VisibleActor, ISpriteHolder
{
    public SpriteActor(string sprite)
        : this(Assets.Sprite(sprite)) { }

    public Sprite? Sprite { get; set; } = sprite;

    public Color Color { get; set; } = Color.White;

    /// <summary>In world units; the sprite's own size until it is set. A sliced sprite keeps its borders.</summary>
    public Vector2 Size
    {
        get => _size ?? (Sprite?.Size ?? Vector2.Zero) / Camera.PixelsPerUnit;
        set => _size = value;
    }

    private Vector2? _size;

    internal override void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha)
    {
        if (Sprite is not null && Size is { X: > 0, Y: > 0 } size)
            painter.Draw(
                Sprite,
                Rect.Around(Vector2.Zero, size),
                toCanvas,
                Color.Faded(alpha),
                1 / Camera.PixelsPerUnit
            );
    }
}
