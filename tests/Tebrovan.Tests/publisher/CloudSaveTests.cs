/*
 * Checks how a save travels to the cloud and back, against a LoopbackCloud that each test owns,
 * since xUnit builds a new instance of the class for every test. Game prepares a TestGame that
 * points at this server, and StartAndAwaitAnswer launches it and steps it until the log holds a
 * result and the loading screen is gone. Upload and Relaunch build on that, so the waits depend on
 * the wording of log lines. The tests then compare the tickets in the game, the requests on the
 * wire and the files beside the save.
 */
using System.Text.Json;
using Nomvara.Api;
using static Tebrovan.Tests.LoopbackCloud;
using NomvaraForCommon = Nomvara.Platform.NomvaraForCommon;

namespace Tebrovan.Tests;

public sealed class CloudSaveTests : IDisposable
{
    /// <summary>
    /// The key "my key" and the device id "a/b?c" from Game, escaped so that each stays one segment
    /// of the path.
    /// </summary>
    private const string Address = "/api/gcp/v1/my%20key/a%2Fb%3Fc";
    private const string Uploaded = "上报成功";
    /// <summary>
    /// 900 tickets differ from the 7 or none that the tests save locally, so the count tells which
    /// save was taken.
    /// </summary>
    private const string RichSave = """{"IntData":{"RaidTicket":900}}""";

    private readonly LoopbackCloud _cloud = new();

    private static int Tickets => CurrencyManager.Instance.GetCurrency(GameCurrencyType.RAID_TICKET);

    public void Dispose() => _cloud.Dispose();

    [Fact]
    public void AFreshFolderRestoresWhatAnotherUploaded()
    {
        const string Note = "Zoë \"玩家\" \\ <&>\t";
        // The first game is disposed before the second starts, because both are reached through
        // the same static instances.
        using (var first = Game(tickets: 7))
        {
            first.Save["Note"] = Note;
            StartAndAwaitAnswer(first);
            Upload(first);
        }
        using var second = StartAndAwaitAnswer(Game());

        // The second game is given no tickets, so the 7 can only come from the upload.
        Assert.Equal(7, Tickets);
        Assert.Equal(
            Note,
            JsonSerializer.Deserialize<SaveManager.MyData>(SaveManager.Instance.ToJsonString())!.StringData!["Note"]
        );
        Assert.Equal(
            [$"GET {Address}?t=activate_normal", $"POST {Address}?p=0", $"GET {Address}?t=cp_nodata"],
            _cloud.Requests.Select(request => request.Line)
        );
        Assert.All(
            _cloud.Requests,
            request =>
                Assert.Equal(
                    ("application/json;charset=utf-8", Device.AppVersion, "android"),
                    (request.Headers["content-type"], request.Headers["x-kesto-vn"], request.Headers["x-kesto-pf"])
                )
        );
        var upload = Assert.Single(_cloud.Uploads);
        Assert.Equal("gzip", upload.Headers["content-encoding"]);
        Assert.Matches("""^\{"gamedata":"\\"\{(\\r)?\\n  \\"IntData[ -~]*\}\\""\}$""", upload.Body);
        // Escaping happens twice: a quote is \" in the save and \\\" once the save is wrapped in
        // gamedata. The save holds ë as it is, so only the wrapping escapes it, with one
        // backslash.
        Assert.Contains("""Zo\u00eb \\\"\u73a9\u5bb6\\\" \\\\ <&>\\t""", upload.Body);
    }

    [Fact]
    public void ACopyThatArrivesLateLeavesTheLocalSaveAlone()
    {
        _cloud.Body = Wrapped(RichSave);
        using var game = StartAndAwaitAnswer(Game(tickets: 7));
        Assert.Contains(game.Log.Lines, line => line.StartsWith("===result = True"));

        game.Kill();
        game.Start();

        Assert.Equal(7, Tickets);
    }

