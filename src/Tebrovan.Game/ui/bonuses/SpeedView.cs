namespace Tebrovan.Ui;

/// <summary>The button of the speed bonus, in the menu and in battle.</summary>
public sealed partial class SpeedView : View<SpeedView>
{
    private readonly Label m_TimerText;
    private readonly KitButton m_Button;
    private readonly Label m_SpeedText;
    private readonly Element m_RVGo;
    private readonly Element m_RVTicketGo;
    private readonly Image m_RVTicketImage;
    private readonly Button m_TicketHint = TicketHint.Over();

    /// <summary>Whether the bonus is on offer, and for what, or else whether double speed is switched on.</summary>
    public enum State
    {
        ACTIVABLE_BY_RV,
        ACTIVABLE_BY_TICKET,
        AVAILABLE,
        TAKEN,
    }

    public void ChangeState(State state)
    {
        m_Button.SetTone(state is State.AVAILABLE or State.TAKEN ? Tone.Gold : Tone.Sky);
        m_SpeedText.Text = state == State.AVAILABLE ? "x1" : "x2";
        m_RVGo.SetActive(state == State.ACTIVABLE_BY_RV);
        m_RVTicketGo.SetActive(state == State.ACTIVABLE_BY_TICKET);
    }

    /// <summary>It is off only while the bonus waits for a ticket that the player lacks.</summary>
    public void SetInteractable(bool on)
    {
        m_Button.Interactable = on;
        m_TicketHint.SetActive(!on);
    }

    public void EnableTimer(bool on) => m_TimerText.SetActive(on);

    public void SetTimer(string text) => m_TimerText.Text = text;

    public void SetVisible(bool on) => Node.SetActive(on);

    public void OnSpeedButton()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        TimedBonusManager.Instance.OnSpeedBonusButton();
        Log.Warning("点击倍速....");
    }

    protected override void Wake()
    {
        base.Wake();
        m_RVTicketImage.Sprite = CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.VIDEO_TICKET);
    }
}
