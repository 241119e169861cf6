namespace Tebrovan.Progression;

/// <summary>Pays old saves back for the upgrades that skills have replaced.</summary>
public sealed class IncrementalManager : SingletonMB<IncrementalManager>
{
    /// <summary>More than anyone can have bought; it ends the refund of a damaged save.</summary>
    private const int c_HighestStep = 1000;

    public void RefundSystem()
    {
        foreach (var incremental in Assets.LoadAll<IncrementalData>("Incrementals"))
        {
            var bought = Math.Clamp(incremental.GetStep(), 0, c_HighestStep);
            foreach (
                var price in Enumerable.Range(0, bought).Select(incremental.GetPrice).TakeWhile(price => price >= 0)
            )
                CurrencyManager.Instance.EarnCurrency(
                    GameCurrencyType.SC,
                    price,
                    TrackingCurrencyPlacement.SystemRefund
                );
            incremental.SetStep(0);
        }
    }
}
