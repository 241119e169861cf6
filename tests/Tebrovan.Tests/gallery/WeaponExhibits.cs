/*
 * Pictures the attack and the ultimate of each pill in the table against the same crowd. For every
 * pill a new fight is started and killed again, so no upgrade or germ carries over to the next.
 * Within a fight the order matters: the pill is added and its stats changed, the crowd is spawned,
 * and only then is it fired.
 */
namespace Tebrovan.Tests;

public static class WeaponExhibits
{
    private static readonly string[] s_kinds = ["Walker", "Tough", "Runner", "Mender", "Spitter"];

    /// <summary>For each pill, the seconds after which its attack and its ultimate are at their fullest.</summary>
    private static readonly Dictionary<string, (float Attack, float Ultimate)> s_moments = new()
    {
        ["Laser"] = (0.42f, 1.7f),
        ["Globule"] = (0.62f, 0.7f),
        ["Lightning"] = (0.33f, 0.3f),
        ["Fire"] = (0.7f, 1.2f),
        ["Precision"] = (0.4f, 0.6f),
        ["Poison"] = (0.56f, 0.75f),
        ["Shockwave"] = (0.6f, 0.9f),
        ["Shotgun"] = (0.5f, 1.7f),
        ["Plasma"] = (0.85f, 0.85f),
    };

    [Exhibit(EnglishOnly = true)]
    public static void AttacksAndUltimates(Exhibit exhibit)
    {
        var game = exhibit.Game;
        foreach (var (path, text) in Skirmish.Game().Content)
            game.Content[path] = text;

        foreach (var (name, moments) in s_moments)
        {
            game.Fighting().Settle();
            GameManager.Instance.AddPill(Assets.Load<PillData>("Pills/" + name));
            // Single throws unless exactly one pill is on the stage, so the fight must start
            // without any.
            var pill = Stage.FindAll<Pill>().Single();
            pill.ApplyStat(Constants.c_PillCooldownKey, 1000);
            pill.ApplyStatOffset(Constants.c_PillExtraShotCountKey, 1);
            game.Run(1.5f);

            SpawnCrowd();
            FiringRange.PullTrigger(game, pill);
            game.Run(moments.Attack);
            exhibit.Picture($"Weapon-{name}");

            // Moves the crowd two units away before the ultimate, to make up for its advance since
            // the first picture.
            TestGame.LivingEnemies().ForEach(enemy => enemy.Position += Directions.Forward * 2);
            game.Run(0.8f);
            Assets.Load<CardData>($"Cards/{name}/Ultimate").Select();
            game.Run(moments.Ultimate);
            exhibit.Picture($"Weapon-{name}-Ultimate");
            game.Kill();
        }
    }

    /// <summary>Germs too sturdy to die, so that every picture has the same crowd.</summary>
    private static void SpawnCrowd()
    {
        for (var i = 0; i < 12; i++)
        {
            // The remainder spreads the germs over seven lanes from -3.75 to 3.75: germs 0, 1 and
            // 2 stand at x = 1.25, -3.75 and 0. Depth grows by 0.62 a germ, from 10 to 16.82.
            // Nothing is random, so the layout repeats.
            var place = new Vector3(((i * 3 + 4) % 7 - 3) * 1.25f, 0, 10 + i * 0.62f);
            GameManager.Instance.SpawnEnemy(Assets.Load<EnemyData>("Enemies/" + s_kinds[i % s_kinds.Length]), place);
            // Takes the last living enemy to be the one just spawned.
            TestGame.LivingEnemies()[^1].OverrideStat(CombatUnit.StatType.LIFE, 300);
        }
    }
}
