namespace Tebrovan.Ui;

/// <summary>The screen on which the player picks one of a few cards, or spends a video on others or on all of them.</summary>
public sealed partial class CardChoiceView : View<CardChoiceView>
{
    /// <summary>Real seconds between one card and the next as they are dealt.</summary>
    private const float c_DealInterval = 0.08f;

    /// <summary>Uses in one battle.</summary>
    public int m_MaxRerollCount;
    public int m_MaxTakeAllCount;

    public readonly RVButton m_RVRerollChoicesButton;
    public readonly RVButton m_RVTakeAllChoicesButton;
    public readonly List<CardUI> m_CardUIs = [];

    private readonly Label m_TitleText;
    private readonly Element m_CardContainer;
    private readonly Button m_NoAdsButton;

    public void SetTitleText(string text) => m_TitleText.Text = text;

    public void RegisterCard(CardData card)
    {
        var face = Template.Of<CardUI>().SpawnUnder(m_CardContainer);
        face.Init(card);
        face.Element.PoppingIn(delay: m_CardUIs.Count * c_DealInterval, from: 0.3f);
        m_CardUIs.Add(face);
    }

    public void ClearCards()
    {
        m_CardContainer.DestroyChildren();
        m_CardUIs.Clear();
    }

    public List<CardUI> GetCardUIs() => m_CardUIs;

    public void EnableRVRerollChoices(bool enabled) => Enable(m_RVRerollChoicesButton, enabled);

    public void EnableRVTakeAllChoices(bool enabled) => Enable(m_RVTakeAllChoicesButton, enabled);

    public void OnNoAdsButton() => NoAdsPackPopup.Instance.Show();

    protected override void Wake()
    {
        base.Wake();
        m_RVRerollChoicesButton.m_MaxUsageCount = m_MaxRerollCount;
        m_RVTakeAllChoicesButton.m_MaxUsageCount = m_MaxTakeAllCount;
        NoAdsPackPopup.onHide += RefreshNoAdsButton;
    }

    protected override void OnEnabled() => RefreshNoAdsButton();

    protected override void OnDestroySpecific() => NoAdsPackPopup.onHide -= RefreshNoAdsButton;

    private static void Enable(RVButton button, bool enabled)
    {
        button.Node.SetActive(enabled);
        if (enabled)
            button.Display();
    }

    /// <summary>The offer's popup is filled only while paid offers are shown, and sells only once.</summary>
    private void RefreshNoAdsButton() =>
        m_NoAdsButton.SetActive(
            ShopManager.Instance.IsIapDisplay() && !SaveManager.Instance.IsShopIAPBought(Constants.c_NoAdsIAPName)
        );
}
