/*
 * Checks the skills, save keys, reroll settings and equipment of the game's content against the
 * managers that read them. Each test starts a headless game first and holds it to the end, because
 * the managers are reached through their Instance and the skill values are those of a fresh
 * player. The assets are then loaded by folder and compared with constants, enum values or manager
 * lists, so that a new key, type or rarity without matching content makes a test fail.
 */
using System.Reflection;

namespace Tebrovan.Tests;

public class SkillContentTests
{
    private static List<SkillData> Skills => Assets.LoadAll<SkillData>("Skills");

    [Fact]
    public void EverySkillThatTheGameReadsExistsAndDoesNothingUntilItIsTaken()
    {
        using var game = new TestGame().Start();
        // Reflection collects the constants, so a new Skill_ constant is checked without being
        // listed here.
        var keys = typeof(Constants)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>()
            .Where(key => key.StartsWith("Skill_", StringComparison.Ordinal));
        string[] factors = ["Attack", "Cooldown", "XPBonus", "SCReward", "HCReward", "PillShardsReward"];

        // Both sides are sorted but not made distinct, so a missing asset, an extra one and two
        // assets with one key all fail.
        Assert.Equal(keys.Order(), Skills.Select(skill => skill.m_Key).Order());
        // An untaken skill must be neutral: a factor such as Skill_Attack, cut to Attack, gives 1,
        // and any other skill gives 0.
        Assert.All(Skills, skill => Assert.Equal(factors.Contains(skill.m_Key["Skill_".Length..]) ? 1 : 0, skill.GetValue()));
        Assert.DoesNotContain(Skills, skill => skill.m_IAPOnly || skill.GetTitle() == "Undefined");
    }

    // The save keeps these under their keys, some of them bare, so that two alike would share one count.
    [Fact]
    public void WhatThePlayerOwnsIsSavedUnderNamesOfItsOwn()
    {
        using var game = new TestGame().Start();
        string[] names =
        [
            .. Assets.LoadAll<PillData>("Pills").Select(pill => pill.m_Key),
            .. Assets.LoadAll<AccessoryData>("Accessories").Select(accessory => accessory.m_Key),
            .. Skills.Select(skill => skill.m_Key),
            .. Assets.LoadAll<IncrementalData>("Incrementals").Select(incremental => incremental.m_Key),
            .. Assets.LoadAll<SpecialBattleData>("SpecialBattles").Select(mode => mode.m_Key),
            .. Enum.GetValues<GameCurrencyType>().Select(CurrencyManager.Instance.GetSaveKey),
        ];

        Assert.DoesNotContain("", names);
        Assert.Distinct(names);
    }

    [Fact]
    public void EveryDrawHasItsOddsAndEveryRerollItsPrice()
    {
        using var game = new TestGame().Start();
        var manager = SkillManager.Instance;

        Assert.True(manager.m_BasePrice > 0);
        Assert.Equal(manager.m_RerollMaxCount, SkillRewardPopup.Instance.m_RerollCosts!.Count(price => price > 0));
        // The first draw needs odds as well, so 3 rerolls call for 4 sets.
        Assert.Equal(manager.m_RerollMaxCount + 1, manager.m_ProbaSets.Count);
        Assert.All(manager.m_ProbaSets, set => Assert.Equal(1, set.m_Probas.Sum(), 0.0001f));
    }

    [Fact]
    public void EveryTypeAndRarityHasAnItemWithAWholeDescription()
    {
        using var game = new TestGame().Start();
        var manager = EquipmentManager.Instance;
        var rarities = Enum.GetValues<EquipmentRarity>();

        foreach (var items in rarities.Select(manager.GetEquipmentsByRarity))
        {
            Assert.Equal(Enum.GetValues<EquipmentType>(), items.Select(item => item.m_EquipmentType).Distinct().Order());
            // A brace left in the text is a placeholder that was not filled in.
            Assert.All(items, item => Assert.DoesNotMatch("Undefined|{", item.GetFormatedDesc()));
        }
        Assert.All(
            [manager.m_RarityColors.Count, manager.m_RefundAmountByRarity.Count, manager.m_RegularOpeningRarityControllers.Count, manager.m_EliteOpeningRarityControllers.Count],
            count => Assert.Equal(rarities.Length, count)
        );
    }
}
