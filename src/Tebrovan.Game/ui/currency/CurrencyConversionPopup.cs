/*
 * Holds one offer of two currencies and two amounts, set by Init and drawn by Refresh. Converting
 * checks the balance, spends the sold currency, earns the bought one and hides the popup. While
 * the popup is visible, a change in the sold currency's balance redraws it, so the price mark and
 * the button stay true.
 */
namespace Tebrovan.Ui;

/// <summary>Offers an amount of one currency for another. It only converts: the purchase that led here is the player's to repeat.</summary>
public sealed partial class CurrencyConversionPopup : View<CurrencyConversionPopup>
{
    public GameCurrencyType m_ToBuyCurrency;
    public int m_ToBuyAmount;
    public GameCurrencyType m_ToSellCurrency;
    public int m_ToSellAmount;

    private readonly Image m_ToBuyCurrencyIcon;
    private readonly Label m_ToBuyCurrencyAmount;
    private readonly Image m_ToSellCurrencyIcon;
    private readonly Label m_ToSellCurrencyAmount;
    private readonly Button m_ConvertButton;

    private static CurrencyManager Currencies => CurrencyManager.Instance;

    /// <summary>
    /// Replaces the whole offer at once and redraws it even while hidden, when balance changes are
    /// otherwise ignored.
    /// </summary>
    public void Init(GameCurrencyType buyCurrency, int buyAmount, GameCurrencyType sellCurrency, int sellAmount)
    {
        (m_ToBuyCurrency, m_ToBuyAmount, m_ToSellCurrency, m_ToSellAmount) = (
            buyCurrency,
            buyAmount,
            sellCurrency,
            sellAmount
        );
        Refresh();
    }

    public void Refresh()
    {
        m_ToBuyCurrencyIcon.Sprite = Currencies.GetCurrencyIcon(m_ToBuyCurrency);
        // Only the display is shortened: 1250 shows as 1.2K, while the conversion uses the full
        // amount.
        m_ToBuyCurrencyAmount.Text = CurrencyStr.Format(m_ToBuyAmount);
        m_ToSellCurrencyIcon.Sprite = Currencies.GetCurrencyIcon(m_ToSellCurrency);
        m_ToSellCurrencyAmount.Text = Currencies.MarkPrice(
            CurrencyStr.Format(m_ToSellAmount),
            Currencies.HasCurrency(m_ToSellCurrency, m_ToSellAmount)
        );
        m_ConvertButton.Interactable = Shortfall.CanTap(m_ToSellCurrency, m_ToSellAmount);
    }

    public void OnConvertButton()
    {
        const TrackingCurrencyPlacement Placement = TrackingCurrencyPlacement.CurrencyConversionPopup;
        // A failed check leaves the popup open with nothing spent; Check itself may offer the
        // shop's packs.
        if (!Shortfall.Check(m_ToSellCurrency, m_ToSellAmount))
            return;

        Currencies.SpendCurrency(m_ToSellCurrency, m_ToSellAmount, Placement);
        Currencies.EarnCurrency(m_ToBuyCurrency, m_ToBuyAmount, Placement, m_ConvertButton.ScreenPosition);
        Hide();
    }

    public void OnCloseButton() => Dismiss();

    protected override void Wake()
    {
        base.Wake();
        Currencies.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDestroySpecific() =>
        CurrencyManager.InstanceOrNull?.onCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(GameCurrencyType type)
    {
        // The bought currency's balance affects nothing on show, so its changes are skipped.
        if (IsVisible() && type == m_ToSellCurrency)
            Refresh();
    }
}
