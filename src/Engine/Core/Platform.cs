using System.Runtime.InteropServices;

namespace Mirvanta.Engine;

/// <summary>What the app needs from the desktop around it.</summary>
public interface IPlatform
{
    string Clipboard { get; set; }

    void OpenInBrowser(Uri address);
}

/// <summary>A desktop that only remembers what it was asked, for tests and tools.</summary>
public sealed class HeadlessPlatform : IPlatform
{
    public string Clipboard { get; set; } = "";

    public List<Uri> Opened { get; } = [];

    public void OpenInBrowser(Uri address) => Opened.Add(address);
}

/// <summary>The computer that the app runs on.</summary>
public static class Device
{
    private const string IdFile = "device-id.txt";

    public static string Clipboard
    {
        get => App.Current.Options.Platform.Clipboard;
        set => App.Current.Options.Platform.Clipboard = value;
    }

    /// <summary>A random name for this installation. It is a file of its own, so wiping the stored settings keeps it.</summary>
    public static string Id => App.State<Identity>().Id;

    public static string OperatingSystem => RuntimeInformation.OSDescription;

    public static string Model => RuntimeInformation.RuntimeIdentifier;

    public static string Name => Environment.MachineName;

    /// <summary>Opens an http or https address in the browser. Anything else could start a program, and is refused.</summary>
    public static bool OpenUrl(string? address)
    {
        if (!Web.TryAddress(address, out var uri))
            return false;
        App.Current.Options.Platform.OpenInBrowser(uri);
        return true;
    }

    private sealed class Identity
    {
        public string Id { get; } = DataFiles.Load(IdFile, text => Guid.Parse(text).Text("N")) ?? Create();

        private static string Create()
        {
            var id = Guid.NewGuid().Text("N");
            DataFiles.Write(IdFile, id);
            return id;
        }
    }
}
