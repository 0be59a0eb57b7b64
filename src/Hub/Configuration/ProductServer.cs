namespace Mirvanta.Hub;

/// <summary>Addresses on the product's web server.</summary>
public static class ProductServer
{
    public const string UrlSetting = "ServerUrl";

    /// <summary>The host that stands for the server when no address is set. It can never be found on a network.</summary>
    public const string LocalHost = "mirvanta.invalid";

    public static bool IsLocal => App.Settings.Text(UrlSetting) == "";

    /// <summary>The full address of a path. A text that is a full address already is returned as it is.</summary>
    public static string Address(string path) =>
        Web.TryAddress(path, out _) ? path : (IsLocal ? "http://" + LocalHost : App.Settings.Text(UrlSetting).TrimEnd('/')) + path;
}
