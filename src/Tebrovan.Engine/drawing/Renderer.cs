using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tebrovan.Engine.Drawing;

/// <summary>Draws the running application, the world and then the interface, onto any Skia canvas.</summary>
public sealed class Renderer : IDisposable
{
    private readonly Painter _painter = new();
    private readonly PaintList _interface;
    private readonly List<Item> _items = [];

    /// <summary>One sort key for each item: its layer, its depth, and last its index in <see cref="_items"/>.</summary>
    private readonly List<ulong> _order = [];

    public Renderer() => _interface = new PaintList(_painter);

    /// <summary>The pieces of sprites that the last frame drew, each a batch's polygon.</summary>
    public int SpritesDrawn => _painter.SpriteCount;

    /// <summary>When set, is filled on each frame with where its sprites lay, in the target's pixels, clipped.</summary>
    /// <remarks>Text is not among them; it is for measuring what the frame's sprites cost to fill.</remarks>
    public List<SpriteFootprint>? Footprints { get; set; }

    /// <summary>When set, counts the pixels that each kind of sprite fills on the target; for measuring only.</summary>
    public IFillCounter? FillCounter { get; set; }

    /// <summary>Draws the whole screen into an area of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Atlas atlas)
    {
        Stage.Run(Callback.BeforeDraw);

        canvas.Save();
        canvas.Translate(area.Left, area.Bottom);
        canvas.Scale(area.Width / Canvas.ScreenWidth, -area.Height / Canvas.ScreenHeight);
        Footprints?.Clear();
        _painter.Footprints = Footprints;
        _painter.FillCounter = FillCounter;
        _painter.Begin(canvas, atlas);
        foreach (var layer in Canvas.BackToFront)
            layer.PaintTree(_interface, Matrix3x2.Identity, 1);
        if (!_interface.HasCover && Camera.Main is { } camera)
            DrawWorld(camera.ToCanvas);
        _interface.Play();
        _painter.End();
        canvas.Restore();
        if (Footprints is { } footprints)
            FootprintsOnTarget(footprints, area);
    }

    /// <summary>Draws the screen at the atlas's scale, without a display, and saves it as a PNG file.</summary>
    public void SavePicture(string path, Atlas atlas)
    {
        var size = Canvas.Screen.Size * atlas.Scale;
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        surface.Canvas.Clear(SKColors.Black);
        Draw(surface.Canvas, SKRect.Create(size.X, size.Y), atlas);

        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose() => _painter.Dispose();

    private static void FootprintsOnTarget(List<SpriteFootprint> footprints, SKRect area)
    {
        var scale = new SKPoint(area.Width / Canvas.ScreenWidth, area.Height / Canvas.ScreenHeight);
        foreach (ref var footprint in CollectionsMarshal.AsSpan(footprints))
            footprint = footprint.OnTarget(new SKPoint(area.Left, area.Bottom), scale);
    }

    private void DrawWorld(in Matrix3x2 toCanvas)
    {
        const float DepthStepsPerUnit = 1024;
        const int DepthRange = 1 << 23;

        foreach (var root in Stage.Roots)
        {
            if (root is Actor actor)
            {
                var depth = Math.Clamp(DepthRange / 2 - actor.LocalPosition.Z * DepthStepsPerUnit, 0, DepthRange);
                Collect(actor, toCanvas, 1, DrawLayer.Units, (uint)depth);
            }
        }

        CollectionsMarshal.AsSpan(_order).Sort();
        foreach (var key in _order)
        {
            ref var item = ref CollectionsMarshal.AsSpan(_items)[(int)(uint)key];
            item.Actor.Paint(_painter, item.ToCanvas, item.Alpha);
        }
        _items.Clear();
        _order.Clear();
    }

    private void Collect(Actor actor, in Matrix3x2 parentToCanvas, float alpha, DrawLayer layer, uint depth)
    {
        alpha *= actor.Pose.Alpha;
        if (!actor.IsActiveSelf || alpha <= 0)
            return;

        layer = actor.Layer ?? layer;
        var toCanvas = actor.Pose.Then(actor.Flatten() * parentToCanvas);
        if (actor is VisibleActor visible)
        {
            _order.Add((ulong)layer << 56 | (ulong)depth << 32 | (uint)_items.Count);
            _items.Add(new Item(visible, toCanvas, alpha));
        }
        foreach (var child in actor.Children)
        {
            if (child is Actor childActor)
                Collect(childActor, toCanvas, alpha, layer, depth);
        }
    }

    private readonly record struct Item(VisibleActor Actor, Matrix3x2 ToCanvas, float Alpha);
}
