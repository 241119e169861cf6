/*
 * Shows the league, profile, gift and boost screens, which depend on saved progress and on time
 * passing. Save entries are written before the game starts; later changes go through SaveManager,
 * followed by a restart at a later time. Buttons are then tapped by name in the order a player
 * would need.
 */
namespace Tebrovan.Tests;

public static class LeagueExhibits
{
    [Exhibit]
    public static void LeaguesAndProfile(Exhibit exhibit)
    {
        var game = exhibit.Game;
        (game.Save["LeagueUnlock"], game.Save["LeagueIndex"]) = (1, 1);
        game.Start();
        SaveManager.Instance.SetCurrency(Constants.c_LeaguePointSaveKey, 320);
        // The points are set in the running game, and the restart lets 30 hours go by before the
        // league is opened.
        game.Restart(after: TimeSpan.FromHours(30));

        game.Tap("League");
        exhibit.Show(LeaguePopup.Instance);
        game.Tap("Rewards");
        exhibit.Show(LeagueInfoPopup.Instance);
        // The league popup is still open behind this one, so the tap is limited to the upper
        // popup's node. The fade is waited out before the plain "Close" that follows is meant for
        // the lower one.
        game.Tap("Close", LeagueInfoPopup.Instance.Node);
        game.Settle();
        game.Tap("Close");

        game.Tap("Profile");
        game.Tap("AVATAR4");
        exhibit.Show(ProfilePopup.Instance);
        game.Tap("Frames");
        game.Tap("FRAME7");
        exhibit.Show(ProfilePopup.Instance, "frames");
        game.Tap("FRAME0");
        game.Tap("Close");

        LeagueManager.Instance.DisplayRankScrollingIfNeeded(150);
        // The popup is shown only once its "Continue" button can be found.
        game.RunUntil(() => TestGame.FindButton("Continue") is not null);
        exhibit.Show(LeagueRankScrollingPopup.Instance);

        // More points and nine days away bring up the end of the league after the restart.
        SaveManager.Instance.SetCurrency(Constants.c_LeaguePointSaveKey, 1900);
        game.Restart(after: TimeSpan.FromDays(9));
        game.Tap("OK");
        exhibit.Show(LeagueEndPopup.Instance);
    }

    [Exhibit]
    public static void RankingDemo(Exhibit exhibit)
    {
        exhibit.Game.Configure = options => options with { Demo = Demo.Ranking };
        var game = exhibit.Game.Start();
        // Each climb is checked, but all three use the same picture name.
        for (var climb = 0; climb < 3; climb++)
        {
            game.Tap("Start");
            game.RunUntil(() => TestGame.FindButton("Continue") is not null);
            exhibit.Show(LeagueRankScrollingPopup.Instance, "demo");
            game.Tap("Continue");
        }
    }

    [Exhibit]
    public static void GiftsAndBoosts(Exhibit exhibit)
    {
        var game = exhibit.Game;
        game.Publisher = PublisherKind.Sandbox;
        // These unlocks are written as save entries before the start, so the buttons tapped below
        // can be reached without playing that far.
        foreach (
            var flag in (string[])
                [
                    "DailyRewardUnlock",
                    "ShopUnlock",
                    "TimedBonus_SpeedUp_Unlocked",
                    "TimedBonus_IncrementalTimedBonuses_Unlocked",
                ]
        )
            game.Save[flag] = 1;
        (game.Save["DailyRewardIndex"], game.Save["DailyRewardDateTime"]) = (3, "2027-01-04T00:00:00");
        (game.Save["VideoTicket"], game.Save["TimedBonus_RewardUp_FreeUse"], game.Save["TimedBonus_LifeUp_Level"]) = (
            4,
            0,
            4
        );
        game.Start().ClosePopups();

        exhibit.Show(SpeedView.Instance);
        game.Tap("DailyRewards");
        exhibit.Show(DailyRewardPopup.Instance);
        game.Tap("Claim");
        // Gives the claim a second to play out before the second picture.
        game.Run(1);
        exhibit.Show(DailyRewardPopup.Instance, "claimed");
        game.Tap("Close");

        game.Tap("Boosts");
        game.Tap("Activate");
        exhibit.Show(TimedBonusPopup.Instance);
    }
}
