namespace Tebrovan.Foundation;

/// <summary>The ten currencies; SC is the soft one and HC the hard one.</summary>
public enum GameCurrencyType
{
    SC,
    HC,
    MITOSIS_KEY,
    BOSS_RUSH_KEY,
    EQUIPMENT_PART,
    SKILL_CHOICE,
    CROWD_KEY,
    RAID_TICKET,
    LEAGUE_POINT,
    VIDEO_TICKET,
}
