namespace Tebrovan.Publisher;

/// <summary>Hears of every completed purchase; none is reported.</summary>
public sealed class TrackerManager : Component
{
    protected override void Wake() => ShopManager.InstanceOrNull?.onIAPBought += OnIAPBought;

    protected override void OnDestroyed() => ShopManager.InstanceOrNull?.onIAPBought -= OnIAPBought;

    private void OnIAPBought(string offerKey) { }
}
