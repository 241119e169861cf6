namespace Tebrovan.Tests;

public sealed partial class TestGame
{
    /// <summary>Goes from the menu to its shop panel.</summary>
    public PanelUI_Shop OpenShop()
    {
        ClosePopups().Tap("Shop");
        Settle();
        return PreparationView.Instance.m_ShopPanel;
    }
}
