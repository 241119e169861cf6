namespace Tebrovan.Foundation;

/// <summary>The phases of the "Game" scene; the way back from the last is to load the scene again.</summary>
public enum GamePhase
{
    PREPARATION,
    GAME,
    END,
}

/// <summary>Holds the phase of the game and announces every change of it.</summary>
public sealed class FSMManager : SingletonMB<FSMManager>
{
    static FSMManager() => Statics.OnReset(() => onGamePhaseChanged = null);

    public delegate void OnGamePhaseChanged(GamePhase _oldPhase, GamePhase _newPhase);

    /// <summary>Raised before the new phase is stored. It outlives the scene, so listeners must leave it.</summary>
    public static event OnGamePhaseChanged? onGamePhaseChanged;

    public GamePhase CurrentPhase { get; private set; }

    public void ChangePhase(GamePhase phase)
    {
        onGamePhaseChanged?.Invoke(CurrentPhase, phase);
        CurrentPhase = phase;
    }

    protected override void Start() => ChangePhase(GamePhase.PREPARATION);
}
