/*
 * Stands in for the cloud on a free local port. The constructor starts Listen in the background,
 * which hands each connection to a task of its own running Answer, so a silent one does not block
 * the next. Answer reads one request, records it and replies as Manner, Status and Body say at
 * that moment. Tests set these, step the game with RunUntil and then look at Requests.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.IO.Compression;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tebrovan.Tests;

/// <summary>An HTTP server on loopback that notes requests as they were on the wire, and hands the last upload back.</summary>
public sealed class LoopbackCloud : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _stop = new();

    public LoopbackCloud()
    {
        _listener.Start();
        // Port 0 lets the system choose, so the address is known only after Start.
        Url = new Uri($"http://{_listener.LocalEndpoint}/api");
        _ = Task.Run(Listen);
    }

    /// <summary>
    /// Well answers and closes, Silent reads the request and then holds the connection open, and
    /// Endless follows its answer with blocks of 65536 zero bytes.
    /// </summary>
    public enum Mood
    {
        Well,
        Silent,
        Endless,
    }

    public Uri Url { get; }

    public Mood Manner { get; set; }

    public int Status { get; set; } = 200;

    /// <summary>The body of every answer; an accepted upload replaces it.</summary>
    public string Body { get; set; } = "";

    /// <summary>
    /// Filled from pool threads while the test reads it.
    /// </summary>
    public ConcurrentQueue<Request> Requests { get; } = [];

    public List<Request> Uploads => [.. Requests.Where(request => request.Line.StartsWith("POST"))];

    /// <summary>Steps the game at a pace that leaves the network, which runs on real time, room to answer.</summary>
    public static void RunUntil(TestGame game, Func<bool> condition)
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(watch.Elapsed.TotalSeconds < 30, "The request did not end.");
            game.Step();
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Dispose();
    }

    private static Request Read(Stream stream)
    {
        var head = "";
        // Reads byte by byte so as not to swallow the start of the body.
        while (!head.EndsWith("\r\n\r\n") && stream.ReadByte() is >= 0 and var next)
            head += (char)next;

        var lines = head.Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var headers = lines[1..]
            .Select(line => line.Split(": ", 2))
            .ToDictionary(pair => pair[0].ToLowerInvariant(), pair => pair[1]);
        var bytes = new byte[int.Parse(headers.GetValueOrDefault("content-length", "0"))];
        stream.ReadExactly(bytes);

        Stream body = new MemoryStream(bytes);
        using var reader = new StreamReader(
            headers.ContainsKey("content-encoding") ? new GZipStream(body, CompressionMode.Decompress) : body
        );
        return new Request(lines[0].Replace(" HTTP/1.1", ""), headers, reader.ReadToEnd());
    }

    private async Task Listen()
    {
        while (true)
        {
            var client = await _listener.AcceptTcpClientAsync(_stop.Token);
            _ = Task.Run(() => Answer(client));
        }
    }

    private async Task Answer(TcpClient client)
    {
        using var stream = new NetworkStream(client.Client, ownsSocket: true);
        var request = Read(stream);
        // Recorded before any reply, so a request counts even if it is never answered.
        Requests.Enqueue(request);
        if (Manner == Mood.Silent)
            await Task.Delay(Timeout.Infinite, _stop.Token);
        if (Status == 200 && request.Headers.ContainsKey("content-encoding"))
            Body = request.Body;

        // No length is sent: the body ends when the socket closes, which is what lets Endless go
        // on.
        await stream.WriteAsync(Encoding.UTF8.GetBytes($"HTTP/1.1 {Status} Test\r\nConnection: close\r\n\r\n{Body}"));
        while (Manner == Mood.Endless)
            await stream.WriteAsync(new byte[1 << 16], _stop.Token);
    }

    /// <summary>A request, with its headers' names in lower case and its body unpacked.</summary>
    public sealed record Request(string Line, Dictionary<string, string> Headers, string Body);
}
