/*
 * Gives the publisher's code one lasting node to run routines on, and asks for an upload of the
 * save when the app is paused. The first host to wake becomes Instance; Run drops a routine while
 * there is none.
 */
namespace Nomvara.Platform;

/// <summary>The host of the publisher's routines, which outlives every scene.</summary>
public sealed class NomvaraObj : Component
{
    static NomvaraObj() => Statics.OnReset(() => Instance = null);

    public static NomvaraObj? Instance { get; private set; }

    internal static void Run(IEnumerator<Wait> routine) => Instance?.StartRoutine(routine);

    protected override void Wake()
    {
        // A second host removes only its own node, so routines on the first keep running.
        if (Instance.Exists())
        {
            Node.Destroy();
            return;
        }

        Instance = this;
        Node.SurviveSceneLoads();
    }

    protected override void OnAppPause(bool paused)
    {
        if (!paused)
            return;

        Log.Info("退到后台");
        NomvaraForCommon.getInstance().mustPushDataDelay();
    }

    [Template(nameof(NomvaraObj))]
    private static NomvaraObj Build() => new Node().Attach(new NomvaraObj());
}
