/*
 * Builds a table of rewards line by line. A caller empties it with ClearRewardLines, adds a line
 * with RegisterRewardLine, and then fills that line through AddLineReward, which finds it by its
 * index.
 */
namespace Tebrovan.Ui;

/// <summary>Lists what each range of ranks wins at the end of the season.</summary>
public sealed class LeagueInfoPopup : View<LeagueInfoPopup>
{
    private readonly Column m_LeagueRewardContainer;
    /// <summary>
    /// Holds the lines in the order of registration, which makes the index the line's number.
    /// </summary>
    private readonly List<LeagueRewardLineUI> m_RewardLineUIs = [];

    public LeagueInfoPopup() =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("League_Rewards"),
                Tone.Gold,
                OnCloseButton,
                new Row(28)
                    .Across(170)
                    .With(
                        Kit.Icon("icons/trophy", 160),
                        Kit.Body().Quiet().Localized("League_Hint").Aligned(Anchor.Left).Sized(0, 170).Flexible()
                    ),
                m_LeagueRewardContainer = new Column(14).Across()
            )
        );

    public void ClearRewardLines()
    {
        m_LeagueRewardContainer.DestroyChildren();
        // The list is emptied along with the container, or index 0 would still lead to a destroyed
        // line.
        m_RewardLineUIs.Clear();
    }

    public void RegisterRewardLine(string text)
    {
        m_RewardLineUIs.Add(Template.Of<LeagueRewardLineUI>().SpawnUnder(m_LeagueRewardContainer));
        m_RewardLineUIs[^1].SetRankingText(text);
    }

    /// <summary>
    /// Lines count from 0, and an index that has not been registered throws.
    /// </summary>
    public void AddLineReward(int line, Sprite? icon, int amount) => m_RewardLineUIs[line].RegisterReward(icon, amount);

    public void OnCloseButton() => Hide();
}
