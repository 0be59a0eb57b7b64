namespace Mirvanta.Engine;

/// <summary>Everything an <see cref="App"/> takes from the outside world.</summary>
public sealed record AppOptions
{
    /// <summary>Where the player's data lives. Nothing is opened there until it is first needed.</summary>
    public required string DataFolder { get; init; }

    public required string AssetsFolder { get; init; }

    public BuildSettings Settings { get; init; } = BuildSettings.Empty;

    public IPlatform Platform { get; init; } = new HeadlessPlatform();

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>Replaces the real network when set.</summary>
    public HttpMessageHandler? Network { get; init; }

    public Action<LogEntry>? Log { get; init; }

    /// <summary>Stands in for the disk in a test: while it gives a refusal, every write to the data folder fails as that disk's would.</summary>
    public Func<DiskRefusal>? DiskRefuses { get; init; }

    /// <summary>
    /// Told of each durable write as soon as it is made, by the name of what was written: the settings' commit, or a data file put in
    /// place or deleted. A test can stop the program right after any one of them.
    /// </summary>
    public Action<string>? Written { get; init; }

    /// <summary>The program was started on an editor's scene.</summary>
    public bool IsAuthoring { get; init; }
}
