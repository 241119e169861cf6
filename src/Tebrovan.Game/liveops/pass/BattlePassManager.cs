namespace Tebrovan.LiveOps;

/// <summary>Runs the battle pass.</summary>
public sealed partial class BattlePassManager : SingletonMB<BattlePassManager>
{
    public void OnBattlePassButton() { }
}
