/*
 * Lays out the offer buttons of one InvocationType and finds them again by offer. Register comes
 * first, then SetPrice as often as the price or the player's means change. The row holds what is
 * on screen and the list serves the lookup, so both are filled and emptied together.
 */
namespace Tebrovan.Ui;

/// <summary>The summons of one kind, side by side at the foot of a panel.</summary>
public sealed class SummonBar : Element
{
    /// <summary>The height that a panel leaves free for it.</summary>
    public const float Room = 330;

    private readonly InvocationType _type;
    private readonly Row _row;
    private readonly List<OfferButton_Invocation> m_OfferButtons = [];

    public SummonBar(InvocationType type)
    {
        _type = type;
        this.At(Anchor.Bottom)
            .Across(Room)
            .With(
                Kit.Panel(Surface.Night).Filling(new Insets(-40, -8, -40, -60)),
                _row = new Row(16).At(Anchor.Top, 0, -20)
            );
    }

    public void Register(InvocationOffer offer, GameCurrencyType currency, string description)
    {
        var button = new OfferButton_Invocation(_type, offer);
        button.Init(CurrencyManager.Instance.GetCurrencyIcon(currency), description);
        _row.Add(button.Node);
        m_OfferButtons.Add(button);
    }

    public void SetPrice(InvocationOffer offer, bool showAmount, int amount, int price, bool buyable)
    {
        // An offer that was not registered matches nothing and is passed over; one registered
        // twice has both its buttons updated.
        foreach (var button in m_OfferButtons.Where(button => button.GetOffer() == offer))
            button.SetPrice(showAmount, amount, price, buyable);
    }

    public void Clear()
    {
        // Emptying the row alone would leave destroyed buttons in the list for SetPrice to find.
        _row.DestroyChildren();
        m_OfferButtons.Clear();
    }
}
