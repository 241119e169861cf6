/*
 * Checks the bridge between the game and its publisher, on the desktop, which has no
 * advertisements or pages, and in the sandbox, which plays them out on the stage. The tests call
 * the static entry points of NomvaraAdvert and NomvaraAnalytics, then compare what the delegates
 * heard, what is on the stage or what was logged. A delegate has to be set before the call that it
 * is to hear.
 */
using Nomvara.Analytics;
using Nomvara.Api;
using static Nomvara.Api.NomvaraConstants;
using NomvaraForCommon = Nomvara.Platform.NomvaraForCommon;
using NomvaraObj = Nomvara.Platform.NomvaraObj;

namespace Tebrovan.Tests;

public class BridgeTests
{
    [Theory]
    [InlineData(PublisherKind.Desktop, 1, false, "false")]
    [InlineData(PublisherKind.Sandbox, 2, true, "true")]
    public void EachPublisherAnswersAsItsKindOfMachine(PublisherKind publisher, int launches, bool hasAds, string sells)
    {
        using var game = new TestGame { Publisher = publisher }.Start();
        // Read before the kill, so that a match afterwards shows the id was stored. The sandbox
        // counts the second start as launch 2, while the desktop stays at 1.
        var id = NomvaraForCommon.getInstance().ksdid;
        game.Kill();
        game.Start();
        // Called on a game that is already running; the single NomvaraObj below shows that it adds
        // no second one.
        NomvaraSDK.initSDK();

        Assert.NotEmpty(id!);
        Assert.Equal(
            (id, launches),
            (NomvaraForCommon.getInstance().ksdid, NomvaraForCommon.getInstance().LaunchTimes())
        );
        Assert.Equal((hasAds, hasAds), (NomvaraAdvert.VideoIsReady(), NomvaraAdvert.InterstitialIsReady()));
        Assert.Equal(sells, NomvaraAnalytics.ConfigValueForKey("iap_display", "false"));
        Assert.Single(Stage.FindAll<NomvaraObj>());
    }

    /// <summary>
    /// Codes 1 and 0 both close the video, and only 1 pays.
    /// </summary>
    [Theory]
    [InlineData(1, AdEvent.AdEventClose, true)]
    [InlineData(0, AdEvent.AdEventClose, false)]
    [InlineData(3, AdEvent.AdEventLoaded, false)]
    [InlineData(5, AdEvent.AdEventShowFail, false)]
    [InlineData(6, AdEvent.AdEventLoadFail, false)]
    public void AVideoCodeBecomesAnEvent(int code, AdEvent adEvent, bool rewarded)
    {
        var heard = new List<(AdEvent, bool)>();
        NomvaraAdvert.SetRewardVideoDelegate((what, paid) => heard.Add((what, paid)));

        NomvaraAdvertDelegate.Callback(1004, code);
        // The same code under 1003 must not reach the video delegate: the one entry heard comes
        // from 1004.
        NomvaraAdvertDelegate.Callback(1003, code);
        // Stands before the assert, so it runs even when the assert fails.
        NomvaraAdvertDelegate.Clear();

        Assert.Equal([(adEvent, rewarded)], heard);
    }

    [Fact]
    public void TheSandboxAnswersBannersNativesWordsAndLogins()
    {
        using var game = new TestGame { Publisher = PublisherKind.Sandbox }.Start();
        var heard = new List<string>();
        NomvaraAdvertDelegate.setBannerAdDelegate(shown => heard.Add($"banner {shown}"));
        NomvaraAdvertDelegate.setNativeAdDelegate(adEvent => heard.Add($"{adEvent}"));
        NomvaraAdvertDelegate.setSensitiveWordsDelegate(usable => heard.Add($"words {usable}"));

        NomvaraAdvert.CheckWordsUsable("hello");
        NomvaraAdvert.ShowBanner(NmvBannerLocation.Top);
        NomvaraAdvert.LoadNative();
        NomvaraAdvert.ThirdLogin((success, user) => heard.Add($"login {success} {user.userId}"));
        game.Step(2);
        NomvaraAdvert.ShowNative(300, 100);
        game.Step(2);
        // The callback given to ThirdLogin still hears these replies. Three are sent and two
        // failed logins are heard, so one of the three raises nothing.
        NomvaraAdvert.dealExtraFunctions(3001, 1, "");
        NomvaraAdvert.dealExtraFunctions(3001, 0, "<html>");
        NomvaraAdvert.dealExtraFunctions(3002, 0, "{}");

        Assert.Equal(
            [
                "words True",
                "banner True",
                "AdEventLoaded",
                "login True sandbox-WX",
                "AdEventShowSuccess",
                "login False ",
                "login False ",
            ],
            heard
        );
        // One strip is the banner and the other the native, and each has its own call to take it
        // away.
        Assert.Equal(2, Strips());
        NomvaraAdvert.HiddenBanner();
        NomvaraAdvert.RemoveNative();
        Assert.Equal(0, Strips());

        static int Strips() => TestGame.Shown<Canvas>().Count(canvas => canvas.Name == "SandboxStrip");
    }

    [Theory]
    [InlineData(PublisherKind.Desktop, 0)]
    [InlineData(PublisherKind.Sandbox, 1)]
    public void OnlyTheSandboxOpensPagesAndClosesTheGame(PublisherKind publisher, int panels)
    {
        using var game = new TestGame { Publisher = publisher }.Start();
        Action[] pages =
        [
            NomvaraAdvert.ShowPolicyPage,
            NomvaraAdvert.showUserPotocol,
            NomvaraAdvert.openPromotion,
            NomvaraAdvert.ShowInterstitialImage,
            NomvaraAdvert.ShowNativeImage,
            () => NomvaraAdvert.OpenFeedback(new Dictionary<string, object> { ["level"] = 3 }),
        ];

        foreach (var open in pages)
        {
            open();
            // A second call while the page is open must not stack another panel.
            open();
            Assert.Equal(panels, Stage.FindAll<SandboxPanel>().Count);
            Assert.False(NomvaraAdvert.CanShowInterstitial(mustShow: false));
            // Nothing taps the panel: it has to go by itself within 10 s, which also clears the
            // stage for the next page.
            game.RunUntil(() => Stage.FindAll<SandboxPanel>().Count == 0, limitSeconds: 10);
        }
        NomvaraAdvert.ExitGame();

        Assert.Equal(publisher == PublisherKind.Sandbox, Device.IsQuitRequested);
    }

    [Fact]
    public void AnalyticsGoToTheLog()
    {
        using var game = new TestGame().Start();

        NomvaraAnalytics.Event("ks_enter_game");
        NomvaraAnalytics.Event("buy", new Dictionary<string, string> { ["z"] = "é\n", ["a"] = "1" });

        // Written while the game starts, so the whole log is searched for it, whereas the two
        // events must be the last lines.
        Assert.Contains("KestoSDK: analytics onUserGuideStep(1_start_lauch)", game.Log.Lines);
        Assert.Equal(
            ["KestoSDK: analytics onEnterGame()", """KestoSDK: analytics eventMap(buy, {"z":"\u00e9\n","a":"1"})"""],
            game.Log.Lines[^2..]
        );
    }
}
