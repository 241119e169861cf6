using SkiaSharp;

namespace Tebrovan.Tests;

public class KeptFrameTests
{
    private const int Width = 540;
    private const int Height = 960;

    [Fact]
    public void RedrawingOnlyWhatChangedOnTheKeptFrameGivesThePixelsOfTheWholeFrame()
    {
        using var game = new TestGame { Save = { ["Battle"] = 40 } }
            .Start()
            .ClosePopups();
        game.Settle();
        using var atlas = new Atlas(Assets.Art, 0.5f);
        using var keeping = new Renderer();
        using var kept = Target();
        using var whole = Target();
        using var before = Target();
        var margin = SKColors.DarkSlateBlue;
        var area = SKRect.Create(Width, Height);

        // Over more than the second and a half after which the texts settle into images, then to the shop and back,
        // and with the settings over the menu and gone again; each frame is compared whole.
        var (changedFrames, turned, largest) = (0, 0, 0f);
        for (var frame = 0; frame < 150; frame++)
        {
            switch (frame)
            {
                case 100:
                    PreparationView.Instance.OnShopButton();
                    break;
                case 110:
                    PreparationView.Instance.OnCombatButton();
                    break;
                case 125:
                    game.Tap("Settings");
                    break;
                case 135:
                    game.Tap("Close");
                    break;
            }
            game.Step();
            whole.GetPixelSpan().CopyTo(before.GetPixelSpan());

            // The same frame, once whole and once in part onto what the last left.
            var changes = keeping.Gather(area, atlas);
            using (var canvas = new SKCanvas(whole))
            {
                canvas.Clear(margin);
                keeping.DrawAsKept(canvas);
            }
            using (var canvas = new SKCanvas(kept))
                keeping.DrawChanges(canvas, margin);

            Assert.True(
                kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()),
                $"Frame {frame} differs: {Describe(kept, whole)} in {string.Join(" ", keeping.Changes)}"
            );
            if (frame > 0 && changes.Share < 0.95f)
                changedFrames++;
            if (frame is > 0 and < 100 && !whole.GetPixelSpan().SequenceEqual(before.GetPixelSpan()))
                turned++;
            largest = frame > 0 ? MathF.Max(largest, changes.Share) : largest;
        }

        // The halo turns on every frame, and that is all that was drawn again on most of them.
        Assert.Equal(99, turned);
        Assert.InRange(changedFrames, 120, 148);
        Assert.Equal(1, largest);
        game.Settle();
        Assert.Null(TestGame.FindButton("Close"));
    }

    [Fact]
    public void AFrameInWhichNothingChangesDrawsNothingAndAMovedIconOnlyItsOldAndNewPlaces()
    {
        using var game = new TestGame { Save = { ["Battle"] = 40 } }
            .Start()
            .ClosePopups();
        PreparationView.Instance.OnPillsButton();
        game.Settle();
        using var atlas = new Atlas(Assets.Art, 0.5f);
        using var keeping = new Renderer { Footprints = [] };
        using var kept = Target();
        using var whole = Target();
        var area = SKRect.Create(Width, Height);

        // Frames alike, without stepping the game: the first is drawn whole, and the others not at all.
        for (var frame = 0; frame < 3; frame++)
        {
            var changes = keeping.Gather(area, atlas);
            using var canvas = new SKCanvas(kept);
            keeping.DrawChanges(canvas, SKColors.Black);
            if (frame == 0)
                continue;

            Assert.Equal(0, changes.Share);
            Assert.Empty(keeping.Changes);
            Assert.Equal(0, keeping.SpritesDrawn);
            Assert.Empty(keeping.Footprints);
        }

        // An icon moved by a few pixels is drawn again where it was and where it is, and the rest is left alone.
        var icon = TestGame
            .Shown<Image>(PreparationView.Instance.m_PillsPanel.Node)
            .Last(image =>
                image.Sprite is not null && image.Extent.X > 40 && Canvas.Screen.Contains(image.ScreenPosition)
            );
        icon.Offset += new Vector2(7, -5);
        var moved = keeping.Gather(area, atlas);
        using (var canvas = new SKCanvas(whole))
        {
            canvas.Clear(SKColors.Black);
            keeping.DrawAsKept(canvas);
        }
        using (var canvas = new SKCanvas(kept))
            keeping.DrawChanges(canvas, SKColors.Black);

        Assert.InRange(moved.Share, 1e-4f, 0.05f);
        Assert.True(
            kept.GetPixelSpan().SequenceEqual(whole.GetPixelSpan()),
            $"{Describe(kept, whole)} in {string.Join(" ", keeping.Changes)}"
        );
    }

    /// <summary>How many pixels differ, by how much at most, and where.</summary>
    private static string Describe(SKBitmap a, SKBitmap b)
    {
        var (count, largest, box) = (0, 0, SKRectI.Empty);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                var difference = Math.Max(
                    Math.Abs(p.Red - q.Red),
                    Math.Max(Math.Abs(p.Green - q.Green), Math.Abs(p.Blue - q.Blue))
                );
                if (difference == 0)
                    continue;

                (count, largest) = (count + 1, Math.Max(largest, difference));
                var pixel = new SKRectI(x, y, x + 1, y + 1);
                box = box.IsEmpty ? pixel : SKRectI.Union(box, pixel);
            }
        }
        return $"{count} pixels differ by up to {largest} within {box}";
    }

    /// <summary>Of the window's kind of pixels.</summary>
    private static SKBitmap Target() => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
}
