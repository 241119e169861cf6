/*
 * Builds the popup: a title, a scrolling tray with the grid of tiles, and a Continue button. The
 * frame and Continue share OnCloseButton, so both clear the tiles before dismissal.
 */
namespace Tebrovan.Ui;

public sealed partial class ShardRewardPopupView
{
    private const float TrayMaxHeight = 1290;

    public ShardRewardPopupView()
    {
        m_ShardContainer = new Grid(4, 196, 240, 12);
        _tray = new ScrollView(
            new Column { Padding = new Insets(0, 20) }
                .Across()
                .With(m_ShardContainer)
        );
        // The tray starts at its full height; RegisterShard shrinks it to fit the tiles.
        Present(
            Kit.Popup(
                m_TitleText = Kit.Title(),
                Tone.Gem,
                OnCloseButton,
                _tray.Across(TrayMaxHeight),
                Kit.Button("Continue", Tone.Go, OnCloseButton).Captioned("General_Continue")
            )
        );
    }
}
