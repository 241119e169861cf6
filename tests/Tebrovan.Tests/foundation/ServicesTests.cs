/*
 * Drives a whole TestGame to check switches, sound, haptics, reminders, phases, view fades,
 * language files, input and the name pool. A test first sets what the start reads, such as
 * switches, content, platform or clock, then starts the game and steps it frame by frame. Results
 * are read from singletons such as SoundManager.Instance, from the log lines or from the voices
 * that were played. xUnit builds a new instance of the class for each test case, so every case has
 * its own _game, and Dispose ends it.
 */
using CustomPackages;
using RemoteClasses;

namespace Tebrovan.Tests;

public sealed class ServicesTests : IDisposable
{
    private readonly TestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SwitchesOverrideTheirDefaultsForOneRun()
    {
        // Switches are text and have to be set before Launch; "2.5" must arrive as the float 2.5.
        _game.Switches["RVTickets.enableSystem"] = "false";
        _game.Switches["FinalBossStats.baseLife"] = "2.5";
        _game.Launch();
        Assert.Equal((false, 2.5f), (RVTickets.GetConfig().enableSystem, FinalBossStats.GetConfig().baseLife));

        // With the switches cleared, a second launch must give the defaults true and 1000 again,
        // which shows that an override is not stored.
        _game.Switches.Clear();
        _game.Quit();
        _game.Launch();
        Assert.Equal((true, 1000), (RVTickets.GetConfig().enableSystem, FinalBossStats.GetConfig().baseLife));
    }

    /// <summary>
    /// "NaN" parses as a float in .NET, so refusing it takes more than a parse that succeeds.
    /// </summary>
    [Theory]
    [InlineData("RVTickets.enable", "true")]
    [InlineData("RVTickets.enableSystem", "1")]
    [InlineData("CoreBalancing.variant", "0.5")]
    [InlineData("FinalBossStats.baseLife", "NaN")]
    public void ABadSwitchStopsTheStartBeforeTheDataFolderIsMade(string name, string value)
    {
        _game.Switches[name] = value;

        // The message has to name the switch at fault, and a refused start must leave no data
        // folder behind.
        Assert.Contains(name, Assert.Throws<StartupException>(_game.Launch).Message);
        Assert.False(Directory.Exists(_game.DataFolder));
    }

    [Fact]
    public void EffectsShareOneThrottleAndMutingIsSavedAtOnce()
    {
        _game.Content["scene/SoundManager.json"] = """{ "m_SFXDelay": 0.2 }""";
        _game.Start().Audio.Played.Clear();
        // The calls come at 0, 0.15, 0.30 and 0.45 seconds against a delay of 0.2. "Unknown" plays
        // nothing and must not start the delay, or "Win" would be dropped; "Lose" comes 0.15 after
        // "Win" and is dropped; "Revive" comes 0.30 after it and plays.
        foreach (var key in (string[])["Unknown", "Win", "Lose", "Revive"])
        {
            SoundManager.Instance.PlaySFX(key);
            _game.Run(0.15f);
        }
        Assert.Equal(["Win", "Revive"], _game.Audio.Played.Select(voice => voice.Clip));

        SoundManager.Instance.PlayMusicLoop("MenuMusicLoop");
        SoundManager.Instance.EnableSoundMusic(false);
        // Muted music goes on playing at gain 0 rather than being stopped.
        Assert.Equal((true, 0), (_game.Audio.Played[^1].IsPlaying, _game.Audio.Played[^1].Gain));

        // The game is killed, not quit, so the mute must already have been saved when it was set.
        _game.Kill();
        _game.Start();
        SoundManager.Instance.PlayMusicLoop("MenuMusicLoop");
        Assert.Equal(0, _game.Audio.Played[^1].Gain);
    }

    [Fact]
    public void HapticsAreServedOneAFrameStrongestFirstAndNotWhenSwitchedOff()
    {
        _game.Start();
        var haptics = VibrationManager.Instance;
        haptics.PlayLightHaptic();
        haptics.PlayHardHaptic();

        // Both requests are waiting as flags; one frame serves the hard one and clears its flag,
        // while the light one waits for a later frame.
        _game.Step();
        Assert.Equal((false, true), (haptics.m_PlayHardHaptic, haptics.m_PlayLightHaptic));

        haptics.EnableVibrations(false);
        haptics.PlayLightHaptic();
        // The light flag was still set from the first part, so switching off must also lead to a
        // waiting request being dropped, not just to new ones being ignored.
        Assert.False(haptics.m_PlayLightHaptic);
    }

