/*
 * Lays a message between two arrows on a coloured strip. The constructor builds the row and
 * attaches this component to it, and Init then supplies the colour, the text and one sprite for
 * both arrows.
 */
namespace Tebrovan.Ui;

/// <summary>The line in a ranking above which players are promoted, or below which they are demoted.</summary>
public sealed class LeagueRankingThresholdUI : Component
{
    private readonly Image m_Background;
    /// <summary>
    /// Created before the constructor's body runs, which places one on each side of the message.
    /// </summary>
    private readonly List<Image> m_Arrows = [Kit.Icon(56), Kit.Icon(56)];
    private readonly Label m_MessageText;

    public LeagueRankingThresholdUI() =>
        new Row(20) { Padding = new Insets(16, 0) }
            .Across(76)
            .With(
                m_Background = Kit.Patch(Color.White),
                m_Arrows[0],
                m_MessageText = Kit.Caption().Sized(0, 76).Fitting(Axes.X),
                m_Arrows[1]
            )
            .Attach(this);

    public void Init(Color color, Sprite arrow, string message)
    {
        (m_Background.Color, m_MessageText.Text) = (color, message);
        m_Arrows.ForEach(image => image.Sprite = arrow);
    }
}