    /// <summary>
    /// A readable save under status 500 still counts as a failure. The other rows spoil the JSON,
    /// the save inside it or the connection.
    /// </summary>
    [Theory]
    [InlineData(500, Mood.Well, """{"gamedata":"\"{\"IntData\":{\"RaidTicket\":900}}\""}""")]
    [InlineData(200, Mood.Well, "<html>Sign in</html>")]
    [InlineData(200, Mood.Well, """{"gamedata":"\"not a save\""}""")]
    [InlineData(200, Mood.Well, """{"gamedata":"\ud800 broken"}""")]
    [InlineData(200, Mood.Well, "[1]")]
    [InlineData(200, Mood.Silent, "")]
    [InlineData(200, Mood.Endless, "")]
    [InlineData(0, Mood.Well, "")]
    public void ABadCloudStartsANewGame(int status, Mood manner, string body)
    {
        (_cloud.Status, _cloud.Manner, _cloud.Body) = (status, manner, body);
        if (status == 0)
            _cloud.Dispose();

        // Only the silent server is meant to run into the timeout. The 600 s of the other rows lie
        // far above the 30 s that RunUntil allows, so an endless body has to be given up for
        // another reason.
        using var game = StartAndAwaitAnswer(Game(timeout: manner == Mood.Silent ? 0.2f : 600));

        Assert.Equal((GamePhase.PREPARATION, 0), (FSMManager.Instance.CurrentPhase, Tickets));
        Assert.False(SaveManager.Instance.IsLoadLocalData);
    }

    [Theory]
    [InlineData(500, "", false)]
    [InlineData(200, "<html>Sign in</html>", false)]
    [InlineData(500, "", true)]
    public void ABlankGameUploadsOnlyOnceTheCopyThatItMissedIsKept(int status, string body, bool isDamaged)
    {
        (_cloud.Status, _cloud.Body) = (status, body);
        using var game = Game();
        game.Publisher = PublisherKind.Sandbox;
        if (isDamaged)
        {
            // The game has not run yet, so its folder may not exist.
            Directory.CreateDirectory(game.DataFolder);
            File.WriteAllText(game.SavePath, "{ cut sho");
        }
        StartAndAwaitAnswer(game);

        Relaunch(game);
        game.LeaveFor(TimeSpan.Zero);
        game.Run(3);
        // The log says that data loss is suspected and progress is not uploaded for now: the fetch
        // failed, so the cloud may hold a better save than this blank one.
        Assert.Contains(game.Log.Lines, line => line.EndsWith("怀疑数据丢失，当前进度暂不上传"));
        Assert.Empty(_cloud.Uploads);

        (_cloud.Status, _cloud.Body) = (200, Wrapped(RichSave));
        // This launch fetches the copy at last. It is kept beside the save, without its wrapping,
        // and only then does an upload go out.
        Upload(Relaunch(game));
        Assert.Equal(RichSave, File.ReadAllText(game.SavePath + ".cloud"));
    }

    [Theory]
    [InlineData(404, "")]
    [InlineData(200, "{}")]
    public void ACloudWithoutACopyHoldsNoUploadBack(int status, string body)
    {
        (_cloud.Status, _cloud.Body) = (status, body);
        using var game = StartAndAwaitAnswer(Game());

        // The server fails from here on, so leave to upload must come from the first launch, where
        // a 404 or an empty object meant that there is no copy.
        _cloud.Status = 500;
        Upload(Relaunch(game));

        Assert.Single(_cloud.Uploads);
        Assert.False(File.Exists(game.SavePath + ".cloud"));
    }

    [Fact]
    public void AFailedUploadIsRepeatedAndAnAcceptedOneIsNot()
    {
        using var game = StartAndAwaitAnswer(Game(tickets: 7));
        var cloud = NomvaraForCommon.getInstance();
        var results = new List<bool>();
        foreach (var status in (int[])[500, 200])
        {
            _cloud.Status = status;
            // Taken before the push, so that the wait is for this push's own result.
            var count = results.Count;
            new Nomvara.Platform.NetManager().pushGameData(RichSave, results.Add, mustUpload: true);
            RunUntil(game, () => results.Count > count);
        }
        // The content was accepted just before, so this push ends at once with a log line and adds
        // no result, even with mustUpload.
        new Nomvara.Platform.NetManager().pushGameData(RichSave, results.Add, mustUpload: true);

        Assert.Equal([false, true], results);
        Assert.EndsWith("与之前游戏内容一致，无需上传", game.Log.Lines[^1]);

        // The third upload is this one, after the 500 and the 200, so the skipped push never
        // reached the server. Paying turns p=0 into p=1.
        cloud.userHavePay = true;
        RunUntil(game, () => _cloud.Uploads.Count == 3);
        Assert.EndsWith("?p=1", _cloud.Uploads[^1].Line);
    }

