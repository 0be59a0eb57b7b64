using System.Text;

namespace Mirvanta.Hub.Tests;

/// <summary>The stand-in server behind real HTTP on loopback, with a folder and a clock of its own.</summary>
internal sealed class ServedStandIn : IDisposable
{
    private readonly LoopbackServer _http;
    private readonly LocalServer _server;

    public ServedStandIn(string country = "Iran")
    {
        var settings = BuildSettings.Parse($$"""{ "GiftCodes": { "نوروز & 1": 250, }, "Country": "{{country}}" }""");
        _server = new LocalServer(Folder, settings, Clock, _ => { });
        _http = new LoopbackServer(request => Tamper(request, Answer(request)));
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("mirvanta-server-").FullName;

    public ManualClock Clock { get; } = new();

    /// <summary>Gets each request with the server's reply, and decides what is sent.</summary>
    public Func<LoopbackServer.Request, LoopbackServer.Reply, LoopbackServer.Reply?> Tamper { get; set; } = (_, reply) => reply;

    public Setup Setup => TestGame.Setup with { Settings = _http.Settings };

    public void Dispose()
    {
        _http.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    private LoopbackServer.Reply Answer(LoopbackServer.Request request)
    {
        var (status, text) = _server.Answer(request.Path, request.Body);
        return new LoopbackServer.Reply(Encoding.UTF8.GetBytes(text), (int)status);
    }
}
