/*
 * Passes the texts, progress and states that quests report on to their popup rows, found by quest
 * name. A claimable report also refreshes the notification and raises onDailyQuestValidated.
 */
namespace Tebrovan.LiveOps;

/// <summary>What the quests report, on its way to their rows.</summary>
public sealed partial class DailyQuestManager
{
    public void RefreshDailyQuestDesc(string name, string text) => Popup.RefreshDailyQuestDesc(name, text);

    public void RefreshDailyQuestProgress(string name, float fraction, string text) =>
        Popup.RefreshDailyQuestProgress(name, fraction, text);

    public void SetDailyQuestValidated(string name, bool validated) => Popup.SetDailyQuestValidated(name, validated);

    public void SetDailyQuestReward(string name, GameCurrencyType currency, int amount) =>
        Popup.SetDailyQuestReward(name, CurrencyManager.Instance.GetCurrencyIcon(currency), amount);

    public void SetDailyQuestClaimable(string name, bool claimable, bool byRV, bool byRVTicket)
    {
        Popup.SetDailyQuestClaimable(name, claimable, byRV, byRVTicket);
        if (!claimable)
            return;

        // Reached again when a claimable quest repeats its report, as on a change of video
        // tickets, so listeners must bear repeats.
        RefreshNotif();
        onDailyQuestValidated?.Invoke(name, TypeOf(name));
    }

    /// <summary>
    /// A name that is on neither board counts as daily.
    /// </summary>
    private DailyQuestType TypeOf(string name) =>
        Weekly.Find(name) is null ? DailyQuestType.DAILY : DailyQuestType.WEEKLY;
}
