using System.Diagnostics.CodeAnalysis;

namespace Mirvanta.Engine;

/// <summary>HTTP that never holds up a frame. A routine yields the request and then reads its outcome.</summary>
public static class Web
{
    public const float TimeoutSeconds = 10;

    /// <summary>The requests that are still under way.</summary>
    public static IReadOnlyList<WebRequest> Pending => App.Find<WebClient>()?.Pending ?? [];

    public static WebRequest Get(string address, bool noCache = false) => App.State<WebClient>().Send(address, null, noCache);

    public static WebRequest Post(string address, params KeyValuePair<string, string>[] form) =>
        App.State<WebClient>().Send(address, form, false);

    /// <summary>Answers every request to one host inside the process, with no port open.</summary>
    public static void Route(string host, HttpMessageHandler handler) => App.State<WebClient>().Route(host, handler);

    /// <summary>Whether a text is a whole http or https address.</summary>
    public static bool TryAddress(string? text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
