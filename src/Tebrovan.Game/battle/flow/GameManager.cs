namespace Tebrovan.Battle;

/// <summary>Runs a battle.</summary>
public sealed partial class GameManager : SingletonMB<GameManager>
{
    public void LoadBattle(int battleIndex) { }

    public void ClaimHCReward(Vector3 position) { }

    public int GetSCReward(int battleIndex) => 0;

    public int GetHCReward(int battleIndex) => 0;

    public int GetShardReward(int battleIndex) => 0;

    public int GetEquipmentPartReward(int battleIndex) => 0;

    public void SpawnEnemy(EnemyData data, Vector3 position) { }

    public void SetBonusDamageMultiplier(float value) { }

    public void SetBonusRewardMultiplier(float value) { }

    public void SetBonusLifeMultiplier(float value) { }

    public void SetTargetTimeScale(float value) { }
}
