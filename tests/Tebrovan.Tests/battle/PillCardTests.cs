/*
 * Checks how cards act on the pills in the field: which are offered for the free spots, what a
 * stat, feature or effect card changes, and what a new pill starts with. Most tests define their
 * cards as JSON, place pills directly with the Add helper and then open a choice by starting the
 * battle. The spots are read from the running game, so they exist only after Start.
 */
using static Tebrovan.Foundation.Constants;
using static Tebrovan.Tests.Skirmish;

namespace Tebrovan.Tests;

public class PillCardTests
{
    private static List<PlayerSpot> Spots => Flow.GetPlayerSpots().m_Spots;

    [Fact]
    public void NoMoreNewPillsAreOfferedThanSpotsAreFree()
    {
        // The third pill is not unlocked in the first battle, so its card must stay away although
        // it also asks for a spot.
        using var game = Game(
                0,
                PillCard("A", "_Add", c_PillLaserKey),
                PillCard("B", "_Add", c_PillGlobuleLauncherKey),
                PillCard("Locked", "_Add", c_PillShockwaveKey)
            )
            .Start();
        // Leaves a single free spot, so that two eligible new pills compete for it.
        while (Flow.GetPlayerSpots().GetFreeSpotCount() > 1)
            Add(c_PillChainLightningKey);

        game.StartBattle();
        Assert.NotEqual("Locked", Assert.Single(Offered).m_Key);
        game.PickCard();
        Flow.EarnXP(10);

        // The pick filled the last spot, so the level-up has no card to offer and its choice does
        // not stay open.
        Assert.All(Spots, spot => Assert.True(spot.IsBusy()));
        Assert.False(CardChoiceView.Instance.IsVisible());
    }

    [Fact]
    public void AChoiceIsNeverAllOfOnePillWhileAnotherCardIsEligible()
    {
        // Eight of the nine cards belong to the laser. An even draw of three would miss the ninth
        // in 56 of 84 cases, so twenty rerolls in a row would hardly pass by luck.
        using var game = Game(0, [Card("Other"), .. "ABCDEFGH".Select(key => PillCard($"{key}", "", c_PillLaserKey))])
            .Start();
        game.StartBattle();

        for (var i = 0; i < 20; i++)
        {
            Assert.Contains(Offered, card => card.m_Key == "Other");
            Cards.OnRerollChoices();
        }
    }

    [Fact]
    public void ACardModifierChangesTheOfferAndNotTheRecord()
    {
        // One entry raises the damage, one lowers it and one overrides it, to show which of them a
        // modifier for improvements touches.
        const string Entries = """
            "m_Modifiers": [
              { "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 1.5 },
              { "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 0.5 },
              { "m_StatKey": "Damage", "m_ModifierType": "OVERRIDE", "m_Value": 7 },
            ]
            """;
        using var game = Game(0, PillCard("Up", "_ModifyStats", c_PillLaserKey, Entries)).Start();
        var pill = Add(c_PillLaserKey);
        var damage = pill.GetDamage();
        // Adds 0.5 to improvements only: 1.5 becomes 2, the lowering 0.5 stays, and the override
        // goes from 7 to 7.5. The second modifier is for a pill that the card is not about and
        // must change nothing here.
        Cards.RegisterCardModifier(c_PillLaserKey, "Damage", 0.5f, ModifierType.OFFSET, onlyOnStatUp: true);
        Cards.RegisterCardModifier(c_PillFireZoneKey, "Damage", 9, ModifierType.MULTIPLIER, onlyOnStatUp: false);

        game.StartBattle();
        // Offers the same card again. Had the first offer written its change into the shared
        // record, the values would now read 2.5 and 8.
        Cards.OnRerollChoices();
        Assert.Equal(
            [2, 0.5f, 7.5f],
            ((CardData_Pill_ModifyStats)Offered[0]).m_Modifiers.Select(entry => entry.m_Value)
        );
        game.PickCard();

        // The modified multipliers cancel out, 2 * 0.5 = 1, and the override is not applied. With
        // the card's recorded values the damage would fall to 0.75 of what it was.
        Assert.Equal(damage, pill.GetDamage(), 0.001f);
    }

