/*
 * Drives the accessory tab, upgrades, refund and premium offer through a running game. A test
 * fills the save, and where needed content or switches, before starting its TestGame, because the
 * managers are then read through their static instances. It next taps buttons or calls a manager,
 * and compares balances, levels and shown texts.
 */
using static Tebrovan.Tests.SmallCollection;

namespace Tebrovan.Tests;

public class AccessoryManagerTests
{
    [Fact]
    public void TheTabIsLockedUntilItsBattleAndTheGiftComesOnce()
    {
        using var game = new TestGame { Save = { ["Battle"] = AccessoryBattle - 1 } }.StartCollecting();
        game.Tap("Accessories");
        Assert.Equal(PreparationView.Panel.COMBAT, PreparationView.Instance.GetCurrentPanel());
        Assert.Contains("Battle 3", TestGame.Texts(PreparationView.Instance.m_AccessoryButton.Node));

        // Reaching the battle in the running game is followed by two more starts, so a balance of
        // 30 proves both that the gift was kept and that it was not paid again.
        SaveManager.Instance.SetBattle(AccessoryBattle);
        game.Restart();
        game.Kill();
        game.Start().ClosePopups().Tap("Accessories");

        Assert.Equal(PreparationView.Panel.ACCESSORY, PreparationView.Instance.GetCurrentPanel());
        Assert.Equal(30, Balance(GameCurrencyType.EQUIPMENT_PART));
    }

    [Fact]
    public void AnUpgradeReachesTheSlotThatWasTapped()
    {
        // Eleven shards against a first goal of 10 leave 1 after the upgrade, and the next goal is
        // 15, hence "1/15" in the popup and, once that closes, on the tapped slot.
        using var game = new TestGame
        {
            Save = { ["Battle"] = AccessoryBattle, ["A2_ShardCount"] = 11 },
        }.StartCollecting();
        game.Tap("Accessories");
        game.Tap("Accessory");
        game.Settle();
        game.Tap("Upgrade");

        Assert.Equal((1, 2), (Accessory("A2").GetLevel(), Balance(GameCurrencyType.LEAGUE_POINT)));
        Assert.Contains("1/15", TestGame.Texts(AccessoryPopupView.Instance.Node));
        game.ClosePopups();
        Assert.Contains("1/15", TestGame.Texts(TestGame.FindButton("Accessory")));
    }

    /// <summary>
    /// Level and shards both at zero leave the damage alone. One shard is enough for the level 0
    /// value to count, and a saved level counts even with no shards.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 4, true)]
    public void AnAccessoryStrengthensItsPillByItsOwnLevelOnceItHasAShard(int shards, int level, bool counts)
    {
        const string Weapon = "Accessory_Laser_Weapon";
        using var game = new TestGame
        {
            Save =
            {
                ["1_LaserPill_Level"] = 1,
                [$"{Weapon}_ShardCount"] = shards,
                [$"{Weapon}_Level"] = level,
            },
        }.Start();
        game.StartBattle();
        var laser = PillManager.Instance.GetPills()[0];
        GameManager.Instance.AddPill(laser);

        var weapon = AccessoryManager
            .Instance.GetPillAccessories(laser)!
            .Single(accessory => accessory.m_Key == Weapon);
        var expected = laser.m_Stats[0].GetValue(1) * (counts ? weapon.m_Stat.GetValue(level) : 1);
        Assert.Equal(expected, Stage.FindAll<Pill>().Single().GetDamage(), 0.001f);
    }

    [Fact]
    public void TheRefundCountsEveryLevelWithoutTheLimitOnGoals()
    {
        using var game = new TestGame
        {
            Save = { ["Old_Level"] = 3, ["Old_ShardCount"] = 4 },
            Content =
            {
                ["data/Accessories/Old.json"] = """
                    { "$type": "AccessoryData", "m_Key": "Old", "m_BaseShardGoal": 10, "m_ShardGoalIncrement": 5, "m_MaxShardGoal": 12 }
                    """,
            },
        }.StartCollecting();

        // The expected 22 matches half of the uncapped goals, 10 + 15 + 20 = 45, rounded down.
        // Capped at 12 they would sum to 34 and give 17. The 4 unspent shards stay and add
        // nothing.
        AccessoryManager.Instance.RefundSystem();

        var old = Assets.Load<AccessoryData>("Accessories/Old");
        Assert.Equal((0, 4, 22), (old.GetLevel(), old.GetShardCount(), Balance(GameCurrencyType.EQUIPMENT_PART)));
    }

    [Fact]
    public void WithItsSwitchOnThePremiumOfferReturnsEverySoManySummons()
    {
        using var game = new TestGame
        {
            Publisher = PublisherKind.Sandbox,
            Switches = { ["PillAndEquipmentIAPS.enableSystem"] = "true" },
            Save = { ["AccessoryUnlock"] = 1 },
        }.StartCollecting();

        // The first summon must leave the offer hidden and the second must show it, so the count
        // carries over between calls.
        InvocationManager.Instance.SummonShards(InvocationType.ACCESSORY, 1);
        Assert.False(TimedOfferPackPopup.Instance.IsVisible());
        InvocationManager.Instance.SummonShards(InvocationType.ACCESSORY, 1);
        Assert.True(TimedOfferPackPopup.Instance.IsVisible());
    }
}
