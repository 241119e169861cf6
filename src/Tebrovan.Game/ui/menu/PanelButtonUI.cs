/*
 * Keeps the look of one tab in step with two flags, locked and selected. SetLocked, Unlock and
 * Select change a flag and call RefreshLook, which derives the colour, icon, lock text and title
 * from both flags, with locked winning over selected. Select also starts the size animation in
 * m_Selection.
 */
namespace Tebrovan.Ui;

/// <summary>One tab of the main menu: locked, unselected or selected.</summary>
public sealed partial class PanelButtonUI : Component
{
    private readonly Button m_Button;
    private readonly Image m_ButtonImage;
    private readonly Image m_Icon;
    private readonly Element m_LockedContainer;
    private readonly Label m_LockedText;
    private readonly Element m_NotifContainer;
    private readonly PanelButtonUI_Selection m_Selection;
    private readonly Label _title;

    private bool m_IsSelected;
    private bool m_IsLocked;

    public bool IsLocked() => m_IsLocked;

    public void SetLocked(string text)
    {
        m_IsLocked = true;
        m_LockedText.Text = text;
        RefreshLook();
    }

    public void Unlock()
    {
        m_IsLocked = false;
        // Select returns early if the tab was not selected, so the RefreshLook below is still
        // needed to remove the locked look.
        Select(false);
        RefreshLook();
    }

    public void Select(bool selected)
    {
        // A repeated value must not restart the size animation.
        if (selected == m_IsSelected)
            return;

        m_IsSelected = selected;
        RefreshLook();
        m_Selection.Select(selected);
    }

    public void EnableNotif(bool enabled) => m_NotifContainer.SetActive(enabled);

    private void RefreshLook()
    {
        m_Button.Interactable = !m_IsLocked;
        m_ButtonImage.Color =
            m_IsLocked ? m_ButtonLockedColor
            : m_IsSelected ? m_ButtonSelectedColor
            : m_ButtonUnselectedColor;
        m_Icon.SetActive(!m_IsLocked);
        m_LockedContainer.SetActive(m_IsLocked);
        _title.SetActive(m_IsSelected && !m_IsLocked);
    }
}
