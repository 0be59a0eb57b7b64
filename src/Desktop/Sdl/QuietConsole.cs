using System.Runtime.InteropServices;

namespace Mirvanta.Desktop;

/// <summary>
/// Sends what native libraries write to the console into nothing while it lasts. The video and audio backends that SDL
/// probes print their own complaints (a missing Wayland runtime folder, an absent sound card), and the player should see
/// only this program's one line about what went wrong.
/// </summary>
internal sealed partial class QuietConsole : IDisposable
{
    private static readonly int[] Streams = [1, 2];

    private readonly int[] _saved = new int[Streams.Length];

    private QuietConsole()
    {
        Console.Out.Flush();
        Console.Error.Flush();
        var nothing = Open("/dev/null", 1);
        for (var i = 0; i < Streams.Length; i++)
        {
            _saved[i] = nothing < 0 ? -1 : Dup(Streams[i]);
            if (_saved[i] >= 0)
                Dup2(nothing, Streams[i]);
        }

        if (nothing >= 0)
            Close(nothing);
    }

    /// <summary>Quiets the console on Linux and macOS; elsewhere a window program has no console to spoil.</summary>
    public static IDisposable? Begin() => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS() ? new QuietConsole() : null;

    public void Dispose()
    {
        for (var i = 0; i < Streams.Length; i++)
        {
            if (_saved[i] < 0)
                continue;
            Dup2(_saved[i], Streams[i]);
            Close(_saved[i]);
            _saved[i] = -1;
        }
    }

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "dup")]
    private static partial int Dup(int descriptor);

    [LibraryImport("libc", EntryPoint = "dup2")]
    private static partial int Dup2(int from, int to);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int descriptor);
}
