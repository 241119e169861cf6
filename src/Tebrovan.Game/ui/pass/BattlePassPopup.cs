namespace Tebrovan.Ui;

/// <summary>Shows the battle pass.</summary>
public sealed class BattlePassPopup : View<BattlePassPopup>
{
    public void EnableActivatePremiumButton(bool enabled) { }

    public void EnableActivateVIPButton(bool enabled) { }
}
