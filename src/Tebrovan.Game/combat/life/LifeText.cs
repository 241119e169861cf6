/*
 * Writes life to a label as an amount, an amount with its total, or a percentage, depending on
 * m_DisplayMode.
 */
using static System.FormattableString;

namespace Tebrovan.Combat;

/// <summary>A unit's life as a number.</summary>
public sealed class LifeText : LifeVisual
{
    public required Label m_LifeText;
    public DisplayMode m_DisplayMode;

    /// <summary>Regeneration reports every frame, but the text is written only when its numbers change.</summary>
    private (DisplayMode Mode, int Amount, int Total)? _shown;

    public enum DisplayMode
    {
        LIFE,
        LIFE_AND_TOTAL_LIFE,
        LIFE_PERCENT,
    }

    public override void SetLife(float life, float totalLife)
    {
        // Rounding comes before the comparison, so a rise from 41.6 to 41.9 stays 42 and leaves
        // the label alone. The mode is compared too, so a changed mode shows at the next SetLife.
        var amount = Scalar.Round(m_DisplayMode == DisplayMode.LIFE_PERCENT ? life / totalLife * 100 : life);
        var total = Scalar.Round(totalLife);
        if (_shown == (m_DisplayMode, amount, total))
            return;

        _shown = (m_DisplayMode, amount, total);
        m_LifeText.Text = m_DisplayMode switch
        {
            DisplayMode.LIFE => Invariant($"{amount}"),
            DisplayMode.LIFE_AND_TOTAL_LIFE => Invariant($"{amount}/{total}"),
            DisplayMode.LIFE_PERCENT => Invariant($"{amount}%"),
            _ => m_LifeText.Text,
        };
    }
}
