/*
 * Talks to the promotion service with GET requests whose method and arguments are in the query.
 * The public operations are routines that must be run by a caller; they go through Ask, which
 * passes on only an answer that is a JSON object. Results come back as events, so subscribe before
 * starting a routine. The instance is shared through App.State and keeps just the last
 * advertisement's link.
 */
using System.Text;
using System.Text.Json;

namespace Mirvanta.Games.Hex;

/// <summary>The client of the cross-promotion service. Each operation is a routine; a failure is logged and changes nothing.</summary>
public sealed class ServerComunication
{
    public const string GAME_VERSION = "1.0.0";
    public const string UrlSetting = "HexPromotionUrl";

    private const string GameName = "fenvarro";

    public event Action<Sprite>? onAdRecieved;

    public event Action? onNewVersion;

    public event Action? onSetUserName;

    public event Action? onSetUserNameFailed;

    public event Action? onSetHighscore;

    public static ServerComunication Instance => App.State<ServerComunication>();

    /// <summary>The service's base address, ending in "/"; empty in a build that has none.</summary>
    public static string serverURL => App.Settings.Text(UrlSetting) is { Length: > 0 } address ? address.TrimEnd('/') + "/" : "";

    /// <summary>The link of the last advertisement whose picture arrived.</summary>
    public string adStoreLink { get; private set; } = "";

    /// <summary>Mends a text whose UTF-8 bytes were each read as a character.</summary>
    public static string DecodeFromUtf8(string text)
    {
        // Turns each letter back into a byte, so "Ã©" becomes C3 A9 and reads as "é". Only letters
        // up to U+00FF fit in a byte.
        var decoded = Encoding.UTF8.GetString([.. text.Select(letter => (byte)letter)]);
        Log.Info("DecodeFromUtf8  " + decoded);
        return decoded;
    }

    /// <summary>
    /// Letters outside ASCII are lost, each becoming a question mark: "café" gives "caf?".
    /// </summary>
    public static string UTF8toASCII(string text) =>
        Encoding.ASCII.GetString(Encoding.Convert(Encoding.UTF8, Encoding.ASCII, Encoding.UTF8.GetBytes(text)));

    public IEnumerator getAds()
    {
        JsonElement? answer = null;
        yield return Ask($"getAdsApp&device=google_play&name_app={GameName}", reply => answer = reply);
        // The answer is still null if the request failed. Both the picture and the store link are
        // required, or the routine ends without an event.
        if (answer is not { } ad || Field(ad, "content") is not { } imageLink || Field(ad, "url_store") is not { } link)
            yield break;
        Log.Info("getAds " + link);
        Log.Info("getAds " + imageLink);
        imageLink = ServerLevel.CleanLink(imageLink);

        var download = Web.Get(imageLink);
        yield return download;
        if (!download.Succeeded || download.Picture is not { } picture)
        {
            Log.Warning(download.Error ?? $"{imageLink} is not a picture.");
            yield break;
        }

        Log.Info("loadImage " + imageLink);
        // Set only once the picture is here, and before the event, so that a handler reads the
        // link that belongs to its picture.
        adStoreLink = ServerLevel.CleanLink(link);
        onAdRecieved?.Invoke(picture);
    }

    public IEnumerator getGameVersion() => Ask($"getAppVersion&app_name={GameName}&type=android", answer =>
    {
        Log.Info($"getGameVersion {Field(answer, "id")} {Field(answer, "version")}");
        // Compares for equality, not order: an older version than this one raises the event too,
        // while an answer without a version does not.
        if (Field(answer, "version") is not (null or GAME_VERSION))
            onNewVersion?.Invoke();
    });

    /// <summary>
    /// The name is escaped so that it stays one argument: "a&amp;b" is sent as "a%26b". A refusal
    /// raises the failure event, but a failed request is only logged and raises neither.
    /// </summary>
    public IEnumerator setUserName(string userName) =>
        Ask($"setUserName&username={Uri.EscapeDataString(userName)}&gamename={GameName}", answer =>
        {
            Log.Info($"setUserName {answer}");
            (IsSuccess(answer) ? onSetUserName : onSetUserNameFailed)?.Invoke();
        });

    public IEnumerator setHighScore(string userName, int score) =>
        Ask($"setHighScore&username={Uri.EscapeDataString(userName)}&score={score.Text()}&gamename={GameName}", answer =>
        {
            Log.Info($"setHighScore {answer}");
            // Unlike setUserName, a refused score raises no event and leaves only the log line.
            if (IsSuccess(answer))
                onSetHighscore?.Invoke();
        });

    private static IEnumerator Ask(string method, Action<JsonElement> onAnswer)
    {
        var address = $"{serverURL}ostrelservices?method={method}";
        Log.Info("request url " + address);
        var request = Web.Get(address);
        yield return request;
        if (!request.Succeeded)
            Log.Warning(request.Error!);
        else if (Parse(request.Text) is { ValueKind: JsonValueKind.Object } answer)
            onAnswer(answer);
        else
            Log.Warning("The answer is not a JSON object.");
    }

    private static JsonElement? Parse(string text)
    {
        try
        {
            // The clone keeps the element readable after the document it was parsed from is
            // disposed.
            return Json.Read(text, answer => answer.Clone());
        }
        catch (JsonException)
        {
            // Text that is not JSON becomes null, which Ask reports with the same warning as JSON
            // of another kind.
            return null;
        }
    }

    private static string? Field(JsonElement answer, string name) => answer.Optional(name)?.ToString();

    /// <summary>
    /// Looks for the capitals SUCCESS anywhere in the result; a missing field counts as failure.
    /// </summary>
    private static bool IsSuccess(JsonElement answer) => Field(answer, "result")?.Contains("SUCCESS", StringComparison.Ordinal) == true;
}
