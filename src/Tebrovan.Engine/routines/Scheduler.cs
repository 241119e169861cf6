/*
 * Steps a new routine at once and lists it only if it has to wait.
 */
namespace Tebrovan.Engine.Routines;

/// <summary>Steps the waiting routines once a frame, oldest first.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> s_routines = [];

    static Scheduler() => Statics.OnReset(s_routines.Clear);

    public static void Start(Routine routine)
    {
        routine.Step();
        if (!routine.IsDone)
            s_routines.Add(routine);
    }

    public static void Step()
    {
        // A resumed routine may start others, which would break a foreach; Resume skips those,
        // already stepped this frame.
        for (var i = 0; i < s_routines.Count; i++)
            s_routines[i].Resume();
        s_routines.RemoveAll(routine => routine.IsDone);
    }
}
