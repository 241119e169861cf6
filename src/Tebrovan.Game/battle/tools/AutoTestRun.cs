namespace Tebrovan.Battle;

/// <summary>The settings and the results of an <see cref="AutoTest"/>, for whoever starts it.</summary>
/// <example><code>options with { Tool = () => new AutoTest(run) }</code></example>
public sealed class AutoTestRun
{
    /// <summary>Raised as each battle's line is logged; the battle's rewards are saved by then.</summary>
    public event Action<AutoTestBattle>? BattleEnded;

    /// <summary>The pill whose cards are picked whenever one is offered; empty picks at random.</summary>
    public string m_PreferredPillKey { get; init; } = "";

    public AutoTestPlayer m_Player { get; init; } = AutoTestPlayer.Random;

    /// <summary>
    /// The special battle played in place of the newest battle, started from its popup with the key it costs given
    /// first; empty plays the campaign.
    /// </summary>
    public string m_SpecialBattleKey { get; init; } = "";

    /// <summary>The speed at which the battles run.</summary>
    public float m_TimeScale { get; init; } = 1;

    public int BattlesPlayed { get; private set; }

    internal void Record(AutoTestBattle battle)
    {
        Log.Error(battle.Line);
        BattlesPlayed++;
        BattleEnded?.Invoke(battle);
    }
}

/// <summary>How the automatic tester chooses.</summary>
public enum AutoTestPlayer
{
    /// <summary>Picks cards at random and buys no skills.</summary>
    Random,

    /// <summary>
    /// A newcomer who reads the cards: a new pill while a spot is free, then what strengthens the pills it has; it buys
    /// skills while the menu invites it to, and starts the timed bonuses while they are free.
    /// </summary>
    Sensible,
}
