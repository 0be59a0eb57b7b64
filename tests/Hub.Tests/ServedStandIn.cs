/*
 * Answers loopback requests from a LocalServer whose data lives in a temporary folder, made with
 * the object and deleted on disposal. Tests read what was stored through Kept.
 */
using System.Text;

namespace Mirvanta.Hub.Tests;

/// <summary>The stand-in server, with a folder of its own.</summary>
internal sealed class ServedStandIn : ServedServer
{
    private readonly LocalServer _server;

    public ServedStandIn(string country = "Iran")
    {
        var settings = BuildSettings.Parse($$"""{ "GiftCodes": { "نوروز & 1": 250, }, "Country": "{{country}}" }""");
        _server = new LocalServer(Folder, settings, Clock, _ => { });
    }

    /// <summary>
    /// This initializer runs before the constructor body, so the folder exists when the server is
    /// given it.
    /// </summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("mirvanta-server-").FullName;

    public override string Kept => File.ReadAllText(Path.Combine(Folder, "server.json"));

    public override void Dispose()
    {
        // The folder goes last; from then on Kept has no file to read.
        base.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    protected override LoopbackServer.Reply Answer(LoopbackServer.Request request)
    {
        var (status, text) = _server.Answer(request.Path, request.Body);
        return new LoopbackServer.Reply(Encoding.UTF8.GetBytes(text), (int)status);
    }
}
