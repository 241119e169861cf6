/*
 * Pictures the skills, the equipment and the special battles, along with the popups they lead to.
 * Each exhibit prepares the save or the publisher, starts the game and then mostly taps through
 * the screens as a player would. Animated moments are caught by running the game for a set time,
 * and slower ones by running until a popup is visible.
 */
namespace Tebrovan.Tests;

public static class SkillExhibits
{
    [Exhibit]
    public static void Skills(Exhibit exhibit)
    {
        var game = exhibit.Game;
        (game.Save["SoftCurrency"], game.Save["HardCurrency"]) = (12_400, 85);
        game.Start().Tap("Skills");
        var panel = PreparationView.Instance.m_SkillPanel;
        exhibit.Show(panel, "fresh");

        // Levels repeat as 1, 2, 3 down the list, so the picture has cards at different levels.
        // Only the panel is refreshed; no skill is earned here.
        foreach (var (index, skill) in Assets.LoadAll<SkillData>("Skills").Index())
            panel.RefreshSkill(skill.m_Key, index % 3 + 1);
        exhibit.Show(panel);
        // Asks for far more than the list can scroll and relies on it to stop at its end, whatever
        // the number of skills.
        TestGame.Shown<ScrollView>(panel.Node)[0].Scroll = float.MaxValue;
        exhibit.Show(panel, "rarest");

        game.Tap("New skill");
        // Stops while the reward is still being revealed; the two seconds after this picture let
        // the reveal finish.
        game.Run(0.8f);
        exhibit.Picture("SkillRewardPopup-revealing");
        game.Run(2);
        exhibit.Show(SkillRewardPopup.Instance);
    }

    [Exhibit]
    public static void Offers(Exhibit exhibit)
    {
        var game = exhibit.Game;
        // Set before Start, so that the skill panel is built with this publisher's offers.
        game.Publisher = PublisherKind.Sandbox;
        game.Start().Tap("Skills");
        exhibit.Show(PreparationView.Instance.m_SkillPanel, "offers");

        game.Tap("Skill pack");
        exhibit.Show(SkillBoosterPopup.Instance);
        game.Tap("Close");
        game.Tap("Skill tickets");
        exhibit.Show(SkillTicketsPopup.Instance);
    }

    [Exhibit]
    public static void Equipment(Exhibit exhibit)
    {
        var game = exhibit.Game;
        game.Save["AccessorySystemEnabled"] = 1;
        // Gives four of each item, which leaves enough copies for the combine popup after one has
        // been equipped.
        foreach (
            var item in (string[])
                ["Shell_Normal", "Shell_Rare", "Molecule_Epic", "Substance_Common", "Excipient_Uncommon"]
        )
            game.Save[$"Equipment_{item}"] = 4;
        (game.Save["1_LaserPill_Equipment_1"], game.Save["1_LaserPill_Equipment_3"]) = ("Molecule_Epic", "Shell_Rare");
        game.Start();

        var equipment = EquipmentManager.Instance;
        // The flag is set before Init, and the tutorial popup awaited below is expected to follow
        // from the two together.
        equipment.m_CanGiveUnlockPack = true;
        equipment.Init();
        game.RunUntil(EquipmentTutoPopup.Instance.IsVisible);
        exhibit.Show(EquipmentTutoPopup.Instance);
        game.Tap("Go");
        exhibit.Show(PreparationView.Instance.m_EquipmentPanel);

        game.Tap("Substance_Common");
        exhibit.Show(EquipmentPopup.Instance);
        game.Tap("Equip");
        game.Tap("Combine");
        exhibit.Show(EquipmentCombinePopup.Instance);
        game.Tap("Close");

        equipment.GiveChestOffer(EquipmentChestOffer.ELITE, default, true, EquipmentRarity.LEGENDARY, true);
        game.Run(0.4f);
        exhibit.Show(EquipmentOpeningChestView.Instance);
        // Adds to the 0.4 seconds above, so the open chest is pictured 0.95 seconds after it was
        // given.
        game.Run(0.55f);
        exhibit.Picture("EquipmentOpeningChestView-open");
        game.RunUntil(EquipmentRewardPopup.Instance.IsVisible);
        exhibit.Show(EquipmentRewardPopup.Instance);
    }

    [Exhibit]
    public static void SpecialBattles(Exhibit exhibit)
    {
        var game = exhibit.Game;
        (game.Save["Battle"], game.Save["Mitosis_Level"], game.Save["VideoTicket"]) = (10, 3, 4);
        game.Save["SpecialBattleUnlock"] = game.Save["SpecialBattle_BossRush_Unlocked"] = 1;
        game.Start().ClosePopups();

        game.Tap("SpecialBattles");
        exhibit.Show(SpecialBattlePopup.Instance);
        // Moves the clock a day ahead while the popup stays open, so the second picture is of the
        // same popup with its gift.
        game.Clock.Advance(TimeSpan.FromDays(1));
        exhibit.Show(SpecialBattlePopup.Instance, "gift");
    }
}
