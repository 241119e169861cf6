/*
 * Plays summons from the tap to the shards, for pills paid in gems and for accessory chests paid
 * in parts. Tests prepare a save, start the game, tap buttons by name and let game time pass, then
 * compare balances, shard counts and visible popups. A chest takes its price when it opens and not
 * when it is tapped, and several tests act in the time between. Most tests use the round prices of
 * SmallCollection; two start on the campaign's own content because they need its pills or its
 * timing.
 */
using static Tebrovan.Tests.SmallCollection;

namespace Tebrovan.Tests;

public class SummonTests
{
    /// <summary>
    /// Sums over the raw list, so shards dealt to an accessory of a locked pill would be counted
    /// too.
    /// </summary>
    private static int AccessoryShards =>
        AccessoryManager.Instance.GetRawAccessories().Sum(item => item.GetShardCount());

    /// <summary>
    /// Battle 3 unlocks A and B, while C needs 4 and D a purchase, so the 60 shards must fall on
    /// the first two alone. The big summon costs 200 of the 240 gems.
    /// </summary>
    [Fact]
    public void APillSummonDealsItsShardsAmongTheUnlockedPills()
    {
        using var game = new TestGame { Save = { ["Battle"] = 3, ["HardCurrency"] = 240 } }.StartCollecting();
        var summons = new List<(InvocationType, InvocationOffer, int)>();
        // Subscribed before the first tap, so that the list holds each summon of the test in
        // order.
        InvocationManager.Instance.onShardsInvoked += (type, offer, amount) => summons.Add((type, offer, amount));

        game.Tap("Pills");
        game.Tap("BigSummon");
        game.Run(1);
        var shards = PillManager.Instance.GetPills().Select(pill => pill.GetShardCount()).ToList();
        Assert.Equal([true, true, false, false], shards.Select(count => count > 0));
        Assert.Equal(60, shards.Sum());
        // Both sides are sorted because the order of the tiles need not follow the order of the
        // pills.
        Assert.Equal(shards[..2].Order(), Tiles().Select(tile => int.Parse(TestGame.Texts(tile).Single())).Order());
        Assert.All(Tiles(), tile => Assert.Equal(Vector2.One, tile.Scale));

        // A direct call charges nothing and is reported as OTHER. It arrives while the popup is
        // still open, and the single tile shows that the earlier tiles are replaced, not added to.
        InvocationManager.Instance.SummonShards(InvocationType.PILL, 1);
        Assert.Single(Tiles());

        // The 40 gems left are short of the small summon's 50, so this tap must neither spend nor
        // add an entry to the list.
        game.ClosePopups().Tap("SmallSummon");
        Assert.Equal(40, Balance(GameCurrencyType.HC));
        Assert.Equal(
            [(InvocationType.PILL, InvocationOffer.BIG, 60), (InvocationType.PILL, InvocationOffer.OTHER, 1)],
            summons
        );
    }

    /// <summary>
    /// With 30 parts and a price of 20, both ways must end at 10 parts and 4 shards. Skipping may
    /// only shorten the wait and leave out the opening sound.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AChestOpensOrIsSkippedAndLeavesWithItsPopup(bool skip)
    {
        using var game = AtTheAccessories(parts: 30);
        game.Tap("SmallSummon");
        game.Run(0.4f);
        // The chest is still closed at this point, so nothing has been paid or dealt yet.
        Assert.Equal((30, 0), (Balance(GameCurrencyType.EQUIPMENT_PART), AccessoryShards));

        if (skip)
            game.Tap("Skip");
        // The opening lasts 2 seconds and 0.4 have passed, so the limit of 2 is enough without a
        // skip. After a skip the popup has to come almost at once.
        game.RunUntil(ShardRewardPopupView.Instance.IsVisible, skip ? 0.1f : 2);
        Assert.Equal(
            (10, 4, 0),
            (Balance(GameCurrencyType.EQUIPMENT_PART), AccessoryShards, Accessory("D1").GetShardCount())
        );
        Assert.Equal(!skip, game.Audio.Played.Exists(voice => voice.Clip.Contains("OpenEquipmentChest")));

        game.ClosePopups();
        Assert.False(EquipmentOpeningChestView.Instance.IsVisible());
        // The button sets what is left against the price, here 10 parts of 20.
        Assert.Contains(CurrencyManager.Instance.MarkPrice("10/20", false), TestGame.Texts());
    }

    [Fact]
    public void ASkipTappedOnceTheChestIsOpenLeadsOn()
    {
        using var game = AtTheAccessories(parts: 30);
        game.Tap("SmallSummon");
        game.RunUntil(ShardRewardPopupView.Instance.IsVisible, 3);
        game.Settle();

        // The reward popup covers the chest by now, so the chest is brought forward to let the tap
        // reach its Skip button.
        EquipmentOpeningChestView.Instance.Node.MoveToFront();
        game.Tap("Skip");
        game.Settle();
        Assert.False(EquipmentOpeningChestView.Instance.IsVisible());
        game.Tap("Continue");
    }

