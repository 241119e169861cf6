namespace Tebrovan.Ui;

/// <summary>Recommends a few paid offers: those of its tiles that the shop switches on.</summary>
public sealed partial class DailyRecoPopup : ShopPopup<DailyRecoPopup>
{
    /// <summary>The offers that have a tile, from the most to the least recommended.</summary>
    public List<string> m_OfferKeys = [];

    private readonly Dictionary<string, ShopBundleIAPOfferUI> m_BundleUIDic = [];

    public bool HasOffer(string key) => m_OfferKeys.Contains(key);

    public ShopBundleIAPOfferUI Tile(string key) => m_BundleUIDic[key];

    public void EnableOffer(string key, bool enabled) => Tile(key).Node.SetActive(enabled);

    public void SetIAPTitle(string key, string text) => Tile(key).SetTitleText(text);

    public void SetIAPPrice(string key, string text) => Tile(key).SetPriceText(text);

    public void SetIAPOfferReward(string key, int index, string title, string amount, Sprite? icon) =>
        Tile(key).SetReward(index, title, amount, icon);

    public Vector2 GetIAPOfferPos(string key) => Tile(key).Element.ScreenPosition;

    protected override void Wake()
    {
        base.Wake();
        foreach (var key in m_OfferKeys)
            m_BundleUIDic[key] = AddTile(key);
    }
}
