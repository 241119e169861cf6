/*
 * Builds the final boss and ties its death to victory. CreateFinalBoss spawns the body, gives it
 * configured stats and a model dressed for this battle, then applies the usual enemy modifiers and
 * sets it fighting. It is never added to m_Enemies, so range queries and the generic slowdown pass
 * it by.
 */
using RemoteClasses;

namespace Tebrovan.Battle;

// The boss whose death wins a regular battle.
public sealed partial class GameManager
{
    /// <summary>How far behind the spawn line it appears, being so large.</summary>
    private const float c_FinalBossSetback = 2;

    public EnemyData m_FinalBossData = null!;
    public Template<BossModel> m_FinalBossModelPrefab = null!;

    public void CreateFinalBoss()
    {
        BattleScreen.SetWaveText(LocaManager.Instance.GetText("General_FinalBoss"));
        Announce("General_BossIncoming");

        var boss = m_CurrentEnviro.SpawnEnemy(m_FinalBossData.m_EnemyPrefab, c_MidField, c_FinalBossSetback, 0);
        var stats = FinalBossStats.GetConfig();
        boss.m_EnemyData = m_FinalBossData;
        // The config's base stats replace the prefab's; loop, adaptive and raid modifiers come on
        // top of them below.
        boss.m_BaseAttackDamage = stats.baseDamage;
        boss.m_BaseLife = stats.baseLife;

        var model = m_FinalBossModelPrefab.SpawnUnder(boss.Node);
        Dress(model, BossManager.Instance, m_BattleIndex);
        boss.SetModel(model.m_EnemyModel);
        boss.Init();
        ApplyEnemyModifiers(boss, m_FinalBossData);
        // Without a damage handler, hits on the boss earn no experience. Its death calls End
        // directly, which does nothing if the battle is already decided.
        boss.Play(Teams.Enemies, Teams.Player, null, _ => End(true));
    }

    private static void Dress(BossModel model, BossManager looks, int battleIndex)
    {
        model.SetColor(looks.GetColor(battleIndex));
        model.SetShape(looks.GetShape(battleIndex));
        model.SetGlow(looks.GetGlow(battleIndex));
        model.SetEyeAnimator(looks.GetBattleEyeController(battleIndex));
        model.SetMouth(looks.GetMouth(battleIndex));
        // The same two variables serve all three accessories, so each pair must reach the model
        // before the next call overwrites it.
        looks.GetTopAccessory(battleIndex, out var sprite, out var mask);
        model.SetTopAccessory(sprite, mask);
        looks.GetMiddleAccessory(battleIndex, out sprite, out mask);
        model.SetMiddleAccessory(sprite, mask);
        looks.GetBottomAccessory(battleIndex, out sprite, out mask);
        model.SetBottomAccessory(sprite, mask);
    }
}
