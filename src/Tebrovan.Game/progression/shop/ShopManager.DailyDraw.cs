using CustomPackages;

namespace Tebrovan.Progression;

/// <summary>Which offers the day has. The draw is only examined when the shop starts, so an open menu keeps its tiles.</summary>
public sealed partial class ShopManager
{
    public int m_DailyRVOfferCount;
    public int m_DailyCurrencyOfferCount;

    private List<ShopOfferData_DailyRV> m_RawDailyRVOffers = [];
    private List<ShopOfferData_DailyRV> m_DailyRVOffers = [];
    private List<ShopOfferData_DailyCurrency> m_RawDailyCurrencyOffers = [];
    private List<ShopOfferData_DailyCurrency> m_DailyCurrencyOffers = [];
    private ShopOfferData_DailyFree? m_FreeDailySCOffer;
    private ShopOfferData_DailyFree? m_FreeDailyHCOffer;

    /// <summary>The last moment of the day's draw; none for a save without a readable one.</summary>
    private DateTime? m_DateTime;

    private IEnumerable<ShopOfferData_DailyFree> FreeGifts =>
        new[] { m_FreeDailySCOffer, m_FreeDailyHCOffer }.OfType<ShopOfferData_DailyFree>();

    private static List<T> Candidates<T>(List<T> pool)
        where T : ShopOfferData =>
        pool.FindAll(offer => Save.AreEquipmentsUnlocked() || !offer.m_Rewards.Exists(IsEquipment));

    private static bool IsEquipment(ShopOfferData.ShopOfferReward reward) =>
        reward.m_RewardType is ShopOfferData.RewardType.EQUIPMENT_PART or ShopOfferData.RewardType.EQUIPMENT;

    /// <summary>Fills the slots from the first on; a pool that is too small leaves the last ones empty.</summary>
    private static List<T> Draw<T>(List<T> pool, int firstSlot, int count)
        where T : ShopOfferData
    {
        var candidates = Candidates(pool);
        candidates.Shuffle();
        for (var i = 0; i < count; i++)
            Save.SetShopDailyOffer(firstSlot + i, i < candidates.Count ? candidates[i].m_OfferKey : "");
        return [.. candidates.Take(count)];
    }

    /// <returns>False if a slot that the pool could fill names none of its offers, or one that an earlier slot has.</returns>
    private static bool TryRestore<T>(List<T> pool, int firstSlot, int count, out List<T> offers)
        where T : ShopOfferData
    {
        offers = [];
        for (var i = 0; i < count; i++)
        {
            var key = Save.GetShopDailyOffer(firstSlot + i);
            if (pool.Find(offer => offer.m_OfferKey == key) is { } saved && !offers.Contains(saved))
                offers.Add(saved);
            else if (i < Candidates(pool).Count)
                return false;
        }
        return true;
    }

    private void SaveDateTime()
    {
        m_DateTime = SavedDate.NextMidnight();
        Save.SetShopDateTime(SavedDate.Write(m_DateTime.Value));
    }

    private void InitDailyOffers()
    {
        m_RawDailyRVOffers = LoadOffers<ShopOfferData_DailyRV>("Shop/DailyRVOffers");
        m_RawDailyCurrencyOffers = LoadOffers<ShopOfferData_DailyCurrency>("Shop/DailyCurrencyOffers");
        m_FreeDailySCOffer = Assets.LoadAll<ShopOfferData_DailyFree>(SCOffersFolder).FirstOrDefault();
        m_FreeDailyHCOffer = Assets.LoadAll<ShopOfferData_DailyFree>(HCOffersFolder).FirstOrDefault();

        m_DateTime = SavedDate.Read(Save.GetShopDateTime());
        var isCurrent = Calendar.Now <= m_DateTime;
        if (!isCurrent || !LoadDailyOffers())
            ResetDailyOffers();
        CreateDailyOfferUIs();
    }

    private bool LoadDailyOffers() =>
        TryRestore(m_RawDailyRVOffers, 0, m_DailyRVOfferCount, out m_DailyRVOffers)
        && TryRestore(
            m_RawDailyCurrencyOffers,
            m_DailyRVOfferCount,
            m_DailyCurrencyOfferCount,
            out m_DailyCurrencyOffers
        );

    private void ResetDailyOffers()
    {
        SaveDateTime();
        foreach (var offer in (ShopOfferData_Daily[])[.. m_RawDailyRVOffers, .. m_RawDailyCurrencyOffers, .. FreeGifts])
            offer.Renew();

        m_DailyRVOffers = Draw(m_RawDailyRVOffers, 0, m_DailyRVOfferCount);
        m_DailyCurrencyOffers = Draw(m_RawDailyCurrencyOffers, m_DailyRVOfferCount, m_DailyCurrencyOfferCount);
        Save.ForceSave();
    }
}
