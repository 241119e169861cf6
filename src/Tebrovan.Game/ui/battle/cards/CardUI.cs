namespace Tebrovan.Ui;

/// <summary>The face of one offered card.</summary>
public sealed partial class CardUI : Component
{
    private readonly Label m_HeaderText;
    private readonly Image m_Icon;
    private readonly Label m_DescText;
    private readonly Image m_Background;
    private readonly Image m_Header;
    private readonly Image m_BackGlow;
    private readonly Image m_Glow;
    private readonly Element m_GlowUltimateContainer;
    private readonly Image m_GlowUltimateImage;
    private readonly Element m_NewTag;

    /// <summary>Tells apart at a glance the cards of one pill that change its stats.</summary>
    private readonly Column m_Emblems;

    /// <summary>Shows what a card that costs a video costs now: the video, or a ticket.</summary>
    private readonly Element m_RVContainer;
    private CardData m_CardData = null!;

    public void Init(CardData card)
    {
        m_CardData = card;
        m_HeaderText.Text = card.GetHeader();
        m_Icon.Sprite = card.m_Icon;
        m_DescText.Text = card.GetFormatedDesc();
        m_NewTag.SetActive(card is CardData_Pill_Add);
        ShowEmblems(card);

        var colors = card.m_ColorData;
        m_Background.Color = colors.m_BackColor;
        m_Header.Color = colors.m_HeaderColor;
        m_BackGlow.Color = colors.m_BackGlowColor;
        m_Glow.Color = colors.m_GlowColor;
        m_GlowUltimateImage.Color = colors.m_UltimateGlowColor;

        var sellsCards = RemoteClasses.CardByRV.GetConfig().enableSystem;
        m_GlowUltimateContainer.SetActive(sellsCards ? card.m_IsByRV : card.m_IsUltimate);
        m_RVContainer.SetActive(sellsCards && card.m_IsByRV && VideoRequest.Price != VideoPrice.Free);
    }

    public CardData GetCardData() => m_CardData;

    /// <summary>
    /// The first stat is what the card is for, so its badge is the largest, at the bottom; a card that switches a
    /// feature on shows that feature's alone.
    /// </summary>
    private void ShowEmblems(CardData card)
    {
        m_Emblems.DestroyChildren();
        if (card is CardData_Pill_EnableFeature feature)
        {
            if (StatEmblem.FeatureBadge(feature.m_FeatureKey, EmblemSize) is { } badge)
                m_Emblems.Add(badge.At(Anchor.Right));
            return;
        }

        var entries = card is CardData_Pill_ModifyStats stats
            ? stats.m_Modifiers.FindAll(entry => entry.m_ModifierType != ModifierType.OVERRIDE)
            : [];
        foreach (var (index, entry) in entries.Index().Reverse())
        {
            if (StatEmblem.Badge(entry, index == 0 ? EmblemSize : LesserEmblemSize) is { } badge)
                m_Emblems.Add(badge.At(Anchor.Right));
        }
    }

    public void OnSelect()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey, 1);
        CardManager.Instance.SelectCard(m_CardData);
    }
}