    /// <summary>
    /// The two chests reveal 4 and 30 shards, so the popup is tested with few tiles and with many.
    /// </summary>
    [Theory]
    [InlineData("SmallSummon")]
    [InlineData("BigSummon")]
    public void TapsThatKeepComingForTheSkipDoNotDismissWhatItReveals(string summon)
    {
        using var game = AtTheAccessories(parts: 500);
        game.Tap(summon);
        game.Run(0.3f);
        game.Tap("Skip");
        // The position is read once and tapped blindly from then on, like a finger that keeps
        // hitting the same spot. Finding the button anew for each tap would not test this.
        var next = TestGame.FindButton("Continue", ShardRewardPopupView.Instance.Node)!.ScreenPosition;
        for (var tap = 0; tap < 8; tap++)
        {
            game.Tap(next);
            game.Run(0.2f);
            Assert.True(ShardRewardPopupView.Instance.IsVisible(), $"Gone after {tap + 1} taps.");
        }

        // Once things have settled the same button must work, which rules out a popup that
        // survives the taps by ignoring them for good.
        game.Settle();
        game.Tap("Continue");
        game.Settle();
        Assert.False(ShardRewardPopupView.Instance.IsVisible() || EquipmentOpeningChestView.Instance.IsVisible());
    }

    /// <summary>The chest opens while the pill summon's popup fades out, and is skipped before that fade ends.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void APopupShownAgainWhileItFadesOutComesInFrontOfTheChest(float timeScale)
    {
        using var game = new TestGame
        {
            Save =
            {
                ["AccessoryUnlock"] = 1,
                ["HardCurrency"] = 5000,
                ["EquipmentPart"] = 500,
            },
        }
            .Start()
            .ClosePopups();
        // The fade and the opening must keep their order at double speed as well.
        GameManager.Instance.SetTargetTimeScale(timeScale);
        game.Tap("Pills");
        game.Tap("SmallSummon");
        game.Settle();

        // No Run or Settle may come between these four taps. Waiting would let the fade end, and
        // the popup would then be shown afresh instead of being caught halfway.
        game.Tap("Continue");
        game.Tap("Accessories");
        game.Tap("SmallSummon");
        game.Tap("Skip");
        Assert.True(ShardRewardPopupView.Instance.Node.IsActive);
        game.Settle();
        // This tap can only land if the popup lies in front of the chest, which is the point of
        // the test.
        game.Tap("Continue");
        game.Settle();

        Assert.False(EquipmentOpeningChestView.Instance.IsVisible());
        Assert.NotNull(TestGame.FindButton("Combat"));
    }

    [Fact]
    public void AChestWhosePartsWentMeanwhileClosesWithoutSpending()
    {
        using var game = AtTheAccessories(parts: 30);
        game.Tap("SmallSummon");
        // Leaves 15 of the 30 parts after the chest was tapped but before it opens, so the price
        // of 20 can no longer be met.
        CurrencyManager.Instance.SpendCurrency(GameCurrencyType.EQUIPMENT_PART, 15, default, "");
        game.Run(3);

        Assert.Equal((15, 0), (Balance(GameCurrencyType.EQUIPMENT_PART), AccessoryShards));
        Assert.False(EquipmentOpeningChestView.Instance.IsVisible());
    }

    [Theory]
    [InlineData("Pills")]
    [InlineData("Accessories")]
    public void NothingIsSpentWhileNothingCanTakeShards(string tab)
    {
        // Collecting keeps this pill file because it only tries to add its own. The one pill is
        // still locked, so neither it nor an accessory can take shards.
        using var game = new TestGame
        {
            Save =
            {
                ["AccessoryUnlock"] = 1,
                ["HardCurrency"] = 500,
                ["EquipmentPart"] = 500,
            },
            Content =
            {
                ["data/SmallPills/All.json"] = """{ "$type": "PillData", "m_Key": "A", "m_UnlockValue": 9 }""",
            },
        }.StartCollecting();

        game.Tap(tab);
        game.Tap("SmallSummon");
        InvocationManager.Instance.SummonShards(InvocationType.PILL, 5);
        game.Run(3);

        Assert.Equal((500, 500), (Balance(GameCurrencyType.HC), Balance(GameCurrencyType.EQUIPMENT_PART)));
        Assert.NotNull(TestGame.FindButton("Combat"));
    }

