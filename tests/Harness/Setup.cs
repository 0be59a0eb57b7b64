namespace Mirvanta.Harness;

/// <summary>How a <see cref="Player"/>'s app starts.</summary>
public sealed record Setup(params GameModule[] Games)
{
    /// <summary>The scene to open first. The menu is waited out until its tiles can be tapped.</summary>
    public string Scene { get; init; } = HubSetup.MenuScene;

    /// <summary>"en" or "fa"; null leaves the choice to the program, as on a first launch.</summary>
    public string? Language { get; init; } = "en";

    /// <summary>
    /// Lets the hub break in with its greeting, prompts, prizes, daily reward and advertising. Off, a game is left alone.
    /// </summary>
    public bool Interruptions { get; init; }

    /// <summary>Writes a player's history before the first scene of the first start. The hub's services are up by then.</summary>
    public Action? Given { get; init; }

    /// <summary>Adds to every app, also after a restart, before its first scene.</summary>
    public Action? Install { get; init; }

    public BuildSettings Settings { get; init; } = BuildSettings.Empty;

    /// <summary>Answers the app's requests. Without it the real network is used, which tests only do on loopback.</summary>
    public HttpMessageHandler? Network { get; init; }

    /// <summary>Gives the app a private copy of these folders of the assets, and nothing else, for a test that changes them.</summary>
    public string[]? OwnAssets { get; init; }

    public int Seed { get; init; } = 1;

    /// <summary>The installation's name, for a picture that shows it. Without it each data folder makes up its own.</summary>
    public string? DeviceId { get; init; }
}
