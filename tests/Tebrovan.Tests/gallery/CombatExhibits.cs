/*
 * Sets up combat scenes and draws them with Exhibit.Picture, so they are not put through the
 * checks that Show makes. Most scenes use an Arena around the exhibit's game: units are placed by
 * name at computed positions, the game runs for a moment so that they are seen in action, and the
 * frame is drawn. The demo at the end starts the game by itself instead. How long a scene runs
 * before its picture decides what can be seen in it.
 */
namespace Tebrovan.Tests;

public static class CombatExhibits
{
    private static readonly string[] s_germs =
    [
        "Walker",
        "Runner",
        "Tough",
        "Mite",
        "Splitter",
        "Splitling",
        "Spitter",
        "Mender",
        "Shell",
    ];

    private static readonly string[] s_elites = ["EliteStar", "EliteBrute", "EliteMother", "EliteLancer"];

    [Exhibit(EnglishOnly = true)]
    public static void Germs(Exhibit exhibit)
    {
        var arena = new Arena(exhibit.Game);
        // Nine germs and their Grade2 forms make 18, five to a row. Index 7 is column 2 of row 1,
        // so it stands at 0 across and 16.5 along.
        foreach (var (index, kind) in s_germs.Concat(s_germs.Select(germ => $"Grade2/{germ}")).Index())
            arena.Place(kind, index % 5 * 1.75f - 3.5f, 18.4f - index / 5 * 1.9f);
        // Eight elites in two rows of four, at 10 and 6.8, below the germs.
        foreach (var (index, kind) in s_elites.Concat(s_elites.Select(elite => $"Grade2/{elite}")).Index())
            arena.Place(kind, index % 4 * 2.5f - 3.75f, 10 - index / 4 * 3.2f);
        arena.Game.Run(0.2f);
        exhibit.Picture("Germs");
    }

    /// <summary>A row for each status, on a small, an ordinary and a large germ.</summary>
    [Exhibit(EnglishOnly = true)]
    public static void StatusEffects(Exhibit exhibit)
    {
        var arena = new Arena(exhibit.Game);
        Action<CombatUnit_Enemy>[] statuses =
        [
            germ => germ.Freeze(9),
            germ => germ.Stun(9),
            germ => germ.Burn(new IdlePill(), 9, 0.3f, 2),
            germ => germ.Poison(new IdlePill(), 9, 0.3f, 2),
            germ => germ.Slowdown(9, 0.5f),
            germ => germ.Mark(9, 2),
        ];
        foreach (var (row, afflict) in statuses.Index())
        {
            foreach (var (column, kind) in ((string[])["Mite", "Walker", "Tough", "Splitter"]).Index())
            {
                var germ = arena.Place(kind, column * 2.2f - 3.5f, 17.6f - row * 2.35f);
                // Without speed the germs keep their places in the grid while the effects play.
                germ.m_BaseSpeed = 0;
                afflict(germ);
            }
        }
        arena.Game.Run(0.85f);
        exhibit.Picture("StatusEffects");
    }

    [Exhibit(EnglishOnly = true)]
    public static void Assault(Exhibit exhibit)
    {
        var arena = new Arena(exhibit.Game);
        foreach (var (index, kind) in s_germs.Index())
            arena.Place(kind, index * 0.95f - 3.8f, 9.5f + index % 3);
        arena.Place("EliteLancer", -2.5f, 14);
        GameManager.Instance.CreateFinalBoss();
        arena.Game.Run(8);
        // After the fixed run, waits until at least two damagers are on the stage, so the picture
        // does not depend on exact timing.
        arena.Game.RunUntil(() => Stage.FindAll<CombatDamager>().Count > 1);

        // Done only six frames before the picture, so that the death and the hit are still fresh
        // in it.
        TestGame.Slay(arena.Place("Walker", 3, 12.5f));
        arena.Place("Tough", 0.2f, 10.5f).TakeDamage(30);
        arena.Game.Step(6);
        exhibit.Picture("Assault");

        GameManager.Instance.m_ReviveWavePrefab.Spawn(arena.Base.Position);
        arena.Base.PlayStealLifeEffect();
        arena.Game.Run(0.45f);
        exhibit.Picture("ReviveWave");
    }

    /// <summary>The campaign's bosses, six to each of the fields.</summary>
    [Exhibit(EnglishOnly = true)]
    public static void BossesAndFields(Exhibit exhibit)
    {
        const int PerField = 6;
        var arena = new Arena(exhibit.Game);
        foreach (var (page, field) in Assets.LoadAll<EnviroData>("Enviros").Index())
        {
            for (var i = 0; i < PerField; i++)
            {
                // Field 1 takes battles 6 to 11. The battle is loaded before its boss is created,
                // and the new boss is the last of the arena's enemies.
                GameManager.Instance.LoadBattle(page * PerField + i);
                GameManager.Instance.CreateFinalBoss();
                arena.Enemies[^1].Position = new Vector3(i % 2 * 4.6f - 2.3f, 0, 16.6f - i / 2 * 4.7f);
            }
            // Loading a battle that holds only the field puts all six bosses on it for one
            // picture.
            GameManager.Instance.LoadBattle(new BattleData { m_Enviro = field });
            arena.Game.Run(0.3f);
            exhibit.Picture($"Bosses-{field.Name}");
            // The bosses must be gone before the next field, or they would stand in its picture
            // too.
            arena.Enemies.ForEach(boss => boss.Node.Destroy());
            arena.Game.Step();
        }
    }

    [Exhibit]
    public static void CombatDemo(Exhibit exhibit)
    {
        exhibit.Game.Configure = options => options with { Demo = Demo.Combat };
        exhibit.Game.Start().Press(Key.Space);
        exhibit.Game.Run(4.5f);
        exhibit.Picture("CombatDemo");
    }
}
