using SkiaSharp;

namespace Tebrovan.Bench;

/// <summary>The least that a frame of the game could cost: a backdrop and a number of sprites from one atlas, in a single call.</summary>
internal sealed class FloorFrame : IDisposable
{
    private const int Cell = 128;
    private const int Columns = 8;

    /// <summary>In canvas pixels: about a germ's size on the field.</summary>
    private const float TypicalSize = 120;

    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SKImage _backdrop;
    private readonly SKImage _sheet;
    private readonly SKRect[] _cells;
    private readonly SKRotationScaleMatrix[] _placements;
    private readonly SKPaint _paint = new();

    /// <param name="size">The frame's size in pixels.</param>
    /// <param name="spriteCount">As many as a frame of the game draws.</param>
    /// <param name="scale">Pixels in one canvas pixel, as the game's atlas has them.</param>
    public FloorFrame(SKSizeI size, int spriteCount, float scale)
    {
        var art = Assets.Art.Sprites;
        var largest = art.MaxBy(sprite => sprite.Size.X * sprite.Size.Y)!;
        using (var pixels = Atlas.Rasterise(largest, size.Width, size.Height))
            _backdrop = SKImage.FromBitmap(pixels);

        var small = art.Where(sprite => sprite.Size.X * sprite.Size.Y < 200 * 200).Take(Columns * Columns).ToArray();
        using (var sheet = new SKBitmap(Cell * Columns, Cell * Columns, SKColorType.Rgba8888, SKAlphaType.Premul))
        {
            sheet.Erase(SKColors.Transparent);
            using var canvas = new SKCanvas(sheet);
            foreach (var (index, sprite) in small.Index())
            {
                using var one = Atlas.Rasterise(sprite, Cell, Cell);
                canvas.DrawBitmap(one, index % Columns * Cell, index / Columns * Cell, s_sampling, null);
            }
            _sheet = SKImage.FromBitmap(sheet);
        }

        var random = new Random(1);
        _cells = new SKRect[spriteCount];
        _placements = new SKRotationScaleMatrix[spriteCount];
        for (var i = 0; i < spriteCount; i++)
        {
            var index = i % small.Length;
            _cells[i] = SKRect.Create(index % Columns * Cell, index / Columns * Cell, Cell, Cell);
            _placements[i] = SKRotationScaleMatrix.Create(
                TypicalSize * scale / Cell,
                random.NextSingle() * 0.3f,
                random.NextSingle() * size.Width,
                random.NextSingle() * size.Height,
                0,
                0
            );
        }
    }

    public void Draw(SKCanvas canvas)
    {
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(_backdrop, 0, 0, s_sampling);
        canvas.DrawAtlas(_sheet, _cells, _placements, s_sampling, _paint);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _sheet.Dispose();
        _backdrop.Dispose();
    }
}
