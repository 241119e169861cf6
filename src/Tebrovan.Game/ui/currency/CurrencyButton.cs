/*
 * Holds a list of prices and a count of uses, and from these works out the current price, whether
 * the button answers and what it says. A tap goes through Shortfall.Check, then the count, the
 * payment and the refresh, and last onRewardGranted, where the owner hands out the reward.
 * RefreshButton redraws everything from the current state, and runs again whenever a balance
 * changes or the shop becomes ready.
 */
namespace Tebrovan.Ui;

/// <summary>A button that sells its owner's reward for a currency, at a price that rises with each use.</summary>
public sealed partial class CurrencyButton : Component
{
    public GameCurrencyType m_CurrentyType;

    /// <summary>The price of each use in turn; after the last the button is spent.</summary>
    public List<int>? m_UsageCosts;

    public TrackingCurrencyPlacement m_Placement;

    private readonly Image m_CurrencyIcon;
    private readonly Label m_CurrencyText;
    private int m_UsageCount;
    private bool m_IsInteractable = true;

    public event Action? onRewardGranted;

    private static CurrencyManager Currencies => CurrencyManager.Instance;

    /// <summary>
    /// The index stops at the last price: with costs 10 and 20, use counts 0, 1 and 2 give 10, 20
    /// and 20. A null or empty list gives 0.
    /// </summary>
    private int Price => m_UsageCosts is [_, ..] costs ? costs[Math.Min(m_UsageCount, costs.Count - 1)] : 0;

    public bool IsBuyable() => Currencies.HasCurrency(m_CurrentyType, Price);

    public int GetUsageCount() => m_UsageCount;

    /// <summary>
    /// Without a list the maximum is -1, which no count from zero up is below, so RefreshButton
    /// treats the button as spent.
    /// </summary>
    public int GetUsageMaxCount() => m_UsageCosts?.Count ?? -1;

    public void ResetUsageCount() => SetUsageCount(0);

    public void SetUsageCount(int count)
    {
        m_UsageCount = count;
        RefreshButton();
    }

    public void SetInteractable(bool interactable)
    {
        m_IsInteractable = interactable;
        RefreshButton();
    }

    public void RefreshButton()
    {
        var isOnSale = m_UsageCount < GetUsageMaxCount();
        // A player who is short of money may still tap if the shop sells packs, since the tap then
        // leads there.
        m_Button.Interactable = isOnSale && m_IsInteractable && Shortfall.CanTap(m_CurrentyType, Price);
        m_CurrencyIcon.Sprite = Currencies.GetCurrencyIcon(m_CurrentyType);
        m_CurrencyText.Text = isOnSale
            ? Currencies.MarkPrice($"{Price}", IsBuyable())
            : LocaManager.Format("General_Max");
    }

    public void OnClaimButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey, 1);
        // Read before the count rises, because Price depends on the count and would otherwise
        // charge for the next use.
        var price = Price;
        if (!Shortfall.Check(m_CurrentyType, price))
            return;

        m_UsageCount++;
        Currencies.SpendCurrency(m_CurrentyType, price, m_Placement);
        RefreshButton();
        onRewardGranted?.Invoke();
    }

    protected override void Wake()
    {
        RefreshButton();
        // Whether an unaffordable price can be tapped depends on the shop's readiness, so the
        // button is refreshed once that changes.
        ShopManager.InstanceOrNull?.onIAPInitialized += RefreshButton;
        Currencies.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDestroyed()
    {
        ShopManager.InstanceOrNull?.onIAPInitialized -= RefreshButton;
        CurrencyManager.InstanceOrNull?.onCurrencyChanged -= OnCurrencyChanged;
    }

    private void OnCurrencyChanged(GameCurrencyType type) => RefreshButton();
}
