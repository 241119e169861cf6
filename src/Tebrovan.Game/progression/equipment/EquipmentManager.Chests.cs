/*
 * Sells chests for equipment parts and opens them. A press goes from OnChestOfferButton, which
 * takes the price, to BuyChestOffer, which settles whether the rarity is forced, and on to
 * GiveChestOffer, which draws the item and starts the OpenChest routine. The item is known at
 * once, but its copy is added only when that routine gets past the animation. ChestOf turns an
 * offer into one record, so both kinds of chest share this path. The count of misses lives in the
 * save, under the key in that record.
 */
namespace Tebrovan.Progression;

public sealed partial class EquipmentManager
{
    /// <summary>By rarity, as are the opening animations.</summary>
    public List<float> m_RegularChestProbas = [];
    public Sprite? m_RegularChestIcon;
    public List<AnimationController> m_RegularOpeningRarityControllers = [];
    public int m_RegularChestLeagueReward;
    /// <summary>
    /// The length of a run that must hold the guaranteed rarity: at 10, nine misses in a row force
    /// the tenth chest.
    /// </summary>
    public int m_RegularMaxGuaranteeCount;
    public EquipmentRarity m_RegularGuaranteedRarity;

    /// <summary>In equipment parts.</summary>
    public int m_RegularChestPrice;

    public List<float> m_EliteChestProbas = [];
    public Sprite? m_EliteChestIcon;
    public List<AnimationController> m_EliteOpeningRarityControllers = [];
    public int m_EliteChestLeagueReward;
    public int m_EliteMaxGuaranteeCount;
    public EquipmentRarity m_EliteGuaranteedRarity;
    public int m_EliteChestPrice;

    /// <summary>In real seconds.</summary>
    public float m_ChestOpeningDuration;
    public float m_ChestOpeningTargetNormalizedTime;
    public float m_ChestOpeningSoundPercent;

    /// <summary>
    /// Set by the skip button and read by the running animation; GiveChestOffer clears it for each
    /// new chest.
    /// </summary>
    private bool m_SkipChestOpening;

    public static EquipmentRarity PickRarity(List<float> _Probas) => RarityAt(_Probas, Chance.Play.Value());

    /// <summary>The rarity that a roll from 0 to 1 lands on; beyond them all it is the lowest.</summary>
    public static EquipmentRarity RarityAt(List<float> probas, float roll)
    {
        // The sum grows as FindIndex walks the list, so each entry covers the stretch after the
        // one before. With 0.5, 0.3 and 0.2, a roll of 0.6 passes 0.5, is under 0.8 and gives
        // index 1, COMMON. No match gives -1, which Max lifts to NORMAL.
        var sum = 0f;
        return (EquipmentRarity)Math.Max(0, probas.FindIndex(proba => roll < (sum += proba)));
    }

    public void OnChestOfferButton(EquipmentChestOffer _Offer, Vector2 _UIPos)
    {
        const GameCurrencyType Parts = GameCurrencyType.EQUIPMENT_PART;
        var price = ChestOf(_Offer).Price;
        // Too few parts end the press here, before anything is spent, drawn or counted as a miss.
        if (!CurrencyManager.Instance.HasCurrency(Parts, price))
        {
            Purchase.OfferConversion(Parts, price);
            return;
        }

        CurrencyManager.Instance.SpendCurrency(Parts, price, TrackingCurrencyPlacement.ShopEquipmentChest);
        BuyChestOffer(_Offer, _UIPos);
    }

    /// <summary>Opens a chest, which holds the guaranteed rarity once too many in a row have missed it.</summary>
    public void BuyChestOffer(EquipmentChestOffer _Offer, Vector2 _UIPos)
    {
        var chest = ChestOf(_Offer);
        var misses = SaveManager.Instance.GetEquipmentOfferGuaranteeCount(chest.Key);
        // The count excludes the chest being opened, hence the 1 taken off the maximum. Only the
        // exact guaranteed rarity sets the count back to 0; a higher one adds a miss like a lower
        // one.
        var item = GiveChestOffer(_Offer, _UIPos, misses >= chest.MaxGuaranteeCount - 1, chest.GuaranteedRarity, true);
        SaveManager.Instance.SetEquipmentOfferGuaranteeCount(
            chest.Key,
            item.m_EquipmentRarity == chest.GuaranteedRarity ? 0 : misses + 1
        );
    }

