namespace Tebrovan.Battle;

/// <summary>Runs the special battles.</summary>
public sealed partial class SpecialBattleManager : SingletonMB<SpecialBattleManager>
{
    public void OnSpecialBattleButton() { }

    public bool m_Unlocked;
}
