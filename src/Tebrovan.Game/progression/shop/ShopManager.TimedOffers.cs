using System.Diagnostics.CodeAnalysis;

namespace Tebrovan.Progression;

/// <summary>Paid offers that run for a while, each with a countdown in the menu. At most one of a type runs.</summary>
public sealed partial class ShopManager
{
    /// <summary>In the order in which they started.</summary>
    private readonly List<TimedOffer> m_TimedOffers = [];
    private readonly Dictionary<TimedOfferType, TimedOffer> m_TimedOfferDic = [];

    /// <summary>The offer in the open popup. It may have ended, and can then still be taken there.</summary>
    private TimedOffer? m_DisplayedTimedOffer;

    /// <summary>The members' names are part of the save's keys.</summary>
    public enum TimedOfferType
    {
        PILL_LEVEL,
        EQUIPMENT_KEYS,
    }

    [MemberNotNullWhen(true, nameof(m_DisplayedTimedOffer))]
    private bool m_IsTimedOfferDisplayed => m_DisplayedTimedOffer is not null;

    /// <summary>Starts the offer of a type for some seconds, in place of the one that is running.</summary>
    public void RegisterTimedOffer(TimedOfferType _Type, string _OfferKey, float _Duration)
    {
        if (m_TimedOfferDic.TryGetValue(_Type, out var replaced))
            Withdraw(replaced);

        var timed = Run(_Type, _OfferKey, Calendar.Now.AddSeconds(_Duration));
        SaveTimedOffer(_Type, _OfferKey, SavedDate.Write(timed.m_EndDate));
        if (FindIAPOfferWithKey(_OfferKey) is { } offer)
            AddButton(timed, offer);
    }

    /// <summary>Opens the popup of the running offer of a type; with none, nothing shows.</summary>
    public void OnTimedOfferButton(TimedOfferType _Type)
    {
        if (m_TimedOfferDic.GetValueOrDefault(_Type) is not { m_Offer: { } offer } timed)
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
        popup.SetTimerText(timed.TimerText);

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
        Menu.RegisterTimedOffer(timed.m_Type, offer.m_OfferIcon, timed.TimerText);
    }

    private TimedOffer Run(TimedOfferType type, string offerKey, DateTime endDate)
    {
        var timed = new TimedOffer(type, offerKey, endDate);
        m_TimedOffers.Add(timed);
        return m_TimedOfferDic[type] = timed;
    }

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

            AddButton(m_TimedOfferDic.GetValueOrDefault(type) ?? Run(type, key, end), offer);
        }
    }

    private void RefreshTimedOffers()
    {
        for (var i = 0; i < m_TimedOffers.Count; i++)
        {
            var (timed, now) = (m_TimedOffers[i], Calendar.Now);
            if (now >= timed.m_EndDate)
            {
                EndTimedOffer(timed);
                i--;
                ShowInPopup(timed, LocaManager.Instance.GetText("Shop_TimedOffer_End"));
            }
            else if (timed.Tick(now))
            {
                Menu.SetTimedOfferTimer(timed.m_Type, timed.TimerText);
                ShowInPopup(timed, timed.TimerText);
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
        m_TimedOfferDic.Remove(timed.m_Type);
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

        private Countdown m_Countdown;

        /// <summary>Hours, minutes and seconds; whole days do not show.</summary>
        public string TimerText { get; private set; } = "";

        /// <returns>Whether the countdown's text has changed.</returns>
        public bool Tick(DateTime now)
        {
            var left = now < m_EndDate ? m_EndDate - now : TimeSpan.Zero;
            if (!m_Countdown.Ticked(left.TotalSeconds))
                return false;

            TimerText = Countdown.Clock(left);
            return true;
        }
    }
}
