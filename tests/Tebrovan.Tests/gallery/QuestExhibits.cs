/*
 * Pictures the quest popup, the older quest view and the battle pass at chosen points of progress.
 * Progress is mostly written straight into the save: Post fills the quest slots and counters
 * before the game starts, and the battle pass exhibit gives points through the manager while the
 * game runs. The variant names keep several pictures of one popup apart.
 */
namespace Tebrovan.Tests;

public static class QuestExhibits
{
    [Exhibit]
    public static void Quests(Exhibit exhibit)
    {
        var game = exhibit.Game.InSandbox().Saved("DailyQuestUnlock", 1).Saved("VideoTicket", 2);
        Post(
            game,
            "Daily",
            ("WinBattles", "BattleCount", 2),
            ("FinishQuests", "QuestCount", 1),
            ("KillEnemies", "EnemyAmount", 400),
            ("FireLightning", "FireCount", 94),
            ("UpgradePill", "UpgradeAmount", 1),
            ("DoubleReward", "DoubleEndRewardCount", 0)
        );
        // The counts differ from quest to quest, so one picture has rows at several stages,
        // including rows at zero.
        Post(
            game,
            "Weekly",
            ("FinishQuests", "QuestCount", 13),
            ("WinBattles", "BattleCount", 12),
            ("KillEnemies", "EnemyAmount", 2140),
            ("SummonAccessories", "InvokeAmount", 1),
            ("PlayMitosis", "PlayCount", 2),
            ("DoubleRewards", "DoubleEndRewardCount", 0)
        );
        // The validated flag has to be in the save before Start, so that the pill quest is loaded
        // as already claimed.
        game.Saved("DailyQuest_Daily_UpgradePill_Validated", 1).Start().ClosePopups().Tap("Quests");
        exhibit.Show(DailyQuestPopup.Instance);
        game.Tap("Weekly");
        exhibit.Show(DailyQuestPopup.Instance, "weekly");
        game.Tap("Close");

        // The older screen, with a row for the text of every quest.
        var view = DailyQuestView.Instance;
        foreach (var quest in Stage.FindAll<DailyQuest>())
        {
            view.RegisterDailyQuest(quest.Name);
            view.RefreshDailyQuestDesc(quest.Name, quest.FormatQuestText($"{quest.Goal}"));
            // The bar is set to exactly half, while the text uses integer division: a goal of 5
            // reads 2/5.
            view.RefreshDailyQuestProgress(quest.Name, 0.5f, $"{quest.Goal / 2}/{quest.Goal}");
            view.SetDailyQuestReward(quest.Name, CurrencyManager.Instance.GetCurrencyIcon(quest.m_RewardType), 20);
            view.SetDailyQuestClaimable(quest.Name, claimable: false, quest.m_ClaimByRV, byRVTicket: false);
        }
        view.SetRemTimeText(LocaManager.Format("DailyQuests_EndOfTheWeek"));
        view.Show();
        exhibit.Show(view);
    }

    [Exhibit]
    public static void BattlePass(Exhibit exhibit)
    {
        var game = exhibit
            .Game.InSandbox()
            .Switched("BattlePassSystem.enableSystem")
            .Saved("BattlePassUnlock", 1)
            .Start();
        var (pass, popup) = (BattlePassManager.Instance, BattlePassPopup.Instance);
        // The points come before the claims, since the two claims that follow are for rewards 0
        // and 1 of track 0, which must have been reached.
        pass.GiveQuestReward("", 260);
        pass.OnRewardClaimButton(0, 0);
        pass.OnRewardClaimButton(1, 0);
        game.Run(2);
        game.ClosePopups().Tap("BattlePass");
        exhibit.Show(popup);

        // The count is stored before StartQuest runs, so it is already in the save when the quest
        // starts.
        SaveManager.Instance.SetBattlePassQuestInt(pass.Board.ActiveQuests[0], "BattleAmount", 3);
        pass.Board.ActiveQuests[0].StartQuest();
        game.Tap("Quests", popup.Node);
        exhibit.Show(popup, "quests");

        pass.GiveQuestReward("", 2000);
        ShopManager.Instance.UnlockIAPFeature(Constants.c_VIPBattlePassFeature);
        game.Tap("Rewards", popup.Node);
        exhibit.Show(popup, "end");
    }

    /// <summary>
    /// Writes one period's quests as if they had been drawn earlier. The position in the argument
    /// list becomes the slot, so the first daily entry is stored as DailyQuest_0 =
    /// Daily_WinBattles.
    /// </summary>
    private static void Post(TestGame game, string period, params (string Name, string CountKey, int Count)[] quests)
    {
        game.Save[$"{period}QuestDateTime"] = period == "Daily" ? "2027-01-05T00:00:00" : "2027-01-08T00:00:00";
        foreach (var (slot, (name, countKey, count)) in quests.Index())
        {
            game.Save[$"{period}Quest_{slot}"] = $"{period}_{name}";
            // Counters start with DailyQuest_ for both periods, unlike the slot keys above; the
            // weekly battles are stored under DailyQuest_Weekly_WinBattles_BattleCount.
            game.Save[$"DailyQuest_{period}_{name}_{countKey}"] = count;
        }
    }
}
