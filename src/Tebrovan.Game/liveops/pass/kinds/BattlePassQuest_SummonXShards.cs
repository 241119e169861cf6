/*
 * Adds the amount of each summon of the chosen type to the count that the base Quest keeps.
 */
namespace Tebrovan.LiveOps;

/// <summary>Counts the shards of one type that are summoned, gifts included.</summary>
public sealed class BattlePassQuest_SummonXShards : BattlePassQuest
{
    private const string c_ShardAmountKey = "ShardAmount";

    public InvocationType m_InvocationType;
    public int m_ShardGoal;

    public override int Goal => m_ShardGoal;

    protected override string CountKey => c_ShardAmountKey;

    protected override void Listen() => InvocationManager.Instance.onShardsInvoked += OnShardsInvoked;

    protected override void StopListening() => InvocationManager.Instance.onShardsInvoked -= OnShardsInvoked;

    private void OnShardsInvoked(InvocationType _Type, InvocationOffer _Offer, int _Amount)
    {
        // The whole amount is added at once: at 8 of 10, a summon of 5 gives 13 and makes the
        // quest claimable.
        if (_Type == m_InvocationType)
            Advance(_Amount);
    }
}
