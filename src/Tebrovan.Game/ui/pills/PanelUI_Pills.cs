/*
 * Keeps the pill tiles in a list and passes each update to the tile at the given index. A pill's
 * index is the order in which it was registered, and the same number goes back to PillManager when
 * the tile is tapped, so callers must register pills in the order of their own table. Offers and
 * their prices are handed on to the summon bar.
 */
namespace Tebrovan.Ui;

/// <summary>The menu's grid of pills, and the summons of their shards.</summary>
public sealed partial class PanelUI_Pills : PanelUI
{
    private readonly Element m_Container;
    private readonly Button m_IAPPopupButton;
    private readonly SummonBar m_OfferButtonContainer = new(InvocationType.PILL);
    private readonly List<PillButtonUI> m_Buttons = [];

    public void RegisterPill(string name, Sprite? icon, Color color)
    {
        var button = new PillButtonUI();
        m_Container.Add(button.Node);
        // Read before the button is added, so the first pill gets 0; RefreshShardInfos and
        // SetUnlocked find it by that number.
        button.Init(m_Buttons.Count, name, icon, color);
        m_Buttons.Add(button);
    }

    public void RefreshShardInfos(int index, int level, int count, int goal) =>
        m_Buttons[index].RefreshShardInfos(level, count, goal);

    public void SetUnlocked(int index, bool unlocked, string lockText) =>
        m_Buttons[index].SetUnlocked(unlocked, lockText);

    public void RegisterOffer(InvocationOffer offer, string description) =>
        m_OfferButtonContainer.Register(offer, GameCurrencyType.HC, description);

    public void SetOfferPrice(InvocationOffer offer, int price, bool buyable) =>
        m_OfferButtonContainer.SetPrice(offer, false, 0, price, buyable);

    public void ClearOffers() => m_OfferButtonContainer.Clear();

    public void EnableIAPButton(bool enabled) => m_IAPPopupButton.SetActive(enabled);

    public void OnIAPButton() => PillManager.Instance.OnIAPButton();
}
