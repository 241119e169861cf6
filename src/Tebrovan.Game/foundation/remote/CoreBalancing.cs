namespace RemoteClasses;

/// <summary>Which folders the cards, pills and accessories load from.</summary>
public sealed class CoreBalancing : RemoteSwitch<CoreBalancing>
{
    public bool enableSystem = true;

    /// <summary>An index into each manager's list of folders.</summary>
    public int variant;

    /// <summary>The variant's folder, or the fallback while the switch is off or the list has no such variant.</summary>
    public static string ChooseFolder(List<string> folders, string fallback) =>
        GetConfig() is { enableSystem: true } config
            ? folders.ElementAtOrDefault(config.variant) ?? fallback
            : fallback;
}
