/*
 * Prices the small and big summons of pills and accessories, shows those prices on the two panels,
 * and starts a summon when a button is tapped. Pills cost HC and are summoned directly, while
 * accessories cost EQUIPMENT_PART and go through the chest routine first. RegisterOffers sets the
 * buttons up, and OnCurrencyChanged refreshes the prices of the panel whose currency has changed.
 */
namespace Tebrovan.Progression;

/// <summary>What the summons cost and bring, and their buttons.</summary>
public sealed partial class InvocationManager
{
    private static readonly InvocationOffer[] s_paidOffers = [InvocationOffer.SMALL, InvocationOffer.BIG];

    public int m_SmallPillInvokePrice;
    public int m_SmallPillInvokeAmount;
    public int m_BigPillInvokePrice;
    public int m_BigPillInvokeAmount;
    public int m_SmallAccessoryInvokePrice;
    public int m_BigAccessoryInvokePrice;

    /// <summary>From x shards up to, but without, y.</summary>
    public IntRange m_SmallAccessoryInvokeAmountRange;
    public IntRange m_BigAccessoryInvokeAmountRange;

    private static PanelUI_Pills m_PillsPanel => PreparationView.Instance.m_PillsPanel;

    private static PanelUI_Accessory m_AccessoryPanel => PreparationView.Instance.m_AccessoryPanel;

    /// <summary>Whether the player can pay for the small summon.</summary>
    public bool IsOfferAvailable(InvocationType type) => Enum.IsDefined(type) && CanAfford(type, InvocationOffer.SMALL);

    public void OnOfferButtonTap(InvocationType type, InvocationOffer offer, Vector2 position)
    {
        var price = PriceOf(type, offer);
        if (type == InvocationType.PILL)
        {
            // Shortfall.Check decides whether the summon goes ahead, so this branch has no
            // conversion call of its own as the accessory branch does.
            if (Shortfall.Check(GameCurrencyType.HC, price))
                SummonShards(type, offer, position);
        }
        else if (!CanAfford(type, offer))
        {
            Purchase.OfferConversion(GameCurrencyType.EQUIPMENT_PART, price);
        }
        else if (Eligible(type).Count > 0)
        {
            // The summon itself happens at the end of this routine, after the animation. With
            // enough currency but nothing eligible, the tap does nothing and no chest opens.
            StartRoutine(OpenChest(offer, position));
        }
    }

    public void RefreshPillOffers()
    {
        foreach (var offer in s_paidOffers)
            m_PillsPanel.SetOfferPrice(
                offer,
                PriceOf(InvocationType.PILL, offer),
                CanAfford(InvocationType.PILL, offer)
            );
    }

    public void RefreshAccessoryOffers()
    {
        // Read once for both offers, because the panel shows the balance beside each price. With
        // 30 parts and prices of 20 and 50, the small offer is passed as affordable and the big
        // one is not.
        var balance = CurrencyManager.Instance.GetCurrency(GameCurrencyType.EQUIPMENT_PART);
        foreach (var offer in s_paidOffers)
        {
            var price = PriceOf(InvocationType.ACCESSORY, offer);
            m_AccessoryPanel.SetOfferPrice(offer, balance, price, balance >= price);
        }
    }

    /// <summary>
    /// OnCurrencyChanged repeats this pairing of currency and summon, so a change here has to be
    /// made there too, or a panel would keep stale prices.
    /// </summary>
    private static GameCurrencyType CurrencyOf(InvocationType type) =>
        type == InvocationType.PILL ? GameCurrencyType.HC : GameCurrencyType.EQUIPMENT_PART;

    /// <summary>
    /// A type other than PILL is priced as an accessory, and an offer other than BIG as small.
    /// </summary>
    private int PriceOf(InvocationType type, InvocationOffer offer) =>
        (type, offer) switch
        {
            (InvocationType.PILL, InvocationOffer.BIG) => m_BigPillInvokePrice,
            (InvocationType.PILL, _) => m_SmallPillInvokePrice,
            (_, InvocationOffer.BIG) => m_BigAccessoryInvokePrice,
            _ => m_SmallAccessoryInvokePrice,
        };

    private bool CanAfford(InvocationType type, InvocationOffer offer) =>
        CurrencyManager.Instance.HasCurrency(CurrencyOf(type), PriceOf(type, offer));

    private int PillAmountOf(InvocationOffer offer) =>
        offer == InvocationOffer.BIG ? m_BigPillInvokeAmount : m_SmallPillInvokeAmount;

    /// <summary>
    /// Pills bring a fixed amount, while accessories roll one on each call, so two calls for the
    /// same offer may differ. A range of 5 to 8 gives 5, 6 or 7.
    /// </summary>
    private int DrawAmount(InvocationType type, InvocationOffer offer)
    {
        if (type == InvocationType.PILL)
            return PillAmountOf(offer);

        var range = offer == InvocationOffer.BIG ? m_BigAccessoryInvokeAmountRange : m_SmallAccessoryInvokeAmountRange;
        return Chance.Play.Range(range.x, range.y);
    }

    private void RegisterOffers()
    {
        foreach (var offer in s_paidOffers)
        {
            // The pill button can state its amount because that is fixed. The accessory button
            // gets no number here, since its amount is not known until the draw.
            m_PillsPanel.RegisterOffer(
                offer,
                LocaManager.Format("General_InvokeNumber", ("Number", PillAmountOf(offer)))
            );
            m_AccessoryPanel.RegisterOffer(offer);
        }
    }

    private void OnCurrencyChanged(GameCurrencyType currency)
    {
        if (currency == GameCurrencyType.HC)
            RefreshPillOffers();
        else if (currency == GameCurrencyType.EQUIPMENT_PART)
            RefreshAccessoryOffers();
    }
}