    [Fact]
    public void ALaterLaunchDoesNotFetchAndUploadsOnlyWhenTheRulesAllow()
    {
        using var game = Game(tickets: 7, remote: """ "ks_max_push_s": "10", "ks_min_push_s": "soon" """);
        game.Publisher = PublisherKind.Sandbox;
        StartAndAwaitAnswer(game).Run(21);
        Assert.Contains(game.Log.Lines, line => line.EndsWith("第一次启动不用上传存档"));

        // The value that is no number counts as 180, so nothing is sent in the first 90 s: the checks fall at 22, 52, 82 and 112 s.
        game.Restart();
        game.Run(100);
        Assert.Equal(3, game.Log.Lines.Count(line => line.Contains("启动时间太短")));
        // The one request is the first launch's fetch: the restart has neither fetched nor
        // uploaded.
        Assert.Single(_cloud.Requests);

        game.Run(15);
        RunUntil(game, () => _cloud.Uploads.Count == 1);
    }

    /// <summary>
    /// A 200 without a usable replacement gives an empty text under either setting, while a 404
    /// under "0" gives the text back unchanged.
    /// </summary>
    [Theory]
    [InlineData(200, "1", """{"data":{"result":{"replaced_content":"d**n"}}}""", "d**n")]
    [InlineData(200, "0", """{"data":{"result":{"replaced_content":null}}}""", "")]
    [InlineData(200, "1", """{"data":3}""", "")]
    [InlineData(404, "0", "", "darn")]
    public void TheContentCheckFallsBackAsConfigured(int status, string useError, string body, string expected)
    {
        // The answer is set only after the start, because the server gives the same one to every
        // request and the start's fetch would get it too.
        using var game = StartAndAwaitAnswer(Game(remote: $""" "ks_use_error_content": "{useError}" """));
        (_cloud.Status, _cloud.Body) = (status, body);
        string? answer = null;

        NomvaraAdvert.ValidContent("darn", text => answer = text);
        RunUntil(game, () => answer is not null);

        var request = _cloud.Uploads[0];
        Assert.Equal(
            (expected, "POST /api/user/check/content", """{"content":"darn"}"""),
            (answer, request.Line, request.Body)
        );
        Assert.DoesNotContain("x-kesto-pf", request.Headers.Keys);
    }

    [Fact]
    public void ADeviceIdOfDotsNeverReachesTheAddress()
    {
        using var game = Game();
        // Escaping leaves dots alone, and Uri resolves a ".." segment, which would drop the key
        // from the path. This replaces the Configure set by Game, so the address is given again.
        game.Configure = options => options with { CloudUrl = _cloud.Url, DeviceId = ".." };

        StartAndAwaitAnswer(game);

        Assert.Empty(_cloud.Requests);
    }

    private static string Wrapped(string save) => JsonSerializer.Serialize(new { gamedata = $"\"{save}\"" });

    private static TestGame StartAndAwaitAnswer(TestGame game)
    {
        game.Launch();
        RunUntil(
            game,
            () => game.Log.Lines.Exists(line => line.StartsWith("===result")) && !LoadingObj.Instance.Exists()
        );
        return game;
    }

    private static TestGame Relaunch(TestGame game)
    {
        game.Quit();
        // Lines of the launch before would otherwise end the next waits at once.
        game.Log.Lines.Clear();
        return StartAndAwaitAnswer(game);
    }

    private static void Upload(TestGame game)
    {
        game.LeaveFor(TimeSpan.Zero);
        RunUntil(game, () => game.Log.Lines.Exists(line => line.Contains(Uploaded)));
    }

    private TestGame Game(int? tickets = null, string remote = "", float timeout = 20)
    {
        var game = new TestGame { Configure = options => options with { CloudUrl = _cloud.Url, DeviceId = "a/b?c" } };
        // Invariant formatting keeps 0.2 from becoming "0,2" under some cultures, which would
        // break the JSON. The remote text goes in as it is, so it must be valid members of an
        // object.
        game.Content["data/Publisher.json"] = FormattableString.Invariant(
            $$"""{ "m_AppValues": { "mKSAppKey": "my key" }, "m_RemoteValues": { {{remote}} }, "m_RequestTimeoutSeconds": {{timeout}} }"""
        );
        if (tickets is { } count)
            game.Save["RaidTicket"] = count;
        return game;
    }
}
