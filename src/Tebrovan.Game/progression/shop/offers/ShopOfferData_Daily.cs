namespace Tebrovan.Progression;

/// <summary>An offer that renews with each local day.</summary>
public abstract class ShopOfferData_Daily : ShopOfferData
{
    public List<RewardVisual> m_RewardVisuals = [];

    /// <summary>It has been taken today.</summary>
    public bool IsValidated() => SaveManager.Instance.IsShopValidated(m_OfferKey);

    public void SetValidated(bool _Validated) => SaveManager.Instance.SetShopValidated(m_OfferKey, _Validated);

    /// <summary>Forgets that it was taken.</summary>
    public virtual void Renew() => SetValidated(false);
}
