/*
 * Checks when routines are stepped, which clock their waits follow and what ends them. The
 * routines come mostly from After, which notes its name with "?" when it begins and with "!" when
 * its wait is over, so a missing "!" means that the routine was still waiting or had been ended.
 * They belong to one spy on a spawned node, whose state the tests change between steps.
 */
namespace Tebrovan.Tests;

public class RoutineTests : EngineTest
{
    private readonly Spy _owner;

    public RoutineTests()
    {
        Open();
        _owner = Stage.Spawn(new Node()).Attach(Watch("owner"));
    }

    [Fact]
    public void TheFirstStepRunsInTheCallAndANestedRoutineCostsNoFrame()
    {
        // Iterator bodies don't run until they are stepped, so "outer?" comes first, and yielding
        // the inner routine steps it at once. One frame later the inner one ends and the outer one
        // resumes in that same frame.
        var routine = _owner.StartRoutine(After(Wait.For(After(Wait.Frame, "inner")), "outer"));
        AssertCalls("outer? inner?");

        Step();
        AssertCalls("inner! outer!");
        Assert.True(routine.IsDone);
    }

    [Fact]
    public void OneStartedInAnUpdateIsNotSteppedAgainInThatFrame()
    {
        _owner.On("Update", () => _owner.StartRoutine(After(Wait.Frame, "r")));

        Step();

        AssertCalls("r?");
    }

    [Fact]
    public void APauseHoldsOnlyTheWaitsInGameTime()
    {
        Time.Scale = 0;
        _owner.StartRoutine(After(Wait.Seconds(4 * Frame), "game"));
        _owner.StartRoutine(After(Wait.RealSeconds(4 * Frame), "real"));
        // The condition is tried while the game is paused, and it holds in frame 2, within the
        // first three steps.
        _owner.StartRoutine(After(Wait.Until(() => Time.Frame == 2), "until"));

        Step(3);
        AssertCalls("game? real? until? until!");
        Step(9);
        AssertCalls("real!");

        // Nothing of the game wait has elapsed in the pause. At scale 2 its four frames take two
        // steps, hence silence after the first and "game!" after the second.
        Time.Scale = 2;
        Step();
        AssertCalls("");
        Step();
        AssertCalls("game!");
    }

    [Theory]
    [InlineData("deactivated", "r?")]
    [InlineData("destroyed", "r?")]
    [InlineData("disabled", "r? r!")]
    public void ARoutineEndsWithItsNodeButNotWithItsComponent(string fate, string expected)
    {
        _owner.StartRoutine(After(Wait.Frame, "r"));

        _owner.Enabled = fate != "disabled";
        _owner.Node.SetActive(fate != "deactivated");
        // Reactivating the node does not revive a routine that its deactivation ended.
        _owner.Node.SetActive(true);
        if (fate == "destroyed")
            _owner.Node.Destroy();
        Step(2);

        AssertCalls(expected);
    }

    [Fact]
    public void OneThatStopsItselfFinishesItsStepAndMayStartAnother()
    {
        _owner.StartRoutine(After(Wait.Seconds(2 * Frame), "sibling"));
        _owner.StartRoutine(After(Wait.For(Quitter()), "caller"));

        Step(3);

        AssertCalls("sibling? caller? heir? heir!");

        IEnumerator<Wait> Quitter()
        {
            yield return Wait.Frame;
            // Ends the sibling, the caller and this routine itself, yet the current step runs on
            // to the next line, and the heir started there is not caught by the stop.
            _owner.StopRoutines();
            _owner.StartRoutine(After(Wait.Frame, "heir"));
        }
    }

    [Fact]
    public void AnExceptionEndsOnlyItsRoutineAndFreesThoseThatWaitForIt()
    {
        // The condition throws when it is tried. The single logged exception after three steps
        // shows that the routine is not tried again, and the waiter resumes as if it had finished.
        var broken = _owner.StartRoutine(After(Wait.Until(() => throw new InvalidDataException()), "broken"));
        _owner.StartRoutine(After(Wait.For(broken), "waiter"));

        Step(3);

        AssertCalls("broken? waiter? waiter!");
        Assert.Single(Logged.Exceptions);
        Logged.Exceptions.Clear();
    }

    private IEnumerator<Wait> After(Wait wait, string name)
    {
        Note(name + "?");
        yield return wait;
        Note(name + "!");
    }
}
