/*
 * Builds a row once and lets its owner refill it through small setters. LeaguePopup makes a new
 * row for each entry, while LeagueRankScrollingPopup gives the same rows other ranks as they
 * scroll. Each setter overwrites its own part and leaves the others, so a reused row needs all of
 * them to lose its former look.
 */
namespace Tebrovan.Ui;

/// <summary>One row of a ranking: rank, portrait, name and score.</summary>
public sealed class LeagueRankingUI : Component
{
    private readonly Image m_BackgroundImage;
    private readonly Element m_PlayerContainer;
    private readonly Label m_PseudoText;
    private readonly Label m_RankingText;
    private readonly Image m_ScoreIcon;
    private readonly Label m_ScoreText;
    private readonly Image m_FrameIcon;
    private readonly Image m_AvatarIcon;

    public LeagueRankingUI()
    {
        // The row keeps the portrait's two images, through which Init changes the sprites.
        var portrait = new Portrait(100);
        (m_FrameIcon, m_AvatarIcon) = (portrait.Frame, portrait.Avatar);
        new Row(14) { Padding = new Insets(14, 0, 20, 0) }
            .Across(120)
            .With(
                m_BackgroundImage = Kit.Plate(Color.White),
                m_PlayerContainer = Kit.Highlight(Palette.Gold).Filling(-8),
                m_RankingText = Kit.Body().Sized(104, 80),
                portrait,
                m_PseudoText = Kit.Body().Literal().Aligned(Anchor.Left).Sized(0, 80).Flexible(),
                Kit.Counter(m_ScoreIcon = Kit.Icon(0), m_ScoreText = Kit.Body(), 216)
            )
            .Attach(this);
    }

    public void Init(string name, Color color, Sprite? frame, Sprite? avatar)
    {
        (m_PseudoText.Text, m_BackgroundImage.Color) = (name, color);
        (m_FrameIcon.Sprite, m_AvatarIcon.Sprite) = (frame, avatar);
    }

    /// <summary>
    /// Called with false as well as true, since the highlight stays as it was last set.
    /// </summary>
    public void SetPlayer(bool isPlayer) => m_PlayerContainer.SetActive(isPlayer);

    /// <summary>
    /// Adds nothing to the rank, so a caller that counts from 0 adds 1 first.
    /// </summary>
    public void SetRanking(int rank) => m_RankingText.Text = $"#{rank}";

    public void SetScore(int score, Sprite? icon) => (m_ScoreText.Text, m_ScoreIcon.Sprite) = (score.ToString(), icon);
}
