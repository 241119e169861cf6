namespace Tebrovan.Ui;

/// <summary>The menu's rows of accessories, one for each pill, and the chests that hold their shards.</summary>
public sealed partial class PanelUI_Accessory : PanelUI
{
    private readonly Column m_PillAccessoryContainer;
    private readonly Button m_ShopRedirectionButton;
    private readonly SummonBar m_OfferContainer = new(InvocationType.ACCESSORY);
    private readonly List<PillAccessoriesUI> m_PillAccessoriesUIs = [];

    public void RegisterPillAccessories(Sprite? icon, Color color, bool locked)
    {
        var row = Template.Of<PillAccessoriesUI>().SpawnUnder(m_PillAccessoryContainer);
        row.InitPill(icon, color);
        row.SetPillLocked(locked);
        m_PillAccessoriesUIs.Add(row);
    }

    public void SetPillLocked(int row, bool locked) => m_PillAccessoriesUIs[row].SetPillLocked(locked);

    public void RegisterAccessory(int row, string key, string name, Sprite? icon, Color color) =>
        m_PillAccessoriesUIs[row].RegisterAccessory(key, name, icon, color);

    public void RefreshAccessoryShardInfos(int row, int slot, int level, int count, int goal) =>
        m_PillAccessoriesUIs[row].RefreshAccessoryShardInfos(slot, level, count, goal);

    public void SetAccessoryUnlocked(int row, int slot, bool unlocked, string lockText) =>
        m_PillAccessoriesUIs[row].SetAccessoryUnlocked(slot, unlocked, lockText);

    public void RegisterOffer(InvocationOffer offer) =>
        m_OfferContainer.Register(offer, GameCurrencyType.EQUIPMENT_PART, "");

    public void SetOfferPrice(InvocationOffer offer, int balance, int price, bool buyable) =>
        m_OfferContainer.SetPrice(offer, true, balance, price, buyable);

    public void ClearOffers() => m_OfferContainer.Clear();

    /// <summary>The shop sells parts in its equipment section alone, so the way there shows only with that.</summary>
    public void EnableShopRedirectionButton(bool enabled) => m_ShopRedirectionButton.SetActive(enabled);

    public void OnShopRedirectionButton() => AccessoryManager.Instance.OnShopRedirectionButton();
}
