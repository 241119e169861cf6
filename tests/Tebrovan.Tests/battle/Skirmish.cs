/*
 * Supplies the battle tests with a small, predictable campaign and with short ways to set up,
 * drive and read a game. Game builds a TestGame whose content replaces the balancing data; Saved,
 * Switched and InSandbox adjust it in a chain; and Fighting starts it and enters the first battle.
 * Settings belong before that start, because the game loads them there. The other members read the
 * running game through its managers, so they need a started game. Expected values in the tests are
 * worked out from the numbers here, so changing one of them shifts results in several test
 * classes.
 */
namespace Tebrovan.Tests;

/// <summary>A small campaign with round numbers, on which the rules of a battle are tested.</summary>
/// <remarks>Its battles have 3, 6 and 3 waves of 8 seconds; the last two loop. Its cards do nothing unless a test brings others.</remarks>
internal static class Skirmish
{
    /// <summary>
    /// Three foes a wave give the six-wave battle 18 in all, a number the special battle tests rely
    /// on. These foes give no experience, so card choices come only when a test asks for them.
    /// </summary>
    private const string Wave = """{ "m_Duration": 8, "m_Enemies": ["3 x TestFoes/Plain"] }""";
    /// <summary>
    /// Finishing such a wave reaches a milestone of 7 hard currency, which is paid only while the
    /// switch for rewards during battle is on.
    /// </summary>
    private const string MarkedWave =
        """{ "m_Duration": 8, "m_Enemies": ["TestFoes/Plain"], "m_HasHCReward": true, "m_HCRewardAmount": 7 }""";

    /// <summary>
    /// Like the managers below, this is looked up on each use and not stored, so a test that kills
    /// and restarts its game goes on with the current instance.
    /// </summary>
    public static GameManager Flow => GameManager.Instance;

    public static CardManager Cards => CardManager.Instance;

    public static SaveManager Save => SaveManager.Instance;

    /// <summary>
    /// Reads the cards from the faces on the choice screen, so the result means something only
    /// while a choice is open.
    /// </summary>
    public static List<CardData> Offered => CardChoiceView.Instance.m_CardUIs.ConvertAll(face => face.GetCardData());

    /// <param name="cards">Entries of a "$each", made with <see cref="Card"/>.</param>
    public static TestGame Game(int battle = 0, params string[] cards) =>
        new()
        {
            Save = { ["Battle"] = battle },
            Content =
            {
                ["scene/GameManager.json"] = """
                    {
                      "m_PosIntervalCount": 2, "m_XPPointBase": 10, "m_XPPointOffsets": [5, 7, 9],
                      "m_SCBase": 10, "m_SCOffset": 5, "m_HCBase": 20, "m_HCOffset": 10, "m_MaxHC": 35,
                      "m_ShardBase": 10, "m_ShardOffset": 0, "m_MaxShard": 10,
                      "m_EquipmentFirstWinBase": 30, "m_EquipmentRepeatWinBase": 10,
                      "m_LastBattleWinLeaguePoints": 50, "m_PreviousBattleWinLeaguePoints": 15,
                      "m_SpecialBattleWinLeaguePoints": 30, "m_SpecialBattleLoseLeaguePoints": 10,
                      "m_ReviveDuration": 4, "m_ReviveLifePercent": 0.5,
                      "m_EndCurrencyRVs": [
                        { "m_RVName": "Parts", "m_CurrencyType": "EQUIPMENT_PART", "m_Amount": 5 },
                        { "m_RVName": "Coins", "m_CurrencyType": "SC", "m_Amount": 50 },
                      ],
                    }
                    """,
                ["scene/ReviveView.json"] = """{ "m_MaxRVCount": 1, "m_ReviveCosts": [10, 20] }""",
                ["scene/CardManager.json"] = """{ "m_MaxChoiceCount": 3, "m_CoreBalancingFolders": ["TestCards"] }""",
                [
                    "data/TestCards.json"
                ] = $$"""
                    {
                      "m_ColorData": "CardColors/Life",
                      "$each": { {{string.Join(
                        ',',
                        cards.Length > 0 ? cards : [Card("A"), Card("B"), Card("C"), Card("D")]
                    )}} },
                    }
                    """,
                ["data/TestFoes.json"] = """
                    {
                      "$type": "EnemyData", "m_EnemyPrefab": "Walker", "m_LoopLifeOffset": 2,
                      "$each": {
                        "Plain": { "m_XPMode": "NO_XP" },
                        "OnKill": { "m_XPMode": "XP_ON_KILL", "m_XPReward": 10 },
                        "OnDamage": { "m_XPMode": "XP_ON_DAMAGE", "m_XPReward": 20 },
                        "Elite": { "m_XPMode": "CHOICE_ON_KILL" },
                      },
                    }
                    """,
                ["data/Battles/_folder.json"] = """{ "exclusive": true }""",
                [
                    "data/Battles/Test.json"
                ] = $$"""
                    {
                      "m_Enviro": "Enviros/Gut",
                      "$each": {
                        "Long": { "m_Order": 2, "m_IsLoopable": true, "m_Waves": [{{string.Join(
                        ',',
                        Enumerable.Repeat(Wave, 6)
                    )}}] },
                        "First": { "m_Order": 1, "m_Waves": [{{Wave}}, {{MarkedWave}}, {{MarkedWave}}] },
                        "Last": { "m_Order": 3, "m_IsLoopable": true, "m_Waves": [{{Wave}}, {{Wave}}, {{Wave}}] },
                      },
                    }
                    """,
            },
        };

