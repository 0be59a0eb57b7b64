/*
 * Asks the product's server for the player's country and compares the answer with one name.
 * GetUserCountry runs the request as a routine of the given behaviour, and IsInIran turns the text
 * into a yes or no. IsInRange works on addresses alone and needs no request.
 */
using System.Net;

namespace Mirvanta.Hub;

/// <summary>Where a player is, by address range or by asking the server.</summary>
public static class IPAddressRange
{
    public static string IPGEOUrl => ProductServer.Address("/ipcheck.php?p=country");

    /// <summary>Whether an address lies between two bounds of its own family, both included.</summary>
    public static bool IsInRange(IPAddress address, IPAddress lower, IPAddress upper) =>
        address.AddressFamily == lower.AddressFamily && address.AddressFamily == upper.AddressFamily
        && address.GetAddressBytes().AsSpan().SequenceCompareTo(lower.GetAddressBytes()) >= 0
        && address.GetAddressBytes().AsSpan().SequenceCompareTo(upper.GetAddressBytes()) <= 0;

    public static void GetUserCountry(Behaviour behaviour, Action<string> callback) => behaviour.StartRoutine(ReqIPCheck(callback));

    public static void IsInIran(Behaviour behaviour, Action<bool> callback) =>
        GetUserCountry(behaviour, country => callback(NamesIran(country)));

    /// <summary>
    /// The whole text must match, whatever its case: "IRAN" passes, "Iran, Tehran" does not.
    /// </summary>
    internal static bool NamesIran(string country) => country.Equals("Iran", StringComparison.OrdinalIgnoreCase);

    private static IEnumerator ReqIPCheck(Action<string> callback)
    {
        var request = Web.Get(IPGEOUrl);
        yield return request;
        // After a failure the callback is not called, so callers must not depend on an answer.
        if (request.Succeeded)
            callback(request.Text);
        else
            Log.Error("Request Error: " + request.Error);
    }
}
