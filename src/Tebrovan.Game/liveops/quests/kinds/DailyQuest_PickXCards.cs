/*
 * Advances once for each onCardPicked event, so picking the same card twice counts as two.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the cards that are picked.</summary>
public sealed class DailyQuest_PickXCards : DailyQuest
{
    public int m_CardGoal;

    public override int Goal => m_CardGoal;

    protected override string CountKey => "CardCount";

    protected override void Listen() => CardManager.Instance.onCardPicked += OnCardPicked;

    protected override void StopListening() => CardManager.Instance.onCardPicked -= OnCardPicked;

    /// <summary>
    /// The key is unused and only fits the event.
    /// </summary>
    private void OnCardPicked(string key) => Advance();
}