    /// <returns>The item in the chest, which is given once the chest is open.</returns>
    public EquipmentData GiveChestOffer(
        EquipmentChestOffer _ChestOffer,
        Vector2 _UIPos,
        bool _ForceRarity,
        EquipmentRarity _Rarity,
        bool _DisplayUI
    )
    {
        var chest = ChestOf(_ChestOffer);
        // A forced rarity skips the roll, but the item within that rarity is still drawn at
        // random.
        var item = PickEquipmentByRarity(_ForceRarity ? _Rarity : PickRarity(chest.Probas));
        Purchase.EarnLeaguePoints(chest.LeagueReward, _UIPos, TrackingCurrencyPlacement.ShopEquipmentChest);
        // Must come before the routine starts, or a skip pressed during an earlier chest would
        // carry over to this one.
        m_SkipChestOpening = false;
        StartRoutine(OpenChest(_ChestOffer, item, _DisplayUI));
        return item;
    }

    public void OnSkipChestOpeningButton() => m_SkipChestOpening = true;

    public void RefreshChestOffers()
    {
        var parts = CurrencyManager.Instance.GetCurrency(GameCurrencyType.EQUIPMENT_PART);
        foreach (var offer in Enum.GetValues<EquipmentChestOffer>())
        {
            // The panel gets both the amount held and whether it covers the price; a balance equal
            // to the price is enough.
            var price = ChestOf(offer).Price;
            m_Panel.SetChestOfferPrice(offer, parts, price, parts >= price);
        }
    }

    public void OnCurrencyChanged(GameCurrencyType _CurrencyType)
    {
        if (_CurrencyType == GameCurrencyType.EQUIPMENT_PART)
            RefreshChestOffers();
    }

    private IEnumerator<Wait> OpenChest(EquipmentChestOffer offer, EquipmentData item, bool displayUI)
    {
        var chest = ChestOf(offer);
        if (displayUI)
        {
            var view = EquipmentOpeningChestView.Instance;
            view.Show();
            view.m_SkipButtonCallback = OnSkipChestOpeningButton;
            // The list is indexed by rarity, so it needs an entry for each rarity that the chest
            // can yield.
            view.SetAnimController(chest.Openings[(int)item.m_EquipmentRarity]);
            // The flag goes in as a function, not a value, so that a press made after the
            // animation starts can still be seen.
            yield return Wait.For(
                view.PlayOpening(
                    m_ChestOpeningDuration,
                    m_ChestOpeningTargetNormalizedTime,
                    m_ChestOpeningSoundPercent,
                    () => m_SkipChestOpening
                )
            );
        }

        // The popup gets its item here, before Reveal brings it forward, and listeners hear of the
        // chest only once the copy is saved. Without display the routine has no wait and gives the
        // item with no popup.
        GiveEquipment(item, displayUI, _EnableChest: true, chest.Icon);
        if (displayUI)
            EquipmentOpeningChestView.Reveal(EquipmentRewardPopup.Instance);
        onEquipmentChestOpened?.Invoke(offer);
    }

    /// <summary>
    /// Builds a fresh record from the current fields at each call. The keys name the saved miss
    /// counts, so a changed key would start that count anew.
    /// </summary>
    private Chest ChestOf(EquipmentChestOffer offer) =>
        offer == EquipmentChestOffer.ELITE
            ? new(
                "EliteChest",
                m_EliteChestPrice,
                m_EliteChestProbas,
                m_EliteGuaranteedRarity,
                m_EliteMaxGuaranteeCount,
                m_EliteChestLeagueReward,
                m_EliteChestIcon,
                m_EliteOpeningRarityControllers
            )
            : new(
                "RegularChest",
                m_RegularChestPrice,
                m_RegularChestProbas,
                m_RegularGuaranteedRarity,
                m_RegularMaxGuaranteeCount,
                m_RegularChestLeagueReward,
                m_RegularChestIcon,
                m_RegularOpeningRarityControllers
            );

    private sealed record Chest(
        string Key,
        int Price,
        List<float> Probas,
        EquipmentRarity GuaranteedRarity,
        int MaxGuaranteeCount,
        int LeagueReward,
        Sprite? Icon,
        List<AnimationController> Openings
    );
}
