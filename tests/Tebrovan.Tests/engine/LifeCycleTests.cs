/*
 * Pins down the order in which the engine calls components, and what is left after a destruction,
 * a scene change or a restart. Spies made by Watch note the events named in their second argument,
 * callbacks added with On act from inside an event, and AssertCalls compares what was noted since
 * the previous check. Time moves when a test calls Step or App.Step, so a check made before the
 * next step sees requests that are still pending.
 */
namespace Tebrovan.Tests;

public class LifeCycleTests : EngineTest
{
    /// <summary>
    /// xUnit builds a new instance for each test, so the engine is opened afresh for each one.
    /// </summary>
    public LifeCycleTests() => Open();

    [Fact]
    public void SpawningWakesAtOnceAndStartComesOnceBeforeTheFirstUpdate()
    {
        var node = Stage.Spawn(new Node().Carrying(Watch("a", "Wake On Start Update Off")));
        AssertCalls("a.Wake a.On");

        Step();
        AssertCalls("a.Start a.Update");

        node.SetActive(false);
        Step();
        // Reactivation brings On and Update but no second Start, and the step spent inactive
        // leaves no Update.
        node.SetActive(true);
        Step();
        AssertCalls("a.Off a.On a.Update");
    }

    [Fact]
    public void ASceneWakesWholeBeforeAnyOfItStarts()
    {
        var screen = Watch("screen", "Wake Start");
        // Turns its own node off while the scene is still waking: the child wakes all the same,
        // but neither of the two starts until the node is active again.
        screen.On("Wake", () => screen.Node.SetActive(false));
        // Finds 4 spies (first, screen, child, last) because the whole scene is on the stage
        // before its first Wake.
        var first = Watch("first", "Wake Start Focus").On("Wake", () => Note($"found:{Stage.FindAll<Spy>().Count}"));
        SceneLoader.Register(
            "Scene",
            () =>
                [
                    new Node().Carrying(first),
                    new Node().Carrying(screen).With(new Node().Carrying(Watch("child", "Wake Start"))),
                    new Node().Carrying(Watch("last", "Wake Start")),
                ]
        );

        SceneLoader.Load("Scene");
        Step();
        App.SetFocused(true);
        Step();
        AssertCalls("first.Wake found:4 screen.Wake child.Wake last.Wake first.Start last.Start first.Focus");

        screen.Node.SetActive(true);
        Step();
        AssertCalls("screen.Start child.Start");
    }

    [Fact]
    public void DestructionIsDeferredRecursiveAndHarmlessTwice()
    {
        var child = Watch("child", "Update Off Gone");
        var parent = Stage.Spawn(new Node().Carrying(Watch("parent", "Gone")).With(new Node().Carrying(child)));
        child.On("Gone", () => Note($"parentExists:{parent.Exists()}"));
        Step();
        AssertCalls("child.Update");

        // Destroy only marks the nodes, so the child still exists until the next step. The doomed
        // child gets no further Update, goes before its parent, and is reported once although it
        // was also doomed through the parent.
        child.Node.Destroy();
        parent.Destroy();
        parent.Destroy();
        Assert.True(child.Exists());

        Step(2);
        AssertCalls("child.Off child.Gone parentExists:True parent.Gone");
        Assert.False(child.Exists() || parent.Exists());
        Assert.Empty(Stage.FindAll<Spy>());
    }

    [Fact]
    public void LeavingAParentSavesAChildOnlyBeforeTheParentIsDoomed()
    {
        Node early = new(),
            late = new();
        var parent = Stage.Spawn(new Node().With(early, late));

        Stage.Spawn(early);
        parent.Destroy();
        // Moving out of a parent that is already doomed comes too late: late is destroyed although
        // it now hangs under early, which left in time.
        early.Add(late);
        Step();

        Assert.Equal((true, false), (early.Exists(), late.Exists()));
        Assert.Equal([early], Stage.Roots.ToArray());
    }

    [Fact]
    public void AFrameRunsInOrderAndASceneChangeKeepsTheClockAndTheSurvivors()
    {
        var spy = Watch("a", "Start Update Enter Late Gone");
        SceneLoader.Register("Next", () => [new Node().Carrying(Watch("next", "Wake"))]);
        var survivor = Stage.Spawn(new Actor("b").Carrying(Trigger.Sphere(1)));
        survivor.SurviveSceneLoads();
        Stage.Spawn(new Actor().Carrying(spy, Trigger.Sphere(1)));
        // The first part of the routine runs in this call, so its note falls in the coming frame,
        // between Update and the contacts.
        spy.StartRoutine(Later());

        // The load waits for the end of the frame: the old scene still gets its Start, Update,
        // Enter and Late before it goes and the next one wakes.
        SceneLoader.Load("Next");
        Step();

        AssertCalls("a.Start a.Update routine a.Enter:b a.Late a.Gone next.Wake");
        Assert.True(survivor.Exists());
        Assert.Equal(Frame, Time.Now);

        IEnumerator<Wait> Later()
        {
            yield return Wait.Frame;
            Note("routine");
        }
    }

    [Fact]
    public void OnlyGameTimeIsCappedAndBothDeltasAreFixedForTheirFrame()
    {
        // Setting the scale to 0 in mid-frame must not alter the delta that this frame already
        // has.
        Stage.Spawn(new Node().Carrying(Watch("a").On("Update", () => Time.Scale = 0)));
        Time.Scale = 2;

        // Five real seconds at scale 2 would be 10 of game time, but the cap leaves 0.2, while the
        // real clock takes all 5.
        App.Step(5);

        Assert.Equal((5f, 0.2f, 5d, 0.2d), (Time.RealDelta, Time.Delta, Time.Real, Math.Round(Time.Now, 6)));
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        Stage.Spawn(
            new Node().Carrying(Watch("a").On("Update", () => throw new InvalidDataException()), Watch("b", "Update"))
        );

        Step();

        AssertCalls("b.Update");
        Assert.Contains(nameof(InvalidDataException), Assert.Single(Logged.Exceptions));
        Logged.Exceptions.Clear();
    }

    [Fact]
    public void ARestartLeavesNothingBehindAndRepeatsTheSeed()
    {
        // The first draw after opening, compared below with the first draw after the restart.
        var draw = Chance.Play.Value();
        Stage.Spawn(new Node().Carrying(Watch("a", "Quit Gone"))).SurviveSceneLoads();
        Pointer.QueuePress(Vector2.One);
        Step();
        // Queued but not yet handled by a step, so a position of (9, 9) after the restart would
        // mean that the queue had survived.
        Pointer.QueueMove(new Vector2(9));
        Time.Scale = 0;

        App.Quit();
        AssertCalls("a.Quit a.Gone");
        Open();
        Step();
        // A draw from Looks must not advance Play, or the comparison of the two seeds below would
        // fail.
        Chance.Looks.Value();

        Assert.Equal((Frame, false, Vector2.Zero), ((float)Time.Now, Pointer.IsHeld, Pointer.Position));
        Assert.True(Stage.Roots.IsEmpty);
        Assert.Equal(draw, Chance.Play.Value());
    }
}
