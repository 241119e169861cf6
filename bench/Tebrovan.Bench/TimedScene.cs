namespace Tebrovan.Bench;

/// <summary>A scene of the game that a figure times: the game that runs it, and one frame of its play.</summary>
internal sealed class TimedScene(IDisposable game, Action play) : IDisposable
{
    public void Play() => play();

    public void Dispose() => game.Dispose();
}
