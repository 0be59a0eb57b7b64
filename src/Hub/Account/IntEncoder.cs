using System.Globalization;

namespace Mirvanta.Hub;

/// <summary>Turns a referral id into a short code that players can pass on, and back. It has no O and no 0 to mix up.</summary>
public static class IntEncoder
{
    private const string chars = "ABCDEFGHIJKLMNPQRSTUVWXYZ123456789";

    /// <summary>Ids below this are padded, so that no code is shorter than three symbols.</summary>
    private const int SmallIds = 1000;

    private const int Padding = 888;

    public static string Encode(long number) => number <= 0 ? "" : Encode(number / chars.Length) + chars[(int)(number % chars.Length)];

    public static long? Decode(string? text) => text?.Aggregate(0L, (value, symbol) => value * chars.Length + chars.IndexOf(symbol));

    public static string GameEncode(long number) =>
        Encode(long.Parse(number >= SmallIds ? "2" + number.Text() : "1" + (number + Padding).Text(), CultureInfo.InvariantCulture));

    /// <summary>The id of a code, or null when the code is too short to hold one.</summary>
    public static long? GameDecode(string? code)
    {
        if (Decode(code) is not (>= 10 and var value))
            return null;
        var digits = value.Text();
        return long.Parse(digits[1..], CultureInfo.InvariantCulture) - (digits[0] == '1' ? Padding : 0);
    }
}
