/*
 * Draws small scenes into bitmaps and checks both the pixels and what the Renderer reports about
 * its work: sprites drawn, footprints, and the drawings announced to an IFillCounter. The
 * constructor writes three SVG images and opens the app on them; a test then fills the Stage,
 * makes a Renderer and an Atlas, and calls Draw, which hands back a bitmap. Where a faster way of
 * drawing is tested, the scene is drawn both ways and the two bitmaps are compared within a small
 * tolerance. The outline test needs no renderer: it paints a page itself and judges the result of
 * Outline.Find with AreaOf and IsInside.
 */
using SkiaSharp;

namespace Tebrovan.Tests;

public class DrawingTests : EngineTest
{
    /// <summary>
    /// Goes both into Camera.Over and into the position of the world sprites, which keeps them in
    /// the camera's view.
    /// </summary>
    private const float Depth = 10;

    /// <summary>A whole screen: red at the top left, green at the top right, blue along the bottom half.</summary>
    private const string Backdrop = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 1920">
          <rect width="540" height="960" fill="#FF0000"/>
          <rect x="540" width="540" height="960" fill="#00FF00"/>
          <rect y="960" width="1080" height="960" fill="#0000FF"/>
        </svg>
        """;

    /// <summary>
    /// The circle reaches 40 of the 50 units to the sides, so a germ of size 400 shows a disc of
    /// radius 160 with clear corners. White lets a tint come out as the exact colour on the screen.
    /// </summary>
    private const string Germ = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40" fill="#FFFFFF"/></svg>
        """;

    /// <summary>A soft glow that fades out at the circle touching its sides, as the burn glow does.</summary>
    private const string Glow = """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">
          <defs><radialGradient id="g"><stop offset="0" stop-color="#FFFFFF"/><stop offset="1" stop-color="#FFFFFF" stop-opacity="0"/></radialGradient></defs>
          <circle cx="50" cy="50" r="50" fill="url(#g)"/>
        </svg>
        """;

    /// <summary>
    /// The base constructor has already made the content folder. The images are written before
    /// Open, so that the app starts on content that holds them; their file names without the ending
    /// are the names that the tests give to Image and Assets.Sprite.
    /// </summary>
    public DrawingTests()
    {
        Directory.CreateDirectory(Folder["content/art"]);
        File.WriteAllText(Folder["content/art/backdrop.svg"], Backdrop);
        File.WriteAllText(Folder["content/art/germ.svg"], Germ);
        File.WriteAllText(Folder["content/art/glow.svg"], Glow);
        Open();
    }

    /// <summary>
    /// Gives the shape's name, whether its outline must be reported as opaque, and the largest
    /// share of the area that the outline may cover. The limits leave room for a coarse polygon:
    /// the disc of radius 12 fills about 452 of 6144 pixels, or 0.07, and may take 0.3.
    /// </summary>
    public static TheoryData<string, bool, float> Shapes() =>
        new()
        {
            { "disc", false, 0.3f },
            { "corner", false, 0.1f },
            { "solid", true, 1 },
            { "blank", false, 0 },
        };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void AnOutlineHoldsEveryPixelThatFilteringReads(string shape, bool isOpaque, float largestArea)
    {
        const int Width = 96,
            Height = 64;
        // The page is larger than the area by 12 pixels at the left, 8 at the right, 6 at the top
        // and 4 at the bottom, so an outline measured from the page's corner instead of the area's
        // would fail.
        using var page = new SKBitmap(Width + 20, Height + 10, SKColorType.Rgba8888, SKAlphaType.Premul);
        page.Erase(SKColors.Transparent);
        var area = SKRectI.Create(12, 6, Width, Height);
        using (var canvas = new SKCanvas(page))
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(area.Left, area.Top);
            if (shape == "disc")
                canvas.DrawCircle(60, 24, 12, paint);
            else if (shape == "corner")
                canvas.DrawRect(Width - 3, Height - 2, 3, 2, paint);
            else if (shape == "solid")
                canvas.DrawRect(0, 0, Width, Height, paint);
        }

        var found = Outline.Find(page, area);

