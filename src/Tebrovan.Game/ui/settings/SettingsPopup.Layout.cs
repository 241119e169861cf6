/*
 * Builds the settings popup from lines of one shape: three with an icon, a label and a switch, and
 * one with the player's id and a copy button. Setting makes the first kind, and Line gives both
 * kinds their height and padding. The switches get their handlers here but their positions in
 * Wake, which also writes the id.
 */
namespace Tebrovan.Ui;

public sealed partial class SettingsPopup
{
    public SettingsPopup()
    {
        m_UserIdText = Kit.Caption().Quiet().Literal().Aligned(Anchor.Left).Sized(0, 120).Flexible();

        // An id from the command line can be of any length.
        m_UserIdText.Wraps = true;
        // Copies the stored id and not the label's text, which has a prefix.
        m_UserIdCopy = Kit.IconButton("Copy", new Image("icons/copy"), CopyUserId).Sized(104);
        m_UserIdContainer = Line(Kit.Well(), m_UserIdText, m_UserIdCopy);
        Present(
            Kit.Popup(
                Kit.Title().Localized("Settings_Title"),
                Tone.Teal,
                OnCloseButton,
                Setting(
                    "icons/music",
                    "Settings_Music",
                    m_SoundMusicToggle = new Switch("Music", OnSoundMusicStatusChanged)
                ),
                Setting(
                    "icons/sound",
                    "Settings_Sounds",
                    m_SoundSFXToggle = new Switch("Sounds", OnSoundSFXStatusChanged)
                ),
                Setting(
                    "icons/vibration",
                    "Settings_Vibration",
                    m_VibrationToggle = new Switch("Vibration", OnVibrationStatusChanged)
                ),
                m_UserIdContainer
            )
        );
    }

    /// <summary>
    /// The label is flexible and takes the spare width, which keeps the switch at the end of the
    /// line.
    /// </summary>
    private static Row Setting(string icon, string key, Toggle toggle) =>
        Line(
            Kit.Plate(Palette.Raised),
            Kit.Icon(icon, 104),
            Kit.Heading().Localized(key).Aligned(Anchor.Left).Sized(0, 120).Flexible(),
            toggle
        );

    /// <summary>
    /// Both callers pass the background first, a well or a plate, and then the contents in order.
    /// </summary>
    private static Row Line(params ReadOnlySpan<Node> parts) =>
        new Row(24) { Padding = new Insets(32, 0) }
            .Across(156)
            .With(parts);
}
