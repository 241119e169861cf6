namespace RemoteClasses;

/// <summary>Whether card choices bring full-screen advertisements only from some wave on.</summary>
public sealed class EnableFSAfterWaveX : RemoteSwitch<EnableFSAfterWaveX>
{
    public bool enableSystem;
    public int minWaveIndex;
}
