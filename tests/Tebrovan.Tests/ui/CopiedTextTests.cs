using SkiaSharp;

namespace Tebrovan.Tests;

public class CopiedTextTests
{
    [Fact]
    public void TheMenuLooksTheSameWhenItsTextsAreCopiedFromTheirImages()
    {
        using var game = new TestGame { Save = { ["Battle"] = 40 } }
            .Start()
            .ClosePopups();
        game.Settle();
        using var atlas = new Atlas(Assets.Art, 0.5f);
        using var renderer = new Renderer { Footprints = [] };

        // The first frames draw every text; once they have stayed alike for a second and a half, they are copied.
        var frames = new[] { Target(), Target() };
        for (var i = 0; i < 100; i++)
        {
            using var canvas = new SKCanvas(frames[Math.Min(i, 1)]);
            canvas.Clear(SKColors.Black);
            renderer.Draw(canvas, SKRect.Create(540, 960), atlas);
        }
        var copies = renderer.Footprints.Count(footprint =>
            footprint.Kind is { Sampling: SpriteSampling.Nearest, IsOpaque: false }
        );

        var (largest, differing) = (0, 0);
        for (var y = 0; y < 960; y++)
        {
            for (var x = 0; x < 540; x++)
            {
                var (a, b) = (frames[0].GetPixel(x, y), frames[^1].GetPixel(x, y));
                var difference = Math.Max(
                    Math.Abs(a.Red - b.Red),
                    Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
                );
                largest = Math.Max(largest, difference);
                differing += difference > 0 ? 1 : 0;
            }
        }
        Array.ForEach(frames, frame => frame.Dispose());

        // Blending a text's edges onto the screen in one step or, through its image, in two rounds them apart by a
        // level or two, and only there; a letter that fell elsewhere within its pixel would differ by far more.
        Assert.True(copies > 10, $"{copies} texts were copied");
        Assert.InRange(largest, 0, 2);
        Assert.InRange(differing, 0, 540 * 960 / 100);
    }

    /// <summary>Of the window's kind of pixels.</summary>
    private static SKBitmap Target() => new(540, 960, SKColorType.Rgba8888, SKAlphaType.Premul);
}
