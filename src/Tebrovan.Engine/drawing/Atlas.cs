using SkiaSharp;
using Svg.Skia;

namespace Tebrovan.Engine.Drawing;

/// <summary>All the art, rasterised at one scale and packed into a few pages so that sprites draw in long batches.</summary>
public sealed class Atlas : IDisposable
{
    private const int PageSize = 2048;

    /// <summary>Keeps neighbours out of each other when a sprite is drawn at down to a quarter of its size.</summary>
    private const int Gutter = 4;

    /// <summary>A sprite with more canvas pixels than this is a backdrop: it has a page of its own, baked when first drawn.</summary>
    private const int BackdropArea = 1_000_000;

    private readonly Region?[] _regions;
    private readonly List<AtlasPage> _pages = [];

    /// <summary>Bakes on every core; any thread may call it.</summary>
    /// <param name="scale">Pixels of the target in one canvas pixel.</param>
    public Atlas(ArtLibrary art, float scale)
    {
        Scale = scale;
        _regions = new Region?[art.Sprites.Count];
        Bake([.. art.Sprites.Where(sprite => sprite.Size.X * sprite.Size.Y <= BackdropArea)]);
    }

    public float Scale { get; }

    /// <summary>Draws one sprite alone, for uses outside a frame such as the window's icon.</summary>
    public static SKBitmap Rasterise(Sprite sprite, int width, int height)
    {
        var bitmap = NewBitmap(width, height);
        Rasterise(sprite, bitmap, SKRectI.Create(width, height));
        return bitmap;
    }

    /// <summary>Sends every page to the graphics card now, so that no frame of play has to wait for one.</summary>
    /// <remarks>On a card, the pages leave main memory: a copy on each side would double what the art costs.</remarks>
    public void WarmUp(SKCanvas canvas)
    {
        if (canvas.Context is GRContext card)
            _pages.ForEach(page => page.Upload(card));
        _pages.ForEach(page => canvas.DrawRect(0, 0, 1, 1, page.Paint));
    }

    public void Dispose() => _pages.ForEach(page => page.Dispose());

    internal Region Find(Sprite sprite)
    {
        if (_regions[sprite.Index] is { } region)
            return region;

        var size = PixelSize(sprite);
        var pixels = Rasterise(sprite, size.Width, size.Height);
        var shape = Outline.Find(pixels, SKRectI.Create(size));
        var page = new AtlasPage(pixels);
        _pages.Add(page);
        return _regions[sprite.Index] = new Region(page, SKRectI.Create(size), shape, isAlone: true);
    }

    private static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    private static void Rasterise(Sprite sprite, SKBitmap page, SKRectI area)
    {
        using var svg = new SKSvg();
        var picture = Parse(svg, sprite);
        using var part = new SKBitmap();
        page.ExtractSubset(part, area);
        using var canvas = new SKCanvas(part);
        canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        if (sprite.IsMask)
            canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
    }

    private static SKPicture Parse(SKSvg svg, Sprite sprite)
    {
        try
        {
            var text = File.ReadAllText(sprite.Path).Replace("currentColor", sprite.Tint ?? "#FFFFFF");
            return svg.FromSvg(text) ?? throw new InvalidDataException("the drawing is empty");
        }
        catch (Exception exception)
        {
            throw new ContentException(sprite.Path, exception.Message);
        }
    }

    private static int RoundUpToGutter(int pixels) => (pixels + Gutter - 1) / Gutter * Gutter;

    private SKSizeI PixelSize(Sprite sprite)
    {
        var pixels = sprite.Size * sprite.Detail * Scale;
        return new SKSizeI(Math.Max(1, Scalar.Ceiling(pixels.X)), Math.Max(1, Scalar.Ceiling(pixels.Y)));
    }

    /// <summary>Packs the sprites onto shelves, the shortest first, which gathers a battle's small ones on one page.</summary>
    private void Bake(List<Sprite> sprites)
    {
        var side = Scale > 0.6f ? PageSize * 2 : PageSize;
        List<(Sprite Sprite, int Page, SKRectI Area)> places = [];
        List<int> pageHeights = [0];
        var (x, y) = (Gutter, Gutter);
        foreach (var sprite in sprites.OrderBy(sprite => PixelSize(sprite).Height))
        {
            var size = PixelSize(sprite);
            if (x + size.Width + Gutter > side)
                (x, y) = (Gutter, pageHeights[^1]);
            if (y + size.Height + Gutter > side)
            {
                pageHeights.Add(0);
                (x, y) = (Gutter, Gutter);
            }

            places.Add((sprite, pageHeights.Count - 1, SKRectI.Create(x, y, size.Width, size.Height)));
            x += RoundUpToGutter(size.Width) + Gutter;
            pageHeights[^1] = y + RoundUpToGutter(size.Height) + Gutter;
        }

        var bitmaps = pageHeights.ConvertAll(height => NewBitmap(side, Math.Max(height, 1)));
        var shapes = new Outline.Shape[places.Count];
        try
        {
            Parallel.For(
                0,
                places.Count,
                i =>
                {
                    var (sprite, page, area) = places[i];
                    Rasterise(sprite, bitmaps[page], area);
                    shapes[i] = Outline.Find(bitmaps[page], area);
                }
            );
        }
        catch (AggregateException exception) when (exception.InnerException is ContentException broken)
        {
            throw broken;
        }

        _pages.AddRange(bitmaps.Select(bitmap => new AtlasPage(bitmap)));
        for (var i = 0; i < places.Count; i++)
        {
            var (sprite, page, area) = places[i];
            _regions[sprite.Index] = new Region(_pages[page], area, shapes[i], isAlone: false);
        }
    }

    /// <summary>Where a sprite's pixels are, and what they are like.</summary>
    /// <param name="isAlone">It has a page of its own, as a backdrop does.</param>
    internal sealed class Region(AtlasPage page, SKRectI area, Outline.Shape shape, bool isAlone)
    {
        // Half a pixel in from the edges, so that filtering never reads the gutter and solid sprites end crisply.
        private readonly Vector2 _bottomLeft = new(area.Left + 0.5f, area.Bottom - 0.5f);
        private readonly Vector2 _span = new(area.Width - 1, 1 - area.Height);
        private readonly Vector2[] _box = Drawing.Outline.Box(shape.Corners);

        public AtlasPage Page => page;

        /// <summary>The polygon that holds every visible pixel, as shares of the sprite from its bottom left.</summary>
        public ReadOnlySpan<Vector2> Outline => shape.Corners;

        /// <summary>The upright rectangle around <see cref="Outline"/>: fewer triangles, for a sprite drawn small.</summary>
        public ReadOnlySpan<Vector2> Box => _box;

        public bool IsOpaque => shape.IsOpaque;

        public bool IsAlone => isAlone;

        public SKSizeI PixelSize => area.Size;

        /// <summary>The polygon drawn around the sprite when it is round, as shares of it; the painter makes it when first asked.</summary>
        public Vector2[]? Round { get; set; }

        /// <summary>The page's pixel at shares of the sprite's width and height, from its bottom left.</summary>
        public Vector2 At(Vector2 uv) => _bottomLeft + _span * uv;
    }
}
