namespace Tebrovan.Ui;

/// <summary>The row of a daily or weekly quest, whose button also shows what the claim costs.</summary>
public sealed class DailyQuestUI : QuestUI
{
    private readonly Image m_ClaimButtonRVIcon = Badge(Assets.Sprite("icons/video"));
    private readonly Image m_ClaimButtonRVTicketIcon = Badge(
        CurrencyManager.Instance.GetCurrencyIcon(GameCurrencyType.VIDEO_TICKET)
    );

    public DailyQuestUI() => m_ClaimButton.With(m_ClaimButtonRVIcon, m_ClaimButtonRVTicketIcon);

    /// <param name="byRV">The claim costs a video.</param>
    /// <param name="byRVTicket">A ticket would be spent in its place.</param>
    public void SetClaimable(bool claimable, bool byRV, bool byRVTicket)
    {
        SetClaimable(claimable);
        m_ClaimButton.SetTone(byRV ? Tone.Sky : Tone.Go);
        m_ClaimButtonRVTicketIcon.SetActive(byRVTicket);
        m_ClaimButtonRVIcon.SetActive(byRV && !byRVTicket);
    }

    protected override void Claim() => DailyQuestManager.Instance.OnClaimButton(GetQuestName(), ClaimButtonPos);

    private static Image Badge(Sprite? icon) =>
        new Image(icon).Sized(76).CenteredOn(Anchor.TopRight, -24, 0).Rotated(-10).Inactive();
}
