namespace Tebrovan.Ui;

/// <summary>What the shop's popups share: a close button that does nothing else.</summary>
public abstract class ShopPopup<T> : View<T>
    where T : ShopPopup<T>
{
    public void OnCloseButton() => Dismiss();
}
