namespace Tebrovan.Progression;

public sealed partial class SkillManager
{
    private void OnGamePhaseChanged(GamePhase _oldPhase, GamePhase _newPhase) { }
}
