/*
 * Covers the equipment system from the refund of old saves to rarity rolls, queued rewards, chest
 * guarantees and combining. Tests that need the panel go through OpenPanel, while grants are also
 * made with the tab hidden, straight on the manager. Content overrides set small prices and fixed
 * odds so that results don't depend on chance. Saved counts, worn items and currency are read back
 * from the managers, in places after a restart.
 */
using static Tebrovan.Progression.EquipmentRarity;

namespace Tebrovan.Tests;

public class EquipmentTests
{
    /// <summary>
    /// Looked up on each use, so a test that restarts its game doesn't hold on to an instance from
    /// before.
    /// </summary>
    private static EquipmentManager Equipment => EquipmentManager.Instance;

    private static int Parts => CurrencyManager.Instance.GetCurrency(GameCurrencyType.EQUIPMENT_PART);

    private static bool IsChestOrRewardShown =>
        EquipmentOpeningChestView.Instance.IsVisible() || EquipmentRewardPopup.Instance.IsVisible();

    [Fact]
    public void ALegacySaveIsRefundedOnceAndOnlyOnce()
    {
        // Parts come to 2 x 1.5 for the normal shells plus 1 x 5.5 for the rare molecule, 8.5 in
        // all and paid as 8. The negative shell count must take nothing away.
        using var game = new TestGame
        {
            Content = { ["scene/EquipmentManager.json"] = """{ "m_RefundAmountByRarity": [1.5, 0, 0, 5.5, 0, 0] }""" },
            Save =
            {
                ["Equipment_Shell_Normal"] = 2,
                ["Equipment_Molecule_Rare"] = 1,
                ["Equipment_Shell_Rare"] = -4,
                ["1_LaserPill_Equipment_3"] = "Shell_Normal",
                ["Incremental_Damage"] = 3,
                ["Incremental_Income"] = int.MaxValue,
                ["Incremental_Life"] = -2,
            },
        }.Start();
        // The first three terms answer to the three Damage steps, each half as dear again as the
        // last. The other five are for Income, whose huge step count has to stop at a finite sum,
        // and the negative Life step adds nothing.
        const int Coins = 100 + 150 + 225 + 150 + 300 + 600 + 1200 + 2500;

        Assert.Equal((Coins, 8), Balances());
        Assert.Equal("", SaveManager.Instance.GetPillEquipment("1_LaserPill", 3));
        Assert.Equal(
            (0, 0),
            (
                SaveManager.Instance.GetEquipmentCount("Shell_Normal"),
                SaveManager.Instance.GetIncrementalStep("Incremental_Damage")
            )
        );

        game.Kill();
        game.Start();
        // New steps and items are planted after the refund, so a second refund at the next start
        // would show up as a changed balance.
        SaveManager.Instance.SetIncrementalStep("Incremental_Damage", 1);
        SaveManager.Instance.SetEquipmentCount("Shell_Normal", 1);
        game.Restart();
        Assert.Equal((Coins, 8), Balances());

        static (int, int) Balances() => (CurrencyManager.Instance.GetCurrency(GameCurrencyType.SC), Parts);
    }

    /// <summary>
    /// The odds add up to borders at 0.5, 0.5 and 0.75. A roll of exactly 0.5 leaves NORMAL, skips
    /// the zero-wide COMMON and lands on UNCOMMON, while a roll at or past the last border falls
    /// back to NORMAL.
    /// </summary>
    [Theory]
    [InlineData(0.49f, NORMAL)]
    [InlineData(0.5f, UNCOMMON)]
    [InlineData(0.75f, NORMAL)]
    public void ARollOnABorderMovesOn(float roll, EquipmentRarity rarity) =>
        Assert.Equal(rarity, EquipmentManager.RarityAt([0.5f, 0, 0.25f], roll));

    [Fact]
    public void RewardsAreGrantedWhileTheTabIsHiddenAndShownOneByOne()
    {
        using var game = new TestGame().Start();
        List<EquipmentData> announced = [];
        Equipment.onEquipmentUnlocked += (item, _) => announced.Add(item);

        // Three different rarities make three different items, which is why a count of 1 can be
        // expected for each after the restart.
        EquipmentData[] given =
        [
            Equipment.GiveEquipmentByRarityAndType(EquipmentType.SHELL, EPIC),
            Equipment.GiveEquipmentByRarity(COMMON),
            Equipment.GiveChestOffer(EquipmentChestOffer.ELITE, default, true, LEGENDARY, true),
        ];
        game.Run(3);
        // The popup must show the rewards in the order they were given, and the next one only
        // after OK closes the one before.
        foreach (var item in given)
        {
            Assert.Contains(item.GetFormatedDesc(), TestGame.Texts(EquipmentRewardPopup.Instance.Node));
            game.Tap("OK");
            game.Settle();
        }

        Assert.False(IsChestOrRewardShown);
        Assert.Null(TestGame.FindButton("Equipment"));
        Assert.Equal(given, announced);
        Assert.Equal([EPIC, COMMON, LEGENDARY], given.Select(item => item.m_EquipmentRarity));
        game.Kill();
        game.Start();
        Assert.All(given, item => Assert.Equal(1, item.GetCount()));
    }