    [Fact]
    public void AStatCardShowsABadgeForEachChangeItMakesWithItsPricesOnRed()
    {
        // Less damage and a longer cooldown are the prices here, so 0.9 and 1.3 belong on red,
        // while a cooldown of 0.7 is a gain although it is below 1.
        const string Entries = """
            "m_Modifiers": [
              { "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 1.5 },
              { "m_StatKey": "Cooldown", "m_ModifierType": "MULTIPLIER", "m_Value": 1.3 },
              { "m_StatKey": "Cooldown", "m_ModifierType": "MULTIPLIER", "m_Value": 0.7 },
              { "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 0.9 },
              { "m_StatKey": "Penetration", "m_ModifierType": "OFFSET", "m_Value": 1 },
              { "m_StatKey": "Damage", "m_ModifierType": "OVERRIDE", "m_Value": 7 },
            ]
            """;
        using var game = Game(0, PillCard("Up", "_ModifyStats", c_PillLaserKey, Entries)).Start();
        Add(c_PillLaserKey);
        game.StartBattle();

        // A badge is known by the name of its sprite, and its first child is the icon of the stat.
        var badges = TestGame
            .Shown<Image>(CardChoiceView.Instance.m_CardUIs[0].Node)
            .Where(image => image.Sprite?.Name.StartsWith("stats/badge") == true)
            .ToList();
        // Stacked upwards from the card's own stat; the override is never applied, so it has none.
        Assert.Equal(
            [
                "stats/badge@paper stats/penetration",
                "stats/badge@alert stats/damage",
                "stats/badge@paper stats/cooldown",
                "stats/badge@alert stats/cooldown",
                "stats/badge@paper stats/damage",
            ],
            badges.Select(badge => $"{badge.Sprite} {((Image)badge.Children[0]).Sprite}")
        );
        // The last badge in the list is the card's own stat, and it must stand out by its size.
        Assert.All(badges.SkipLast(1), badge => Assert.True(badge.Size.X < badges[^1].Size.X));
    }

    [Fact]
    public void ANewPillHasItsLevelSkillsAccessoriesAndBonus()
    {
        // The accessory gives 2 and its first unlock 3. The unlock of 100 lies beyond the saved
        // level, and the second accessory is never owned; either of them taking effect would throw
        // the product far off.
        using var game = Game().Saved("AccessoryUnlock", 1);
        game.Content["data/TestGear.json"] = """
            {
              "$type": "AccessoryData", "m_PillKey": "1_LaserPill", "m_BaseShardGoal": 99, "m_MaxShardGoal": 99,
              "m_Stat": { "m_Key": "Damage", "m_StatType": "MULTIPLIER", "m_BaseValue": 2 },
              "m_Unlocks": [
                { "$type": "PillUnlockData_ModifyStats", "m_LevelIndex": 1, "m_Modifiers": [{ "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 3 }] },
                { "$type": "PillUnlockData_ModifyStats", "m_LevelIndex": 2, "m_Modifiers": [{ "m_StatKey": "Damage", "m_ModifierType": "MULTIPLIER", "m_Value": 100 }] },
              ],
              "$each": { "Owned": { "m_Key": "Owned" }, "Missing": { "m_Key": "Missing", "m_Type": "SHIELD" } },
            }
            """;
        game.Content["scene/AccessoryManager.json"] = """{ "m_CoreBalancingFolders": ["TestGear"] }""";
        game.Start();
        // Measured before anything is owned or learnt, as the base for the product below.
        var plain = Add(c_PillLaserKey).GetDamage();

        Save.SetShardableLevel("Owned", 1);
        var attack = SkillManager.Instance.GetSkill(c_SkillAttackKey);
        attack.SetStep(2);
        Flow.SetBonusDamageMultiplier(5);

        // A second laser is added, because the bonuses are looked at as a pill enters the field.
        // The product holds only if each source multiplies the others and none is counted twice.
        Assert.Equal(plain * attack.GetValue() * 2 * 3 * 5, Add(c_PillLaserKey).GetDamage(), 0.01f);
    }

