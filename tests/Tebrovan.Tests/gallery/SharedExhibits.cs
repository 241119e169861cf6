/*
 * Pictures popups that several features use, and one sheet that gathers the basic widgets. The
 * popups are singletons, so their texts are filled in first, then they are shown, pictured and
 * closed before the next one opens. The widget sheet is built by hand on its own canvas and needs
 * the started game only as its surroundings.
 */
namespace Tebrovan.Tests;

public static class SharedExhibits
{
    [Exhibit]
    public static void Popups(Exhibit exhibit)
    {
        var game = exhibit.Game.Start();

        UnlockPopup.Instance.SetTitle(LocaManager.Format("General_BattleNumber", ("Number", 2)));
        UnlockPopup.Instance.SetIcon(Assets.Sprite("icons/trophy"));
        UnlockPopup.Instance.SetButtonText(LocaManager.Format("General_OK"));
        UnlockPopup.Instance.Show();
        exhibit.Show(UnlockPopup.Instance);
        game.Tap("OK");

        InfoPopup.Instance.SetInfoText(LocaManager.Format("General_NoInternet"));
        InfoPopup.Instance.SetButtonText(LocaManager.Format("General_Retry"));
        InfoPopup.Instance.Show();
        exhibit.Show(InfoPopup.Instance);
        game.Tap("Close");

        // This view comes last because nothing here closes it again.
        LoadingView.Instance.Show();
        exhibit.Show(LoadingView.Instance);
    }

    /// <summary>
    /// Most labels on the sheet are fixed text, so one language is enough for the picture.
    /// </summary>
    [Exhibit(EnglishOnly = true)]
    public static void Widgets(Exhibit exhibit)
    {
        exhibit.Game.Start();
        var sheet = Stage.Spawn(new Canvas("Sheet", order: 1)).Add(new Column(30).Filling(new Insets(50, 20)));
        var bar = new ProgressBar(Palette.Sky).Sized(600, 48);
        // Gives a bar that is partly filled, 7 of 10, so both its fill and its empty track can be
        // seen.
        bar.SetCount(7, 10);
        var off = Kit.Button("Off", Tone.Go, null).Captioned("General_Max").Compact();
        // Shows the disabled look next to the enabled buttons.
        off.Interactable = false;
        var badged = Kit.IconButton("Gifts", Kit.Icon("icons/gift", 0), () => { }, Kit.Caption("Gifts"));
        badged.Add(Kit.Dot()).SetActive(true);

        // The backdrop's negative insets (-50, -20) cancel the column's own (50, 20), so it
        // reaches the canvas edges while the other widgets keep their margin. It is added first so
        // that it lies behind them. The paragraph near the end mixes Latin, Cyrillic and Chinese,
        // which puts glyphs of three scripts and their line breaks into a single picture.
        sheet.With(
            Kit.Backdrop().Filling(new Insets(-50, -20)),
            Kit.Ribbon(Kit.Title("Choose an upgrade")),
            new Row(40).With(
                Kit.Counter(Kit.Icon("currency/soft", 0), Kit.Body("12.3K")),
                Kit.Counter(Kit.Icon("currency/hard", 0), Kit.Body("340"))
            ),
            Kit.Display("Battle 7"),
            Kit.Button("Grand", Tone.Go, null).Captioned("General_Continue").Grand(),
            new Row(24).With(
                Kit.Button("Spend", Tone.Gold, null).Captioned("General_Claim").WithIcon("currency/hard"),
                Kit.Button("Video", Tone.Sky, null).Captioned("General_Activate").WithIcon("currency/video_ticket")
            ),
            new Row(24).With(
                badged,
                off,
                new Switch("Switch", _ => { }) { IsOn = true },
                Kit.Tag(Kit.Caption("Free")),
                Kit.CloseButton(() => { })
            ),
            bar,
            Kit.SectionTitle(Kit.Heading("Daily offers")),
            new Grid(4, 220, 260, 20).With([
                .. ((string[])["germs/tough@a", "pills/laser", "icons/heart", "accessories/fire_weapon"]).Select(
                    sprite => new Element().With(Kit.Tile(Palette.Raised), new Image(sprite).Filling(36))
                ),
            ]),
            new Column { Padding = new Insets(40) }
                .Across()
                .With(
                    Kit.Panel(Surface.Paper),
                    Kit.Body(
                            $"Laser shots {RichText.Colored("+1", Palette.GoodOnPaper)}<br>Пилюли защищают организм от сердитых микробов. 药丸们守护着身体，抵挡一波又一波的病菌。"
                        )
                        .OnPaper()
                        .Across()
                )
        );
        // The exhibit is given a component, while the sheet is a bare element, so an empty
        // component is attached to it.
        exhibit.Show(sheet.Attach(new WidgetSheet()));
    }

    /// <summary>
    /// Has no behaviour; it exists to give the sheet a component type of its own.
    /// </summary>
    private sealed class WidgetSheet : Component;
}
