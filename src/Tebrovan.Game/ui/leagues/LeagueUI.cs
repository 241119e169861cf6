namespace Tebrovan.Ui;

/// <summary>A league's banner in the ladder.</summary>
public sealed class LeagueUI : Component
{
    private readonly Image m_Icon;
    private readonly Label m_NameText;
    private readonly Image m_Background;

    /// <param name="reduced">The small form, for the leagues that the player is not in.</param>
    public LeagueUI(bool reduced) =>
        new Row(24) { Padding = new Insets(28, 0, 28, 8) }
            .Across(reduced ? 112 : 200, reduced ? 60 : 0)
            .With(
                m_Background = Kit.Tile(Color.White),
                m_Icon = Kit.Icon(reduced ? 92 : 170),
                m_NameText = reduced ? Kit.Body() : Kit.Heading()
            )
            .Attach(this);

    public void Init(Sprite icon, string name, Color color) =>
        (m_Icon.Sprite, m_NameText.Text, m_Background.Color) = (icon, name, color);
}
