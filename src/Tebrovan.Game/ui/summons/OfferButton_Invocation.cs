/*
 * Chooses a look from the type and size of a summon, and sends both to InvocationManager on a tap,
 * with the button's place on screen.
 */
namespace Tebrovan.Ui;

/// <summary>The button of one summon of shards.</summary>
public sealed class OfferButton_Invocation(InvocationType type, InvocationOffer offer)
    : OfferButton(LookOf(type, offer))
{
    private readonly InvocationType m_Type = type;
    private readonly InvocationOffer m_Offer = offer;

    public InvocationOffer GetOffer() => m_Offer;

    public override void OnButtonTap()
    {
        base.OnButtonTap();
        Log.Warning($"m_Type:{m_Type},m_Offer:{m_Offer}");
        InvocationManager.Instance.OnOfferButtonTap(m_Type, m_Offer, Element.ScreenPosition);
    }

    /// <summary>
    /// Static, because it runs as an argument to the base constructor. The order of the arms
    /// matters: the second catches what is left of PILL, so the last two see only other types. PILL
    /// looks have no title key and therefore show the description from Init.
    /// </summary>
    private static Look LookOf(InvocationType type, InvocationOffer offer) =>
        (type, offer) switch
        {
            (InvocationType.PILL, InvocationOffer.BIG) => new("BigSummon", "chests/summon_big", Palette.Gem),
            (InvocationType.PILL, _) => new("SmallSummon", "chests/summon_small", Palette.Sky),
            (_, InvocationOffer.BIG) => new("BigSummon", "chests/accessory@big", Palette.Gold, "Summon_BigChest"),
            _ => new("SmallSummon", "chests/accessory", Palette.Sky, "Summon_SmallChest"),
        };
}
