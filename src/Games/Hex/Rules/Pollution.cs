namespace Mirvanta.Games.Hex;

/// <summary>The colours of dirt, as the level files number them.</summary>
public static class Pollution
{
    public const int None = 0;
    public const int Black = 1;
    public const int Red = 2;
    public const int Yellow = 3;
    public const int Green = 4;

    /// <summary>A purifier that takes out every colour.</summary>
    public const int Any = 5;
}
