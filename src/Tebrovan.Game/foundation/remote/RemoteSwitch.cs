namespace RemoteClasses;

/// <summary>The base of the switches that a live service could set per player; nothing is fetched, so the defaults hold.</summary>
public abstract class RemoteSwitch<T>
    where T : RemoteSwitch<T>, new()
{
    private static T? config;

    static RemoteSwitch() => Statics.OnReset(() => config = null);

    /// <summary>Where a fetch would begin; the managers that read the switch call it when they wake.</summary>
    public static void Init() { }

    /// <summary>The run's one configuration, made at the first call.</summary>
    public static T GetConfig()
    {
        if (config is null)
        {
            config = new T();
            config.OnCreated();
            SwitchOverrides.Current?.ApplyTo(config);
        }
        return config;
    }

    protected virtual void OnCreated() { }
}
