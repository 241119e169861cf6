namespace Tebrovan.Ui;

/// <summary>A page of the menu with counters of its own for soft and hard currency, where the top bar stands on it.</summary>
public abstract class BalancePanelUI : PanelUI
{
    protected readonly Label m_SCText = Kit.Body();
    protected readonly Label m_HCText = Kit.Body();

    protected BalancePanelUI() => Present(CurrencyView.CorneredCounters(m_SCText, m_HCText));

    protected override void Start()
    {
        OnCurrencyChanged(GameCurrencyType.SC);
        OnCurrencyChanged(GameCurrencyType.HC);
        CurrencyManager.Instance.onCurrencyChanged += OnCurrencyChanged;
    }

    protected override void OnDestroyed() => CurrencyManager.InstanceOrNull?.onCurrencyChanged -= OnCurrencyChanged;

    private void OnCurrencyChanged(GameCurrencyType _CurrencyType)
    {
        var counter = _CurrencyType switch
        {
            GameCurrencyType.SC => m_SCText,
            GameCurrencyType.HC => m_HCText,
            _ => null,
        };
        counter?.Text = CurrencyStr.Format(CurrencyManager.Instance.GetCurrency(_CurrencyType));
    }
}
