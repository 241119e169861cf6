namespace RemoteClasses;

/// <summary>Which folders the cards, pills and accessories load from.</summary>
public sealed class CoreBalancing : RemoteSwitch<CoreBalancing>
{
    public bool enableSystem = true;

    /// <summary>An index into each manager's list of folders.</summary>
    public int variant;
}
