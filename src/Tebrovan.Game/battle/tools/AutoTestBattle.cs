namespace Tebrovan.Battle;

/// <summary>How one battle of an <see cref="AutoTest"/> went.</summary>
/// <param name="BattleIndex">Counted from 0.</param>
/// <param name="WaveIndex">The wave in which it ended, counted from 0.</param>
/// <param name="Seconds">Its length in game time.</param>
/// <param name="PickedCardKeys">One for each card choice, in order.</param>
public sealed record AutoTestBattle(
    int BattleIndex,
    bool Won,
    int WaveIndex,
    float Seconds,
    IReadOnlyList<string> PickedCardKeys
)
{
    public int ChoiceCount => PickedCardKeys.Count;

    /// <summary>The battle's line in the log.</summary>
    public string Line =>
        $"[AutoTest] Battle {BattleIndex} : {(Won ? "WIN" : "LOST")} {string.Concat(PickedCardKeys.Select(key => key + " | "))}";
}
