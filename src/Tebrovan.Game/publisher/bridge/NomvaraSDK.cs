/*
 * Performs the one-time start of the publisher's services: initSDK finds and spawns the NomvaraObj
 * host, then starts the advertisements. The state is static, and the reset clears it so that
 * initSDK can run again.
 */
using Nomvara.Analytics;
using NomvaraObj = Nomvara.Platform.NomvaraObj;

namespace Nomvara.Api;

/// <summary>Starts the publisher's services, once a run.</summary>
public sealed class NomvaraSDK
{
    private static bool initialized;
    private static Template<NomvaraObj>? obj;

    static NomvaraSDK() =>
        Statics.OnReset(() => (Instance, obj, initialized, isDebuggable) = (null, null, false, false));

    public static NomvaraSDK? Instance { get; private set; }

    public static bool isDebuggable { get; private set; }

    public static void setLogDebug(bool value)
    {
        isDebuggable = value;
        NomvaraAnalytics.SetLogEnabled(value);
    }

    public static void initSDK()
    {
        if (initialized)
        {
            Log.Warning("[Nmv Ads] The SDK has been initialized, please do not initialize the SDK repeatedly.");
            return;
        }

        (initialized, Instance) = (true, new NomvaraSDK());
        // The initialized flag is already set here, so a missing template is logged and a later
        // call does not try again.
        obj = Assets.FindTemplate<NomvaraObj>(nameof(NomvaraObj));
        if (obj is null)
            Log.Error("obj is null");
        else
            obj.Spawn();
        NomvaraAdvert.initAdvert();
    }
}
