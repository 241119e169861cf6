/*
 * Builds one tab of the menu's bar: background, icon, title, lock and notification dot. The
 * constructor stores the parts that change, creates the selection from the bar, the button and the
 * icon, and puts both components on the button. RefreshLook comes at the end, when the parts
 * exist.
 */
namespace Tebrovan.Ui;

public sealed partial class PanelButtonUI
{
    /// <summary>
    /// These colours are set before the constructor's body runs, so they are ready for its call to
    /// RefreshLook.
    /// </summary>
    private readonly Color m_ButtonSelectedColor = Palette.Sky;
    private readonly Color m_ButtonUnselectedColor = Palette.Panel;
    private readonly Color m_ButtonLockedColor = Palette.Night;

    public PanelButtonUI(string name, string icon, Element bar, Action onTap)
    {
        // The name serves twice, for the button and for the key of its title: "Shop" would look up
        // Menu_Tab_Shop.
        m_Button = new Button(name, onTap) { Feedback = 0.4f }
            .At(Anchor.Bottom)
            .With(
                m_ButtonImage = new Image("ui/tab").Filling(new Insets(-2, -4, -2, -8)),
                m_Icon = Kit.Icon(icon, 132).CenteredOn(Anchor.Bottom),
                _title = Kit.Heading().Localized($"Menu_Tab_{name}").At(Anchor.Bottom, 0, 14).Across(66, 14),
                m_LockedContainer = new Element()
                    .Filling()
                    .With(
                        Kit.Icon("icons/lock", 88).At(Anchor.Top, 0, -22),
                        m_LockedText = Kit.Caption().Quiet().At(Anchor.Bottom, 0, 4).Across(78, 6)
                    ),
                m_NotifContainer = Kit.Dot().CenteredOn(Anchor.TopRight, -34, -32)
            );
        m_Selection = Assets.Tuned(new PanelButtonUI_Selection(bar, m_Button, m_Icon));
        m_Button.Carrying(this, m_Selection);
        RefreshLook();
    }
}
