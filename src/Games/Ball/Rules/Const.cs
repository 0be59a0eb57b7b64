namespace Mirvanta.Games.Ball;

/// <summary>The size of the game.</summary>
public static class Const
{
    public const int NUMWORLD = 5;
    public const int NUMLEVEL = 120;
}
