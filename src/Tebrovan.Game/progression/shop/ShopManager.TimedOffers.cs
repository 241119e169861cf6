namespace Tebrovan.Progression;

/// <summary>Paid offers that run for a while, each with a countdown in the menu. At most one of a type runs.</summary>
public sealed partial class ShopManager
{
    private readonly List<TimedOffer> m_TimedOffers = [];

    /// <summary>The offer in the open popup. It may have ended, and can then still be taken there.</summary>
    private TimedOffer? m_DisplayedTimedOffer;

    /// <summary>The members' names are part of the save's keys.</summary>
    public enum TimedOfferType
    {
        PILL_LEVEL,
        EQUIPMENT_KEYS,
    }

    /// <summary>Starts the offer of a type for some seconds, in place of the one that is running.</summary>
    public void RegisterTimedOffer(TimedOfferType _Type, string _OfferKey, float _Duration)
    {
        if (RunningOffer(_Type) is { } replaced)
            Withdraw(replaced);

        var timed = new TimedOffer(_Type, _OfferKey, Calendar.Now.AddSeconds(_Duration));
        m_TimedOffers.Add(timed);
        SaveTimedOffer(_Type, _OfferKey, SavedDate.Write(timed.m_EndDate));
        if (FindIAPOfferWithKey(_OfferKey) is { } offer)
            AddButton(timed, offer);
    }

    /// <summary>Opens the popup of the running offer of a type; with none, nothing shows.</summary>
    public void OnTimedOfferButton(TimedOfferType _Type)
    {
        if (RunningOffer(_Type) is not { m_Offer: { } offer } timed)
            return;

        var popup = TimedOfferPackPopup.Instance;
        popup.SetIAPOfferKey(timed.m_OfferKey);
        Present(offer, popup, withRewards: false);
        foreach (var (index, visual) in offer.m_RewardVisuals.Index())
        {
            var givesLevels =
                offer.m_Rewards.ElementAtOrDefault(index)?.m_RewardType == ShopOfferData.RewardType.PILL_LEVEL;
            popup.SetIAPOfferReward(
                index,
                visual.GetRewardTitle(),
                givesLevels ? visual.GetLevelTitle() : visual.m_RewardAmount,
                visual.m_RewardIcon
            );
        }
        popup.SetTimerText(timed.Countdown);

        SetOnSale(m_DisplayedTimedOffer?.m_Offer, false);
        SetOnSale(offer, true);
        m_DisplayedTimedOffer = timed;
        popup.Show();
    }

    private static void SaveTimedOffer(TimedOfferType type, string offerKey, string endDate)
    {
        Save.SetTimedOfferWithType(type.ToString(), offerKey);
        Save.SetTimedOfferEndDate(type.ToString(), endDate);
        Save.ForceSave();
    }

    private static void AddButton(TimedOffer timed, ShopOfferData_IAP offer)
    {
        timed.m_Offer = offer;
        timed.Tick(Calendar.Now);
        Menu.RegisterTimedOffer(timed.m_Type, offer.m_OfferIcon, timed.Countdown);
    }

    private TimedOffer? RunningOffer(TimedOfferType type) => m_TimedOffers.Find(timed => timed.m_Type == type);

    /// <summary>Restores the saved offers, but for one whose record is gone or whose end cannot be read.</summary>
    private void LoadTimedOffers()
    {
        foreach (var type in Enum.GetValues<TimedOfferType>())
        {
            if (
                Save.GetTimedOfferWithType(type.ToString()) is not { Length: > 0 } key
                || FindIAPOfferWithKey(key) is not { } offer
                || SavedDate.Read(Save.GetTimedOfferEndDate(type.ToString())) is not { } end
            )
                continue;

            if (RunningOffer(type) is not { } timed)
                m_TimedOffers.Add(timed = new TimedOffer(type, key, end));
            AddButton(timed, offer);
        }
    }

    private void RefreshTimedOffers()
    {
        for (var i = m_TimedOffers.Count - 1; i >= 0; i--)
        {
            var (timed, now) = (m_TimedOffers[i], Calendar.Now);
            if (now >= timed.m_EndDate)
            {
                EndTimedOffer(timed);
                ShowInPopup(timed, LocaManager.Instance.GetText("Shop_TimedOffer_End"));
            }
            else if (timed.Tick(now))
            {
                Menu.SetTimedOfferTimer(timed.m_Type, timed.Countdown);
                ShowInPopup(timed, timed.Countdown);
            }
        }
    }

    private void ShowInPopup(TimedOffer timed, string timerText)
    {
        if (timed == m_DisplayedTimedOffer)
            TimedOfferPackPopup.Instance.SetTimerText(timerText);
    }

    /// <summary>An offer that has already ended, or was replaced, leaves its type's save and button to its successor.</summary>
    private void EndTimedOffer(TimedOffer timed)
    {
        if (!m_TimedOffers.Contains(timed))
            return;

        Withdraw(timed);
        SaveTimedOffer(timed.m_Type, "", "");
    }

    private void Withdraw(TimedOffer timed)
    {
        m_TimedOffers.Remove(timed);
        Menu.UnregisterTimedOffer(timed.m_Type);
    }

    private void OnTimedOfferPopupClosed()
    {
        SetOnSale(m_DisplayedTimedOffer?.m_Offer, false);
        m_DisplayedTimedOffer = null;
    }

    /// <summary>A running offer and its countdown.</summary>
    private sealed class TimedOffer(TimedOfferType type, string offerKey, DateTime endDate)
    {
        public readonly TimedOfferType m_Type = type;
        public readonly string m_OfferKey = offerKey;
        public readonly DateTime m_EndDate = endDate;

        /// <summary>None until the paid offers are set up, and for a key that none of them has.</summary>
        public ShopOfferData_IAP? m_Offer;

        private long m_SecondsLeft = -1;

        /// <summary>Hours, minutes and seconds; whole days do not show.</summary>
        public string Countdown { get; private set; } = "";

        /// <returns>Whether the countdown's text has changed.</returns>
        public bool Tick(DateTime now)
        {
            var left = now < m_EndDate ? m_EndDate - now : TimeSpan.Zero;
            if ((long)left.TotalSeconds == m_SecondsLeft)
                return false;

            m_SecondsLeft = (long)left.TotalSeconds;
            Countdown = $"{left.Hours:00}:{left.Minutes:00}:{left.Seconds:00}";
            return true;
        }
    }
}