    /// <summary>
    /// With odds of [1] two NORMAL draws miss and the third is raised to UNCOMMON. In the second
    /// row RARE is better than the guarantee but still counts as a miss, so the third chest again
    /// holds UNCOMMON. The fourth draw shows that counting starts over.
    /// </summary>
    [Theory]
    [InlineData("[1]", "NORMAL NORMAL UNCOMMON NORMAL")]
    [InlineData("[0, 0, 0, 1]", "RARE RARE UNCOMMON RARE")]
    public void EveryThirdChestThatMissesHoldsTheGuaranteedRarity(string odds, string rarities)
    {
        using var game = new TestGame
        {
            Save = { ["EquipmentPart"] = 45 },
            Content =
            {
                ["scene/EquipmentManager.json"] = $$"""
                    { "m_RegularChestProbas": {{odds}}, "m_RegularChestPrice": 10, "m_RegularMaxGuaranteeCount": 3, "m_RegularGuaranteedRarity": "UNCOMMON" }
                    """,
            },
        };
        OpenPanel(game).RegisterChestOffer(EquipmentChestOffer.REGULAR);
        List<EquipmentRarity> drawn = [];
        Equipment.onEquipmentUnlocked += (item, _) => drawn.Add(item.m_EquipmentRarity);

        for (var chest = 0; chest < 4; chest++)
        {
            // Taps meant for the skip find the reward deaf, however long they go on.
            game.Tap("RegularChest");
            game.Tap("Skip");
            for (var tap = 0; tap < 5; tap++)
            {
                game.Tap("OK");
                Assert.True(EquipmentRewardPopup.Instance.IsVisible());
                game.Run(0.2f);
            }
            // Only after this wait does OK close the reward, so the five taps above must all come
            // sooner.
            game.Settle();
            game.Tap("OK");
            Assert.False(IsChestOrRewardShown);
            game.Settle();
        }
        // Four chests at 10 use 40 of the 45 parts. The fifth can't be paid with the 5 left, so it
        // opens the conversion popup and draws nothing.
        game.Tap("RegularChest");

        Assert.Equal((rarities, 5), (string.Join(' ', drawn), Parts));
        Assert.True(CurrencyConversionPopup.Instance.IsVisible());
    }

    [Fact]
    public void CombiningTakesTheItemOffThosePillsThatPutItOnLast()
    {
        using var game = new TestGame { Save = { ["AccessorySystemEnabled"] = 1, ["Equipment_Shell_Normal"] = 4 } };
        OpenPanel(game);
        // The pills are out of numeric order on purpose of the check: the one keeping its shell
        // must be the first to have put it on, not the one with the lowest number.
        string[] pills = ["5_ChainLightningPill", "1_LaserPill", "3_GlobuleLauncherPill"];
        foreach (var pill in pills)
        {
            game.Tap(pill);
            game.Tap("Shell_Normal");
            game.Tap("Equip");
            game.Settle();
        }

        game.Tap("Combine");
        game.Tap("Combine", EquipmentCombinePopup.Instance.Node);

        // Combining uses three of the four shells and yields one COMMON item. One shell can serve
        // one pill, so the two that equipped it later end up with an empty slot.
        Assert.Equal(["Shell_Normal", "", ""], pills.Select(pill => SaveManager.Instance.GetPillEquipment(pill, 3)));
        Assert.Equal(1, Equipment.GetEquipmentData("Shell_Normal")!.GetCount());
        Assert.Equal(1, Equipment.GetEquipmentsByRarity(COMMON).Sum(item => item.GetCount()));
        game.Tap("OK");
        game.Tap("Close", EquipmentCombinePopup.Instance.Node);
        Assert.Null(TestGame.FindButton("Shell_Normal"));
    }

    /// <summary>
    /// Starts the game, initialises the manager and calls the button's handler directly, since a
    /// plain start shows no Equipment button to tap. Save and content must be set before this call,
    /// and disposing the game stays with the caller.
    /// </summary>
    private static PanelUI_Equipment OpenPanel(TestGame game)
    {
        game.Start();
        Equipment.Init();
        PreparationView.Instance.OnEquipmentButton();
        return PreparationView.Instance.m_EquipmentPanel;
    }
}
