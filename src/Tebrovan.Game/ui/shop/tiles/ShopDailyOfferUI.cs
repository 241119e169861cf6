namespace Tebrovan.Ui;

/// <summary>The tile of a daily offer or of a free gift. It shakes while it can be taken.</summary>
public sealed partial class ShopDailyOfferUI : ShopOfferUI
{
    private readonly KitButton m_Button;
    private readonly Image m_Icon;
    private readonly Image m_RVTicketIcon;
    private readonly Label m_Text;
    private readonly Image m_Notif;
    private readonly Element m_Glow;
    private readonly Element m_Checkmark;
    private readonly Animator m_Animator;
    private bool m_Interactable;

    /// <summary>Sets up a new tile.</summary>
    public ShopDailyOfferUI For(string key, string text, Sprite? icon, bool validated)
    {
        SetOfferKey(key);
        SetIcon(icon);
        SetText(text);
        SetValidated(validated);
        return this;
    }

    public void SetIcon(Sprite? icon) => m_Button.SetIcon(icon);

    public void SetText(string text) => m_Text.Text = text;

    public void SetValidated(bool validated)
    {
        m_Button.SetActive(!validated);
        m_Checkmark.SetActive(validated);
        m_Rewards.Alpha = validated ? TakenAlpha : 1;
    }

    public void SetInteractable(bool interactable)
    {
        m_Button.Interactable = m_Interactable = interactable;
        RestartShake();
    }

    /// <summary>Chooses the price icon of an offer that is paid with a video.</summary>
    public void EnableIcon(bool icon, bool ticketIcon)
    {
        m_Icon.SetActive(icon);
        m_RVTicketIcon.SetActive(ticketIcon);
        m_Button.SetTone(Tone.Sky);
    }

    public void EnableNotif(bool enabled) => m_Notif.SetActive(enabled);

    public void EnableGlow(bool enabled) => m_Glow.SetActive(enabled);

    protected override void Wake() =>
        m_RVTicketIcon.Sprite = CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.VIDEO_TICKET);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        RestartShake();
    }

    /// <summary>Starts from a random point, so that the tiles of a list shake out of step.</summary>
    private void RestartShake()
    {
        if (!Node.IsActive)
            return;

        m_Animator.Speed = m_Interactable ? 1 : 0;
        m_Animator.Play("Shake", m_Interactable ? Chance.Looks.Value() : 0);
    }

    private void OnButtonTap()
    {
        SoundManager.Instance.PlaySFX(Constants.c_SoundUITapKey);
        ShopManager.Instance.OnDailyOfferButtonTap(m_OfferKey);
    }
}
