namespace RemoteClasses;

/// <summary>When full-screen advertisements begin.</summary>
public sealed class FSTests : RemoteSwitch<FSTests>
{
    /// <summary>Waves played in all before the first one.</summary>
    public int graceWaveCount = 65;

    protected override void OnCreated() => Log.Warning($"默认值 graceWaveCount = {graceWaveCount}");
}