    [Fact]
    public void RemindersBeginTomorrowEveningEvenJustAfterMidnight()
    {
        _game.Clock = new SteppedClock(new DateTime(2027, 1, 4, 0, 9, 30), TimeZoneInfo.Utc);
        _game.Start();

        // From 00:09:30, one day and 19:50:30 leads to 20:00:00 on the next day. The seconds are
        // left out of the match, and the second reminder is one day later.
        Assert.Contains(_game.Log.Lines, line => line.StartsWith("[NotificationsManager] Schedule Notif_0, 1.19:50:"));
        Assert.Contains(_game.Log.Lines, line => line.StartsWith("[NotificationsManager] Schedule Notif_1, 2.19:50:"));
    }

    [Fact]
    public void ThePhaseIsAnnouncedBeforeItIsStoredAndAReloadFindsTheNewManager()
    {
        _game.Start();
        var old = FSMManager.Instance;
        List<(GamePhase, GamePhase, GamePhase)> heard = [];
        // The third value is the phase the manager holds while the event is being raised, which
        // shows whether it is announced before it is stored.
        FSMManager.onGamePhaseChanged += (from, to) => heard.Add((from, to, FSMManager.Instance.CurrentPhase));

        old.ChangePhase(GamePhase.END);
        SceneLoader.Load("Game");
        _game.Step();

        const GamePhase Menu = GamePhase.PREPARATION;
        // The handler outlives the reload because the event is static. The second entry starts
        // from PREPARATION, not END, so it comes from a new manager that knows nothing of the old
        // phase.
        Assert.Equal([(Menu, GamePhase.END, Menu), (Menu, Menu, Menu)], heard);
        Assert.NotSame(old, FSMManager.Instance);
    }

    [Fact]
    public void AViewFadesInRealTimeAnnouncesEveryCallAndFollowsTheLatest()
    {
        _game.Start();
        var (view, hides) = (HandView.Instance, 0);
        HandView.onHide += () => hides++;
        // A fade that ran on scaled time would stand still at scale 0, and the view would not
        // reach alpha 1 below.
        Time.Scale = 0;

        // These calls cut each other's fades short after three frames or at once. Both hides must
        // still be announced, and the last call, a show, decides the end state.
        view.Hide();
        view.Show();
        _game.Step(3);
        view.Hide();
        _game.Step(3);
        view.Show();
        _game.Settle();
        Assert.Equal((2, true, 1), (hides, view.Node.IsActive, view.Element.Alpha));

        view.Hide();
        // Input is cut off as soon as Hide is called, while the node stays active until the fade
        // has ended.
        Assert.False(((Group)view.Node).Interactable);
        _game.Settle();
        Assert.False(view.Node.IsActive);
    }

    [Fact]
    public void APopupThatFadesOutStopsTheTapsMeantForItUntilItIsGone()
    {
        _game.Start();
        var popup = SettingsPopup.Instance;
        popup.Show();
        _game.Settle();

        // The second tap of a double tap on its close button comes while it fades.
        popup.Hide();
        _game.Step();
        // The fading popup is still what the hit test finds, so the tap does not fall through to
        // the screen behind it, yet its group no longer reacts.
        Assert.Same(popup.Node, Canvas.HitTest(Canvas.Screen.Center)?.Closest<Group>());
        Assert.False(((Group)popup.Node).Interactable);

        _game.Settle();
        Assert.NotSame(popup.Node, Canvas.HitTest(Canvas.Screen.Center)?.Closest<Group>());
    }

    [Fact]
    public void APopupShownAgainWhileItFadesOutComesInFrontAndTurnsItsFadeBack()
    {
        _game.Start();
        var (popup, other) = (SettingsPopup.Instance, InfoPopup.Instance);
        popup.Show();
        _game.Settle();

        popup.Hide();
        _game.Step(6);
        other.Show();
        // Taken before the second Show, so that a fade starting again from 0 would appear as a
        // drop in the list.
        var alpha = popup.Element.Alpha;
        popup.Show();
        Assert.Same(popup.Node, Canvas.HitTest(Canvas.Screen.Center)?.Closest<Group>());

        List<float> seen = [alpha];
        // The first sample is read before any frame has passed, which catches a jump made by Show
        // itself.
        for (var frame = 0; frame < 30; frame++, _game.Step())
            seen.Add(popup.Element.Alpha);
        // Makes sure the fade out was really under way; at alpha 1 the order check below would
        // prove little.
        Assert.True(alpha is > 0.5f and < 1, $"{alpha}");
        Assert.Equal(seen.Order(), seen);
        Assert.Equal((1, true), (popup.Element.Alpha, popup.Node.IsActive));
    }

