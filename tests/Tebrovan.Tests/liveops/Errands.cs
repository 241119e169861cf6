namespace Tebrovan.Tests;

/// <summary>Gives a game quests and a pass of the test's own, and works their screens.</summary>
internal static class Errands
{
    public static DailyQuestManager Quests => DailyQuestManager.Instance;

    public static BattlePassManager Pass => BattlePassManager.Instance;

    /// <summary>A daily or weekly quest that pays one unit of a currency.</summary>
    public static Errand Errand(string name, string kind, string fields, string pays = "RAID_TICKET") =>
        new(
            name,
            $"""
            "$type": "DailyQuest_{kind}", "m_QuestLocaId": "Quest_WinBattles", "m_RewardType": "{pays}", "m_DefaultReward": 1, {fields}
            """
        );

    /// <summary>One that asks for nothing.</summary>
    public static Errand Gift(string name, string fields = "") =>
        Errand(name, "KillXEnemies", "\"m_Goal\": 0, " + fields);

    public static Errand PassErrand(string name, string kind, string fields, int points = 100) =>
        new(name, $""" "$type": "BattlePassQuest_{kind}", "m_Reward": {points}, {fields}""");

    public static TestGame WithQuests(this TestGame game, Errand[] daily, Errand[] weekly, int count = 9)
    {
        game.Content["templates/TestQuests.json"] = Each(
            daily.Concat(weekly).Select(quest => (quest.Name, quest.Fields))
        );
        game.Content["scene/DailyQuestManager.json"] = $$"""
            {
              "m_MaxRollingQuestWithRV": 1, "m_DailyQuestLeagueReward": 10, "m_WeeklyQuestLeagueReward": 40,
              "m_DailyQuestCount": {{count}}, "m_DailyQuests": {{Names(daily)}},
              "m_WeeklyQuestCount": {{count}}, "m_WeeklyQuests": {{Names(weekly)}},
            }
            """;
        return game.Saved("DailyQuestUnlock", 1);
    }

    /// <summary>A season of 10 days with 3 levels of 100 points. The tracks pay 1, 10 and 100 units of one reward.</summary>
    public static TestGame WithPass(this TestGame game, Errand[] quests, string pays = "BOSS_RUSH_KEY")
    {
        var rewards = ((int[])[1, 10, 100]).Select(amount =>
            $$"""{ "m_RewardType": "{{pays}}", "m_RewardAmount": {{amount}}, "m_RewardIcon": "icons/gift" }"""
        );
        game.Content["data/BattlePass/Levels/_folder.json"] =
            """{ "exclusive": true, "type": "BattlePassLevelData" }""";
        game.Content["data/BattlePass/Levels/Test.json"] = Each(
            Enumerable
                .Range(1, 3)
                .Select(level =>
                    ($"{level}", $""" "m_LevelIndex": {level}, "m_RewardsByClass": [{string.Join(',', rewards)}]""")
                )
        );
        game.Content["templates/TestPassQuests.json"] = Each(quests.Select(quest => (quest.Name, quest.Fields)));
        game.Content["scene/BattlePassManager.json"] = $$"""
            {
              "m_UnlockBattleIndex": 0, "m_PassDayCount": 10, "m_LevelUpPointCount": 100, "m_LoopRewardType": "{{pays}}",
              "m_QuestCount": 9, "m_Quests": {{Names(quests)}},
            }
            """;
        return game.Switched("BattlePassSystem.enableSystem");
    }

    /// <summary>Taps a button of the menu, and then a tab of the popup that it opens.</summary>
    public static TestGame Open(this TestGame game, string button, string? tab = null)
    {
        game.ClosePopups().Tap(button);
        game.Settle();
        if (tab is not null)
            game.Tap(tab);
        return game;
    }

    /// <summary>The quests on show, from the top.</summary>
    public static List<QuestUI> Rows() =>
        [.. TestGame.Shown<Element>().Select(element => element.Get<QuestUI>()).OfType<QuestUI>()];

    public static List<string> RowNames() => Rows().ConvertAll(row => row.GetQuestName());

    public static void Claim(this TestGame game, string quest) =>
        game.Tap("Claim", Rows().Single(row => row.GetQuestName() == quest).Node);

    /// <summary>Taps the buttons of a name for as long as one of them answers.</summary>
    public static void TapAll(this TestGame game, string name, Node? within = null)
    {
        for (
            var taps = 0;
            TestGame.Shown<Button>(within).Find(button => button.Name == name && button.CanBeTapped) is { } button;
            taps++
        )
        {
            Assert.True(taps < 30, $"{button} never stops answering.");
            game.Tap(button);
        }
    }

    public static bool HasDot(string menuButton) =>
        TestGame
            .Shown<Image>(PreparationView.Instance.Node.Find(menuButton))
            .Exists(image => image.Sprite?.Name == "ui/dot");

    /// <summary>The simplest deed: a free summon, whose popup is put away.</summary>
    public static void Summon(int shards = 1)
    {
        InvocationManager.Instance.SummonShards(InvocationType.PILL, shards);
        ShardRewardPopupView.Instance.Hide();
    }

    private static string Names(Errand[] quests) =>
        $"[{string.Join(',', quests.Select(quest => $"\"{quest.Name}\""))}]";

    private static string Each(IEnumerable<(string Name, string Fields)> entries) =>
        $$"""{ "$each": { {{string.Join(',', entries.Select(entry => $$""" "{{entry.Name}}": { {{entry.Fields}} }"""))}} } }""";
}

/// <summary>The template of a test's quest.</summary>
internal sealed record Errand(string Name, string Fields);
