namespace Mirvanta.Hub.Tests;

/// <summary>A server for the product behind real HTTP on loopback, with a clock of its own and a hand in each reply.</summary>
internal abstract class ServedServer : IDisposable
{
    private readonly LoopbackServer _http;

    protected ServedServer() => _http = new LoopbackServer(request => Tamper(request, Answer(request)));

    /// <summary>The servers that the account tests run against: our stand-in, and one written from docs/server.md alone.</summary>
    public static TheoryData<string> Kinds => ["stand-in", "documented"];

    public ManualClock Clock { get; } = new();

    /// <summary>Gets each request with the server's reply, and decides what is sent.</summary>
    public Func<LoopbackServer.Request, LoopbackServer.Reply, LoopbackServer.Reply?> Tamper { get; set; } = (_, reply) => reply;

    public virtual Setup Setup => TestGame.Setup with { Settings = _http.Settings };

    /// <summary>What the server keeps of its accounts, as text.</summary>
    public abstract string Kept { get; }

    public static ServedServer Of(string kind) => kind == "stand-in" ? new ServedStandIn() : new DocumentedServer();

    public virtual void Dispose() => _http.Dispose();

    protected abstract LoopbackServer.Reply Answer(LoopbackServer.Request request);
}
