/*
 * Proves for each kind of quest that its own deed completes it and that a similar deed does not
 * count. The kinds are found by reflection, and each is looked up in a table of trials that holds
 * the quest's fields, a decoy and the deed. NewGame puts the quest under the name Subject into
 * either the daily quests or the pass, and Tried finds it again in the running game. The small
 * helpers below are steps that the trials chain together, so many of them return the game.
 */
using static Tebrovan.Tests.Errands;
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class QuestKindTests
{
    private const string Subject = "Subject";
    /// <summary>
    /// A JSON fragment spliced into the fields of the quests that are tied to one special battle.
    /// </summary>
    private const string Mitosis = "\"m_SpecialBattleData\": \"SpecialBattles/Mitosis\"";

    // csharpier-ignore
    private static readonly Dictionary<string, Trial> s_trials = new()
    {
        ["DailyQuest_BeatXBosses"] = new("\"m_BossGoal\": 1", game => Kill(game, "Enemies/Walker"), game => Kill(game, "Enemies/EliteBrute")),
        ["DailyQuest_DoubleEndRewardXTimes"] = new("\"m_DoubleEndRewardGoal\": 1", game => game.WinBattle(), game => game.Tap("DoubleReward")),
        ["DailyQuest_EarnXSoftCurrency"] = new("\"m_SCGoalMult\": 1", _ => SpendCoinsAndEarnGems(), game => game.WinBattle()),
        ["DailyQuest_FinishXBattles"] = new("\"m_BattleGoal\": 2", Lose, game => Win(Win(game), "Crowd")),
        ["DailyQuest_FinishXDailyQuests"] = new("\"m_QuestGoal\": 1, \"m_QuestType\": \"DAILY\"", game => game.Open("Quests", "Weekly").Claim("Prize"), game => game.Open("Quests").Claim("Gift")),
        ["DailyQuest_FireWithPillXTimes"] = new("\"m_FireGoal\": 2, \"m_PillKey\": \"1_LaserPill\"", game => Pick(game, "Globule").Run(15), game => Pick(game, "Laser").Run(8)),
        ["DailyQuest_InvokeXTimes"] = new("\"m_InvokeGoal\": 1, \"m_CheckOffer\": true, \"m_Offer\": \"BIG\"", _ => Buy(InvocationOffer.SMALL), _ => Buy(InvocationOffer.BIG)),
        ["DailyQuest_KillXEnemies"] = new("\"m_Goal\": 2", game => Pick(game, "A"), game => Kill(Kill(game, "Enemies/Walker"), "Enemies/EliteBrute")),
        ["DailyQuest_PickCardXTimes"] = new("\"m_PickGoal\": 1, \"m_CardKey\": \"A\"", game => Pick(game, "Laser"), game => Pick(game, "A")),
        ["DailyQuest_PickXCards"] = new("\"m_CardGoal\": 2", game => game.StartBattle(), game => Pick(Pick(game, "Laser"), "A")),
        ["DailyQuest_PlaySpecialBattleXTimes"] = new($"\"m_PlayGoal\": 1, {Mitosis}", game => Lose(Enter(game, "Crowd")), game => Enter(game, "Mitosis")),
        ["DailyQuest_ReviveXTimes"] = new("\"m_ReviveGoal\": 1", Fall, game => game.Tap("Revive")),
        ["DailyQuest_UpgradeXPills"] = new("\"m_UpgradeGoal\": 1", _ => Summon(200), _ => PillManager.Instance.OnUpgradePillButton(PillManager.Instance.GetPills()[0], default)),
        ["DailyQuest_UpgradeXTimes"] = new("\"m_LevelGoal\": 1", _ => OfferSkills(), ChooseSkill),
        ["DailyQuest_WatchXRV"] = new("\"m_RVGoal\": 2", game => Video(game).CloseVideo(), game => Video(SpendTicket(game)).WatchVideo()),
        ["BattlePassQuest_FightXBattles"] = new("\"m_BattleGoal\": 2", game => Win(game, "Mitosis"), game => Lose(Win(game))),
        ["BattlePassQuest_FightXSpecialBattles"] = new($"\"m_SpecialBattleGoal\": 1, \"m_NeedWin\": true, {Mitosis}", game => Lose(Enter(Win(game, "Crowd"), "Mitosis")), game => Win(game, "Mitosis")),
        ["BattlePassQuest_GetXEquipments"] = new("\"m_EquipmentGoal\": 1", _ => Combine(), _ => EquipmentManager.Instance.GiveEquipmentByRarity(EquipmentRarity.NORMAL)),
        ["BattlePassQuest_IncrementXTimes"] = new("\"m_IncrementGoal\": 1", _ => OfferSkills(), ChooseSkill),
        ["BattlePassQuest_SummonXShards"] = new("\"m_ShardGoal\": 10, \"m_InvocationType\": \"PILL\"", _ => InvocationManager.Instance.SummonShards(InvocationType.ACCESSORY, 12), _ => Summon(12)),
        ["BattlePassQuest_WatchXRV"] = new("\"m_RVGoal\": 1", game => SpendTicket(game), game => Video(game).WatchVideo()),
    };

    public static TheoryData<string> Kinds => [.. CountingKinds.Select(kind => kind.Name)];

    /// <summary>
    /// A new concrete subclass of Quest joins the theory by itself, and its test fails on the
    /// dictionary lookup until s_trials has an entry under the type's name.
    /// </summary>
    internal static IEnumerable<Type> CountingKinds =>
        typeof(Quest)
            .Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Quest)) && !type.IsAbstract && type != typeof(DailyQuest_Exemple));

    /// <summary>
    /// Looked up anew on each use, because a restart replaces the quest object. Single also fails
    /// if the quest was not dealt or was dealt twice.
    /// </summary>
    private static Quest Tried => Stage.FindAll<Quest>().Single(quest => quest.Name == Subject);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AQuestIsCompletedByItsDeedAndNotByOneLikeIt(string kind)
    {
        var trial = s_trials[kind];
        using var game = NewGame(kind, trial.Fields).Start().ClosePopups();

        // The decoy runs first and in the same game, and some deeds carry on from where it
        // stopped: Fall leaves the revive offer open for the tap on Revive, and OfferSkills opens
        // the choice that ChooseSkill answers. A decoy may therefore leave screens open, but it
        // must leave the count at zero.
        trial.Decoy(game);
        Assert.Equal((0, false), (Tried.Count, Tried.IsClaimable()));

        trial.Deed(game);
        Assert.True(Tried.IsClaimable(), $"It stands at {Tried.Count} of {Tried.Goal}.");

        game.Restart();
        Assert.True(Tried.IsClaimable());
    }

    [Theory]
    [InlineData("DailyQuest_WatchXRV")]
    [InlineData("BattlePassQuest_WatchXRV")]
    public void FreeVideosCompleteAVideoQuestButDoNotReopenIt(string kind)
    {
        using var game = NewGame(kind, "\"m_RVGoal\": 5").Start();
        ShopManager.Instance.UnlockIAPFeature("FreeRV");
        // Owning the feature fills the count to the goal of 5 without a video. Unlocking it again
        // after the claim must not make the quest claimable twice, while a day later the quest is
        // completed afresh.
        Assert.Equal((5, true), (Tried.Count, Tried.IsClaimable()));

        Tried.ClaimReward();
        ShopManager.Instance.UnlockIAPFeature("FreeRV");
        Assert.False(Tried.IsClaimable());

        game.Restart(after: TimeSpan.FromDays(1));
        Assert.True(Tried.IsClaimable());
    }

    private static TestGame NewGame(string kind, string fields)
    {
        // The kind is already a full type name, so the record is built directly instead of through
        // the Errands helpers, which add the prefix themselves.
        var subject = new Errand(Subject, $"\"$type\": \"{kind}\", {fields}");
        var game = Game(
                12,
                Card("A"),
                PillCard("Laser", "_Add", "1_LaserPill"),
                PillCard("Globule", "_Add", "3_GlobuleLauncherPill")
            )
            .InSandbox()
            .Saved("HardCurrency", 9999)
            .Saved("SoftCurrency", 9999)
            .Saved("MitosisKey", 5)
            .Saved("VideoTicket", 1);
        // Gift and Prize ask for nothing and can be claimed at once. They serve the quest that
        // counts finished daily quests: claiming the weekly Prize is its decoy, claiming the daily
        // Gift its deed.
        return kind.StartsWith(nameof(DailyQuest))
            ? game.WithQuests([subject, Gift("Gift")], [Gift("Prize")])
            : game.WithPass([subject]);
    }

    private static TestGame Pick(TestGame game, string card)
    {
        // The first pick answers the choice that opens a battle. A later pick in the same battle
        // finds no choice on show and earns XP to bring one up.
        game.StartBattle();
        if (!CardChoiceView.Instance.IsVisible())
            Flow.EarnXP(10);
        game.PickCard(Offered.FindIndex(offered => offered.m_Key == card));
        return game;
    }

    private static TestGame Kill(TestGame game, string enemy)
    {
        game.StartBattle();
        Flow.SpawnEnemy(Assets.Load<EnemyData>(enemy), new Vector3(0, 0, 12));
        // The enemy just spawned is taken to be the last in the list, so others alive at the time
        // are left alone.
        TestGame.Slay(TestGame.LivingEnemies()[^1]);
        return game;
    }

    private static TestGame Enter(TestGame game, string mode)
    {
        game.Open("SpecialBattles").Tap("Fight", SpecialBattlePopup.Instance.Node.Find(mode));
        return game;
    }

    /// <summary>
    /// Without a mode this is an ordinary battle. It ends in the menu, so that another battle can
    /// be chained on: Win(Win(game), "Crowd") fights one of each sort.
    /// </summary>
    private static TestGame Win(TestGame game, string? mode = null)
    {
        (mode is null ? game : Enter(game, mode)).WinBattle();
        game.ReturnToMenu();
        return game;
    }

    private static void Lose(TestGame game)
    {
        game.LoseBattle();
        game.ReturnToMenu();
    }

    private static void Fall(TestGame game)
    {
        Pick(game, "A");
        TestGame.Slay(Flow.GetPlayerBase());
    }

    /// <summary>
    /// Leaves the video playing. The caller decides whether it is closed early, which must not
    /// count, or watched to its end.
    /// </summary>
    private static TestGame Video(TestGame game)
    {
        game.RunUntil(AdManager.Instance.IsRVAvailable);
        VideoRequest.Watch("Test", () => { });
        return game;
    }

    /// <summary>
    /// Uses up the one ticket that NewGame saves, in place of a video. The daily video quest counts
    /// this as one of its two, but for the pass quest it is the decoy.
    /// </summary>
    private static TestGame SpendTicket(TestGame game)
    {
        VideoRequest.Ask("Test", () => { });
        return game;
    }

    private static void SpendCoinsAndEarnGems()
    {
        CurrencyManager.Instance.SpendCurrency(GameCurrencyType.SC, 100, TrackingCurrencyPlacement.Cheat);
        CurrencyManager.Instance.EarnCurrency(GameCurrencyType.HC, 9999, TrackingCurrencyPlacement.Cheat);
    }

    /// <summary>
    /// The assertion matters most for the decoy: a refused purchase would leave the count at zero
    /// and prove nothing.
    /// </summary>
    private static void Buy(InvocationOffer offer) =>
        Assert.True(InvocationManager.Instance.SummonShards(InvocationType.PILL, offer, default));

    private static void OfferSkills() => SkillManager.Instance.OnUnlockButton(default);

    private static void ChooseSkill(TestGame game)
    {
        var popup = SkillRewardPopup.Instance.Node;
        game.RunUntil(() => TestGame.FindButton(nameof(SkillUI), popup) is { CanBeTapped: true });
        game.Tap(nameof(SkillUI), popup);
    }

    private static void Combine()
    {
        var (equipment, combined) = (EquipmentManager.Instance, false);
        var item = equipment.PickEquipmentByRarity(EquipmentRarity.NORMAL);
        // Handing out the ingredients would itself count as getting equipment, so the quest is
        // stopped for the preparation and listens again before the combination.
        Tried.StopQuest();
        for (var i = 0; i < EquipmentManager.c_CombineCount; i++)
            equipment.GiveEquipment(item, _WithPopup: false);
        Tried.StartQuest();

        // Confirms that an item really came from combining, without which the decoy would pass by
        // doing nothing.
        equipment.onEquipmentUnlocked += (_, fromCombine) => combined |= fromCombine;
        equipment.OnCombineButton(item);
        Assert.True(combined);
    }

    /// <param name="Decoy">Something close to the deed, which must not count.</param>
    private sealed record Trial(string Fields, Action<TestGame> Decoy, Action<TestGame> Deed);
}
