/*
 * Takes gallery pictures of the loading screen, the currency views, the settings and the purchase
 * buttons. The save and the publisher are written before the game is launched or started, so the
 * first frame already has them. The two button exhibits share ShowButtons and differ in the
 * publisher they pass, and the sandbox one then goes on to a video.
 */
namespace Tebrovan.Tests;

public static class PublisherExhibits
{
    [Exhibit]
    public static void StartUpAndSettings(Exhibit exhibit)
    {
        var game = exhibit.Game;
        (game.Save["SoftCurrency"], game.Save["HardCurrency"]) = (12_345, 340);
        game.Save["VibrationEnabled"] = 0;
        game.Launch().Run(0.8f);
        // After 0.8 seconds the loading screen still exists and can be pictured. The wait that
        // follows lets it disappear before other views are opened.
        exhibit.Show(LoadingObj.Instance!);
        game.RunUntil(() => !LoadingObj.Instance.Exists());

        CurrencyView.Instance.Show();
        BonusFeedbacksView.Instance.Show();
        CurrencyManager.Instance.EarnCurrency(
            GameCurrencyType.SC,
            250,
            TrackingCurrencyPlacement.Cheat,
            Canvas.Screen.Center
        );
        exhibit.Show(BonusFeedbacksView.Instance);
        exhibit.Show(CurrencyView.Instance);

        exhibit.Show(CurrencyTests.OfferConversion(game));
        game.Tap("Close", CurrencyConversionPopup.Instance.Node);

        SettingsPopup.Instance.Show();
        exhibit.Show(SettingsPopup.Instance);
    }

    [Exhibit]
    public static void DesktopButtons(Exhibit exhibit) => ShowButtons(exhibit, PublisherKind.Desktop);

    [Exhibit]
    public static void SandboxButtonsAndVideo(Exhibit exhibit)
    {
        ShowButtons(exhibit, PublisherKind.Sandbox);
        AdManager.Instance.ShowRV("Revive");
        exhibit.Game.Run(1);
        exhibit.Show(TestGame.Advertisement!);
    }

    /// <summary>
    /// The balance of 30 sits between the two prices, so the sheet has a button that can be paid
    /// (20) and one that cannot (400), plus one without a caption and one with an empty cost list.
    /// </summary>
    private static void ShowButtons(Exhibit exhibit, PublisherKind publisher)
    {
        (exhibit.Game.Publisher, exhibit.Game.Save["HardCurrency"]) = (publisher, 30);
        exhibit.Game.Start();
        var video = new RVButton("Video", "General_Claim")
        {
            m_UsageMode = RVButton.UsageMode.LIMITED_BY_BATTLE,
            m_MaxUsageCount = 3,
        };
        var sheet = new Column(60).With(
            video.Element,
            Priced("General_Continue", [20]),
            Priced("General_Continue", [400]),
            Priced(null, [20]),
            Priced(null, [])
        );
        Stage.Spawn(new Canvas("Buttons", 10).With(Kit.Backdrop(), sheet));
        exhibit.Show(video, $"{publisher}");

        // The same button is pictured again once tickets are owned, so the second picture needs
        // its own variant name.
        CurrencyManager.Instance.EarnCurrency(GameCurrencyType.VIDEO_TICKET, 12, TrackingCurrencyPlacement.Cheat);
        exhibit.Show(video, "Tickets");

        static Element Priced(string? caption, List<int> costs) =>
            new CurrencyButton("Buy", caption) { m_CurrentyType = GameCurrencyType.HC, m_UsageCosts = costs }.Element;
    }
}
