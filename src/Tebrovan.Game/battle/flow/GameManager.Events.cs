namespace Tebrovan.Battle;

// What a battle announces to the quests and the pills.
public sealed partial class GameManager
{
    public delegate void OnBattleStarted(int battleIndex);

    public delegate void OnBattleFinished(int battleIndex, bool won);

    public delegate void OnSpecialBattleStarted(SpecialBattleData data);

    public delegate void OnSpecialBattleFinished(SpecialBattleData data, bool won);

    public delegate void OnWaveChanged(int waveIndex);

    public delegate void OnPillAdded(Pill pill);

    public delegate void OnPillFire(Pill pill, int shotCount);

    public delegate void OnEnemyDied(CombatUnit_Enemy enemy);

    public delegate void OnRevive();

    public delegate void OnDoubleEndReward();

    /// <summary>Regular battles only.</summary>
    public event OnBattleStarted? onBattleStarted;

    /// <summary>Regular battles only; raised before their rewards are granted.</summary>
    public event OnBattleFinished? onBattleFinished;

    public event OnSpecialBattleStarted? onSpecialBattleStarted;

    /// <summary>Raised after the rewards are granted.</summary>
    public event OnSpecialBattleFinished? onSpecialBattleFinished;

    public event OnWaveChanged? onWaveStarted;

    public event OnWaveChanged? onWaveFinished;

    public event OnPillAdded? onPillAdded;

    public event OnPillFire? onPillFire;

    /// <summary>Not raised for the final boss, nor once the battle has ended.</summary>
    public event OnEnemyDied? onEnemyDied;

    public event OnRevive? onRevive;

    public event OnDoubleEndReward? onDoubleEndReward;
}
