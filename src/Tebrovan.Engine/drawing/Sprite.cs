namespace Tebrovan.Engine.Drawing;

/// <summary>One drawing of the content, in one of its tints.</summary>
public sealed class Sprite
{
    internal Sprite() { }

    public required string Name { get; init; }

    /// <summary>In canvas pixels.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The borders that keep their size when the sprite is stretched.</summary>
    public Insets Slice { get; init; }

    /// <summary>How many times finer than its size it is baked, for a drawing that is also shown enlarged.</summary>
    internal int Detail { get; init; } = 1;

    internal int Index { get; init; }

    internal string Path { get; init; } = "";

    /// <summary>What "currentColor" stands for in the drawing.</summary>
    internal string? Tint { get; init; }

    /// <summary>The sprite is the drawing's white silhouette.</summary>
    internal bool IsMask { get; init; }

    public override string ToString() => Name;
}

/// <summary>A node that shows a sprite, in the world or in the interface.</summary>
public interface ISpriteHolder
{
    Sprite? Sprite { get; set; }

    /// <summary>Multiplies the sprite's own colours.</summary>
    Color Color { get; set; }
}
