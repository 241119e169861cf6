/*
 * Passes updates for one quest, given by name, to that quest's row. Rows are looked up in m_Rows,
 * which derived screens fill; a name without a row logs an error there and the update is dropped.
 * The time text belongs to the whole list and needs no row.
 */
namespace Tebrovan.Ui;

/// <summary>A screen with rows of daily quests and the time until they are drawn anew.</summary>
public abstract partial class DailyQuestListView<T> : View<T>
    where T : DailyQuestListView<T>
{
    /// <summary>
    /// Derived screens add rows here and must call Init on each one.
    /// </summary>
    protected readonly QuestRows<DailyQuestUI> m_Rows;

    private readonly Column m_Container;
    private readonly Label m_RemTimeText;

    public void SetRemTimeText(string text) => m_RemTimeText.Text = text;

    public void RefreshDailyQuestDesc(string name, string text) => m_Rows[name]?.SetDesc(text);

    public void RefreshDailyQuestProgress(string name, float fraction, string text) =>
        m_Rows[name]?.SetProgress(fraction, text);

    public void SetDailyQuestClaimable(string name, bool claimable, bool byRV, bool byRVTicket) =>
        m_Rows[name]?.SetClaimable(claimable, byRV, byRVTicket);

    public void SetDailyQuestValidated(string name, bool validated) => m_Rows[name]?.SetValidated(validated);

    public void SetDailyQuestReward(string name, Sprite? icon, int amount) => m_Rows[name]?.SetReward(icon, amount);

    public void SetDailyQuestSiblingIndex(string name, int index) => m_Rows[name]?.SetSiblingIndex(index);

    public void OnCloseButton() => Dismiss();
}
