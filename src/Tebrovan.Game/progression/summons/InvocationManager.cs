/*
 * Trades currency, or a free grant, for shards. Both SummonShards overloads first list the pills
 * or accessories that can take a shard and do nothing when there are none; the paid one also
 * checks the price, draws the amount and spends. Deal then picks a recipient for each shard,
 * raises the saved counts, fills the reward popup and raises onShardsInvoked. Wake subscribes to
 * currency changes and to the popup's hiding, and OnDestroySpecific undoes both.
 */
namespace Tebrovan.Progression;

/// <summary>Turns currency into shards, dealt out at random among the pills or accessories that can take them.</summary>
public sealed partial class InvocationManager : SingletonMB<InvocationManager>
{
    public float m_PillShardIconHeight;
    public string m_PillTitleLocaId = "";
    public float m_AccessoryShardIconHeight;
    public string m_AccessoryTitleLocaId = "";

    public delegate void OnShardsInvoked(InvocationType _Type, InvocationOffer _Offer, int _Amount);

    public event OnShardsInvoked? onShardsInvoked;

    /// <summary>One pill or accessory that can take a shard, or none.</summary>
    public ShardableData? PickRandomShardable(InvocationType type) =>
        Eligible(type) is [_, ..] eligible ? Chance.Play.Pick(eligible) : null;

    /// <summary>The paid summon.</summary>
    /// <returns>False, with nothing spent, when the price cannot be paid or nothing can take the shards.</returns>
    public bool SummonShards(InvocationType type, InvocationOffer offer, Vector2 position)
    {
        if (!CanAfford(type, offer) || Eligible(type) is not [_, ..] eligible)
            return false;

        var amount = DrawAmount(type, offer);
        CurrencyManager.Instance.SpendCurrency(
            CurrencyOf(type),
            PriceOf(type, offer),
            type == InvocationType.PILL
                ? TrackingCurrencyPlacement.SummonPillShards
                : TrackingCurrencyPlacement.SummonAccessoryShards,
            offer == InvocationOffer.BIG ? "BigOffer" : "SmallOffer"
        );
        Deal(type, offer, amount, eligible);
        return true;
    }

    /// <summary>The free summon.</summary>
    public void SummonShards(InvocationType type, int amount)
    {
        if (Eligible(type) is [_, ..] eligible)
            Deal(type, InvocationOffer.OTHER, amount, eligible);
    }

    protected override void Wake()
    {
        RegisterOffers();
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
        ShardRewardPopupView.onHide += CloseChest;
    }

    protected override void Start()
    {
        RefreshPillOffers();
        RefreshAccessoryOffers();
    }

    protected override void OnDestroySpecific()
    {
        CurrencyManager.Instance.onCurrencyChanged -= OnCurrencyChanged;
        // onHide belongs to the class rather than to a popup instance, so a handler left on it
        // would keep this manager alive and go on being called.
        ShardRewardPopupView.onHide -= CloseChest;
    }

    private static List<ShardableData> Eligible(InvocationType type)
    {
        IEnumerable<ShardableData> candidates = type switch
        {
            InvocationType.PILL => PillManager.Instance.GetPills(),
            InvocationType.ACCESSORY => AccessoryManager.Instance.GetRawAccessories(),
            _ => [],
        };
        // Each call builds a new list, which a summon then keeps: eligibility is not tested again
        // while its shards are dealt.
        return [.. candidates.Where(candidate => candidate.IsElligible())];
    }

    private void Deal(InvocationType type, InvocationOffer offer, int amount, List<ShardableData> eligible)
    {
        // Totals are gathered per item first, so each recipient gets one popup entry, in order of
        // first draw. Five draws of A, B, A, A, B give A 3 and B 2.
        var dealt = new OrderedDictionary<ShardableData, int>();
        for (var i = 0; i < amount; i++)
        {
            var item = Chance.Play.Pick(eligible);
            dealt[item] = dealt.GetValueOrDefault(item) + 1;
        }

        // Only accessories can reach the second case, since Eligible returns an empty list for an
        // unknown type.
        var (title, iconHeight) =
            type == InvocationType.PILL
                ? (m_PillTitleLocaId, m_PillShardIconHeight)
                : (m_AccessoryTitleLocaId, m_AccessoryShardIconHeight);
        var popup = ShardRewardPopupView.Instance;
        popup.Init(LocaManager.Format(title));
        popup.ClearShards();
        foreach (var (item, count) in dealt)
        {
            item.SetShardCount(item.GetShardCount() + count);
            // An accessory has no colour of its own here: it borrows that of its pill, which must
            // exist.
            var pill = item as PillData ?? ((AccessoryData)item).GetPillData()!;
            popup.RegisterShard(count, item.m_Icon, iconHeight, pill.m_Color);
        }

        // The popup may still be open from an earlier summon; it was cleared and refilled above,
        // so only the animation has to start again.
        if (!popup.IsVisible())
            popup.Show();
        popup.PlayShardsAnim();
        onShardsInvoked?.Invoke(type, offer, amount);
    }
}
