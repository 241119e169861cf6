namespace Tebrovan.Engine.World;

/// <summary>Shows a piece of interface, such as a gauge or a number, at a place in the world. It takes no input.</summary>
public sealed class WorldPanel : VisibleActor
{
    private readonly Element _content;

    /// <param name="content">Sized in canvas pixels, and centred on the actor.</param>
    public WorldPanel(Element content) => _content = Add(content);

    internal override void Paint(Painter painter, in Matrix3x2 toCanvas, float alpha)
    {
        _content.Place(default);
        _content.PaintTree(painter, Matrix3x2.CreateScale(1 / Camera.PixelsPerUnit) * toCanvas, alpha);
    }
}
