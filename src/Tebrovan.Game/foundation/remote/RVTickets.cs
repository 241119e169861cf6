namespace RemoteClasses;

/// <summary>Whether the shop sells and advertises video tickets.</summary>
public sealed class RVTickets : RemoteSwitch<RVTickets>
{
    public bool enableSystem;

    protected override void OnCreated() => enableSystem = true;
}
