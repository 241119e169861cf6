/*
 * Counts one for each onShardsInvoked event that has the wanted type and, if asked, the wanted
 * offer.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the summons of one type, however many shards they bring.</summary>
public sealed class DailyQuest_InvokeXTimes : DailyQuest
{
    public InvocationType m_Type;

    /// <summary>Only <see cref="m_Offer"/> counts.</summary>
    public bool m_CheckOffer;
    /// <summary>
    /// Ignored while m_CheckOffer is false.
    /// </summary>
    public InvocationOffer m_Offer;
    public int m_InvokeGoal;

    public override int Goal => m_InvokeGoal;

    protected override string CountKey => "InvokeAmount";

    protected override void Listen() => InvocationManager.Instance.onShardsInvoked += OnShardsInvoked;

    protected override void StopListening() => InvocationManager.Instance.onShardsInvoked -= OnShardsInvoked;

    /// <summary>
    /// With m_CheckOffer false the bracket is true for any offer, so the type alone decides.
    /// </summary>
    private void OnShardsInvoked(InvocationType type, InvocationOffer offer, int amount) =>
        CountIf(type == m_Type && (!m_CheckOffer || offer == m_Offer));
}