    /// <summary>
    /// The big chest costs 100 and 30 parts are there. Converting buys the full 100 and not the
    /// missing 70, which gives 130, and it does not open the chest.
    /// </summary>
    [Fact]
    public void MissingPartsAreOfferedAtTheWholePrice()
    {
        using var game = AtTheAccessories(parts: 30);
        game.Tap("BigSummon");
        game.Settle();
        game.Tap("Convert");

        Assert.Equal((130, 0), (Balance(GameCurrencyType.EQUIPMENT_PART), AccessoryShards));
    }

    [Fact]
    public void OnlyTheChestsThatCanBePaidForShake()
    {
        using var game = AtTheAccessories(parts: 30);
        Assert.Equal((true, false), (Shakes("SmallSummon"), Shakes("BigSummon")));

        CurrencyManager.Instance.EarnCurrency(GameCurrencyType.EQUIPMENT_PART, 100, default);
        Assert.True(Shakes("BigSummon"));

        // Compares the animation time across one step, since an animator can hold the Shake clip
        // without playing it.
        bool Shakes(string button)
        {
            var animator = TestGame.FindButton(button)!.Get<Animator>()!;
            var before = animator.NormalizedTime;
            game.Step();
            return animator.Clip?.Name == "Shake" && animator.NormalizedTime != before;
        }
    }

    /// <summary>
    /// Runs on the campaign's balancing, with summons raised to 300 and 600 shards so that one of
    /// each pays for an upgrade.
    /// </summary>
    [Fact]
    public void WhatWasSummonedUpgradedAndLearntIsFeltInABattleAfterARestart()
    {
        using var game = new TestGame
        {
            Save =
            {
                ["AccessoryUnlock"] = 1,
                ["HardCurrency"] = 5000,
                ["EquipmentPart"] = 5000,
                ["SoftCurrency"] = 0,
                ["SkillChoice"] = 0,
            },
            Content =
            {
                ["scene/InvocationManager.json"] =
                    """{ "m_BigPillInvokeAmount": 300, "m_BigAccessoryInvokeAmountRange": [600, 600] }""",
                ["scene/SkillRewardPopup.json"] = """{ "m_RerollCosts": [5] }""",
            },
        }
            .Start()
            .ClosePopups();
        foreach (var (tab, tile) in ((string, string)[])[("Pills", "Pill"), ("Accessories", "Accessory")])
        {
            game.Tap(tab);
            game.Tap("BigSummon");
            game.RunUntil(ShardRewardPopupView.Instance.IsVisible);
            game.ClosePopups().Tap(tile);
            game.Tap("Upgrade");
            game.ClosePopups();
        }

        // Only the attack can be drawn, so that the choice is known; the coins for it are bought with gems.
        Assets.LoadAll<SkillData>("Skills").ForEach(skill => skill.m_IAPOnly = skill.m_Key != "Skill_Attack");
        game.Tap("Skills");
        game.Tap("New skill");
        game.Settle();
        game.Tap("Convert");
        // Converting only bought the coins, so the skill has to be asked for again.
        game.Tap("New skill");
        game.Run(2.5f);
        // Read after the conversion, so that the difference below is the reroll's price of 5 and
        // nothing else.
        var gems = Balance(GameCurrencyType.HC);
        game.Tap("Reroll");
        game.Run(2.5f);
        Assert.Equal(gems - 5, Balance(GameCurrencyType.HC));
        game.Tap(
            TestGame.Shown<Button>(SkillRewardPopup.Instance.Node).Single(tile => tile.Get<SkillUI>() is not null)
        );
        game.Settle();

        game.Restart();
        game.StartBattle();
        var laser = PillManager.Instance.GetPills()[0];
        var attack = SkillManager.Instance.GetSkill("Skill_Attack");
        GameManager.Instance.AddPill(laser);

        Assert.Equal((1, 1), (attack.GetStep(), SkillManager.PriceStep));
        // Damage is the product of three factors: the pill's stat, its first accessory's stat and
        // the attack skill. If one were lost in the restart, the product would no longer match.
        var expected =
            laser.m_Stats[0].GetValue(1)
            * AccessoryManager.Instance.GetPillAccessories(laser)![0].m_Stat.GetValue(1)
            * attack.GetValue();
        Assert.Equal(expected, Stage.FindAll<Pill>().Single().GetDamage(), 0.001f);
    }

    private static List<Element> Tiles() =>
        TestGame
            .Shown<Element>(ShardRewardPopupView.Instance.Node)
            .FindAll(element => element.Get<ShardUI>() is not null);

    /// <summary>
    /// The saved unlock opens the tab without a battle, and the 5000 gems cover conversions. The
    /// caller owns the returned game and disposes of it.
    /// </summary>
    private static TestGame AtTheAccessories(int parts)
    {
        var game = new TestGame
        {
            Save =
            {
                ["AccessoryUnlock"] = 1,
                ["EquipmentPart"] = parts,
                ["HardCurrency"] = 5000,
            },
        }.StartCollecting();
        game.Tap("Accessories");
        return game;
    }
}
