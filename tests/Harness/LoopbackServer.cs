/*
 * Listens on a loopback port, passes each HTTP request to a delegate that the test supplies and
 * writes back what it returns. The constructor starts one accept loop, which serves each
 * connection in its own task, so an unanswered request does not hold up the others. A connection
 * carries one request and is then closed.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mirvanta.Harness;

/// <summary>A real HTTP server on 127.0.0.1 whose answers the test decides.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads once the listener has started.
    /// </summary>
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource _closing = new();

    public LoopbackServer(Func<Request, Reply?> answer)
    {
        Answer = answer;
        _listener.Start();
        _ = Task.Run(Accept);
    }

    /// <summary>Runs on another thread. Returning null leaves the request without an answer for ever.</summary>
    public Func<Request, Reply?> Answer { get; set; }

    public string Url => $"http://{_listener.LocalEndpoint}";

    /// <summary>Settings that make this the product's server.</summary>
    public BuildSettings Settings => BuildSettings.Empty.With(ProductServer.UrlSetting, Url);

    public void Dispose()
    {
        // Ends the accept loop and the waits of unanswered requests, which share this token.
        _closing.Cancel();
        _listener.Dispose();
    }

    private async Task Accept()
    {
        while (true)
            _ = Serve(await _listener.AcceptTcpClientAsync(_closing.Token));
    }

    private async Task Serve(TcpClient client)
    {
        using var connection = client;
        // Latin-1 makes one character of each byte, so Content-Length also counts the characters
        // to read; a UTF-8 "é" reaches Answer as two.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var start = (await reader.ReadLineAsync())!.Split(' ');
        var length = 0;
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
        {
            if (header.Split(": ") is ["Content-Length", var value])
                length = Invariant.Int(value);
        }

        var body = new char[length];
        if (length > 0)
            await reader.ReadBlockAsync(body);
        if (Answer(new Request(start[0], start[1], new string(body))) is not { } reply)
        {
            // Holds the connection open and silent until Dispose; returning at once would close
            // it, and the client would see a failure instead of a wait.
            await Task.Delay(Timeout.Infinite, _closing.Token);
            return;
        }

        var head = $"HTTP/1.1 {reply.Status} Status\r\nContent-Length: {reply.Body.Length}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync((byte[])[.. Encoding.ASCII.GetBytes(head), .. reply.Body]);
    }

    /// <param name="Path">With its query.</param>
    public sealed record Request(string Method, string Path, string Body);

    public sealed record Reply(byte[] Body, int Status = 200)
    {
        public static implicit operator Reply(string text) => new(Encoding.UTF8.GetBytes(text));
    }
}
