/*
 * Builds the profile popup in its constructor: portrait and name field on top, then two tab
 * buttons, a tile container for each tab and the apply button. The widgets end up in readonly
 * fields that the setters write to later, while edits and tab clicks run handlers that pass them
 * to ProfileManager. A Tab ties a button to the container it controls.
 */
namespace Tebrovan.Ui;

public sealed partial class ProfilePopup
{
    public ProfilePopup()
    {
        var portrait = new Portrait(220);
        (m_PlayerAvatarIcon, m_PlayerFrameIcon) = (portrait.Avatar, portrait.Frame);
        m_PseudoField = Kit.TextField("Name")
            .Flexible()
            .With(Kit.Icon("icons/pencil", 76).CenteredOn(Anchor.TopRight, -14, -8));
        m_PseudoField.EditEnded += OnPseudoFieldChanged;
        m_AvatarTab = new Tab(Kit.Tab("Avatars", "Profile_Avatars", OnAvatarPanelButton));
        m_FrameTab = new Tab(Kit.Tab("Frames", "Profile_Frames", OnFramePanelButton));
        // The frame container starts inactive so that both grids don't show before the first
        // Enable call.
        Present(
            Kit.Popup(
                Kit.Title().Localized("Profile_Title"),
                Tone.Teal,
                OnCloseButton,
                new Row(32).Across().With(portrait, m_PseudoField),
                new Row(16).Across().With(m_AvatarTab.Button, m_FrameTab.Button),
                m_AvatarTab.Container,
                m_FrameTab.Container.Inactive(),
                m_ApplyButton = Kit.Button("Apply", Tone.Go, OnApplyButton).Captioned("Profile_Apply")
            )
        );
    }

    /// <summary>One of the two tabs: its button, its tiles and the line that says how the selected one is unlocked.</summary>
    private sealed class Tab
    {
        public Tab(KitButton button)
        {
            Button = button;
            Container = new Column(16)
                .Across()
                .With(new Element().Across(640).With(Kit.Well(), Grid), DescText.Across(100));
        }

        public KitButton Button { get; }

        public Element Container { get; }

        public Grid Grid { get; } = new(4, 188, 188, 16);

        public Label DescText { get; } = Kit.Body().Quiet();

        /// <summary>
        /// Kept in order of registration; a tile's place here is the index that the popup's setters
        /// take.
        /// </summary>
        public List<ProfileUI> Tiles { get; } = [];

        /// <summary>
        /// Leaves the other tab alone, so changing tabs takes one call with true and one with
        /// false.
        /// </summary>
        public void Enable(bool on)
        {
            Container.SetActive(on);
            Button.ShowAsTab(on);
        }
    }
}
