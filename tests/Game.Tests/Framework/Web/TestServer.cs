using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Korvallo.Game.Tests;

/// <summary>An HTTP server on this machine that says exactly what a test tells it to, broken answers included.</summary>
public sealed class TestServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, port: 0);
    readonly CancellationTokenSource closing = new();

    public TestServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(Listen);
    }

    public string Address { get; }

    /// <summary>By path. One that is not here is not found.</summary>
    public ConcurrentDictionary<string, Reply> Replies { get; } = new();

    /// <summary>Head and body of each request so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Returns the address at which that is served from now on.</summary>
    public string Serve(string path, Reply reply)
    {
        Replies[path] = reply;
        return Address + path;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    static async Task<string> ReadRequest(Stream stream)
    {
        const string LengthHeader = "Content-Length: ";

        var (reader, head, length) = (new StreamReader(stream), "", 0);
        while (await reader.ReadLineAsync() is { Length: > 0 } line)
        {
            head += line + "\n";
            if (line.StartsWith(LengthHeader))
                length = int.Parse(line[LengthHeader.Length..]);
        }

        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        return head + "\n" + new string(body);
    }

    async Task Listen()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        var request = await ReadRequest(client.GetStream());
        Requests.Enqueue(request);

        var reply = Replies.GetValueOrDefault(request.Split(' ', '?')[1]) ?? new(Status: 404);
        var text =
            $"HTTP/1.1 {reply.Status} Status\r\nConnection: close\r\n"
            + $"Content-Length: {reply.Body.Length + reply.Withheld}\r\n"
            + (reply.Header is null ? "" : reply.Header + "\r\n")
            + $"\r\n{reply.Body}";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(text));
        if (reply.Stalls)
            await Task.Delay(Timeout.Infinite, closing.Token);
    }

    /// <param name="Withheld">Bytes that it promises and never sends.</param>
    /// <param name="Stalls">It keeps the line open in place of hanging up.</param>
    public sealed record Reply(
        string Body = "",
        int Status = 200,
        string? Header = null,
        int Withheld = 0,
        bool Stalls = false
    );
}
