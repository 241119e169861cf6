using SkiaSharp;

namespace Tebrovan.Bench;

/// <summary>The least that a recorded frame of the game could cost to draw, each of its sprites read as the game read it.</summary>
/// <remarks>
/// For each sprite that a frame of the game drew, the floor's frame draws a rectangle at the same place, with the same
/// shape of box and as many pixels as the sprite's visible part covered, so that both fill the same pixels, sprite by
/// sprite. The sprites of each kind (<see cref="FootprintKind"/>) come from an image of real art as large as the one
/// that the game read them from, sampled alike, at as many texels a pixel and about the same texels (a crowd of one germ
/// reads one small part of its page over and over), and blended only where the game's were; all
/// of a kind go in a single <c>DrawAtlas</c> without colours, but for copies one texel a pixel, each drawn as one image
/// at whole pixels, as the game copies them. The game's frame, by contrast, draws each sprite the way
/// the game draws it, and its text besides.
/// </remarks>
internal sealed class Floor : IDisposable
{
    private const int Cell = 128;
    private const int Columns = 8;

    private readonly SKBitmap[] _art;
    private readonly GRContext? _card;
    private readonly Dictionary<FootprintKind, Source> _sources = [];
    private readonly List<Source> _drawn = [];
    private readonly Dictionary<FootprintKind, double> _pixels = [];
    private readonly SKPaint _paint = new();

    /// <param name="card">The graphics card that the game's images live on, if any.</param>
    public Floor(GRContext? card)
    {
        _card = card;
        _art =
        [
            .. Assets
                .Art.Sprites.Where(sprite => sprite.Size.X * sprite.Size.Y < 200 * 200)
                .Take(Columns * Columns)
                .Select(sprite => Atlas.Rasterise(sprite, Cell, Cell)),
        ];
    }

    /// <summary>The pixels of each kind that the game drew, over all the frames prepared, largest first.</summary>
    public IEnumerable<(FootprintKind Kind, double Pixels)> PixelsByKind =>
        _pixels.Select(entry => (entry.Key, entry.Value)).OrderByDescending(entry => entry.Value);

    /// <summary>Forgets the pixels counted so far, so that <see cref="PixelsByKind"/> counts only the frames prepared after.</summary>
    public void ForgetPixels() => _pixels.Clear();

    /// <summary>Readies the floor of a recorded frame, which <see cref="Draw"/> draws from then on.</summary>
    /// <param name="footprints">The footprints of the frame's sprites, in the target's pixels.</param>
    public void Prepare(IReadOnlyList<SpriteFootprint> footprints)
    {
        foreach (var source in _drawn)
        {
            source.Placed.Clear();
            source.CopiesPixels = source.Kind.Sampling == SpriteSampling.Nearest;
        }
        _drawn.Clear();
        foreach (var footprint in footprints)
        {
            if (footprint.Pixels <= 0 || footprint.Bounds.Width <= 0 || footprint.Bounds.Height <= 0)
                continue;

            if (!_sources.TryGetValue(footprint.Kind, out var source))
                _sources[footprint.Kind] = source = new Source(Image(footprint.Kind), footprint.Kind);
            if (source.Placed.Count == 0)
                _drawn.Add(source);
            source.CopiesPixels &= MathF.Abs(footprint.TexelsPerPixel - 1) < 0.01f;
            source.Placed.Add(Place(footprint, source.Image));

            _pixels[footprint.Kind] = _pixels.GetValueOrDefault(footprint.Kind) + footprint.Pixels;
        }
        foreach (var source in _drawn)
        {
            if (source.CopiesPixels)
                source.SnapToPixels();
            source.Pack();
        }
    }

    /// <summary>Draws the frame last prepared, the whole target cleared first, as the window does.</summary>
    /// <param name="counter">When given, counts the pixels that each kind fills.</param>
    public void Draw(SKCanvas canvas, IFillCounter? counter = null)
    {
        canvas.Clear(SKColors.Black);
        foreach (var source in _drawn)
        {
            // Counted as what it draws, not as the kind it stands for, so that a floor that reads from another image
            // or samples otherwise than the game does shows as a mismatch.
            counter?.Begin(FootprintKind.Of(source.Image, source.Sampling));
            if (source.CopiesPixels)
                CopyPixels(canvas, source);
            else
                canvas.DrawAtlas(source.Image, source.Parts, source.Placements, source.Sampling, _paint);
            counter?.End();
        }
    }

    /// <summary>Copies each part pixel for pixel, as the game copies its backdrops and texts: the whole image from a corner, or a part of it.</summary>
    private void CopyPixels(SKCanvas canvas, Source source)
    {
        foreach (var (part, placement) in source.Placed)
        {
            if (part.Width == source.Image.Width && part.Height == source.Image.Height)
                canvas.DrawImage(source.Image, placement.TX, placement.TY, source.Sampling, _paint);
            else
            {
                var shown = SKRect.Create(placement.TX, placement.TY, part.Width, part.Height);
                canvas.DrawImage(source.Image, part, shown, source.Sampling, _paint);
            }
        }
    }

    public void Dispose()
    {
        _paint.Dispose();
        foreach (var source in _sources.Values)
            source.Image.Dispose();
        foreach (var art in _art)
            art.Dispose();
    }

