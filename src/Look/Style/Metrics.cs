namespace Mirvanta.Look;

/// <summary>Shared sizes, in canvas units.</summary>
public static class Metrics
{
    public const float Margin = 24;
    public const float Gap = 14;
    public const float Radius = 18;
    public const float CardRadius = 26;

    /// <summary>The darker edge under a raised shape.</summary>
    public const float Lip = 5;

    public const float ButtonHeight = 66;
    public const float IconButton = 56;

    /// <summary>The width between the margins.</summary>
    public const float ContentWidth = Stage.CanvasWidth - 2 * Margin;

    public const float TopBarHeight = 100;

    /// <summary>The foot of every screen, kept clear for the banner.</summary>
    public const float BannerStrip = 60;
}

/// <summary>Shared durations, in seconds.</summary>
public static class Durations
{
    public const float Quick = 0.14f;
    public const float Normal = 0.28f;
    public const float Slow = 0.5f;
}
