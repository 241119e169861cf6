/*
 * Picks the offer list for a kind of pack and rebuilds IAPPacksPopup from it: clear, title,
 * optional free gift, packs, then show. The lists are filled by InitIAPs, so nothing happens
 * before that has run with paid offers displayed. AddPackToPopup also puts each pack on sale,
 * because OnIAPButton ignores an offer that is not in m_OffersOnSale. Pill packs are filtered by
 * RaisesAnUnlockedPill and label their rewards by level instead of by amount.
 */
using static Tebrovan.Ui.PanelUI_Shop;

namespace Tebrovan.Progression;

/// <summary>The popup of packs, which other screens open when the player is short of something.</summary>
public sealed partial class ShopManager
{
    /// <summary>Fills and shows the packs of one kind; while paid offers are hidden, nothing shows.</summary>
    public void ShowIAPPacksPopup(SmallIAPType _Type)
    {
        if (!m_HasPaidOffers)
            return;

        // Any kind without its own arm, VIDEO_TICKET_PACKS included, falls to the video ticket
        // list.
        var (titleKey, packs) = _Type switch
        {
            SmallIAPType.SC_PACKS => ("Currency_SC", m_IAPSCOffers),
            SmallIAPType.HC_PACKS => ("Currency_HC", m_IAPHCOffers),
            SmallIAPType.PILL_PACKS => ("Pill_IAPPacks_Title", m_PillOffers.FindAll(RaisesAnUnlockedPill)),
            _ => ("Currency_VideoTickets", m_VideoTicketOffers),
        };
        var (popup, texts) = (IAPPacksPopup.Instance, LocaManager.Instance);
        var hasDesc = _Type == SmallIAPType.VIDEO_TICKET_PACKS;
        popup.Clear();
        popup.Init(texts.GetText(titleKey), hasDesc, hasDesc ? texts.GetText("Shop_VideoTicket_Desc") : "", _Type);

        if (GiftOf(_Type) is { } gift)
        {
            popup.RegisterFreeDailyOffer(
                gift.m_OfferKey,
                _Type,
                texts.GetText("General_Free"),
                null,
                gift.IsValidated()
            );
            ShowRewards(gift.m_RewardVisuals, popup.SetFreeDailyOfferReward);
        }
        foreach (var pack in packs)
            AddPackToPopup(pack, _Type);

        popup.Show();
        RefreshDailyOffers();
    }

    /// <summary>
    /// One matching reward is enough to keep a pack; a pill key without data counts as locked.
    /// </summary>
    private static bool RaisesAnUnlockedPill(ShopOfferData_IAP pack) =>
        pack.m_Rewards.Exists(reward =>
            reward.m_RewardType == ShopOfferData.RewardType.PILL_LEVEL
            && PillManager.Instance.GetPillData(reward.m_PillKey)?.IsUnlocked() == true
        );

    private void AddPackToPopup(ShopOfferData_IAP pack, SmallIAPType type)
    {
        var (popup, key) = (IAPPacksPopup.Instance, pack.m_OfferKey);
        // Pill packs first go on sale here, since InitSmallIAPs loads them without presenting
        // them.
        SetOnSale(pack, true);
        popup.RegisterIAPOffer(key, type, PriceText);
        if (type != SmallIAPType.PILL_PACKS)
        {
            ShowRewards(
                pack.m_RewardVisuals,
                (i, title, amount, icon) => popup.SetIAPOfferReward(key, i, title, amount, icon)
            );
            return;
        }

        popup.SetIAPBackgroundColor(key, pack.m_OfferColor);
        foreach (var (index, visual) in pack.m_RewardVisuals.Index())
            popup.SetIAPOfferReward(key, index, visual.GetLevelTitle(), "", visual.m_RewardIcon);
    }
}