    /// <summary>An image of the kind's size, tiled with art; opaque where the game's was, and where the game's lived.</summary>
    private SKImage Image(FootprintKind kind)
    {
        var size = kind.ImageSize;
        using var pixels = new SKBitmap(
            Math.Max(size.Width, 1),
            Math.Max(size.Height, 1),
            SKColorType.Rgba8888,
            kind.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul
        );
        pixels.Erase(kind.IsOpaque ? new SKColor(0x20, 0x28, 0x40) : SKColors.Transparent);
        using (var canvas = new SKCanvas(pixels))
        {
            for (var (y, i) = (0, 0); y < pixels.Height; y += Cell)
            {
                for (var x = 0; x < pixels.Width; x += Cell, i++)
                    canvas.DrawBitmap(_art[i % _art.Length], x, y, new SKSamplingOptions(SKFilterMode.Nearest), null);
            }
        }
        pixels.SetImmutable();
        var image = SKImage.FromBitmap(pixels);
        if (_card is null || image.ToTextureImage(_card, kind.Sampling == SpriteSampling.Mipmapped) is not { } texture)
            return image;

        image.Dispose();
        return texture;
    }

    /// <summary>A part of the image with the footprint's proportions, at the game's texels a pixel, scaled to the footprint's pixels.</summary>
    private static (SKRect, SKRotationScaleMatrix) Place(SpriteFootprint footprint, SKImage image)
    {
        var aspect = footprint.Bounds.Width / footprint.Bounds.Height;
        var width = MathF.Sqrt(footprint.Pixels * aspect);
        var height = footprint.Pixels / width;

        // As many texels as the game read, unless the image is too small for them.
        var texels = footprint.TexelsPerPixel > 0 ? footprint.TexelsPerPixel : 1;
        texels = MathF.Min(texels, MathF.Min(image.Width / width, image.Height / height));
        var part = new SKSize(width * texels, height * texels);

        // Read where the game read, so that the floor's reads fall on the same texels, as often.
        var corner = new SKPoint(
            Math.Clamp(footprint.Source.X - part.Width / 2, 0, image.Width - part.Width),
            Math.Clamp(footprint.Source.Y - part.Height / 2, 0, image.Height - part.Height)
        );
        return (
            SKRect.Create(corner, part),
            new SKRotationScaleMatrix(
                1 / texels,
                0,
                MathF.Round(footprint.Bounds.MidX - width / 2),
                MathF.Round(footprint.Bounds.MidY - height / 2)
            )
        );
    }

    /// <summary>The image of one kind, and the parts of it that the frame draws.</summary>
    private sealed class Source(SKImage image, FootprintKind kind)
    {
        public SKImage Image => image;

        public FootprintKind Kind => kind;

        public SKSamplingOptions Sampling { get; } =
            kind.Sampling switch
            {
                SpriteSampling.Nearest => new(SKFilterMode.Nearest, SKMipmapMode.None),
                SpriteSampling.Linear => new(SKFilterMode.Linear, SKMipmapMode.None),
                _ => new(SKFilterMode.Linear, SKMipmapMode.Nearest),
            };

        public List<(SKRect Part, SKRotationScaleMatrix Placement)> Placed { get; } = [];

        /// <summary>Whether the frame reads each of its parts one texel a pixel without filtering, which a copy does.</summary>
        public bool CopiesPixels { get; set; } = kind.Sampling == SpriteSampling.Nearest;

        /// <summary>Moves the parts to whole texels, and their places to whole pixels, as the game's copies lie.</summary>
        public void SnapToPixels()
        {
            for (var i = 0; i < Placed.Count; i++)
            {
                var (part, placement) = Placed[i];
                var size = new SKSize(
                    Math.Min(MathF.Round(part.Width), image.Width),
                    Math.Min(MathF.Round(part.Height), image.Height)
                );
                var corner = new SKPoint(
                    Math.Clamp(MathF.Round(part.Left), 0, image.Width - size.Width),
                    Math.Clamp(MathF.Round(part.Top), 0, image.Height - size.Height)
                );
                Placed[i] = (
                    SKRect.Create(corner, size),
                    new SKRotationScaleMatrix(1, 0, MathF.Round(placement.TX), MathF.Round(placement.TY))
                );
            }
        }

        public SKRect[] Parts { get; private set; } = [];

        public SKRotationScaleMatrix[] Placements { get; private set; } = [];

        /// <summary>Puts the frame's parts in the arrays that drawing takes.</summary>
        /// <remarks>
        /// The arrays only ever grow, so that a frame with another count of sprites allocates nothing; drawing takes
        /// whole arrays, so the places past this frame's parts are left empty, each read from no texel and drawn at no
        /// size, which fills no pixel.
        /// </remarks>
        public void Pack()
        {
            if (Parts.Length < Placed.Count)
                (Parts, Placements) = (new SKRect[Placed.Count], new SKRotationScaleMatrix[Placed.Count]);
            for (var i = 0; i < Placed.Count; i++)
                (Parts[i], Placements[i]) = Placed[i];
            Array.Clear(Parts, Placed.Count, Parts.Length - Placed.Count);
            Array.Clear(Placements, Placed.Count, Placements.Length - Placed.Count);
        }
    }
}
