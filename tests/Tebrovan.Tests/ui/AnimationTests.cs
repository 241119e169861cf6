/*
 * Sets Time.Scale to 0 and then to 1 to compare animations on a canvas, which run on regardless,
 * with those of an actor in the world, which wait.
 */
namespace Tebrovan.Tests;

public class AnimationTests
{
    [Fact]
    public void APauseHoldsTheWorldsAnimationsButNotTheInterfaces()
    {
        using var game = new TestGame().Start();
        var check = UISpriteAnim.Checkmark(100);
        var (image, frames) = (check.m_Image, check.m_Frames);
        var actor = new SpriteActor(frames[^1]);
        Time.Scale = 0;
        game.Step();
        Stage.Spawn(new Canvas("Test").With(image.Carrying(new RotateAnim(image) { m_RotSpeed = 30 })));
        Stage.Spawn(
            actor.Carrying(
                new SpriteAnim(actor) { m_Sprites = [.. frames[..2]], m_FrameDuration = 0.4f },
                new SelfDestroy()
            )
        );

        check.Play();
        Assert.Same(frames[0], image.Sprite);
        game.Run(2);
        Assert.Equal((frames[^1], frames[0], true), (image.Sprite, actor.Sprite, actor.Exists()));
        // Two seconds at a speed of 30 make 60 degrees, although the scale is 0.
        Assert.Equal(60, image.Angle, tolerance: 1f);

        Time.Scale = 1;
        game.Run(0.5f);
        Assert.Same(frames[1], actor.Sprite);
        // At 0.4 s a sprite, 0.5 s shows the second; 0.9 s is past 0.8, so the first is back. The
        // actor goes between 0.9 and 1.1 s, none of it counted during the pause.
        game.Run(0.4f);
        Assert.Equal((frames[0], true), (actor.Sprite, actor.Exists()));
        game.Run(0.2f);
        Assert.False(actor.Exists());
    }
}
