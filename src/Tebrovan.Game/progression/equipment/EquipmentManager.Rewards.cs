/*
 * Gives items to the player and shows them one popup at a time. GiveEquipment adds the copy, shows
 * or queues the reward, saves, and then raises the event. Rewards that arrive while the popup is
 * up wait in the queue, and each closing of the popup brings out the next.
 */
namespace Tebrovan.Progression;

public sealed partial class EquipmentManager
{
    /// <summary>
    /// Holds only what is still to be shown; the copies were added when the items were given. The
    /// chest and its icon are not kept, so a queued item appears without them.
    /// </summary>
    private readonly Queue<EquipmentData> m_PendingEquipmentRewards = [];

    /// <summary>Draws an item and gives it; an offer that is not a chest only draws.</summary>
    public EquipmentData GiveEquipmentByRarity(
        EquipmentRarity _EquipmentRarity,
        bool _IsOffer = false,
        ShopOfferData.EquipmentOffer _Offer = default
    )
    {
        var item = PickEquipmentByRarity(_EquipmentRarity);
        if (!_IsOffer)
            GiveEquipment(item, _WithPopup: true);
        else if (_Offer == ShopOfferData.EquipmentOffer.REGULAR_OFFER)
            GiveEquipment(item, _WithPopup: true, _EnableChest: true, m_RegularChestIcon);
        else if (_Offer == ShopOfferData.EquipmentOffer.ELITE_OFFER)
            GiveEquipment(item, _WithPopup: true, _EnableChest: true, m_EliteChestIcon);
        return item;
    }

    public EquipmentData GiveEquipmentByRarityAndType(EquipmentType _EquipmentType, EquipmentRarity _EquipmentRarity)
    {
        var item = PickRandomByTypeAndRarity(_EquipmentType, _EquipmentRarity);
        GiveEquipment(item, _WithPopup: true);
        return item;
    }

    public void GiveEquipment(
        EquipmentData _EquipmentData,
        bool _WithPopup,
        bool _EnableChest = false,
        Sprite? _ChestIcon = null
    )
    {
        // The copy is added whether or not the popup is free, so ownership does not depend on the
        // reward being seen.
        AddCopies(_EquipmentData, 1);
        if (_WithPopup)
            PresentReward(_EquipmentData, _EnableChest, _ChestIcon);
        SaveAndSort();
        onEquipmentUnlocked?.Invoke(_EquipmentData, false);
    }

    private void PresentReward(EquipmentData item, bool withChest, Sprite? chestIcon)
    {
        var popup = EquipmentRewardPopup.Instance;
        if (popup.IsVisible())
        {
            m_PendingEquipmentRewards.Enqueue(item);
        }
        else
        {
            popup.EnableChestContainer(withChest);
            popup.SetChestIcon(chestIcon);
            popup.SetEquipmentData(item);
            popup.Show();
        }
    }

    private void OnEquipmentRewardClosed()
    {
        if (EquipmentOpeningChestView.Instance.IsVisible())
            EquipmentOpeningChestView.Instance.Hide();
        // Takes one item for each closing. The popup must already count as hidden here, or
        // PresentReward would put the item back at the end of the queue.
        if (m_PendingEquipmentRewards.TryDequeue(out var next))
            PresentReward(next, withChest: false, chestIcon: null);
    }
}
