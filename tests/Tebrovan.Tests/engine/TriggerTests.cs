/*
 * Checks contacts between triggers, ray casts and the camera's mapping between pixels and ground.
 * Ball and Shot spawn the usual pair: a ball of radius 0.5 without a spy, and a shot of radius 0.1
 * whose spy notes Enter and Stay. Positions are given as x and z on the ground, and contacts are
 * worked out during a step, from where a trigger was to where it is now.
 */
namespace Tebrovan.Tests;

public class TriggerTests : EngineTest
{
    public TriggerTests() => Open();

    [Fact]
    public void EnterFiresOncePerOverlapAndNothingFiresInAPause()
    {
        Ball("germ", 0, 0);
        var shot = Shot(z: 0);

        Step(2);
        AssertCalls("shot.Enter:germ shot.Stay:germ");

        // In the paused step the two still overlap, but not even Stay is noted.
        Time.Scale = 0;
        Step();
        Time.Scale = 1;
        shot.Actor.At(0, 5);
        Step(2);
        AssertCalls("");

        // The overlap ended while the shot was away, so coming back counts as a new Enter.
        shot.Actor.At(0, 0);
        Step();
        AssertCalls("shot.Enter:germ");
    }

    [Theory]
    [InlineData(false, "shot.Enter:near shot.Enter:far")]
    [InlineData(true, "shot.Enter:near")]
    public void AFastShotMeetsWhatItPassesInOrderUntilItIsDestroyed(bool isSpent, string expected)
    {
        // Spawned before the nearer ball, so that the expected order can come from the distance
        // and not from the spawning.
        Ball("far", 0, 12);
        // At 0.7 to the side it lies just beyond the two radii, 0.5 + 0.1, and must not be
        // touched.
        Ball("beside", 0.7f, 3);
        Ball("near", 0, 6);
        var shot = Shot(z: 0);
        shot.On("Update", () => shot.Position += Directions.Forward * 40 * Time.Delta);
        if (isSpent)
            shot.On("Enter", shot.Node.Destroy);
        // Makes the shot cover so much ground in a frame that it passes the balls between frames.
        // No Stay is noted, as it is clear of a ball by the following step.
        Time.Scale = 8;

        Step(3);

        AssertCalls(expected);
    }

    [Fact]
    public void WhatIsDoomedOrWasJumpedOverIsNotTouched()
    {
        Ball("skipped", 0, 5);
        Ball("first", 0, 10);
        var second = Ball("second", 0, 10);
        // First and second lie in the same place. Destroying the second during contact with the
        // first must cancel the contact that was due next.
        var shot = Shot(z: 0).On("Enter", second.Destroy);

        // Without SkipTravel the way from 0 to 10 would be swept, and the ball at 5 would be met.
        shot.Actor.At(0, 10).Get<Trigger>()!.SkipTravel();
        Step();

        AssertCalls("shot.Enter:first");
    }

    [Fact]
    public void WhatAnUpdateSpawnsStartsBeforeItsFirstContact()
    {
        var germ = Ball("germ", 0, 0);
        germ.Attach(
            Watch("gun")
                .On("Update", () => Stage.Spawn(new Actor().Carrying(Watch("shot", "Start Enter"), Trigger.Sphere(1))))
        );

        Step();

        AssertCalls("shot.Start shot.Enter:germ");
    }

    /// <summary>
    /// The beam reaches 2 along its length and 0.1 to each side, and the ball and the box add about
    /// 0.5. At 45 degrees (1.2, 1.2) is 1.7 along the beam and touches, while (-1.2, 1.2) is 1.7 to
    /// its side. At scale 2 the reach is 4, enough for 3.5.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 1.9f, true)]
    [InlineData(0, 1, 1.9f, 0, false)]
    [InlineData(90, 1, 1.9f, 0, true)]
    [InlineData(45, 1, 1.2f, 1.2f, true)]
    [InlineData(45, 1, -1.2f, 1.2f, false)]
    [InlineData(0, 1, 0, 3.5f, false)]
    [InlineData(0, 2, 0, 3.5f, true)]
    public void ABoxFollowsItsParentsRotationAndScale(float degrees, float scale, float x, float z, bool touches)
    {
        // The beam has no turn or scale of its own: both come from the parent.
        var beam = new Actor().Carrying(Watch("beam", "Enter"), Trigger.Box(new Vector3(0.2f, 1, 4)));
        Stage.Spawn(
            new Actor { LocalRotation = Directions.Turn(degrees) }
                .Scaled(scale)
                .With(beam)
        );
        Ball("ball", x, z);
        Stage.Spawn(new Actor("box").At(x, z).Carrying(Trigger.Box(Vector3.One)));

        Step();

        AssertCalls(touches ? "beam.Enter:ball beam.Enter:box" : "");
    }

    [Fact]
    public void ARayFindsTheNearestTriggerOfItsLayerWithinReach()
    {
        Stage.Spawn(new Actor("far").At(0, 9).Carrying(Trigger.Sphere(1, "Spot")));
        Stage.Spawn(new Actor("near").At(0, 5).Carrying(Trigger.Box(Vector3.One, "Spot")));
        Ball("other layer", 0, 2);
        var ray = new Ray(Vector3.Zero, Directions.Forward);

        Assert.Equal("near", Trigger.Cast(ray, 50, "Spot")?.Node.Name);
        // From x = 0.8 the ray misses the near box, which ends at 0.5, but still meets the far
        // sphere of radius 1.
        Assert.Equal("far", Trigger.Cast(ray with { Origin = new Vector3(0.8f, 0, 0) }, 50, "Spot")?.Node.Name);
        // The near box begins at 4.5, beyond a reach of 4.
        Assert.Null(Trigger.Cast(ray, 4, "Spot"));
        Assert.Null(Trigger.Cast(ray with { Direction = -Directions.Forward }, 50, "Spot"));
    }

    /// <summary>
    /// The rows amount to 100 pixels a unit: 1080 by 1920 pixels cover 10.8 by 19.2 units, with
    /// pixel y growing along z and x = 0 in the middle.
    /// </summary>
    [Theory]
    [InlineData(0, 0, -5.4f, 0)]
    [InlineData(540, 960, 0, 9.6f)]
    [InlineData(1080, 1920, 5.4f, 19.2f)]
    public void TheCameraTakesAPixelToTheGroundAndBack(float pixelX, float pixelY, float x, float z)
    {
        var camera = Camera.Over(9.6f);
        var pixel = new Vector2(pixelX, pixelY);

        var ground = camera.ScreenToRay(pixel).Meet(new Plane(Directions.Up, 0));

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 0, z), ground!.Value), 0.001f);
        // The way back goes through a separate point, the one that ScreenToWorld gives for 7, and
        // not through the ground point.
        Assert.Equal(0, Vector2.Distance(pixel, camera.WorldToScreen(camera.ScreenToWorld(pixel, 7))), 0.01f);
    }

    private static Actor Ball(string name, float x, float z) =>
        Stage.Spawn(new Actor(name).At(x, z).Carrying(Trigger.Sphere(0.5f)));

    private Spy Shot(float z)
    {
        var spy = Watch("shot", "Enter Stay");
        Stage.Spawn(new Actor().At(0, z).Carrying(spy, Trigger.Sphere(0.1f)));
        return spy;
    }
}
