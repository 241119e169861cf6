/*
 * Checks when a rewarded video pays, what it costs and when full-screen advertisements begin. In
 * the sandbox a video has to be watched to its end, while on the desktop a ticket is taken
 * instead. Most tests place a button with Offer, tap it and compare _rewards, which its reward
 * event raises, with the tickets left. xUnit builds a new instance for each test, so the count
 * starts at 0.
 */
namespace Tebrovan.Tests;

public class VideoTests
{
    private int _rewards;

    [Fact]
    public void AVideoPaysAtItsEndAndNotWhenClosedEarly()
    {
        using var game = new TestGame { Publisher = PublisherKind.Sandbox }.Start();
        var button = Offer();
        // The video has to run and pay even while game time stands still.
        Time.Scale = 0;

        game.Tap(button.m_Button);
        game.Run(1);
        game.CloseVideo();
        Assert.Equal(0, _rewards);

        game.Tap(button.m_Button);
        game.WatchVideo();
        Assert.Equal(1, _rewards);
    }

    [Fact]
    public void OnTheDesktopItTakesATicketAndIsOffWithoutOne()
    {
        using var game = new TestGame { Save = { ["VideoTicket"] = 3 } }.Start();
        var button = Offer(uses: 3);

        game.Tap(button.m_Button);
        // Falls within the debounce of the first tap, so it neither pays nor takes a ticket.
        game.Tap(button.m_Button);
        Assert.Equal((1, 2), (_rewards, VideoRequest.Tickets));
        Assert.Contains("1/2", TestGame.Texts(button.Node));

        // One slow frame as long as the debounce ends it.
        game.Step(frameSeconds: 0.5f);
        game.Tap(button.m_Button);
        Assert.Equal((2, 1), (_rewards, VideoRequest.Tickets));

        // Hidden within the debounce, as by the screen that its reward closes.
        button.Node.SetActive(false);
        game.Settle();
        button.Node.SetActive(true);
        game.Tap(button.m_Button);

        // The last ticket is gone, so the button switches itself off although it was just used
        // with success.
        Assert.Equal((3, 0, false), (_rewards, VideoRequest.Tickets, button.m_Button.Interactable));
        Assert.Contains(CurrencyManager.Instance.MarkPrice("1/0", false), TestGame.Texts(button.Node));
    }

    [Fact]
    public void OnTheDesktopTheGreyedButtonOfAPlayerWithNoTicketTellsWhatTicketsAre()
    {
        using var game = new TestGame().Start();
        var button = Offer();
        Assert.False(button.m_Button.Interactable);

        // The button itself takes no taps now, so the hint is a target of its own.
        game.Tap("TicketHint");

        Assert.Equal((0, true), (_rewards, InfoPopup.Instance.IsVisible()));
        Assert.Contains(LocaManager.Instance.GetText("Shop_VideoTicket_Desc"), TestGame.Texts(InfoPopup.Instance.Node));
    }

    [Fact]
    public void TheFreeFeatureSparesTheTicket()
    {
        using var game = new TestGame { Save = { ["VideoTicket"] = 2, ["FreeRV_IAPFeatureUnlocked"] = 1 } }.Start();
        var button = Offer();

        game.Tap(button.m_Button);

        // The reward is paid and both tickets stay.
        Assert.Equal((1, 2), (_rewards, VideoRequest.Tickets));
        Assert.DoesNotContain("1/2", TestGame.Texts(button.Node));
    }

    [Fact]
    public void OneVideoPaysOneRequestOnce()
    {
        using var game = new TestGame().Start();
        var (ads, heard) = (AdManager.Instance, new List<string>());

        // No video is available yet, so this is refused at once. "shown" then occupies the one
        // video, "second" is refused meanwhile, and the repeated result finds no request left to
        // pay.
        Ask("dropped");
        ads.OnRVAvailable(true);
        Ask("shown");
        Ask("second");
        ads.OnRVResult(true);
        ads.OnRVResult(true);

        Assert.Equal(["dropped refused", "second refused", "shown paid"], heard);

        void Ask(string name) =>
            VideoRequest.Ask(name, () => heard.Add($"{name} paid"), () => heard.Add($"{name} refused"));
    }

    [Fact]
    public void ADailyLimitOutlivesARestartAndEndsAtMidnight()
    {
        using var game = new TestGame
        {
            Save =
            {
                ["VideoTicket"] = 9,
                ["RVDateTime_Offer"] = "soon",
                ["RVUsageCount_Offer"] = 2,
            },
        }.Start();
        var button = Offer(RVButton.UsageMode.LIMITED_BY_DAY);
        // The saved date "soon" cannot be read, so the 2 saved uses do not count against the limit
        // of 2 and this tap pays.
        game.Tap(button.m_Button);
        game.Restart();
        // The restart took the old button with it, while _rewards lives in the test and keeps its
        // 1.
        button = Offer(RVButton.UsageMode.LIMITED_BY_DAY);
        Assert.Contains("1/2", TestGame.Texts(button.Node));

        game.Clock.Advance(TimeSpan.FromDays(1));
        for (var i = 0; i < 3; i++)
        {
            game.Tap(button.m_Button);
            // Longer than the 0.5 s debounce, so that only the limit can refuse a tap. Two of the
            // three pay, and 1 + 2 = 3.
            game.Run(0.6f);
        }

        Assert.Equal((3, false), (_rewards, button.IsEnabled()));
        Assert.Equal(new DateTime(2027, 1, 6), SavedDate.Read(SaveManager.Instance.GetRVDateTime("Offer")));
    }

    /// <summary>
    /// 64 and 65 waves are the two sides of the grace. Having bought NoAds, or playing on the
    /// desktop, rules advertisements out past it.
    /// </summary>
    [Theory]
    [InlineData(PublisherKind.Sandbox, 64, 0, false)]
    [InlineData(PublisherKind.Sandbox, 65, 0, true)]
    [InlineData(PublisherKind.Sandbox, 65, 1, false)]
    [InlineData(PublisherKind.Desktop, 65, 0, false)]
    public void FullScreenAdvertisementsBeginAfterTheGraceWithOneOfferToRemoveThem(
        PublisherKind publisher,
        int waves,
        int noAds,
        bool expected
    )
    {
        using var game = new TestGame
        {
            Publisher = publisher,
            Save = { ["WaveCount"] = waves, ["ShopOffer_NoAds_IAPBought"] = noAds },
        }.Start();
        Assert.Equal(expected, NoAdsPackPopup.Instance.IsVisible());

        // The offer was made at the first start, so after this one the advertisement itself comes
        // and the offer does not.
        game.Kill();
        game.Start();
        AdManager.Instance.TriggerFS();

        Assert.False(NoAdsPackPopup.Instance.IsVisible());
        Assert.Equal(expected, TestGame.Advertisement is not null);
    }

    private RVButton Offer(RVButton.UsageMode mode = RVButton.UsageMode.UNLIMITED, int uses = 2)
    {
        // The name "Offer" is also the end of the save keys, as in RVUsageCount_Offer.
        var button = new RVButton("Offer", "General_Claim") { m_UsageMode = mode, m_MaxUsageCount = uses };
        button.onRewardGranted += () => _rewards++;
        Stage.Spawn(new Canvas("Test", 10).With(button.Element));
        return button;
    }
}