    [Fact]
    public void AFrameLongerThanAFadeEndsIt()
    {
        _game.Start();
        var view = HandView.Instance;

        view.Show();
        // One frame of 0.4 seconds outlasts the fade, and alpha must land on exactly 1 without
        // overshooting.
        _game.Step(frameSeconds: 0.4f);
        Assert.Equal(1, view.Element.Alpha);

        view.Hide();
        _game.Step(frameSeconds: 0.4f);
        _game.Step();
        Assert.Equal((0, false), (view.Element.Alpha, view.Node.IsActive));
    }

    /// <summary>
    /// zh-TW reads a.xml, where an element of another name than "string" counts too and {N} is
    /// filled in at both places. zh-CN has a null file and falls back to b.xml. For nl the key is
    /// undefined, so neither of those files was used.
    /// </summary>
    [Theory]
    [InlineData("zh-TW", "Pill 3<br>3")]
    [InlineData("zh-CN", "default")]
    [InlineData("nl", "Undefined")]
    public void TheSystemsLanguagePicksTheFile(string language, string expected)
    {
        _game.Platform.Language = language;
        _game.Configure = options => options with { Demo = Demo.Names };
        _game.Content["a.xml"] = """<resources><any name="Key">Pill {N}{LineBreak}{N}</any></resources>""";
        _game.Content["b.xml"] = """<resources><string name="Key">default</string></resources>""";
        _game.Content["scene/LocaManager.json"] = """
            { "m_ChineseTraditionalFile": { "m_File": "a.xml" }, "m_ChineseSimplifiedFile": null,
              "m_DefaultFile": { "m_File": "b.xml" }, "m_LocaFile": { "m_File": "languages/en.xml" } }
            """;
        _game.Start();

        Assert.Equal(expected, LocaManager.Format("Key", ("N", 3)));
    }

    /// <summary>
    /// A repeated name keeps its first text, while a bare ampersand is malformed XML and loses "A"
    /// itself. In both cases "Z", which comes after the fault, is lost as well.
    /// </summary>
    [Theory]
    [InlineData("""<string name="A">a</string><string name="A">b</string>""", "a")]
    [InlineData("""<string name="A">a & b</string>""", "Undefined")]
    public void AFaultInALanguageFileIsOneLineAndCostsTheTextsAfterIt(string texts, string first)
    {
        _game.Configure = options => options with { Demo = Demo.Names };
        _game.Content["languages/en.xml"] = $"""<resources>{texts}<string name="Z">z</string></resources>""";
        _game.Start();

        Assert.Equal((first, "Undefined"), (LocaManager.Format("A"), LocaManager.Format("Z")));
        Assert.Single(_game.Log.Lines, line => line.Contains("en.xml: "));
    }

    [Fact]
    public void TheControllersFollowADragOnTheFieldButNotOneFromTheInterface()
    {
        _game.Configure = options => options with { Demo = Demo.Input };
        _game.Start();
        var before = Figures();

        _game.Drag(new Vector2(540, 200), new Vector2(700, 1000));
        Assert.Equal(before, Figures());

        _game.Drag(new Vector2(500, 1000), new Vector2(600, 1200));
        // The drag moves by (100, 200): the first controller follows on both axes, the second only
        // sideways, and the third stands where the drag began.
        Assert.Equal([before[0] + new Vector2(100, 200), before[1] + new Vector2(100, 0), new(500, 1000)], Figures());

        static List<Vector2> Figures() =>
            Stage
                .FindAll<InputController>()
                .ConvertAll(each => Vector2.Round(Camera.Main!.WorldToScreen(each.Position)));
    }

    [Fact]
    public void TheNamesAreManyDistinctAndFitAProfile()
    {
        _game.Start();
        var (names, limits) = (
            Assets.Load<PseudoPool>("Names")._strings,
            ProfileManager.Instance.GetPseudoSizeLimits()
        );

        Assert.InRange(names.Count, 300, int.MaxValue);
        Assert.Distinct(names);
        // Both limits are exclusive, hence the one added and the one taken away.
        Assert.All(names, name => Assert.InRange(name.Length, limits.x + 1, limits.y - 1));
    }
}
