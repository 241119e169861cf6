namespace Tebrovan.Battle;

/// <summary>One run of the <see cref="GameSimulator"/>, which a host asks for and then waits on.</summary>
/// <example><code>options with { Tool = () => new GameSimulator(simulation) }</code></example>
public sealed class Simulation(int battles)
{
    public int Battles => battles;

    /// <summary>The run is over: refused, or the menu has opened on the result and the save file holds it.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>Why the run did not begin: the save has already passed the battles asked.</summary>
    public string? Refusal { get; internal set; }

    internal bool HasBegun { get; set; }
}
