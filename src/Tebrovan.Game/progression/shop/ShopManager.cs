namespace Tebrovan.Progression;

/// <summary>Runs the shop: its unlock, the daily offers, the paid offers and the features that they switch on.</summary>
public sealed partial class ShopManager : SingletonMB<ShopManager>
{
    public enum TimedOfferType
    {
        PILL_LEVEL,
        EQUIPMENT_KEYS,
    }

    public event Action? onIAPInitialized;

    public event Action<string>? onIAPBought;

    public event Action<string>? onIAPFeatureUnlocked;

    public bool m_Unlocked { get; private set; }

    /// <summary>The paid-offer set-up has run, also where it built nothing because paid offers are hidden.</summary>
    public bool m_IAPInitialized { get; private set; }

    public bool IsIAPInitialized() => m_IAPInitialized;

    /// <summary>Whether the publisher wants paid offers shown at all.</summary>
    public bool IsIapDisplay() => false;

    public void InitIAPs()
    {
        m_IAPInitialized = true;
        if (IsIapDisplay())
            onIAPInitialized?.Invoke();
    }

    public void OnIAPButton(string _OfferKey) => onIAPBought?.Invoke(_OfferKey);

    public void UnlockIAPFeature(string _FeatureKey) => onIAPFeatureUnlocked?.Invoke(_FeatureKey);

    public void RefreshBattlePassIAPs() { }

    public void RegisterTimedOffer(TimedOfferType _Type, string _OfferKey, float _Duration) { }

    public void OnTimedOfferButton(TimedOfferType _Type) { }

    public void ShowIAPPacksPopup(PanelUI_Shop.SmallIAPType _Type) { }

    protected override void Start() => InitIAPs();
}
