namespace Tebrovan.Ui;

/// <summary>The top bar with the balances of soft and hard currency.</summary>
public sealed partial class CurrencyView : View<CurrencyView>
{
    /// <summary>Under the profile, in the middle of the screen.</summary>
    private static readonly Vector2 s_centred = new(0, -220);

    /// <summary>
    /// At the same height in the left corner, leaving the right for the panel's title or its own button. Higher up it
    /// would cover the profile, which stays on every panel.
    /// </summary>
    private static readonly Vector2 s_cornered = new(-255, -220);

    private readonly Label m_HCText;
    private readonly Label m_SCText;
    private readonly Element rt;

    public void SetHC(int value) => m_HCText.Text = CurrencyStr.Format(value);

    public void SetSC(int value) => m_SCText.Text = CurrencyStr.Format(value);

    public void SetVisible(bool visible)
    {
        Node.SetActive(visible);
        RefeshLayout();
    }

    /// <summary>Lays the bar out now, which asking for its size does.</summary>
    public void RefeshLayout() => _ = rt.Extent;

    /// <summary>Puts the bar in the middle under the profile, or in the left corner for the panels with a title of their own.</summary>
    public void SetRt(bool centred) => rt.Offset = centred ? s_centred : s_cornered;
}
