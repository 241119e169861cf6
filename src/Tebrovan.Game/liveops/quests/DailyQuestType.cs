namespace Tebrovan.LiveOps;

/// <summary>How long a quest lasts.</summary>
public enum DailyQuestType
{
    DAILY,
    WEEKLY,
}
