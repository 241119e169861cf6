namespace Tebrovan.Engine.Drawing;

/// <summary>Takes the elements of the interface in the order in which they are painted, and the clips about them.</summary>
internal interface IPaintSink
{
    void Paint(Element element, in Matrix3x2 toCanvas, float alpha);

    /// <summary>Paints the children of an element that is <see cref="Element.IsFlattened"/>, as one image.</summary>
    void PaintFlattened(Element element, in Matrix3x2 toCanvas, float alpha);

    void PushClip(Rect area);

    void PopClip();
}
