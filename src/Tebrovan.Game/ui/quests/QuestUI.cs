/*
 * Keeps the state of one quest row and paints it. Init has to come first: SetValidated paints with
 * the colours it stores, and QuestRows removes a row by the name it sets. After that, SetClaimable
 * and SetValidated move the row between open, claimable and done. A click plays a sound and goes
 * to Claim, which the derived row implements.
 */
namespace Tebrovan.Ui;

/// <summary>The row of one quest: its reward, what it asks, how far it has come, and the button that claims it.</summary>
public abstract partial class QuestUI : Component
{
    /// <summary>
    /// Read at each SetValidated call, so a new colour shows only after the next one.
    /// </summary>
    public Color m_BackValidatedColor = Palette.Night;
    public Color m_BorderValidatedColor = Palette.GoodOnPaper;

    protected readonly KitButton m_ClaimButton;
    protected readonly Group m_ClaimContainer;
    protected readonly UISpriteAnim m_CheckmarkAnim;

    private readonly Image m_BackImage;
    private readonly Image m_BorderImage;
    private readonly Label m_DescText;
    private readonly Image m_ProgressFill;
    private readonly Label m_ProgressText;
    private readonly Element m_RewardContainer;
    private readonly Image m_RewardIcon;
    private readonly Label m_RewardText;
    private readonly Element m_ValidatedContainer;

    private string m_QuestName = "";
    private Color m_BackActiveColor;
    private Color m_BorderActiveColor;

    public bool m_IsClaimable { get; private set; }

    public bool m_IsValidated { get; private set; }

    public Vector2 ClaimButtonPos => m_ClaimButton.ScreenPosition;

    public string GetQuestName() => m_QuestName;

    /// <summary>The colours are those of the row until it is claimed.</summary>
    public void Init(string name, Color back, Color border)
    {
        Node.Name = m_QuestName = name;
        (m_BackActiveColor, m_BorderActiveColor) = (back, border);
        // Paints with the colours stored just above, so it has to follow them.
        SetValidated(false);
    }

    public void SetSiblingIndex(int index) => Node.MoveTo(index);

    public void SetDesc(string text) => m_DescText.Text = text;

    public void SetProgress(float fraction, string text) =>
        (m_ProgressFill.FillAmount, m_ProgressText.Text) = (fraction, text);

    public void SetReward(Sprite? icon, int amount) => (m_RewardIcon.Sprite, m_RewardText.Text) = (icon, $"{amount}");

    public void SetClaimable(bool claimable)
    {
        // One assignment keeps the flag and the button's state equal.
        m_ClaimButton.Interactable = m_IsClaimable = claimable;
        // Shows the button even when it can't be pressed. This also undoes the hiding done by
        // SetValidated(true), so for a finished quest SetValidated has to be called last.
        m_ClaimContainer.SetActive(true);
    }

    public void SetValidated(bool validated)
    {
        m_IsValidated = validated;
        m_BackImage.Color = validated ? m_BackValidatedColor : m_BackActiveColor;
        m_BorderImage.Color = validated ? m_BorderValidatedColor : m_BorderActiveColor;
        // The reward and the checkmark share one spot, so just one of the two containers may be
        // active.
        m_RewardContainer.SetActive(!validated);
        m_ValidatedContainer.SetActive(validated);
        // Going back to false doesn't bring the button back; SetClaimable does that.
        if (validated)
            m_ClaimContainer.SetActive(false);
    }

    public void OnClaimButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUIUpgradeKey);
        Claim();
    }

    protected abstract void Claim();
}
