/*
 * Shows what it is handed and decides nothing itself. The setters overwrite their texts and icons,
 * while RegisterReward adds to what is there, so ClearRewards has to come before a new set of
 * rewards. A tap on the claim button goes to LeagueManager, and this class does not hide the
 * popup.
 */
namespace Tebrovan.Ui;

/// <summary>Announces a season's result and its rewards, and the league that comes next.</summary>
public sealed partial class LeagueEndPopup : View<LeagueEndPopup>
{
    private readonly Image m_LeagueIcon;
    private readonly Label m_LeagueNameText;
    private readonly Label m_LeagueRankText;
    private readonly Row m_RewardContainer;
    private readonly Button m_ClaimButton;
    private readonly Label m_NewLeagueText;
    private readonly Image m_NewLeagueIcon;
    private readonly Label m_NewLeagueNameText;

    /// <summary>
    /// The rank is written as it comes, so 3 shows as "#3"; the caller counts from 1.
    /// </summary>
    public void SetLeagueInfos(Sprite icon, string name, int rank) =>
        (m_LeagueIcon.Sprite, m_LeagueNameText.Text, m_LeagueRankText.Text) = (icon, name, $"#{rank}");

    public void SetNewLeagueText(string text) => m_NewLeagueText.Text = text;

    public void SetNewLeagueInfos(Sprite icon, string name) =>
        (m_NewLeagueIcon.Sprite, m_NewLeagueNameText.Text) = (icon, name);

    public void RegisterReward(Sprite? icon, int amount) => new CurrencyLine().ShowIn(m_RewardContainer, icon, amount);

    public void ClearRewards() => m_RewardContainer.DestroyChildren();

    public Vector2 GetClaimButtonPos() => m_ClaimButton.ScreenPosition;

    public void OnClaimButton() => LeagueManager.Instance.OnClaimRewardButton();
}