    [Fact]
    public void PillsAreDraggedBetweenSpotsAlsoDuringAChoice()
    {
        // The battle's opening choice is on screen during the drags, and it must not block them.
        using var game = Game().Start();
        var (laser, globule) = (Add(c_PillLaserKey), Add(c_PillGlobuleLauncherKey));
        game.StartBattle();

        // Swaps the two pills, so the globules are at 0 and the laser at 1. The laser then moves
        // to the empty spot 3, the globules dropped away from any spot return to 0, and a drag
        // from the empty spot 2 does nothing.
        game.Drag(At(0), At(1));
        game.Drag(At(1), At(3));
        game.Drag(At(0), new Vector2(540, 1800));
        game.Drag(At(2), At(0));

        Assert.Equal([globule, null, null, laser, null], Spots.Select(spot => spot.GetPill()));
        // The pill itself must have moved, not only its entry in the list of spots.
        Assert.Equal(Spots[3].Position, laser.Position);
        // The shadow shown during a drag must be gone after each kind of drop.
        Assert.Empty(Stage.FindAll<Pill_Shadow>());

        // Drags take screen points, while spots lie in the world.
        static Vector2 At(int spot) => Camera.Main!.WorldToScreen(Spots[spot].Position);
    }

    [Fact]
    public void AFeatureCardReachesEveryPillOfItsKindAndIsThenSpent()
    {
        const string Feature = """ "m_FeatureKey": "SmallLaserOnKill", "m_Parameters": [{ "m_Value": 1 }] """;
        using var game = Game(0, PillCard("Ricochet", "_EnableFeature", c_PillLaserKey, Feature)).Start();
        var card = Assets.Load<CardData>("TestCards/Ricochet");
        // With no laser in the field the card has nothing to act on.
        Assert.False(card.IsElligible());
        Pill[] lasers = [Add(c_PillLaserKey), Add(c_PillLaserKey)];

        game.StartBattle();
        game.PickCard();

        Assert.All(lasers, laser => Assert.True(laser.IsFeatureEnabled("SmallLaserOnKill")));
        // The feature is already on for both lasers, so the card must not come up again.
        Assert.False(card.IsElligible());
    }

    [Fact]
    public void AnEffectCardWaitsForEnoughEnemiesInRangeAndPicksOfItsPill()
    {
        const string Conditions =
            """ "m_EffectKey": "Ultimate", "m_MinEnemyCount": 2, "m_HasMinPillCardChoiceCount": true, "m_MinPillCardChoiceCount": 1 """;
        // The effect card needs an earlier pick of a card for its pill, which the laser's own card
        // provides as the fight begins; the checks below then depend on the enemies alone.
        using var game = Game(
                0,
                PillCard("Add", "_Add", c_PillLaserKey),
                PillCard("Storm", "_PlayEffect", c_PillLaserKey, Conditions)
            )
            .Fighting();
        var card = Assets.Load<CardData>("TestCards/Storm");

        SpawnFoe();
        // Too far up the field to be in range: there are two foes, but only one of them counts
        // towards the two required.
        SpawnFoe().Position = new Vector3(0, 0, 40);
        Assert.False(card.IsElligible());
        SpawnFoe();
        Assert.True(card.IsElligible());
    }

    /// <summary>
    /// Puts a pill into the field without a card and returns it; a spot must be free.
    /// </summary>
    private static Pill Add(string key)
    {
        // Read before the pill is added, because afterwards the first free spot is another one.
        var spot = Flow.GetPlayerSpots().GetFirstFreeSpot();
        Flow.AddPill(PillManager.Instance.GetPillData(key)!);
        return Spots[spot].GetPill()!;
    }
}
