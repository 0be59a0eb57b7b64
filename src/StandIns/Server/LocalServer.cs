/*
 * Answers the product's web requests without a network, through HttpClient by way of SendAsync or
 * directly through Answer. Route picks the reply by path: configuration, time, country, gift codes
 * or the player service. Gift codes and accounts share one ServerFile, so Answer handles requests
 * one at a time. A null from Route becomes 404, and trouble with the disk becomes 500.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text.Json;
using System.Web;

namespace Mirvanta.StandIns;

/// <summary>
/// The product's web server, inside the process: docs/server.md gives its protocol. It answers on other threads, so it takes
/// nothing from the current app.
/// </summary>
public sealed class LocalServer(string folder, BuildSettings settings, TimeProvider clock, Action<string> logError) : HttpMessageHandler
{
    public const string FeedbackFile = "server-feedback.log";
    public const string GiftCodesSetting = "GiftCodes";
    public const string CountrySetting = "Country";

    /// <summary>
    /// Held for the whole of Route, as gift codes and accounts are read, changed and written back
    /// as one file. Without it, two requests could both find a code unused, or one could overwrite
    /// the other's change.
    /// </summary>
    private readonly Lock _oneAtATime = new();
    private readonly ServerFile _file = new(folder, logError);

    /// <param name="target">The path with its query.</param>
    /// <param name="form">The encoded form of a POST.</param>
    public (HttpStatusCode Status, string Text) Answer(string target, string form)
    {
        // Splits at the first question mark only, so "/gift.php?gid=a?b" keeps "gid=a?b" as its
        // query. A target without one gets an empty query.
        var (path, query) = target.Split('?', 2) is [var first, var second] ? (first, second) : (target, "");
        try
        {
            lock (_oneAtATime)
                return Route(path, query, form) is { } text ? (HttpStatusCode.OK, text) : (HttpStatusCode.NotFound, "");
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            logError($"The local server could not use its files: {exception.Message}");
            return (HttpStatusCode.InternalServerError, "");
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var form = request.Content == null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        var (status, text) = Answer(request.RequestUri!.PathAndQuery, form);
        return new HttpResponseMessage(status) { Content = new StringContent(text) };
    }

    private string? Route(string path, string query, string form) => path switch
    {
        "/configs/config.json" => new MirvantaConfig().ToJson(),
        "/configs/time.php" => clock.GetUtcNow().UtcDateTime.Text("s") + "Z",
        "/ipcheck.php" => settings.Text(CountrySetting, "Iran"),
        "/gift.php" => $$"""{"coins":{{Redeem(HttpUtility.ParseQueryString(query)["gid"] ?? "").Text()}}}""",
        "/player_service.php" => Serve(form),
        _ => null,
    };

    private int Redeem(string code)
    {
        var records = _file.Read();
        // The order matters: a code that is unknown or worth nothing is turned away before Add, so
        // it is never recorded as used. Add returns false for a code already spent.
        if (GiftCodes().GetValueOrDefault(code) is not (> 0 and var coins) || !records.UsedGiftCodes.Add(code))
            return 0;
        // Written before the coins are granted. If the write fails, the caller gets an error and
        // no coins, and the next request reads the file anew.
        _file.Write(records);
        return coins;
    }

    /// <summary>
    /// Read from the settings at each redemption. A malformed setting is logged and leaves no
    /// codes, so each redemption then yields 0.
    /// </summary>
    private Dictionary<string, int> GiftCodes()
    {
        try
        {
            var lenient = new JsonSerializerOptions(Json.Options) { AllowTrailingCommas = true };
            return JsonSerializer.Deserialize<Dictionary<string, int>>(settings.Text(GiftCodesSetting, "{}"), lenient) ?? [];
        }
        catch (JsonException)
        {
            logError($"The setting {GiftCodesSetting} must map each code to a number of coins.");
            return [];
        }
    }

    private string Serve(string form)
    {
        var fields = HttpUtility.ParseQueryString(form);
        // The form must hold exactly one named field: its name is the operation and its value the
        // payload, as in "login=...".
        if (fields.AllKeys is not [{ } operation] || fields[operation] is not { } value)
            return AccountDesk.BadRequest;
        if (operation == "feedback")
        {
            var path = Path.Combine(folder, FeedbackFile);
            // Line endings become spaces, so each message takes one line of the file.
            SafeFile.Write(path, (File.Exists(path) ? File.ReadAllText(path) : "") + value.ReplaceLineEndings(" ") + "\n");
            return PlayerService.Yes + "Thank you";
        }

        try
        {
            return new AccountDesk(_file, new PayloadCipher(settings), clock.GetUtcNow()).Serve(operation, value);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            // Text that cannot be decoded, decrypted or parsed is the caller's mistake and gets a
            // normal reply; trouble with the disk passes on to Answer.
            return AccountDesk.BadRequest;
        }
    }
}
