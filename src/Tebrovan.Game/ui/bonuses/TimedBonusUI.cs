/*
 * Shows the state of one bonus as its popup dictates and reports taps on its button to
 * TimedBonusManager. Init gives the row its key and fixed texts and must come before a tap can
 * name the right bonus. The remaining setters each change one aspect and do not consult the
 * others, so the caller has to combine them sensibly.
 */
namespace Tebrovan.Ui;

/// <summary>The row of one incremental bonus: what it does, its level, and its button or the time that it has left.</summary>
public sealed partial class TimedBonusUI : Component
{
    private readonly Image m_Icon;
    private readonly Label m_DescText;
    private readonly Label m_ValueText;
    private readonly Label m_DurationText;
    private readonly Label m_LevelText;
    private readonly Element m_BarContainer;
    private readonly Image m_FillBar;
    private readonly Label m_RVCountText;
    private readonly Element m_RemTimeContainer;
    private readonly Label m_RemTimeText;
    private readonly Button m_Button;
    private readonly Button m_TicketHint = TicketHint.Over();
    private readonly Element m_RVGo;
    private readonly Element m_RVTicketGo;
    private readonly Image m_RVTicketImage;
    private readonly Label m_RVTicketCountText;
    /// <summary>
    /// Empty until Init; OnActivateButton sends it to the manager to say which bonus was tapped.
    /// </summary>
    private string m_Key = "";

    public void Init(string key, Sprite icon, string description, string duration)
    {
        Node.Name = m_Key = key;
        m_Icon.Sprite = icon;
        m_DescText.Text = description;
        m_DurationText.Text = duration;
    }

    /// <summary>
    /// On means that the bonus is running: the time left replaces the button. The row itself stays
    /// visible either way.
    /// </summary>
    public void SetActive(bool on)
    {
        m_RemTimeContainer.SetActive(on);
        m_Button.SetActive(!on);
    }

    public void EnableDurationText(bool on) => m_DurationText.SetActive(on);

    /// <summary>It is off only while the bonus waits for a ticket that the player lacks.</summary>
    public void SetInteractable(bool on)
    {
        m_Button.Interactable = on;
        m_TicketHint.SetActive(!on);
    }

    /// <summary>
    /// Independent of EnableRVTicket, although both signs sit in the same place, so a caller that
    /// turns one on should turn the other off.
    /// </summary>
    public void EnableRV(bool on) => m_RVGo.SetActive(on);

    public void EnableRVTicket(bool on, string text)
    {
        m_RVTicketGo.SetActive(on);
        m_RVTicketCountText.Text = text;
    }

    /// <summary>
    /// Levels count from zero but are shown from one, so level 0 reads as 1 and level 4 as 5. At
    /// the top the level number is ignored, and the bar goes, as there is no next level to fill it
    /// for.
    /// </summary>
    public void SetLevel(int level, bool top)
    {
        m_BarContainer.SetActive(!top);
        m_LevelText.Text = top
            ? LocaManager.Format("General_Max")
            : LocaManager.Format("General_LevelNumber", ("Number", level + 1));
    }

    public void SetValueText(string text) => m_ValueText.Text = text;

    public void SetRVCount(string text) => m_RVCountText.Text = text;

    public void SetFill(float fill) => m_FillBar.FillAmount = fill;

    public void SetRemTime(string text) => m_RemTimeText.Text = text;

    public void OnActivateButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        TimedBonusManager.Instance.OnTimedBonusButton(m_Key);
    }

    protected override void Wake() =>
        m_RVTicketImage.Sprite = CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.VIDEO_TICKET);
}
