/*
 * Shows a stat's name over its value, with the gain beside the value in green. ShardablePopupView
 * sets the name once and writes the value and gain at each refresh.
 */
namespace Tebrovan.Ui;

/// <summary>One stat of a pill or accessory: its name, its value, and what the next level adds.</summary>
public sealed class ShardableStatUI : Component
{
    private readonly Label m_NameText;
    private readonly Label m_ValueText;
    private readonly Label m_OffsetText;

    public ShardableStatUI() =>
        new Element()
            .With(
                Kit.Well(),
                m_NameText = Kit.Caption().Quiet().At(Anchor.Top, 0, -8).Across(42, 10),
                new Row(16)
                    .At(Anchor.Bottom, 0, 8)
                    .With(m_ValueText = Kit.Body(), m_OffsetText = Kit.Body().Colored(Palette.Go))
            )
            .Attach(this);

    public void SetName(string text) => m_NameText.Text = text;

    public void SetValue(string text) => m_ValueText.Text = text;

    /// <summary>
    /// The text is used only when shown is true. When it is false the old text stays in the hidden
    /// label, to be overwritten when it is next shown.
    /// </summary>
    public void SetOffset(bool shown, string text)
    {
        m_OffsetText.SetActive(shown);
        if (shown)
            m_OffsetText.Text = text;
    }
}
