/*
 * Carries a request from encrypted payload to reply: Serve decrypts it, checks the caller, reads
 * the records, asks Refusal, then changes the account and writes everything back. Failures to
 * decrypt or parse are thrown to LocalServer, which turns them into BadRequest. The records are
 * changed in memory first, so an exception before the write leaves the stored accounts as they
 * were.
 */
using System.Text.Json;

namespace Mirvanta.StandIns;

/// <summary>Serves one account operation. An account belongs to one device until that hands it over or stays away for a day.</summary>
internal sealed class AccountDesk(ServerFile file, PayloadCipher cipher, DateTimeOffset now)
{
    public const string BadRequest = PlayerService.No + "Bad request";

    private static readonly TimeSpan Hold = TimeSpan.FromHours(24);
    /// <summary>
    /// These are the names that Store accepts and ProfileOf sends. Other names in a request are
    /// ignored, and a column never stored is sent as 0.
    /// </summary>
    private static readonly string[] Columns =
        ["coins", "league", .. GameCatalog.InUploadOrder.SelectMany(game => game.Columns).Select(column => column.Name)];

    public string Serve(string operation, string payload)
    {
        if (operation is not ("register" or "login" or "updatePlayer" or "prepareForTransfer"))
            return PlayerService.No + "Unknown operation";
        var request = Json.Parse<JsonElement>(cipher.Decrypt(payload));
        if (request.Deserialize<Caller>() is not { username.Length: > 0, password.Length: > 0, deviceId.Length: > 0 } caller)
            return BadRequest;

        var records = file.Read();
        var account = records.Accounts.GetValueOrDefault(caller.username);
        if (Refusal(operation, caller, account) is { } refusal)
            return PlayerService.No + refusal;

        // The account can be null here only for "register", because Refusal turns away a missing
        // account in the other operations.
        account ??= records.Accounts[caller.username] = ServerAccount.With(caller.password);
        (account.Device, account.LastSeen) = (operation == "prepareForTransfer" ? null : caller.deviceId, now);
        // Only "updatePlayer" nests its values under "columns"; the others that store carry them
        // beside the caller's name and password.
        if (operation != "login")
            Store(operation == "updatePlayer" ? request.Optional("columns") : request, account);
        file.Write(records);
        return PlayerService.Yes + (operation == "login" ? cipher.Encrypt(ProfileOf(account)) : "Saved");
    }

    private static void Store(JsonElement? values, ServerAccount account)
    {
        if (values is not { ValueKind: JsonValueKind.Object } record)
            throw new JsonException("There are no columns.");
        foreach (var column in Columns)
        {
            if (record.Optional(column) is { } value)
                account.Profile[column] = value.Deserialize<int>();
        }
    }

    private static string ProfileOf(ServerAccount account) =>
        JsonSerializer.Serialize(Columns.ToDictionary(name => name, account.Profile.GetValueOrDefault));

    /// <summary>
    /// Null means that the operation may go on. The password is checked before the device, so a
    /// wrong password learns nothing about who holds the account.
    /// </summary>
    private string? Refusal(string operation, Caller caller, ServerAccount? account)
    {
        if (operation == "register")
            return account == null ? null : "Username already exists";
        if (account?.Accepts(caller.password) != true)
            return "Invalid username or password";
        if (account.Device == null || account.Device == caller.deviceId)
            return null;

        // Another device has logged in since, so this one holds a stale copy.
        if (operation != "login")
            return PlayerService.WipeOrder;
        // Rounded up: an account last seen 90 minutes ago has 22.5 hours left, told as 23. At 24
        // hours the result is 0 and the login takes the account over. A refused login does not
        // renew LastSeen, so retrying does not lengthen the wait.
        var hours = (int)Math.Ceiling((account.LastSeen + Hold - now).TotalHours);
        return hours > 0 ? $"{PlayerService.ActiveElsewhere}. Try again in {hours.Text()} hours." : null;
    }

    private sealed record Caller(string username, string password, string deviceId);
}
