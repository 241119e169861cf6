/*
 * Serves the different kinds of pack with one popup that is refilled. Init sets the texts, the
 * type and the tint; Clear removes the old rows; the Register methods then add the gift and the
 * packs, and the setters fill those in. A pack's setter throws on a key that was not registered,
 * while the gift's setters do nothing when there is no gift.
 */
using static Tebrovan.Ui.PanelUI_Shop;

namespace Tebrovan.Ui;

/// <summary>Lists the packs of one kind, with the day's free gift of that currency if it has one.</summary>
public sealed partial class IAPPacksPopup : ShopPopup<IAPPacksPopup>
{
    private readonly Label m_TitleText;
    private readonly Element m_DescContainer;
    private readonly Label m_DescText;
    private readonly Element m_FreeContainer;
    private readonly Element m_Container;
    private readonly Dictionary<string, ShopSmallIAPOfferUI> m_IAPOfferUIs = [];
    private ShopDailyOfferUI? m_FreeOfferUI;
    private SmallIAPType m_IAPType;

    public SmallIAPType GetIAPType() => m_IAPType;

    /// <summary>
    /// Leaves the rows alone, so Clear has to be called as well when the popup changes to another
    /// kind.
    /// </summary>
    public void Init(string _TitleText, bool _EnableDesc, string _DescText, SmallIAPType _Type)
    {
        m_TitleText.Text = _TitleText;
        m_DescContainer.SetActive(_EnableDesc);
        m_DescText.Text = _DescText;
        m_IAPType = _Type;
        TintFor(_Type);
    }

    public void Clear()
    {
        m_FreeContainer.DestroyChildren();
        m_FreeContainer.SetActive(false);
        // Once this is null, the gift's setters skip the row that was just destroyed.
        m_FreeOfferUI = null;
        m_Container.DestroyChildren();
        // Goes with the destroyed tiles, so that no key still leads to one of them.
        m_IAPOfferUIs.Clear();
    }

    public void RegisterFreeDailyOffer(string key, SmallIAPType type, string text, Sprite? icon, bool validated)
    {
        // Gift may give null for a type; For is then skipped, and the next line keeps the holder
        // hidden.
        m_FreeOfferUI = ShopDailyOfferUI.Gift(m_FreeContainer, type)?.For(key, text, icon, validated);
        m_FreeContainer.SetActive(m_FreeOfferUI is not null);
    }

    public void SetFreeDailyOfferReward(int index, string title, string amount, Sprite? icon) =>
        m_FreeOfferUI?.SetReward(index, title, amount, icon);

    public void SetFreeDailyOfferInteractable(bool interactable) => m_FreeOfferUI?.SetInteractable(interactable);

    public void SetFreeDailyOfferValidated(bool validated) => m_FreeOfferUI?.SetValidated(validated);

    public void SetFreeDailyOfferNotifEnabled(bool enabled) => m_FreeOfferUI?.EnableNotif(enabled);

    public void SetFreeDailyOfferGlowEnabled(bool enabled) => m_FreeOfferUI?.EnableGlow(enabled);

    /// <summary>
    /// Without a gift, the popup's own position is given instead, so callers need no check.
    /// </summary>
    public Vector2 GetFreeDailyOfferOfferPos() => (m_FreeOfferUI?.Element ?? Element).ScreenPosition;

    public void RegisterIAPOffer(string _Key, SmallIAPType _Type, string _Text) =>
        m_IAPOfferUIs[_Key] = new ShopSmallIAPOfferUI(m_Container, _Key, _Type, _Text);

    public void SetIAPOfferReward(string _Key, int _Index, string _Title, string _Amount, Sprite? _Icon) =>
        m_IAPOfferUIs[_Key].SetReward(_Index, _Title, _Amount, _Icon);

    public void SetIAPBackgroundColor(string _Key, Color _Color) => m_IAPOfferUIs[_Key].SetBackgroundColor(_Color);
}
