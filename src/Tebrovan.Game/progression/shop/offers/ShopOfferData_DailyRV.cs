namespace Tebrovan.Progression;

/// <summary>A daily offer that is paid with a video, several times a day.</summary>
public sealed class ShopOfferData_DailyRV : ShopOfferData_Daily
{
    public int m_MaxUsagePerDay = 1;

    public int GetUsageCount() => SaveManager.Instance.GetShopUsageCount(m_OfferKey);

    public void SetUsageCount(int _UsageCount) => SaveManager.Instance.SetShopUsageCount(m_OfferKey, _UsageCount);

    /// <summary>The uses that are left today, over those of a whole day.</summary>
    public string GetUsageDesc() => $"{m_MaxUsagePerDay - GetUsageCount()}/{m_MaxUsagePerDay}";

    public override void Renew()
    {
        base.Renew();
        SetUsageCount(0);
    }
}
