namespace Tebrovan.Ui;

/// <summary>An avatar inside its frame.</summary>
public sealed class Portrait : Element
{
    /// <summary>The share of a frame's side that the avatar leaves free on each edge.</summary>
    private const float Border = 20f / 232;

    public Portrait(float size) =>
        this.Sized(size).With(Avatar = new Image().Filling(size * Border), Frame = new Image().Filling());

    public Image Avatar { get; }

    public Image Frame { get; }
}
