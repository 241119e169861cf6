namespace Tebrovan.Ui;

public sealed partial class CurrencyButton
{
    /// <param name="captionKey">With none, the button shows only its price.</param>
    public CurrencyButton(string name, string? captionKey = null)
    {
        m_Button = Kit.Button(name, Tone.Gold, OnClaimButton).Sized(460, 144).Carrying(this);
        m_Button.Content.With(m_CurrencyIcon = Kit.Icon(68), m_CurrencyText = Kit.Heading());
        if (captionKey is null)
            m_Button.Label.Inactive();
        else
            m_Button.Captioned(captionKey).Label.Fitting(Axes.None).Flexible();
    }

    /// <summary>The widget's element, for a screen to place and size; the caption shrinks to fit.</summary>
    public KitButton m_Button { get; }
}
