using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Mirvanta.Hub;

/// <summary>
/// The client of the player web service. Every request ends in exactly one of its two callbacks; it shows nothing itself.
/// </summary>
public sealed partial class PlayerService : PersistentSingleton<PlayerService>, IPlayerAccount
{
    public const string Yes = "Yes-";
    public const string No = "No-";
    public const string ActiveElsewhere = "Account is active on another device";

    /// <summary>As the rest of a refusal, this orders the device to forget its profile.</summary>
    public const string WipeOrder = "No-Failed to update player data!";

    /// <summary>Starts the failure message that gives the hours until the account is free.</summary>
    public const string HoursLeft = "Left: ";

    /// <summary>The failure message after a wipe.</summary>
    public const string Restart = "restart";

    private const string Unreadable = "The reply could not be read";

    // The default encoder writes every non-ASCII character as \uXXXX, which is what carries Persian through the ASCII cipher.
    private static readonly JsonSerializerOptions Wire = new() { NumberHandling = JsonNumberHandling.AllowReadingFromString };
    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public bool LoggedIn => Username != "" && Password != "";

    private static string Username => DataBase.Instance.TextOrEmpty(store => store.Username);

    private static string Password => DataBase.Instance.TextOrEmpty(store => store.Password);

    private static string ReferralId => DataBase.Instance.ReferralId?.Text() ?? "";

    /// <summary>Splits a reply into its verdict and its data. A refusal is reported to <paramref name="fail"/>.</summary>
    public static bool IsSuccess(string serverData, out string data, Action<string?>? fail)
    {
        if (serverData.StartsWith(Yes, StringComparison.Ordinal))
        {
            data = serverData[Yes.Length..];
            return true;
        }

        data = serverData.Length < No.Length ? Unreadable : serverData[No.Length..];
        if (data.StartsWith(ActiveElsewhere, StringComparison.Ordinal) && Invariant.TryInt(Digits().Match(data).Value, out var hours))
        {
            data = HoursLeft + hours.Text();
        }
        else if (data == WipeOrder)
        {
            LocalProfile.Wipe();
            data = Restart;
        }

        fail?.Invoke(data);
        return false;
    }

    public void Register(PlayerModel playerModel, Action<string>? success, Action<string?>? fail) =>
        StartRoutine(RegisterInner(playerModel, success, fail));

    public void Login(LoginModel loginModel, Action<PlayerModel>? success, Action<string?>? fail) =>
        StartRoutine(LoginInner(loginModel, success, fail));

    /// <summary>Stores the whole profile and frees the account for another device. On success this one is wiped.</summary>
    public void PrepareForTransfer(PlayerModel playerModel, Action<string>? success, Action<string?>? fail) =>
        StartRoutine(PrepareForTransferInner(playerModel, success, fail));

    public void UpdatePlayer(IReadOnlyDictionary<string, int> columns, Action<string>? success, Action<string?>? fail) =>
        StartRoutine(UpdatePlayerInner(columns, success, fail));

    public void SendFeedback(FeedbackModel feedbackModel, Action<string>? success, Action<string?>? fail) =>
        StartRoutine(SendFeedbackInner(feedbackModel, success, fail));

    public void GetMyReferral(Action<ReferralModel>? success, Action<string?>? fail) =>
        StartRoutine(GetMyReferralInner(success, fail));

    public void ClaimMyReferrals(Action? success, Action<string?>? fail) => StartRoutine(ClaimMyReferralsInner(success, fail));

    public void ValidateReferralCode(string? code, Action? success, Action<string?>? fail) =>
        StartRoutine(ValidateReferralCodeInner(code, success, fail));

    // The routines behind the requests above. Each sends its request at once; run on a behaviour, it ends in one callback.

    public IEnumerator RegisterInner(PlayerModel playerModel, Action<string>? success, Action<string?>? fail) =>
        Request("register", Sealed(playerModel), fail, tellsTransportError: false, payload =>
        {
            Remember(playerModel);
            success?.Invoke(payload);
        });

    public IEnumerator LoginInner(LoginModel loginModel, Action<PlayerModel>? success, Action<string?>? fail) =>
        Fetch<PlayerModel>("login", Sealed(loginModel), profile => profile.IsPlausible, fail, profile =>
        {
            Remember(loginModel);
            success?.Invoke(profile);
        });

