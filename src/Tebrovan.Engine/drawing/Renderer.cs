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

    private readonly Damage _damage = new();

    // The frame gathered: where it goes, and how the world shows behind the interface, if it does.
    private SKRect _area;
    private Atlas? _atlas;
    private SKMatrix _toTarget;
    private Matrix3x2? _worldToCanvas;

    // What the last frame painted, to compare the next with, and whether a kept target holds its pixels.
    private Mark[] _lastMarks = [];
    private int _lastMarkCount;
    private Vector2[] _lastCorners = [];
    private int _lastCornerCount;
    private bool _lastIsComparable;
    private bool _lastShowedWorld;
    private SKRect _lastArea;
    private Atlas? _lastAtlas;
    private bool _keptHoldsLast;

    public Renderer() => _interface = new PaintList(_painter);

    /// <summary>The pieces of sprites that the last frame drew, each a batch's polygon.</summary>
    public int SpritesDrawn => _painter.SpriteCount;

    /// <summary>When set, is filled on each frame with where its sprites lay, in the target's pixels, clipped.</summary>
    /// <remarks>
    /// Text drawn from its letters is not among them, text copied from its image is; it is for measuring what the
    /// frame's sprites cost to fill.
    /// </remarks>
    public List<SpriteFootprint>? Footprints { get; set; }

    /// <summary>When set, counts the pixels that each kind of sprite fills on the target; for measuring only.</summary>
    public IFillCounter? FillCounter { get; set; }

    /// <summary>Draws the whole screen into an area of the canvas.</summary>
    public void Draw(SKCanvas canvas, SKRect area, Atlas atlas)
    {
        Gather(area, atlas, canvas.TotalMatrix, tracks: false);
        Paint(canvas, within: null, apart: false);
        Finish(keeps: false);
    }

    /// <summary>
    /// Gathers the next frame, for an area of a target's pixels, and tells how much of it may differ from the frame
    /// before; <see cref="DrawWhole"/> or <see cref="DrawChanges"/> then draws it.
    /// </summary>
    public FrameChanges Gather(SKRect area, Atlas atlas)
    {
        // A battle shows the world frame after frame, which is drawn whole: its interface is marked only once the
        // world has gone, so that comparing its frames costs a battle nothing.
        Gather(area, atlas, SKMatrix.Identity, tracks: !_lastShowedWorld);
        var target = SKRectI.Round(area);
        if (
            _worldToCanvas is not null
            || !_interface.Tracks
            || !_lastIsComparable
            || _lastArea != area
            || _lastAtlas != atlas
        )
            _damage.Whole(target);
        else
        {
            _damage.Compare(
                _lastMarks.AsSpan(0, _lastMarkCount),
                _lastCorners.AsSpan(0, _lastCornerCount),
                _interface.ShownMarks,
                _interface.Corners,
                _toTarget,
                target
            );
        }
        return new FrameChanges(_worldToCanvas is not null, _damage.Share);
    }

    /// <summary>Draws the whole frame gathered onto a canvas whose pixels the area was given in.</summary>
    /// <param name="keeps">
    /// Whether the canvas keeps its pixels until the next frame, for <see cref="DrawChanges"/>; the sprites of each
    /// element are then drawn apart from the next's, as <see cref="DrawChanges"/> draws them.
    /// </param>
    public void DrawWhole(SKCanvas canvas, bool keeps)
    {
        Paint(canvas, within: null, apart: keeps);
        Finish(keeps);
    }

    /// <summary>Draws the whole frame gathered as <see cref="DrawWhole"/> draws it onto a canvas that keeps it, and leaves it gathered.</summary>
    internal void DrawAsKept(SKCanvas canvas) => Paint(canvas, within: null, apart: true);

    /// <summary>
    /// Draws the frame gathered onto a canvas that holds the last frame, as <see cref="DrawWhole"/> or this left it:
    /// only where the two may differ, each such rectangle cleared to a background first. The pixels are those that
    /// drawing the whole frame onto that background would give. Where the canvas holds no such frame, it is cleared
    /// and drawn whole.
    /// </summary>
    public void DrawChanges(SKCanvas kept, SKColor background)
    {
        if (!_keptHoldsLast || _damage.Share >= 1)
        {
            kept.Clear(background);
            DrawWhole(kept, keeps: true);
            return;
        }

        if (!_toTarget.TryInvert(out var toCanvas))
            throw new InvalidOperationException("The screen takes no area of the target.");
        foreach (var rect in _damage.Rects)
        {
            kept.Save();
            kept.ClipRect(SKRect.Create(rect.Left, rect.Top, rect.Width, rect.Height));
            kept.Clear(background);
            var within = toCanvas.MapRect(SKRect.Create(rect.Left, rect.Top, rect.Width, rect.Height));
            Paint(kept, new Rect(new(within.Left, within.Top), new(within.Right, within.Bottom)), apart: true);
            kept.Restore();
        }
        Finish(keeps: true);
    }

    /// <summary>The rectangles of the target's pixels that <see cref="DrawChanges"/> draws for the frame gathered.</summary>
    public IReadOnlyList<SKRectI> Changes => _damage.Rects;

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

    /// <summary>Gathers the interface of the next frame, and whether the world shows behind it.</summary>
    /// <param name="onTarget">The target's own matrix, before the area's.</param>
    private void Gather(SKRect area, Atlas atlas, in SKMatrix onTarget, bool tracks)
    {
        Stage.Run(Callback.BeforeDraw);

        (_area, _atlas) = (area, atlas);
        _toTarget = onTarget
            .PreConcat(SKMatrix.CreateTranslation(area.Left, area.Bottom))
            .PreConcat(SKMatrix.CreateScale(area.Width / Canvas.ScreenWidth, -area.Height / Canvas.ScreenHeight));
        Footprints?.Clear();
        _painter.Begin(atlas, _toTarget);
        _interface.Tracks = tracks;
        foreach (var layer in Canvas.BackToFront)
            layer.PaintTree(_interface, Matrix3x2.Identity, 1);
        _worldToCanvas = !_interface.HasCover && Camera.Main is { } camera ? camera.ToCanvas : null;
    }

    /// <summary>Paints the frame gathered, all of it or, within an area of canvas pixels, what may touch it.</summary>
    private void Paint(SKCanvas canvas, Rect? within, bool apart)
    {
        canvas.Save();
        canvas.SetMatrix(_toTarget);
        _painter.Footprints = Footprints;
        _painter.FillCounter = FillCounter;
        _painter.Start(canvas, within ?? Canvas.Screen);
        if (_worldToCanvas is { } worldToCanvas)
            DrawWorld(worldToCanvas);
        _interface.Play(within, apart);
        _painter.End();
        canvas.Restore();
    }

    /// <summary>Ends the frame, and keeps what it painted to compare the next with.</summary>
    private void Finish(bool keeps)
    {
        if (Footprints is { } footprints)
            FootprintsOnTarget(footprints, _area);

        var marks = _interface.ShownMarks;
        if (_lastMarks.Length < marks.Length)
            _lastMarks = new Mark[Math.Max(marks.Length, _lastMarks.Length * 2)];
        marks.CopyTo(_lastMarks);
        _lastMarkCount = marks.Length;
        var corners = _interface.Corners;
        if (_lastCorners.Length < corners.Length)
            _lastCorners = new Vector2[Math.Max(corners.Length, _lastCorners.Length * 2)];
        corners.CopyTo(_lastCorners);
        _lastCornerCount = corners.Length;

        _lastIsComparable = _interface.Tracks && _worldToCanvas is null;
        _lastShowedWorld = _worldToCanvas is not null;
        (_lastArea, _lastAtlas, _keptHoldsLast) = (_area, _atlas, keeps);
        _interface.Clear();
    }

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

/// <summary>What a gathered frame shows, and how much of it may differ from the frame before.</summary>
/// <param name="ShowsWorld">The world shows behind the interface: the frame is drawn whole.</param>
/// <param name="Share">The share of the screen's pixels that may differ, from 0 for none to 1 for all.</param>
public readonly record struct FrameChanges(bool ShowsWorld, float Share);
