namespace Tebrovan.Progression;

/// <summary>A paid offer: a pack, a bundle or a pass, which may also switch features on.</summary>
public sealed class ShopOfferData_IAP : ShopOfferData
{
    public string m_TitleLocaId = "";

    /// <summary>The picture on its tile, and on the menu's button of a timed offer.</summary>
    public Sprite? m_OfferIcon;

    public Color m_OfferColor = Color.White;
    public List<RewardVisual> m_RewardVisuals = [];
    public List<string> m_IAPFeatureRewards = [];

    /// <summary>Keeps its row of the equipment section hidden.</summary>
    public bool m_IsSpecificToEquipments;

    public bool m_CanBeBoughtOnce;

    /// <summary>Buy-once offers, any of which rules this one out once it is bought.</summary>
    public List<string> m_IAPDependencies = [];

    /// <summary>Bundles whose rows go when this offer is bought.</summary>
    public List<string> m_IAPToDisableWhenBought = [];

    public string GetTitle() => LocaManager.Instance.GetText(m_TitleLocaId);

    public bool IsBuyable() =>
        !(m_CanBeBoughtOnce && SaveManager.Instance.IsShopIAPBought(m_OfferKey))
        && !m_IAPDependencies.Exists(SaveManager.Instance.IsShopIAPBought);

    public override void GiveRewards(Vector2 _FromUIPos, TrackingCurrencyPlacement _Placement, bool _DisplayUI)
    {
        base.GiveRewards(_FromUIPos, _Placement, _DisplayUI);
        m_IAPFeatureRewards.ForEach(ShopManager.Instance.UnlockIAPFeature);
    }
}