    public IEnumerator PrepareForTransferInner(PlayerModel playerModel, Action<string>? success, Action<string?>? fail) =>
        Request("prepareForTransfer", Sealed(playerModel), fail, tellsTransportError: false, payload =>
        {
            LocalProfile.Wipe();
            success?.Invoke(payload);
        });

    public IEnumerator UpdatePlayerInner(IReadOnlyDictionary<string, int> columns, Action<string>? success, Action<string?>? fail)
    {
        var update = new UpdateModel { username = Username, password = Password, columns = columns };
        return Request("updatePlayer", Sealed(update), fail, tellsTransportError: false, success);
    }

    public IEnumerator SendFeedbackInner(FeedbackModel feedbackModel, Action<string>? success, Action<string?>? fail)
    {
        feedbackModel.username = Username;
        return Request("feedback", JsonSerializer.Serialize(feedbackModel, Readable), fail, tellsTransportError: true, success);
    }

    public IEnumerator GetMyReferralInner(Action<ReferralModel>? success, Action<string?>? fail)
    {
        var (field, value) = ReferralId == "" ? ("getMyReferral", "") : ("getMyReferral[id]", AESEncryption.Encrypt(ReferralId));
        return Fetch<ReferralModel>(field, value, referral => referral.id >= 0, fail, referral =>
        {
            DataBase.Instance.ReferralId = referral.id;
            success?.Invoke(referral);
        });
    }

    public IEnumerator ClaimMyReferralsInner(Action? success, Action<string?>? fail) =>
        ReferralId == ""
            ? Refused("Referral Id not exists", fail)
            : Request("claimMyReferrals", AESEncryption.Encrypt(ReferralId), fail, tellsTransportError: true, _ => success?.Invoke());

    public IEnumerator ValidateReferralCodeInner(string? code, Action? success, Action<string?>? fail)
    {
        if (IntEncoder.GameDecode(code) is not { } id)
            return Refused("Provided code is invalid", fail);
        var pair = AESEncryption.Encrypt(id.Text() + "-" + ReferralId);
        return Request("validateReferralCode", pair, fail, tellsTransportError: true, _ => success?.Invoke());
    }

    protected override void OnInit()
    {
        App.Set<IPlayerAccount>(this);
        if (Username == "")
            DataBase.Instance.Username = "";
    }

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();

    private static string Sealed<T>(T model) => AESEncryption.Encrypt(JsonSerializer.Serialize(model, Wire));

    private static T? Unsealed<T>(string payload) where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(AESEncryption.Decrypt(payload), Wire);
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException or JsonException)
        {
            return null;
        }
    }

    private static void Remember(LoginModel login) =>
        (DataBase.Instance.Username, DataBase.Instance.Password) = (login.username, login.password);

    /// <summary>A request whose reply is an encrypted model.</summary>
    private static IEnumerator Fetch<T>(string field, string value, Func<T, bool> isSound, Action<string?>? fail, Action<T> success)
        where T : class =>
        Request(field, value, fail, tellsTransportError: true, payload =>
        {
            if (Unsealed<T>(payload) is { } model && isSound(model))
                success(model);
            else
                fail?.Invoke(Unreadable);
        });

    /// <summary>A request refused before it is sent: the failure is told at once, and there is nothing to wait for.</summary>
    private static IEnumerator Refused(string message, Action<string?>? fail)
    {
        fail?.Invoke(message);
        return Array.Empty<object>().GetEnumerator();
    }

    /// <summary>The one request routine: posts one form field and hands the reply to the callbacks.</summary>
    private static IEnumerator Request(string field, string value, Action<string?>? fail, bool tellsTransportError, Action<string>? success)
    {
        var request = Web.Post(ConfigLoader.instance.ApiUrl, KeyValuePair.Create(field, value));
        return Routine.Then(request, () =>
        {
            if (request.Error is { } error)
            {
                Log.Error(error);
                fail?.Invoke(tellsTransportError ? error : null);
            }
            else if (IsSuccess(request.Text, out var payload, fail))
            {
                success?.Invoke(payload);
            }
        });
    }
}
