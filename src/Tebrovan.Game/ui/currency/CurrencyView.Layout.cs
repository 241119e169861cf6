namespace Tebrovan.Ui;

public sealed partial class CurrencyView
{
    private const float CounterWidth = 256;

    public CurrencyView() =>
        Present(
            rt = new Row(16)
                .CenteredOn(Anchor.Top, s_centred.X, s_centred.Y)
                .With(
                    Kit.Counter(new Image("currency/soft"), m_SCText = Kit.Body("0"), CounterWidth),
                    Kit.Counter(new Image("currency/hard"), m_HCText = Kit.Body("0"), CounterWidth)
                )
        );
}
