using SkiaSharp;

namespace Tebrovan.Tests;

public class RendererTests : EngineTest
{
    public RendererTests()
    {
        Folder.Write(
            "content/art/square.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><rect width="100" height="100" fill="#FFFFFF"/></svg>"""
        );
        Open();
    }

    [Fact]
    public void FootprintsAreThePixelsThatEachSpriteCoversOnTheTarget()
    {
        var canvas = Stage.Spawn(new Canvas("Test"));
        canvas.With(
            Square().At(Anchor.BottomLeft, 100, 100).Sized(200, 100),
            Square().At(Anchor.BottomLeft, -100, 400).Sized(200),
            Square().CenteredOn(Anchor.Center).Sized(200).Rotated(45),
            new Image("square") { FillMode = FillMode.Radial, FillAmount = 0.75f }
                .At(Anchor.BottomLeft, 600, 100)
                .Sized(200)
        );
        using var surface = SKSurface.Create(new SKImageInfo(540, 960));
        using var atlas = new Atlas(Assets.Art, 0.5f);
        using var renderer = new Renderer { Footprints = [] };

        renderer.Draw(surface.Canvas, SKRect.Create(540, 960), atlas);

        // On a target of half the canvas's size, with y down: the left half of the second is off the screen, the
        // turned one keeps its pixels in a wider box, and three quarters of a turn fill three quarters of a square.
        Assert.Equal(
            ["50 860 150 910: 5000", "0 660 50 760: 5000", "199 409 341 551: 10000", "300 810 400 910: 7500"],
            renderer.Footprints.Select(footprint =>
                FormattableString.Invariant(
                    $"{footprint.Bounds.Left:0} {footprint.Bounds.Top:0} {footprint.Bounds.Right:0} {footprint.Bounds.Bottom:0}: {footprint.Pixels:0}"
                )
            )
        );
        Assert.Equal(renderer.SpritesDrawn, renderer.Footprints.Count);
    }

    private static Image Square() => new("square") { Stretches = true };
}
