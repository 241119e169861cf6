namespace Tebrovan.Ui;

public sealed partial class CurrencyView
{
    private const float CounterWidth = 256;

    public CurrencyView()
    {
        rt = Counters(m_SCText = Kit.Body("0"), m_HCText = Kit.Body("0"));
        Present(rt.CenteredOn(Anchor.Top, s_centred.X, s_centred.Y));
    }

    /// <summary>
    /// The bar's counters for a panel with balances of its own, standing where the bar stands in the corner, so that
    /// each balance reads once.
    /// </summary>
    public static Row CorneredCounters(Label sc, Label hc) =>
        Counters(sc, hc).CenteredOn(Anchor.Top, s_cornered.X, s_cornered.Y);

    private static Row Counters(Label sc, Label hc) =>
        new Row(16).With(
            Kit.Counter(new Image("currency/soft"), sc, CounterWidth),
            Kit.Counter(new Image("currency/hard"), hc, CounterWidth)
        );
}
