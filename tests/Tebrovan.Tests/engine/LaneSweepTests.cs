/*
 * Checks that the sweep, which narrows down which triggers may touch, changes nothing about the
 * contacts that are found. Play runs the same random scene with the sweep on or off and returns a
 * log of contacts, and the two logs must be equal, order included. A second test drives LaneSweep
 * directly and compares what it gathers with a plain measurement of every pair.
 */
namespace Tebrovan.Tests;

public class LaneSweepTests : EngineTest
{
    [Theory]
    [InlineData(1, 1f)]
    [InlineData(2, 1f)]
    [InlineData(3, 8f)]
    [InlineData(4, 8f)]
    [InlineData(5, 8f)]
    public void TheSweepFindsTheSameContactsInTheSameOrderAsMeasuringEveryPair(int seed, float timeScale)
    {
        var swept = Play(seed, timeScale, isSweepOff: false);
        var everyPair = Play(seed, timeScale, isSweepOff: true);

        // Two logs without contacts would be equal too, so the scene has to prove that enough
        // happened.
        Assert.True(swept.Count(call => call.Contains(".Enter:")) > 50, "The scene is too quiet to show anything.");
        Assert.Equal(everyPair, swept);
    }

    [Fact]
    public void ASphereGathersEveryoneItMayMeetAndLeavesOutTheFarOnes()
    {
        // A fixed seed makes a failure repeatable.
        var random = new Random(11);
        // X, Y and Z are the centre and W is the radius. The last four are the hard cases: one so
        // wide that it meets nearly everyone, one very far away, one with a negative radius, and
        // one whose position is not a number.
        Vector4[] spheres =
        [
            .. Enumerable
                .Range(0, 300)
                .Select(_ => new Vector4(
                    Spread(random, 4),
                    Spread(random, 1),
                    Spread(random, 30),
                    random.NextSingle()
                )),
            new(0, 0, 10, 50),
            new(0, 0, 1e9f, 0.5f),
            new(0, 0, -3, -2),
            new(float.NaN, 0, 5, 1),
        ];
        var sweep = new LaneSweep();
        sweep.Build(spheres, []);

        // A step later, everything has moved a little, and the last order is out of date.
        for (var i = 0; i < 300; i++)
            spheres[i].Z += Spread(random, 2);
        sweep.Build(spheres, [.. Enumerable.Range(0, spheres.Length)]);
        List<int> found = [];
        var gathered = 0;

        foreach (var sphere in spheres)
        {
            found.Clear();
            sweep.Gather(sphere, found);
            gathered += found.Count;
            for (var i = 0; i < spheres.Length; i++)
            {
                var reach = sphere.W + spheres[i].W;
                // Written as "not farther than" on purpose: a comparison with NaN is false, so the
                // sphere without a real position counts as one that may meet everyone and must be
                // gathered each time.
                var mayMeet = !(Vector3.DistanceSquared(sphere.AsVector3(), spheres[i].AsVector3()) > reach * reach);
                Assert.True(!mayMeet || found.Contains(i), $"{sphere} left out {spheres[i]}");
            }
            // Nobody may be gathered twice.
            Assert.Equal(found.Count, found.Distinct().Count());
        }
        // Gathering everyone would pass the checks above, so the total has to stay under a quarter
        // of the 304 x 304 pairs, which is 23104.
        Assert.True(
            gathered < spheres.Length * spheres.Length / 4,
            $"{gathered} gathered: the sweep left out nothing."
        );
    }

    private sealed class Mover(Action update) : Component
    {
        protected override void Update() => update();
    }

    /// <summary>
    /// An even spread from -half up to, but not including, half.
    /// </summary>
    private static float Spread(Random random, float half) => (random.NextSingle() * 2 - 1) * half;

    /// <summary>
    /// A crowd of spheres and turned boxes, some wide, some fast, some listening, some destroyed by what they touch,
    /// some spawned inside others or jumping; the calls that its listeners heard, frame by frame.
    /// </summary>
    private List<string> Play(int seed, float timeScale, bool isSweepOff)
    {
        // The second run within a test closes the app of the first; on the first run there is none
        // yet.
        App?.Dispose();
        Open();
        TriggerSystem.IsSweepOff = isSweepOff;
        // Both runs must draw the same numbers in the same order. That holds because only Add
        // draws them; the reactions to contacts and the updates do not, so a differing contact
        // could not change the rest of the scene.
        var random = new Random(seed);
        List<string> calls = [];
        var frame = 0;
        var count = 0;

        void Add()
        {
            var name = $"t{count++}";
            var isListening = random.NextDouble() < 0.3;
            var isSpent = random.NextDouble() < 0.2;
            var velocity = random.NextDouble() < 0.4 ? new Vector3(Spread(random, 5), 0, Spread(random, 40)) : default;
            // Frames count from 0, so -1 means that the jump never comes.
            var jump = random.NextDouble() < 0.1 ? random.Next(1, 30) : -1;
            // Of twelve cases, one is a large sphere and one a box 30 wide, which reach over many
            // others; five are small spheres and five are small boxes.
            var trigger = random.Next(12) switch
            {
                0 => Trigger.Sphere(6),
                1 => Trigger.Box(new Vector3(30, 2, 1)),
                < 7 => Trigger.Sphere(0.05f + random.NextSingle()),
                _ => Trigger.Box(
                    new Vector3(Spread(random, 1), Spread(random, 1), Spread(random, 2)) + new Vector3(1.2f)
                ),
            };
            var actor = new Actor(name)
            {
                LocalPosition = new Vector3(Spread(random, 4), Spread(random, 0.5f), 10 + Spread(random, 12)),
                LocalRotation = Quaternion.CreateFromYawPitchRoll(Spread(random, 3), Spread(random, 0.3f), 0),
            }.Scaled(0.5f + random.NextSingle());
            var teleport = new Vector3(Spread(random, 4), 0, 10 + Spread(random, 12));
            var skips = random.NextDouble() < 0.5;
            var end = random.NextDouble() < 0.1 ? random.Next(1, 30) : -1;
            actor.Attach(
                new Mover(() =>
                {
                    actor.Position += velocity * Time.Delta;
                    if (frame == jump)
                        actor.Position = teleport;
                    if (frame == jump && skips)
                        trigger.SkipTravel();
                    if (frame == end)
                        actor.Destroy();
                })
            );
            if (isListening)
            {
                var spy = new Spy(call =>
                {
                    if (call.Split(':')[0] is "Enter" or "Stay")
                        calls.Add($"{frame} {name}.{call}");
                });
                // The spy reports a call before it reacts, so the log has the contact even when
                // the actor is destroyed by it. For one that is not spent, the null makes this do
                // nothing.
                actor.Attach(spy.On("Enter", () => (isSpent ? actor : null)?.Destroy()));
            }
            Stage.Spawn(actor.Carrying(trigger));
        }

        for (var i = 0; i < 60; i++)
            Add();
        Time.Scale = timeScale;
        try
        {
            // Uses the variable that the updates and the listeners captured, so that they see the
            // current frame. With one more actor in every third frame, 70 are spawned in all.
            for (frame = 0; frame < 30; frame++)
            {
                if (frame % 3 == 0)
                    Add();
                calls.Add($"{frame} ---");
                Step();
            }
        }
        finally
        {
            // The switch is static and outlives the app, so it is set back even when a step
            // throws; otherwise later tests would run without the sweep.
            TriggerSystem.IsSweepOff = false;
        }
        return calls;
    }
}
