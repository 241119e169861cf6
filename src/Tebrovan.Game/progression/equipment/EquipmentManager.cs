namespace Tebrovan.Progression;

/// <summary>Runs the legacy equipment.</summary>
public sealed partial class EquipmentManager : SingletonMB<EquipmentManager>
{
    public void RefundSystem() { }

    public void OnChestOfferButton(EquipmentChestOffer _Offer, Vector2 _UIPos) { }
}
