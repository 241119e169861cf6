/*
 * Sends the publisher's GET and POST requests and turns each outcome, failures included, into an
 * Answer. The public methods start Send at once and return the routine made by Await, which waits
 * for the task and then calls back. The callback therefore comes only if the caller runs that
 * routine, as CheckContent does through NomvaraObj.Run.
 */
using System.Text;

namespace Nomvara.Platform;

/// <summary>The publisher's HTTP requests, as routines that answer (success, body or error) on the main thread.</summary>
public sealed partial class NetManager
{
    public const string EVENT_BUCKET = "X-KESTO-EVENT-BUCKET";
    public const string EVENT_CATEGORY = "X-KESTO-EVENT-CATEGORY";

    /// <summary>Far more than any save needs; it cuts off an answer that never ends.</summary>
    private const int MaxAnswerBytes = 2 << 20;

    // A redirect is a failure: the save goes to the address that was set, and to no other.
    private static readonly HttpClient s_client = new(
        new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false }
    )
    {
        // A body over 2,097,152 bytes makes SendAsync throw, which Await reports as a failure with
        // code 0.
        MaxResponseContentBufferSize = MaxAnswerBytes,
    };

    /// <inheritdoc cref="PublisherSettings.CloudAddress"/>
    public static string API_END_POINT => PublisherSettings.CloudAddress;

    public static string END_POINT => API_END_POINT;

    /// <summary>
    /// The paths are appended without a separator, so the configured address must end in a slash.
    /// </summary>
    public static string EVENT_URL => END_POINT + "v1/report";

    public static string HEARTBEAT_URL => END_POINT + "v1/heartbeat";

    private static NomvaraForCommon Cloud => NomvaraForCommon.getInstance();

    private static (string, string)[] CommonHeaders =>
        [("x-kesto-vn", Device.AppVersion), ("x-kesto-pf", Cloud.platform)];

    public IEnumerator<Wait> GetUrl(string url, Action<bool, string>? callback)
    {
        Log.Info("url: " + url);
        Log.Info("url: ");
        return Await(
            Send(HttpMethod.Get, url, [], CommonHeaders),
            answer =>
            {
                if (callback is not null)
                    Log.Info($"code: {answer.Code} result: {answer.Text}");
                callback?.Invoke(answer.Success, answer.Text);
                Log.Info("url: after");
            }
        );
    }

    public IEnumerator<Wait> PostBytesUrl(string url, byte[] bytes, Action<bool, string>? callback)
    {
        Log.Info($"post url: {url} post bytes: {bytes.Length}");
        // The save's body is gzipped before it gets here, and the header tells the server so. The
        // test is on the URL, so bytes posted to any other path go out without that header.
        var headers = url.Contains(SavePath) ? [.. CommonHeaders, ("Content-Encoding", "gzip")] : CommonHeaders;
        return Post(url, bytes, headers, "post url: " + url, callback);
    }

    public IEnumerator<Wait> PostUrl(string url, string data, Action<bool, string>? callback)
    {
        Log.Info($"post url: {url} post data: {data}");
        return Post(url, Encoding.UTF8.GetBytes(data), [], "request: " + data, callback);
    }

    /// <summary>Has the publisher clean a text that the player wrote.</summary>
    public void CheckContent(string? content, Action<string> callback)
    {
        // Empty text is answered at once, before this method returns, and no request is made.
        if (string.IsNullOrEmpty(content))
        {
            callback("");
            return;
        }

        NomvaraObj.Run(PostUrl(API_END_POINT + "user/check/content", JsonText.Object("content", content), OnAnswer));

        void OnAnswer(bool success, string text)
        {
            // An answer of {"data":{"result":{"replaced_content":"abc"}}} yields abc; broken JSON
            // or a missing member yields null, as a failed request does.
            var cleaned = success ? JsonText.Read(text, "data", "result", "replaced_content") : null;
            if (cleaned is not null)
                Log.Info("结果：" + cleaned);
            // Without a cleaned text the player's words are blanked, unless the remote value is
            // "0", which lets the unchecked text through.
            callback(cleaned ?? (Cloud.GetCloudConfig("ks_use_error_content", "1") == "0" ? content : ""));
        }
    }

    private static IEnumerator<Wait> Post(
        string url,
        byte[] body,
        (string, string)[] headers,
        string label,
        Action<bool, string>? callback
    ) =>
        Await(
            Send(HttpMethod.Post, url, body, headers),
            answer =>
            {
                Log.Info($"{label} response: {answer.Text}");
                callback?.Invoke(answer.Success, answer.Text);
            }
        );

    private static IEnumerator<Wait> Await(Task<Answer> request, Action<Answer> then)
    {
        yield return Wait.For(request);
        // Result is read only after success, because it would throw for a failed task. A cancelled
        // task has no Exception, hence the fallback text; for a fault, GetBaseException unwraps
        // the AggregateException to the real cause.
        then(
            request.IsCompletedSuccessfully
                ? request.Result
                : new Answer(false, 0, request.Exception?.GetBaseException().Message ?? "Request timeout")
        );
    }

    private static async Task<Answer> Send(
        HttpMethod method,
        string url,
        byte[] body,
        (string Name, string Value)[] headers
    )
    {
        // An empty base address leaves a relative URL such as v1/report, which ends here as an
        // ordinary failure instead of an exception.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return new Answer(false, 0, "No cloud address is set");

        // The limit covers the body too, since SendAsync by default completes only once the
        // content is read. HttpClient's own default of 100 seconds also applies, so the shorter of
        // the two wins.
        using var timeout = new CancellationTokenSource(
            TimeSpan.FromSeconds(PublisherSettings.Current.m_RequestTimeoutSeconds)
        );
        // A GET carries an empty body as well, which gives the content headers below a place to
        // go.
        using var request = new HttpRequestMessage(method, address) { Content = new ByteArrayContent(body) };
        request.Content.Headers.TryAddWithoutValidation("content-type", "application/json;charset=utf-8");
        foreach (var (name, value) in headers)
        {
            // Request headers refuse content headers such as Content-Encoding and return false, so
            // those are added to the content instead.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content.Headers.TryAddWithoutValidation(name, value);
        }

        // What follows may run on a pool thread, so it must not touch game state; Await brings the
        // answer back to the routine.
        using var response = await s_client.SendAsync(request, timeout.Token).ConfigureAwait(false);
        var code = (int)response.StatusCode;
        return response.IsSuccessStatusCode
            ? new Answer(
                true,
                code,
                Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false))
            )
            : new Answer(false, code, StatusText(code) + response.ReasonPhrase);
    }

    /// <summary>
    /// The save's code compares the start of an error text with StatusText(404) to learn that the
    /// cloud has no copy, so error texts must keep beginning with this prefix.
    /// </summary>
    private static string StatusText(int code) => $"HTTP {code} ";

    /// <summary>
    /// Code is 0 when no HTTP status was obtained; Text holds the body on success and the error
    /// otherwise.
    /// </summary>
    private readonly record struct Answer(bool Success, int Code, string Text);
}
