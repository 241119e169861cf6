using SkiaSharp;

namespace Tebrovan.Desktop;

/// <summary>Draws the game into the window, with art that is baked anew, out of the frame's way, when its size changes.</summary>
internal sealed class GameScreen : IDisposable
{
    /// <summary>Art is baked finer than the window, so that sprites which swell or turn stay sharp.</summary>
    private const float Oversampling = 1.5f;

    /// <summary>Scales go in steps, so that dragging the window's edge does not bake without end.</summary>
    private const float ScaleStep = 0.25f;

    private const float LargestScale = 2;

    private static readonly SKColor s_margin = SKColor.Parse(Palette.Ink.ToHex());

    private readonly GameWindow _window;
    private readonly ArtLibrary _art;
    private readonly Renderer _renderer = new();
    private Task<Atlas>? _baking;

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

        canvas.Clear(s_margin);
        _renderer.Draw(canvas, viewport, Atlas);
        _window.EndFrame();
    }

    public void Dispose()
    {
        _baking?.Result.Dispose();
        _renderer.Dispose();
        Atlas.Dispose();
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
