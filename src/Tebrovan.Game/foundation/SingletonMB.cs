namespace Tebrovan.Foundation;

/// <summary>The base of every manager and screen: it finds the scene's one component of its type, and never creates it.</summary>
public abstract class SingletonMB<T> : Component
    where T : SingletonMB<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    static SingletonMB() => Statics.OnReset(() => (_instance, _isQuitting) = (null, false));

    /// <summary>The component, for callers whose scene always holds it; null where that is not so.</summary>
    public static T Instance => InstanceOrNull!;

    /// <summary>The component, also while it is inactive or has not woken, or none.</summary>
    public static T? InstanceOrNull
    {
        get
        {
            lock (_lock)
            {
                if (_instance.Exists())
                    return _instance;

                var found = Stage.FindAll<T>();
                if (found.Count > 1)
                    Log.Warning("There is more than one manager of this type in this scene : " + typeof(T).Name);
                return found.Count > 0 ? _instance = found[0] : null;
            }
        }
    }

    protected static bool _isQuitting { get; private set; }

    public static void SetActive(bool active) => InstanceOrNull?.Node.SetActive(active);

    protected override void OnAppQuit() => _isQuitting = true;

    protected override void OnDestroyed() => OnDestroySpecific();

    /// <summary>Called on destruction: the place to leave the events that were subscribed to.</summary>
    protected virtual void OnDestroySpecific() { }
}