        Assert.Equal(isOpaque, found.IsOpaque);
        // The small term allows for rounding in the sum, as the solid shape has to reach a share
        // of 1. A shape with any pixels must have an outline of some size, while the blank one may
        // have no corners.
        Assert.InRange(AreaOf(found.Corners), shape == "blank" ? 0 : 0.01f, largestArea + 1e-4f);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                if (page.GetPixel(area.Left + x, area.Top + y).Alpha == 0)
                    continue;

                // A sample reads a texel from up to one texel away; texel centres map to shares as the atlas maps them.
                foreach (var (dx, dy) in new[] { (-1, -1), (1, -1), (-1, 1), (1, 1) })
                {
                    // The clamp keeps the neighbour on a texel centre within the area, as nothing
                    // outside it may be read. For the last pixel, 95 and 63, a step right and down
                    // stays at 95.5 and 63.5.
                    var texel = Vector2.Clamp(
                        new Vector2(x + 0.5f + dx, y + 0.5f + dy),
                        new Vector2(0.5f),
                        new Vector2(Width - 0.5f, Height - 0.5f)
                    );
                    // Shares run from the first texel centre to the last, not from edge to edge,
                    // and upwards, whereas bitmap rows run down. The centre at 0.5, 0.5 becomes 0,
                    // 1 and the one at 95.5, 63.5 becomes 1, 0.
                    var uv = new Vector2((texel.X - 0.5f) / (Width - 1), (Height - 0.5f - texel.Y) / (Height - 1));
                    Assert.True(IsInside(found.Corners, uv), $"{shape}: texel {x}, {y} is left out");
                }
            }
        }
    }

    [Fact]
    public void AnOpaqueScreenWideImageHidesTheWorldAndWhatIsBehindIt()
    {
        // Four sprites could be drawn: the germ in the world, the germ behind the backdrop, the
        // backdrop, and the germ in front of it.
        Stage.Spawn(Camera.Over(Depth).Node);
        Stage.Spawn(new SpriteActor("germ").At(0, Depth));
        var backdrop = new Image("backdrop").Filling();
        Stage.Spawn(new Canvas("Test")).With(new Image("germ"), backdrop, new Image("germ").At(Anchor.BottomLeft));
        using var renderer = new Renderer();
        using var atlas = new Atlas(Assets.Art, 0.1f);

        // Only the backdrop and the germ in front of it are drawn.
        using (var hidden = Draw(renderer, atlas, 108, 192))
        {
            Assert.Equal(2, renderer.SpritesDrawn);
            Assert.Equal(SKColors.Red, hidden.GetPixel(20, 40));
        }

        // At 0.99 the backdrop lets a little through, so nothing behind it may be dropped any more
        // and the count goes back to four.
        backdrop.Tinted(Color.White.Faded(0.99f));
        Draw(renderer, atlas, 108, 192).Dispose();
        Assert.Equal(4, renderer.SpritesDrawn);
    }

    [Fact]
    public void FootprintsTellHowEachSpriteWasReadAndFromWhat()
    {
        // Turned by 30 degrees, yet its image is expected as 40x40: the image is made along the
        // element's own axes and turned only when it is drawn.
        var halo = new Element { IsFlattened = true }
            .Sized(400)
            .Rotated(30)
            .With(new Image("germ").Sized(400));
        Stage
            .Spawn(new Canvas("Test"))
            .With(new Image("backdrop").Filling(), new Image("germ").Sized(200).Tinted(Color.White.Faded(0.5f)), halo);
        // Collects the kinds that the drawing announces, as a second account to hold against the
        // footprints.
        var counted = new KindsCounted();
        using var renderer = new Renderer { Footprints = [], FillCounter = counted };
        using var atlas = new Atlas(Assets.Art, 0.2f);

        // On a target of a tenth of the canvas: the backdrop is copied pixel for pixel, the germ is read from its
        // page at its own detail, less the half texel kept in at each edge, and the flattened element from an image
        // of its size on the target.
        Draw(renderer, atlas, 108, 192).Dispose();
        // The germ of 200 units comes out 20 pixels wide; with half a texel kept in at each edge,
        // 19 texels are spread over them, which gives 0.95.
        Assert.Equal(
            ["Nearest opaque 108x192, 1.00", "Mipmapped blended 2048x28, 0.95", "Linear blended 40x40, 1.00"],
            renderer.Footprints.Select(footprint =>
                FormattableString.Invariant(
                    $"{footprint.Kind.Sampling} {(footprint.Kind.IsOpaque ? "opaque" : "blended")} {footprint.Kind.ImageSize.Width}x{footprint.Kind.ImageSize.Height}, {footprint.TexelsPerPixel:0.00}"
                )
            )
        );

        // The drawing counts its pixels under the kind of the image and the sampling it really used, so the
        // footprints agree with it only while they tell how the game drew.
        Assert.Equal(
            renderer.Footprints.Select(footprint => footprint.Kind.ToString()).Distinct().Order(),
            counted.Kinds.Select(kind => kind.ToString()).Distinct().Order()
        );
    }

    /// <summary>
    /// Keeps each announced kind in order, repeats included, which is why the test compares
    /// distinct kinds. Nothing is measured, so End has nothing to do.
    /// </summary>
    private sealed class KindsCounted : IFillCounter
    {
        public List<FootprintKind> Kinds { get; } = [];

        public void Begin(FootprintKind kind) => Kinds.Add(kind);

        public void End() { }
    }

    [Fact]
    public void ABackdropIsCopiedUprightAndMadeAnewForAnotherSize()
    {
        Stage.Spawn(new Canvas("Test")).Add(new Image("backdrop").Filling());
        using var renderer = new Renderer();
        // One renderer serves all three rounds while the atlas is new in each. The second round
        // changes the size, and the third repeats it with another atlas, so a copy kept from an
        // earlier round must not spoil the picture.
        foreach (var (width, height, scale) in new[] { (108, 192, 0.1f), (216, 384, 0.2f), (216, 384, 0.2f) })
        {
            using var atlas = new Atlas(Assets.Art, scale);
            using var picture = Draw(renderer, atlas, width, height);

            // Three corners of different colours tell a flipped or mirrored copy from an upright
            // one. The last point lies just below the middle, where red would mean that the halves
            // are shifted.
            Assert.Equal(SKColors.Red, picture.GetPixel(1, 1));
            Assert.Equal(new SKColor(0, 255, 0), picture.GetPixel(width - 2, 1));
            Assert.Equal(SKColors.Blue, picture.GetPixel(width - 1, height - 1));
            Assert.Equal(SKColors.Blue, picture.GetPixel(0, height / 2 + 1));
        }
    }

    [Fact]
    public void AFlattenedElementLooksAsItsChildrenDoAndCostsOneSprite()
    {
        var halo = new Element().Sized(600).Rotated(30);
        halo.With(
            new Image("germ").Sized(600).Tinted(new Color(1, 0.5f, 0, 0.6f)),
            new Image("germ").Sized(400).At(Anchor.Center, 60, 90).Tinted(new Color(0, 0.5f, 1, 0.5f))
        );
        Stage.Spawn(new Canvas("Test")).Add(halo);
        using var renderer = new Renderer();
        using var atlas = new Atlas(Assets.Art, 0.2f);

        // Drawn while the element is not yet flattened, this is the picture that the flattened one
        // has to match. The children overlap and are half clear, so blending them in the wrong way
        // would show.
        using var apart = Draw(renderer, atlas, 216, 384);
        Assert.Equal(2, renderer.SpritesDrawn);
        halo.IsFlattened = true;

        // Made first for a smaller window, the image is made again for the larger one.
        Draw(renderer, atlas, 108, 192).Dispose();
        using var flat = Draw(renderer, atlas, 216, 384);
        Assert.Equal(1, renderer.SpritesDrawn);

        var largest = 0;
        for (var y = 0; y < apart.Height; y++)
        {
            for (var x = 0; x < apart.Width; x++)
            {
                var (a, b) = (apart.GetPixel(x, y), flat.GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)));
            }
        }
        // Resampling the turned image softens the edges of the drawings by a few steps, no more.
        Assert.InRange(largest, 0, 8);
    }

    [Fact]
    public void ALargeWhiteSpriteAmongTintedOnesIsDrawnApartAndLooksTheSame()
    {
        var large = new Image("germ").Sized(900);
        Stage
            .Spawn(new Canvas("Test"))
            .With(
                new Image("germ").Sized(500).At(Anchor.BottomLeft).Tinted(new Color(1, 0.3f, 0.2f, 0.8f)),
                large,
                new Image("germ").Sized(500).At(Anchor.TopRight).Tinted(new Color(0.2f, 0.5f, 1, 0.7f)),
                new Image("germ").Sized(80).At(Anchor.Center, 300, 0)
            );
        using var renderer = new Renderer();
        using var atlas = new Atlas(Assets.Art, 0.2f);
        var drawings = new DrawingCount();

        // Of the two white germs, only the large one is worth a drawing of its own, without colours.
        renderer.FillCounter = drawings;
        // The order on the canvas must hold, so the large germ splits the rest in two: the tinted
        // germ before it, the large one, and then the last two together, which makes three
        // drawings.
        using var apart = Draw(renderer, atlas, 216, 384);
        Assert.Equal(3, drawings.Count);

        // A hair short of white, it goes in one tinted drawing with the others.
        large.Tinted(new Color(1, 1, 1, 254 / 255f));
        // The count runs on from drawing to drawing, so it is cleared before the second one.
        drawings.Count = 0;
        using var together = Draw(renderer, atlas, 216, 384);
        Assert.Equal(1, drawings.Count);

        var largest = 0;
        for (var y = 0; y < apart.Height; y++)
        {
            for (var x = 0; x < apart.Width; x++)
            {
                var (a, b) = (apart.GetPixel(x, y), together.GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Blue - b.Blue)));
            }
        }
        // The second picture has the large germ at an alpha of 254 instead of 255, which moves a
        // channel by about one step; rounding may add another.
        Assert.InRange(largest, 0, 2);
    }

    [Fact]
    public void ACopiedTextWaitsForTheSpritesAfterItUntilOneCoversIt()
    {
        // Labels take their letters from the default font, so it has to be set before they are
        // laid out.
        Font.Default = new Font
        {
            Files = [FontFile.Open(Path.Combine(Repository.Content, "fonts", "Nunito-Black.ttf"))],
        };
        var blue = new Color(0, 0, 1, 1);
        Stage
            .Spawn(new Canvas("Test"))
            .With(
                new Image("germ").Sized(200).At(Anchor.BottomLeft),
                new Label("Play") { FontSize = 120 }
                    .Sized(500, 200)
                    .CenteredOn(Anchor.Center),
                new Image("germ").Sized(200).At(Anchor.TopLeft),
                new Label("Shop") { FontSize = 120 }
                    .Sized(500, 200)
                    .CenteredOn(Anchor.Center, 0, 500),
                new Image("germ").Sized(200).At(Anchor.BottomRight),
                new Image("germ").Sized(400).CenteredOn(Anchor.Center).Tinted(blue)
            );
        using var renderer = new Renderer();
        using var atlas = new Atlas(Assets.Art, 0.5f);
        var drawings = new DrawingCount();

        // Once the texts have settled into images of their own, the germs beside them go in one drawing, both
        // copies follow it, and the blue germ over the first text waits for them.
        for (var i = 0; i < 100; i++)
            Draw(renderer, atlas, 540, 960).Dispose();
        // Attached only now, so that the hundred frames before are not counted. The four are one
        // drawing for the three white germs, a copy for each text, and the blue germ.
        renderer.FillCounter = drawings;
        using var frame = Draw(renderer, atlas, 540, 960);
        Assert.Equal(4, drawings.Count);

        // At half scale the blue disc has a radius of 80 pixels around 270, 480. The corners of
        // the checked square are about 57 pixels from there, so the whole square lies within the
        // disc, and any white left of the text in it means that the copy was drawn too late.
        for (var y = 440; y < 520; y++)
        {
            for (var x = 230; x < 310; x++)
                Assert.Equal(new SKColor(0, 0, 255), frame.GetPixel(x, y));
        }
    }

    [Fact]
    public void ARoundParticleLooksTheSameForASixthFewerPixels()
    {
        Stage.Spawn(Camera.Over(Depth).Node);
        // Keyed by whether the style is round. The two particles share place and style otherwise,
        // so that only the shape drawn for them differs.
        var particles = new Dictionary<bool, Actor>();
        foreach (var round in new[] { false, true })
        {
            var style = new ParticleStyle
            {
                Sprite = Assets.Sprite("glow"),
                Color = new Color(1, 0.4f, 0.2f, 0.5f),
                Loop = true,
                Size = new(3),
                Spin = new(40),
                AlphaOverLife = Curve.Constant(1),
                Round = round,
            };
            particles[round] = Stage.Spawn(new ParticleActor(style).At(0.3f, Depth));
        }
        using var renderer = new Renderer { Footprints = [] };
        using var atlas = new Atlas(Assets.Art, 0.5f);

        // Turned a little, so that the polygon's sides cross the texels at all angles.
        Step(5);
        var (pictures, pixels) = (new Dictionary<bool, SKBitmap>(), new Dictionary<bool, float>());
        foreach (var round in new[] { false, true })
        {
            // Shows one particle at a time. No step runs between the two drawings, so both are
            // seen at the same age and turn.
            particles[!round].SetActive(false);
            particles[round].SetActive(true);
            pictures[round] = Draw(renderer, atlas, 540, 960);
            // Read before the next drawing; the ratio checked below counts on the footprints
            // telling of the latest drawing only.
            pixels[round] = renderer.Footprints.Sum(footprint => footprint.Pixels);
        }

        // A sixth of the rectangle, less the little by which the circle reaches past the edge texels' centres.
        Assert.InRange(pixels[true] / pixels[false], 0.82f, 0.87f);
        // The glow is clear from the circle outwards, so cutting the corners away may change a
        // pixel by no more than rounding does.
        var largest = 0;
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                var (a, b) = (pictures[false].GetPixel(x, y), pictures[true].GetPixel(x, y));
                largest = Math.Max(largest, Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)));
            }
        }
        Assert.InRange(largest, 0, 2);
        foreach (var picture in pictures.Values)
            picture.Dispose();
    }

    /// <summary>
    /// Draws one frame over black, at a scale set by the target's size: a width of 108 shows the
    /// canvas of 1080 at a tenth. The caller owns the bitmap and has to dispose of it.
    /// </summary>
    private static SKBitmap Draw(Renderer renderer, Atlas atlas, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        renderer.Draw(canvas, SKRect.Create(width, height), atlas);
        return bitmap;
    }

    /// <summary>
    /// Sums the cross products of neighbouring corners, which gives twice the area; the sign
    /// depends on the direction of the corners and is dropped. The unit square sums to 2 and gives
    /// 1, and no corners give 0.
    /// </summary>
    private static float AreaOf(Vector2[] corners)
    {
        var twice = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            twice += a.X * b.Y - b.X * a.Y;
        }
        return MathF.Abs(twice) / 2;
    }

    /// <summary>
    /// Looks at which side of every edge the point lies on; a point on both sides of different
    /// edges is outside. This works for either direction of the corners, but only for a convex
    /// outline. For the unit square, 1.2, 0.5 gives -0.2 at the right edge and 1.2 at the left one,
    /// so it is outside.
    /// </summary>
    private static bool IsInside(Vector2[] corners, Vector2 point)
    {
        // Lets a point on an edge count as inside in spite of rounding, which matters for texels
        // clamped to the border.
        const float Slack = 1e-5f;
        var (below, above) = (false, false);
        for (var i = 0; i < corners.Length; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % corners.Length]);
            var side = (b.X - a.X) * (point.Y - a.Y) - (b.Y - a.Y) * (point.X - a.X);
            below |= side < -Slack;
            above |= side > Slack;
        }
        // Fewer than three corners enclose nothing; without this check an empty outline would seem
        // to hold every point.
        return corners.Length >= 3 && !(below && above);
    }

    /// <summary>
    /// Counts how many separate drawings the renderer makes, whatever their kind. Tests set Count
    /// back to 0 to start anew.
    /// </summary>
    private sealed class DrawingCount : IFillCounter
    {
        public int Count { get; set; }

        public void Begin(FootprintKind kind) => Count++;

        public void End() { }
    }
}
