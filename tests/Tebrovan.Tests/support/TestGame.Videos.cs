namespace Tebrovan.Tests;

/// <summary>Answers the sandbox's test videos and advertisements.</summary>
public sealed partial class TestGame
{
    /// <summary>The test panel that covers the game, if one does.</summary>
    public static SandboxPanel? Advertisement => Stage.FindAll<SandboxPanel>().SingleOrDefault();

    /// <summary>Sits through the video that is playing, which earns its reward.</summary>
    public void WatchVideo()
    {
        AwaitAdvertisement();
        RunUntil(() => Advertisement is null);
        Step(2);
    }

    /// <summary>Closes the video or advertisement that is playing before its end.</summary>
    public void CloseVideo()
    {
        Tap("Close", AwaitAdvertisement().Node);
        Step(2);
    }

    private SandboxPanel AwaitAdvertisement()
    {
        RunUntil(() => Advertisement is not null, limitSeconds: 2);
        return Advertisement!;
    }
}
