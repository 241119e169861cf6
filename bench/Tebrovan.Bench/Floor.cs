using SkiaSharp;

namespace Tebrovan.Bench;

/// <summary>The least that some recorded frames of the game could cost to draw.</summary>
/// <remarks>
/// For each sprite that a frame of the game drew, the floor's frame draws a rectangle at the same place, with the same
/// shape of box and as many pixels as the sprite's visible part covered, so that both fill the same pixels, sprite by
/// sprite. All of a frame's rectangles come from one atlas image of real art, in a single <c>DrawAtlas</c> without
/// colours; the game's frame, by contrast, draws from several pages, in batches with vertex colours, and its text.
/// </remarks>
internal sealed class Floor : IDisposable
{
    private const int Cell = 128;
    private const int Columns = 8;

    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly List<(SKRect[] Cells, SKRotationScaleMatrix[] Placements)> _frames = [];
    private readonly SKPaint _paint = new();
    private SKImage _sheet;

    /// <param name="frames">The footprints of each recorded frame's sprites, in the target's pixels.</param>
    public Floor(IEnumerable<IReadOnlyList<SpriteFootprint>> frames)
    {
        var small = Assets
            .Art.Sprites.Where(sprite => sprite.Size.X * sprite.Size.Y < 200 * 200)
            .Take(Columns * Columns)
            .ToArray();
        using (var sheet = new SKBitmap(Cell * Columns, Cell * Columns, SKColorType.Rgba8888, SKAlphaType.Premul))
        {
            sheet.Erase(SKColors.Transparent);
            using var canvas = new SKCanvas(sheet);
            foreach (var (index, sprite) in small.Index())
            {
                using var one = Atlas.Rasterise(sprite, Cell, Cell);
                canvas.DrawBitmap(one, index % Columns * Cell, index / Columns * Cell, s_sampling, null);
            }
            sheet.SetImmutable();
            _sheet = SKImage.FromBitmap(sheet);
        }

        foreach (var footprints in frames)
        {
            var cells = new SKRect[footprints.Count];
            var placements = new SKRotationScaleMatrix[footprints.Count];
            for (var i = 0; i < footprints.Count; i++)
                (cells[i], placements[i]) = Place(footprints[i], i % small.Length);
            _frames.Add((cells, placements));
        }
    }

    public int FrameCount => _frames.Count;

    /// <summary>The sprites of all the frames, for a line that says what was drawn.</summary>
    public int SpriteCount => _frames.Sum(frame => frame.Cells.Length);

    /// <summary>Moves the atlas image to the graphics card, as the game's atlas does before its first frame.</summary>
    public void WarmUp(SKCanvas canvas)
    {
        if (canvas.Context is GRContext card && _sheet.ToTextureImage(card, mipmapped: true) is { } texture)
        {
            _sheet.Dispose();
            _sheet = texture;
        }
    }

    /// <summary>Draws the floor of one recorded frame, the whole target cleared first, as the window does.</summary>
    public void Draw(SKCanvas canvas, int frame)
    {
        var (cells, placements) = _frames[frame % _frames.Count];
        canvas.Clear(SKColors.Black);
        canvas.DrawAtlas(_sheet, cells, placements, s_sampling, _paint);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _sheet.Dispose();
    }

    /// <summary>A part of a cell, with the footprint's proportions, scaled up or down to the footprint's pixels.</summary>
    private static (SKRect, SKRotationScaleMatrix) Place(SpriteFootprint footprint, int cell)
    {
        var corner = new SKPoint(cell % Columns * Cell, cell / Columns * Cell);
        if (footprint.Pixels <= 0 || footprint.Bounds.Width <= 0 || footprint.Bounds.Height <= 0)
            return (SKRect.Create(corner, new SKSize(1, 1)), new SKRotationScaleMatrix(0, 0, 0, 0));

        var aspect = footprint.Bounds.Width / footprint.Bounds.Height;
        var width = MathF.Sqrt(footprint.Pixels * aspect);
        var height = footprint.Pixels / width;
        var part = aspect >= 1 ? new SKSize(Cell, Cell / aspect) : new SKSize(Cell * aspect, Cell);
        return (
            SKRect.Create(corner, part),
            new SKRotationScaleMatrix(
                width / part.Width,
                0,
                footprint.Bounds.MidX - width / 2,
                footprint.Bounds.MidY - height / 2
            )
        );
    }
}
