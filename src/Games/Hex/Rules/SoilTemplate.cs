namespace Mirvanta.Games.Hex;

/// <summary>A kind of tile, and the sides that its pipes reach before it is turned.</summary>
public sealed record SoilTemplate(int Kind, int Arms)
{
    /// <summary>The kind that keeps the water that the level gives it, unless it is a sprout.</summary>
    public const int FixedKind = 0;

    public const int Empty = 0;
    public const int Sprout = 1;
    public const int FirstPipe = 2;

    /// <summary>Both the door's template and its kind.</summary>
    public const int Door = 14;

    public const int FirstSource = 15;

    /// <summary>By the "soilID" of the level files, so the order is fixed.</summary>
    public static IReadOnlyList<SoilTemplate> soilPrefab { get; } =
    [
        new(FixedKind, 0),
        new(FixedKind, 0b000001),
        .. new[] { 0b001001, 0b000101, 0b000011, 0b010101, 0b000111, 0b001011, 0b001101, 0b011011, 0b001111, 0b010111, 0b011111, 0b111111 }
            .Select((arms, i) => new SoilTemplate(FirstPipe + i, arms)),
        new(Door, 0b000001),
        .. new[] { 0b000001, 0b001001, 0b000101, 0b000011 }.Select(arms => new SoilTemplate(FixedKind, arms)),
    ];
}
