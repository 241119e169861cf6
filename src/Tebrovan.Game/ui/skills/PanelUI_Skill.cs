/*
 * Fills the skills panel and passes its taps on. RegisterSkill puts a tile in the current line of
 * the skill's rarity and files it by key, and RefreshSkill later finds it by that key, so a skill
 * must be registered first. The unlock button leaves the purchase to SkillManager, while the offer
 * buttons open their popups directly.
 */
namespace Tebrovan.Ui;

/// <summary>The menu's skills panel: every skill by rarity, and the button that buys a choice.</summary>
public sealed partial class PanelUI_Skill : BalancePanelUI
{
    /// <summary>
    /// The most tiles in a line. It is read as each skill is registered, so a later change does not
    /// rearrange tiles already placed.
    /// </summary>
    public int m_CountByLine;

    private readonly Template<SkillUI> m_SkillUIPrefab = Template.Of<SkillUI>();

    /// <summary>By <see cref="SkillRarity"/>.</summary>
    private readonly Column[] m_Containers;

    private readonly KitButton m_UnlockButton;
    private readonly Image m_UnlockImage;
    private readonly Label m_UnlockText;
    private readonly Element m_UnlockButtonNotif;
    private readonly Element m_FreeUnlockPackContainer;
    private readonly Element m_SkillPackContainer;
    /// <summary>
    /// The line now being filled for each rarity; full ones stay in their column but are dropped
    /// from here.
    /// </summary>
    private readonly Dictionary<SkillRarity, Row> m_Lines = [];
    private readonly Dictionary<string, SkillUI> m_SkillDic = [];

    public void RegisterSkill(SkillData _SkillData, int _Step)
    {
        var rarity = _SkillData.m_Rarity;
        // Opens a line for a rarity's first skill or when the current one is full. With four to a
        // line, the fifth common skill finds four children and starts the second line.
        if (!m_Lines.TryGetValue(rarity, out var line) || line.Children.Length >= m_CountByLine)
            m_Lines[rarity] = line = m_Containers[(int)rarity].Add(NewLine());

        var tile = m_SkillUIPrefab.SpawnUnder(line);
        tile.Init(_SkillData, _Step);
        // Tiles on the panel only display, so their taps must not reach SkillManager as a choice.
        tile.EnableButton(false);
        // Keys must be unique, as adding one twice throws.
        m_SkillDic.Add(_SkillData.m_Key, tile);
    }

    /// <summary>
    /// Throws for a key that was not registered.
    /// </summary>
    public void RefreshSkill(string _Key, int _Step) => m_SkillDic[_Key].Refresh(_Step);

    /// <param name="_CanBuy">Otherwise the button turns grey, as every price does that cannot be paid, and still answers a tap.</param>
    public void RefreshUnlockButton(Sprite? _CurrencyIcon, string _CurrencyText, bool _CanBuy)
    {
        (m_UnlockImage.Sprite, m_UnlockText.Text) = (_CurrencyIcon, _CurrencyText);
        m_UnlockButton.SetTone(_CanBuy ? Tone.Gold : Tone.Off);
    }

    public void EnableUnlockButtonNotif(bool _Enable) => m_UnlockButtonNotif.SetActive(_Enable);

    public void EnableFreeUnlockPackContainer(bool _Enable) => m_FreeUnlockPackContainer.SetActive(_Enable);

    public void EnableSkillPack(bool _Enable) => m_SkillPackContainer.SetActive(_Enable);

    public void OnUnlockButton() => SkillManager.Instance.OnUnlockButton(m_UnlockButton.ScreenPosition);

    public static void OnSkillTicketsButton() => OpenOffer(SkillTicketsPopup.Instance);

    public static void OnSkillPackButton() => OpenOffer(SkillBoosterPopup.Instance);

    /// <summary>
    /// The constraint to View is what lets one method show either popup.
    /// </summary>
    private static void OpenOffer<T>(T popup)
        where T : View<T>
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        popup.Show();
    }
}
