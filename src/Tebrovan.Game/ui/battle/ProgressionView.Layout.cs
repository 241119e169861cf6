namespace Tebrovan.Ui;

public sealed partial class ProgressionView
{
    /// <summary>Of the bar across the top of the screen, in the screen's pixels.</summary>
    public const float BarHeight = 290;

    /// <summary>The depth of the field at the bar's lower edge: whatever stands further lies under the bar.</summary>
    public const float BarEdgeDepth = (Canvas.ScreenHeight - BarHeight) / Camera.PixelsPerUnit;

    public ProgressionView()
    {
        var xpBar = new ProgressBar(Palette.Paper).At(Anchor.Top, 20, -176).Sized(800, 50);
        m_XPFillBar = xpBar.Fill;
        m_BonusChoiceButton = new RVButton("BonusChoice", "Card_BonusChoice_Button");

        Present(
            // The field begins under the bar, so germs walk in from beneath it and are never seen across it.
            new Image("ui/fade") { Stretches = true }
                .At(Anchor.Top, 0, -250)
                .Across(120)
                .Tinted(Palette.Ink.Faded(0.5f)),
            new Image("ui/top_bar") { Stretches = true }
                .At(Anchor.Top)
                .Across(BarHeight),
            new Element()
                .At(Anchor.Top, 0, -28)
                .Sized(520, 132)
                .With(
                    Kit.Panel(Surface.Night),
                    m_BattleText = Kit.Caption().Quiet().At(Anchor.Top, 0, -12).Across(44, margin: 24),
                    m_WaveCounterText = Kit.Heading()
                        .At(Anchor.Bottom, 0, 14)
                        .Across(70, margin: 24)
                        .PoppingIn(from: 1.5f)
                ),
            Kit.Counter(Kit.Icon("icons/clock", 0), m_WaveTimerText = Kit.Body(), 240).At(Anchor.TopRight, -22, -58),
            xpBar.With(
                m_XPTrailBar = new Image("ui/bar_fill") { FillAmount = 0 }
                    .Filling(6)
                    .Tinted(Palette.Sky),
                Kit.Icon("icons/star", 92).CenteredOn(Anchor.Left, -10, 4).Pulsing(1.08f, 2)
            ),
            Kit.IconButton("Return", Kit.Icon("icons/arrow_left", 0), OnReturnButton)
                .At(Anchor.TopLeft, 28, -34)
                .Sized(120),
            m_BonusChoiceContainer = new Column(-14)
                .At(Anchor.BottomLeft, 24, 470)
                .With(
                    Kit.Icon("icons/card", 110).Rotated(8).Pulsing(1.1f),
                    m_BonusChoiceButton.m_Button.Sized(310, 128)
                )
                .Inactive(),
            m_ReturnContainer = ReturnQuestion().Inactive()
        );
    }

    /// <summary>It hangs under the bar and dims nothing, since the battle goes on behind it.</summary>
    private Column ReturnQuestion() =>
        new Column(20) { Padding = new Insets(44, 40) }
            .At(Anchor.TopLeft, 28, -250)
            .Sized(760, 0)
            .Fitting(Axes.Y)
            .Blocking()
            .PoppingIn(from: 0.8f)
            .With(
                Kit.Panel(),
                Kit.Heading().Localized("Battle_Leave_Title").Across(),
                Kit.Body().Quiet().Localized("Battle_Leave_Desc").Across(),
                new Row(28).With(
                    Kit.Button("Leave", Tone.Alert, OnReturnYesButton).Captioned("Battle_Leave_Yes").Compact(310),
                    Kit.Button("Stay", Tone.Go, OnReturnNoButton).Captioned("Battle_Leave_No").Compact(310)
                )
            );
}
