namespace Tebrovan.LiveOps;

/// <summary>The currencies that a season can pay.</summary>
public enum LeagueRewardType
{
    SC,
    HC,
    MITOSIS_KEY,
    BOSS_RUSH_KEY,
    CROWD_KEY,
    SKILL_CHOICE,
    EQUIPMENT_PART,
}

/// <summary>One prize of a season.</summary>
public sealed class LeagueReward
{
    public required LeagueRewardType m_Type;
    public required int m_Amount;

    /// <summary>The currency of the same name.</summary>
    public static GameCurrencyType CurrencyOf(LeagueRewardType type) =>
        Enum.IsDefined(type) ? Enum.Parse<GameCurrencyType>(type.ToString()) : GameCurrencyType.SC;
}
