/*
 * Chooses the look of a chest from its offer, with the regular one for anything but ELITE, and
 * reports a tap to EquipmentManager. Both looks have a fixed title, so a description given to Init
 * is not shown.
 */
namespace Tebrovan.Ui;

/// <summary>The button of one chest of the legacy equipment.</summary>
public sealed class OfferButton_EquipmentChest(EquipmentChestOffer offer)
    : OfferButton(
        offer == EquipmentChestOffer.ELITE
            ? new Look("EliteChest", "chests/elite", Palette.Gold, "Summon_EliteChest")
            : new Look("RegularChest", "chests/regular", Palette.Sky, "Summon_RegularChest")
    )
{
    private readonly EquipmentChestOffer m_Offer = offer;

    public EquipmentChestOffer GetOffer() => m_Offer;

    public override void OnButtonTap()
    {
        base.OnButtonTap();
        EquipmentManager.Instance.OnChestOfferButton(m_Offer, Element.ScreenPosition);
    }
}
