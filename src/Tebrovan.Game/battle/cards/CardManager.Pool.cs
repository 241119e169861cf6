using CustomPackages;
using RemoteClasses;

namespace Tebrovan.Battle;

// Which cards a choice offers.
public sealed partial class CardManager
{
    /// <summary>Every card that may be offered now, those to be shown first.</summary>
    private List<CardData> BuildPool(bool isFirstPick)
    {
        var pool = m_Cards.FindAll(card =>
            (!isFirstPick || card.m_CanBeFirstPicked) && card.IsElligible() && !m_BannedCards.Contains(card)
        );
        pool.Shuffle();

        // Taking all the cards must find a spot for each new pill.
        var freeSpots = GameManager.Instance.GetPlayerSpots().GetFreeSpotCount();
        Remove(pool, pool.OfType<CardData_Pill_Add>().SkipLast(freeSpots));
        if (CardByRV.GetConfig().enableSystem)
            Remove(pool, pool.Where(card => card.m_IsByRV).Skip(1));

        AvoidSinglePill(pool, Math.Min(m_MaxChoiceCount, pool.Count));
        return pool;
    }

    private static void Remove(List<CardData> pool, IEnumerable<CardData> surplus) =>
        pool.RemoveAll(surplus.ToHashSet().Contains);

    /// <summary>When all the shown cards belong to one pill, swaps one of them for the pool's first other card.</summary>
    private static void AvoidSinglePill(List<CardData> pool, int shownCount)
    {
        if (shownCount <= 0 || PillKeyOf(pool[0]) is not { } pillKey)
            return;

        var firstOther = pool.FindIndex(card => PillKeyOf(card) != pillKey);
        if (firstOther >= shownCount)
            pool.Swap(firstOther, Chance.Play.Range(0, shownCount));
    }

    private CardData MakeOffer(CardData record)
    {
        var card = record.CopyForOffer();
        foreach (var modifier in m_PillCardModifiers.Where(modifier => modifier.m_PillKey == PillKeyOf(card)))
            card.ApplyModifier(
                modifier.m_CardStatKey,
                modifier.m_Value,
                modifier.m_ModifierType,
                modifier.m_OnlyOnStatUp
            );
        return card;
    }
}