    /// <summary>
    /// Writes one named entry for the card list. With no extra fields a comma is left before the
    /// closing brace, so the text relies on a reader that accepts trailing commas. Fields are
    /// pasted in as raw JSON, without braces of their own.
    /// </summary>
    public static string Card(
        string key,
        string fields = "",
        string type = "CardData_Generic",
        bool canBeFirst = true
    ) =>
        $$"""
            "{{key}}": { "$type": "{{type}}", "m_Key": "{{key}}", "m_CanBeFirstPicked": {{(
                canBeFirst ? "true" : "false"
            )}}, {{fields}} }
            """;

    /// <summary>
    /// Puts the pill's key in front of the other fields and completes the type name with the kind,
    /// so a kind must match the end of an existing CardData_Pill type.
    /// </summary>
    public static string PillCard(
        string key,
        string kind,
        string pillKey,
        string fields = "",
        bool canBeFirst = true
    ) => Card(key, $"\"m_PillKey\": \"{pillKey}\", {fields}", "CardData_Pill" + kind, canBeFirst);

    /// <summary>Starts the game and its battle, and answers the first choice.</summary>
    public static TestGame Fighting(this TestGame game)
    {
        // A battle opens with a card choice that holds it up, so the choice is answered here and
        // the caller gets a battle in motion.
        game.Start().StartBattle();
        game.PickCard();
        return game;
    }

    /// <summary>
    /// Values are text, as the switches hold them; the default turns a plain on-off switch on. It
    /// returns the same game so that calls can be chained.
    /// </summary>
    public static TestGame Switched(this TestGame game, string name, string value = "true")
    {
        game.Switches[name] = value;
        return game;
    }

    /// <summary>
    /// Takes numbers as well as text, and replaces an earlier value under the same key, including
    /// the battle that Game has set.
    /// </summary>
    public static TestGame Saved(this TestGame game, string key, object value)
    {
        game.Save[key] = value;
        return game;
    }

    /// <summary>Plays where there are rewarded videos.</summary>
    public static TestGame InSandbox(this TestGame game)
    {
        game.Publisher = PublisherKind.Sandbox;
        return game;
    }

    /// <summary>
    /// Spawns outside the waves, at a fixed spot 12 units along z, so a test can have a foe without
    /// waiting for one.
    /// </summary>
    public static CombatUnit_Enemy SpawnFoe(string kind = "Plain")
    {
        Flow.SpawnEnemy(Assets.Load<EnemyData>("TestFoes/" + kind), new Vector3(0, 0, 12));
        // The new foe is taken to be the last of the living, which holds only while enemies are
        // listed in the order they appeared.
        return TestGame.LivingEnemies()[^1];
    }

    public static int Balance(GameCurrencyType type) => CurrencyManager.Instance.GetCurrency(type);

    /// <summary>
    /// Sums over all pills because a reward's shards may go to any of them; tests can then expect a
    /// total without knowing which pill received it.
    /// </summary>
    public static int Shards() => PillManager.Instance.GetPills().Sum(pill => pill.GetShardCount());

    /// <summary>The amounts that an end screen lists, in order.</summary>
    public static List<int> Listed(Component screen) =>
        [
            .. screen
                .Node.Tree()
                .Where(node => !node.IsDoomed && node.Get<CurrencyLine>() is not null)
                .Select(line => int.Parse(TestGame.Texts(line).Single())),
        ];
}
