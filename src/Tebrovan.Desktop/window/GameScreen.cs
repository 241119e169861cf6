using SkiaSharp;

namespace Tebrovan.Desktop;

/// <summary>Draws the game into the window, with art that is baked anew, out of the frame's way, when its size changes.</summary>
/// <remarks>
/// A screen of the interface alone, such as a tab of the menu, is mostly still: its frames are drawn onto a kept image
/// of the window, on which each redraws only what changed since the last, and the kept image is then copied into the
/// window. A frame that shows the world, as a battle's does, or that changes most of the screen, is drawn whole into
/// the window, with no copy.
/// </remarks>
internal sealed class GameScreen : IDisposable
{
    /// <summary>
    /// Above this share of the screen changing, redrawing that much on the kept image and copying it costs about as
    /// much as drawing the whole frame, or more: where the processor draws, the menu's turning halo and the rest that
    /// moves change some 0.8 of the screen, and a frame of it costs the same both ways.
    /// </summary>
    private const float MostChanged = 0.6f;

    /// <summary>The kept image lies on the window's pixels, one for one.</summary>
    private static readonly SKSamplingOptions s_copy = new(SKFilterMode.Nearest, SKMipmapMode.None);

    /// <summary>Art is baked finer than the window, so that sprites which swell or turn stay sharp.</summary>
    private const float Oversampling = 1.5f;

    /// <summary>Scales go in steps, so that dragging the window's edge does not bake without end.</summary>
    private const float ScaleStep = 0.25f;

    private const float LargestScale = 2;

    /// <summary>The colour around the game's screen where the window is not of its shape.</summary>
    public static readonly SKColor Margin = SKColor.Parse(Palette.Ink.ToHex());

    private readonly GameWindow _window;
    private readonly ArtLibrary _art;
    private readonly Renderer _renderer = new();
    private Task<Atlas>? _baking;

    /// <summary>The window's pixels as the last frame drawn onto it left them, if it was.</summary>
    private SKSurface? _kept;

    private readonly SKPaint _copy = new() { BlendMode = SKBlendMode.Src };

    public GameScreen(GameWindow window, ArtLibrary art)
    {
        (_window, _art) = (window, art);
        Atlas = new Atlas(art, ScaleFor(window.Viewport));
        Atlas.WarmUp(window.BeginFrame());
    }

    public Atlas Atlas { get; private set; }

    public Renderer Renderer => _renderer;

    public void Draw()
    {
        var viewport = _window.Viewport;
        var canvas = _window.BeginFrame();
        KeepAtlasAt(ScaleFor(viewport), canvas);

        var changes = _renderer.Gather(viewport, Atlas);
        if (changes.ShowsWorld || changes.Share > MostChanged)
        {
            canvas.Clear(Margin);
            _renderer.DrawWhole(canvas, keeps: false);
        }
        else
        {
            var size = _window.PixelSize;
            if (_kept?.Canvas.DeviceClipBounds.Size != size)
            {
                _kept?.Dispose();
                _kept =
                    SKSurface.Create(
                        canvas.Context as GRContext,
                        budgeted: true,
                        new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque)
                    )
                    ?? throw new InvalidOperationException(
                        $"There is no room for an image of {size.Width} by {size.Height}."
                    );
                _kept.Canvas.Clear(Margin);
                _renderer.DrawWhole(_kept.Canvas, keeps: true);
            }
            else
                _renderer.DrawChanges(_kept.Canvas, Margin);
            Copy(_kept, canvas);
        }
        _window.EndFrame();
    }

    public void Dispose()
    {
        _kept?.Dispose();
        _copy.Dispose();
        _baking?.Result.Dispose();
        _renderer.Dispose();
        Atlas.Dispose();
    }

    /// <summary>Copies the kept image into the window, pixel for pixel; a measure counts it as it counts any copy.</summary>
    /// <remarks>It replaces the window's pixels, as a copy of an opaque image does.</remarks>
    private void Copy(SKSurface kept, SKCanvas window)
    {
        using var image = kept.Snapshot();
        var size = new SKSizeI(image.Width, image.Height);
        var kind = FootprintKind.Of(image, s_copy);
        _renderer.Footprints?.Add(
            new SpriteFootprint(
                SKRect.Create(size),
                size.Width * size.Height,
                kind,
                TexelsPerPixel: 1,
                new SKPoint(size.Width / 2f, size.Height / 2f)
            )
        );
        _renderer.FillCounter?.Begin(kind);
        window.DrawImage(image, 0, 0, s_copy, _copy);
        _renderer.FillCounter?.End();
    }

    private static float ScaleFor(SKRect viewport)
    {
        var scale = viewport.Height / Canvas.ScreenHeight;
        var wanted = MathF.Max(scale, MathF.Min(scale * Oversampling, 1));
        return MathF.Min(MathF.Ceiling(wanted / ScaleStep) * ScaleStep, LargestScale);
    }

    private void KeepAtlasAt(float scale, SKCanvas canvas)
    {
        if (_baking is { IsCompleted: true })
        {
            Atlas.Dispose();
            (Atlas, _baking) = (_baking.Result, null);
            Atlas.WarmUp(canvas);
        }
        if (_baking is null && scale != Atlas.Scale)
            _baking = BakeInBackground(scale);
    }

    private Task<Atlas> BakeInBackground(float scale) => Task.Run(() => new Atlas(_art, scale));
}
