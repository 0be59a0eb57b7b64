using System.Text.Json.Serialization;

namespace Mirvanta.Hub;

// The property names in this file are the JSON keys of the player service: see docs/server.md.

/// <summary>Who is asking, and from which device.</summary>
public class LoginModel
{
    public string username { get; init; } = "";
    public string password { get; init; } = "";
    public string deviceId => Device.Id;
}

/// <summary>Some changed columns of the profile.</summary>
public sealed class UpdateModel : LoginModel
{
    public required IReadOnlyDictionary<string, int> columns { get; init; }
}

/// <summary>A message to the studio.</summary>
public sealed class FeedbackModel
{
    public string username { get; set; } = "";
    public string feedback { get; init; } = "";
    public string osAndVersion => Device.OperatingSystem;
    public string deviceModelAndName => Device.Model + "-" + Device.Name;
    public string deviceId => Device.Id;
}

/// <summary>The player's referral id, and the referrals that wait to be claimed.</summary>
public sealed class ReferralModel
{
    [JsonRequired]
    public long id { get; init; }

    public string ReferralCode => IntEncoder.GameEncode(id);
    public int notClaimed { get; init; }
    public string? referrerIds { get; init; }
    public string deviceId => Device.Id;
}
