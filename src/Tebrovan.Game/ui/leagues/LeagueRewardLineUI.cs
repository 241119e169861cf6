/*
 * Pairs a text for the ranks with a row of rewards. LeagueInfoPopup spawns these lines, sets the
 * text and adds the rewards one by one.
 */
namespace Tebrovan.Ui;

/// <summary>A range of ranks and what it wins.</summary>
public sealed class LeagueRewardLineUI : Component
{
    private readonly Label m_RankingText;
    private readonly Row m_RewardContainer;

    public LeagueRewardLineUI() =>
        new Row(8) { Padding = new Insets(16, 0) }
            .Across(132)
            .With(
                Kit.Plate(Palette.Raised),
                m_RankingText = Kit.Body().Colored(Palette.Gold).Sized(200, 100),
                m_RewardContainer = new Row(12).Flexible()
            )
            .Attach(this);

    public void SetRankingText(string text) => m_RankingText.Text = text;

    /// <summary>
    /// Adds to the rewards already there; to start over, the whole line is replaced.
    /// </summary>
    public void RegisterReward(Sprite? icon, int amount) =>
        new CurrencyLine(72, Kit.Body()).ShowIn(m_RewardContainer, icon, amount);
}
