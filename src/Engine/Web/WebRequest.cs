using System.Text;

namespace Mirvanta.Engine;

/// <summary>One HTTP exchange. It changes only between frames, on the game's thread.</summary>
public sealed class WebRequest
{
    internal WebRequest(Task<byte[]> transfer, CancellationTokenSource cancel) => (Transfer, Cancel) = (transfer, cancel);

    public bool IsDone { get; internal set; }

    /// <summary>Why it failed: no connection, a time-out, an oversized reply or a status other than success.</summary>
    public string? Error { get; internal set; }

    public bool Succeeded => IsDone && Error == null;

    public byte[] Bytes { get; internal set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes).TrimStart('\uFEFF');

    /// <summary>The reply as a picture, or null when it is not one.</summary>
    public Sprite? Picture => Sprite.Decode(Bytes);

    /// <summary>The work on the other thread, for a host with a manual clock to wait on.</summary>
    public Task<byte[]> Transfer { get; }

    internal CancellationTokenSource Cancel { get; }

    internal double Deadline { get; } = Time.RealNow + Web.TimeoutSeconds;
}
