/*
 * Builds the popup that quest screens share in two steps: the constructor makes the column, its
 * rows and the timer text, and PresentList then sets them in the popup below the header.
 */
namespace Tebrovan.Ui;

public abstract partial class DailyQuestListView<T>
{
    /// <summary>Six rows need no scrolling.</summary>
    private const float c_ListHeight = 1144;

    /// <summary>
    /// Runs before the derived constructor, so a header made there can't exist yet; that is why
    /// presenting is left to PresentList.
    /// </summary>
    protected DailyQuestListView()
    {
        m_Container = new Column(8) { Padding = new Insets(10) };
        m_Rows = new QuestRows<DailyQuestUI>(m_Container, nameof(DailyQuestView));
        m_RemTimeText = Kit.Body();
    }

    /// <param name="header">What stands above the list.</param>
    protected void PresentList(params ReadOnlySpan<Node> header) =>
        Present(
            Kit.Popup(
                Kit.Title().Localized("DailyQuests_Title"),
                Tone.Teal,
                OnCloseButton,
                [
                    .. header,
                    new Element().Across(c_ListHeight).With(Kit.Well(), Kit.Scroller(m_Container).Filling(8)),
                    Kit.Counter(Kit.Icon("icons/clock", 0), m_RemTimeText, 720),
                ]
            )
        );
}
