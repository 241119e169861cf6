/*
 * Listens to onCardPicked and counts the events whose key equals m_CardKey.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the picks of one card.</summary>
public sealed class DailyQuest_PickCardXTimes : DailyQuest
{
    public string m_CardKey = "";
    public int m_PickGoal;

    public override int Goal => m_PickGoal;

    protected override string CountKey => "PickCount";

    protected override void Listen() => CardManager.Instance.onCardPicked += OnCardPicked;

    protected override void StopListening() => CardManager.Instance.onCardPicked -= OnCardPicked;

    /// <summary>
    /// The comparison is ordinal and minds case, so m_CardKey must match the card's key exactly.
    /// </summary>
    private void OnCardPicked(string key) => CountIf(key == m_CardKey);
}
