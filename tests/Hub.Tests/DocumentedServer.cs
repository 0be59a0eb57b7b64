/*
 * Plays the whole server in memory for the client: configuration, time, country, gift codes and
 * player accounts. Answer routes each request by method and path while holding the lock on
 * _accounts, and Serve handles the posted operations. Those carry a sealed JSON object, except
 * feedback, which is plain JSON. An account belongs to one device at a time: login claims it,
 * updatePlayer renews the claim, and prepareForTransfer gives it up.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Web;

namespace Mirvanta.Hub.Tests;

/// <summary>
/// A server written from docs/server.md alone, so that a misreading of the protocol shared by the client and our stand-in shows.
/// It keeps everything in memory, seals with its own cipher under a pass phrase of its own, and keeps only salted password hashes.
/// </summary>
internal sealed class DocumentedServer : ServedServer
{
    /// <summary>
    /// Setup hands the same phrase to the client; if the two differed, neither could open what the
    /// other sealed.
    /// </summary>
    public const string PassPhrase = "a phrase that only this server and its client know";

    private static readonly string[] Columns =
    [
        "coins", "league", "blocks_hexagon", "blocks_square", "blocks_triangle", "fill", "ropes", "stroke", "slide", "math", "connect",
        "words", "plumber", "sudoku",
    ];

    private static readonly TimeSpan HeldFor = TimeSpan.FromHours(24);

    private static readonly JsonSerializerOptions AsciiJson = new() { Encoder = JavaScriptEncoder.Default };

    /// <summary>
    /// Also serves as the lock for the other collections, which change only while Answer holds it.
    /// </summary>
    private readonly Dictionary<string, Account> _accounts = [];
    private readonly Dictionary<string, int> _giftCodes = new() { ["نوروز & 1"] = 250 };
    private readonly HashSet<string> _usedCodes = [];
    /// <summary>
    /// SHA-256 gives 32 bytes, which makes this an AES-256 key.
    /// </summary>
    private readonly byte[] _key = SHA256.HashData(Encoding.ASCII.GetBytes(PassPhrase));

    public List<JsonObject> Feedback { get; } = [];

    public override Setup Setup => base.Setup with { Settings = base.Setup.Settings.With(PayloadCipher.PassPhraseSetting, PassPhrase) };

    /// <summary>
    /// Shows columns and device per name, and leaves out salt and hash. The lock keeps a request
    /// from changing the accounts during serialization.
    /// </summary>
    public override string Kept
    {
        get
        {
            lock (_accounts)
            {
                return JsonSerializer.Serialize(
                    _accounts.ToDictionary(entry => entry.Key, entry => new { entry.Value.Columns, entry.Value.Device }), AsciiJson);
            }
        }
    }

    protected override LoopbackServer.Reply Answer(LoopbackServer.Request request)
    {
        // A path without a question mark splits into one part, misses the two-part pattern and
        // gets an empty query. The limit of two leaves later question marks inside the query.
        var (path, query) = request.Path.Split('?', 2) is [var before, var after] ? (before, HttpUtility.ParseQueryString(after))
            : (request.Path, HttpUtility.ParseQueryString(""));
        lock (_accounts)
        {
            return (request.Method, path) switch
            {
                ("GET", "/configs/config.json") => "{}",
                ("GET", "/configs/time.php") => Clock.GetUtcNow().UtcDateTime.ToString("yyyy-MM-dd'T'HH:mm:ss'Z'", CultureInfo.InvariantCulture),
                ("GET", "/ipcheck.php") => "Iran",
                ("GET", "/gift.php") => Gift(query["gid"] ?? ""),
                ("POST", "/player_service.php") => Serve(HttpUtility.ParseQueryString(request.Body)),
                _ => new LoopbackServer.Reply([], 404),
            };
        }
    }

    /// <summary>
    /// A known code pays once: Add returns false the second time, so the first call gives 250 and
    /// the next 0. An unknown code stops at the lookup and is not recorded as used.
    /// </summary>
    private string Gift(string code) =>
        $$"""{"coins":{{(_giftCodes.TryGetValue(code, out var coins) && _usedCodes.Add(code) ? coins : 0)}}}""";

    private string Serve(System.Collections.Specialized.NameValueCollection form)
    {
        // The operation is the name of the single form field. A body without an equals sign has a
        // null key and is refused here too.
        if (form.Count != 1 || form.GetKey(0) is not { } operation || form[0] is not { } value)
            return "No-One field is expected";
        if (operation == "feedback")
        {
            Feedback.Add(JsonNode.Parse(value)!.AsObject());
            return "Yes-";
        }

        if (operation is not ("register" or "login" or "updatePlayer" or "prepareForTransfer"))
            return "No-Not offered";
        var sent = JsonNode.Parse(Unseal(value))!.AsObject();
        var (name, password, device) = ((string)sent["username"]!, (string)sent["password"]!, (string)sent["deviceId"]!);
        var now = Clock.GetUtcNow();
        if (operation == "register")
        {
            if (_accounts.ContainsKey(name))
                return "No-This username exists";
            var salt = RandomNumberGenerator.GetBytes(16);
            // Registration needs all the columns, and a missing one throws. The registering device
            // holds the account from the start.
            _accounts[name] = new Account(salt, Hash(salt, password), ColumnsOf(sent, all: true), device, now);
            return "Yes-";
        }

        // An unknown name and a wrong password get the same reply.
        if (!_accounts.TryGetValue(name, out var account) || !account.Hash.AsSpan().SequenceEqual(Hash(account.Salt, password)))
            return "No-Invalid username or password";
        // An account without a device, as after a transfer, is held by nobody. A claim also lapses
        // once exactly 24 hours have passed since LastSeen.
        var heldElsewhere = account.Device is { } holder && holder != device && now - account.LastSeen < HeldFor;
        switch (operation)
        {
            case "login" when heldElsewhere:
                // Part hours are rounded up: 90 minutes after the last contact 22.5 hours are
                // left, reported as 23. The hold is still running here, so the number is at least
                // 1.
                var left = HeldFor - (now - account.LastSeen);
                return $"No-Account is active on another device for {(int)Math.Ceiling(left.TotalHours)} more hours";
            case "login":
                (account.Device, account.LastSeen) = (device, now);
                return "Yes-" + Seal(JsonSerializer.Serialize(account.Columns, AsciiJson));
            // Must stand below the login cases, since login is how a new device takes over. A
            // freed account has a null device and is refused here as well, until someone logs in.
            case var _ when account.Device != device:
                return "No-No-Failed to update player data!";
            case "updatePlayer":
                // Only the columns sent are overwritten and the rest keep their values. The new
                // LastSeen starts the 24 hours afresh.
                foreach (var (column, number) in ColumnsOf(sent["columns"]!.AsObject(), all: false))
                    account.Columns[column] = number;
                account.LastSeen = now;
                return "Yes-";
            // Only prepareForTransfer gets this far. It replaces the full set of columns and
            // clears the device, so another one can log in without waiting.
            default:
                (account.Columns, account.Device) = (ColumnsOf(sent, all: true), null);
                return "Yes-";
        }
    }

    /// <summary>Only the known columns are read, each an integer.</summary>
    private static Dictionary<string, int> ColumnsOf(JsonObject sent, bool all) =>
        Columns.Where(column => all || sent.ContainsKey(column)).ToDictionary(column => column, column => (int)sent[column]!);

    private static byte[] Hash(byte[] salt, string password) => SHA256.HashData([.. salt, .. Encoding.UTF8.GetBytes(password)]);

    /// <summary>
    /// Seal and Unseal must agree on key, mode, padding and the fixed block of zeros that starts
    /// the chain, because the sealed text carries none of these.
    /// </summary>
    private string Seal(string text)
    {
        using var aes = Aes.Create();
        aes.Key = _key;
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.ASCII.GetBytes(text), new byte[16], PaddingMode.PKCS7));
    }

    private string Unseal(string sealedText)
    {
        using var aes = Aes.Create();
        aes.Key = _key;
        return Encoding.ASCII.GetString(aes.DecryptCbc(Convert.FromBase64String(sealedText), new byte[16], PaddingMode.PKCS7));
    }

    /// <summary>
    /// Salt and hash stay as registered, while columns, device and last contact change with the
    /// operations. A null Device means that any device may claim the account.
    /// </summary>
    private sealed class Account(byte[] salt, byte[] hash, Dictionary<string, int> columns, string? device, DateTimeOffset lastSeen)
    {
        public byte[] Salt { get; } = salt;

        public byte[] Hash { get; } = hash;

        public Dictionary<string, int> Columns { get; set; } = columns;

        public string? Device { get; set; } = device;

        public DateTimeOffset LastSeen { get; set; } = lastSeen;
    }
}
