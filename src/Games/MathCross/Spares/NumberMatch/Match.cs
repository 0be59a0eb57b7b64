namespace Mirvanta.Games.MathCross.NumberMatch;

public enum MatchType { SameNumber, Ten }

/// <summary>Eight straight ways, and four along the reading path, which turns back at each row's end.</summary>
public enum MatchDirection { Up, UpRight, Right, DownRight, Down, DownLeft, Left, UpLeft, NextLeft, NextRight, PreviousLeft, PreviousRight }

/// <summary>Single numbers in cells, with row 0 at the top.</summary>
public interface INumberGrid
{
    Vector2Int Size { get; }

    int? this[Vector2Int coordinate] { get; }
}

/// <summary>A run of cells, in the order walked.</summary>
public readonly record struct Match(Vector2Int[]? coordinates, MatchType matchType, MatchDirection matchDirection)
{
    public bool IsEmpty() => coordinates is not { Length: > 0 };

    public bool Equals(Match other) => (matchType, matchDirection) == (other.matchType, other.matchDirection)
        && StructuralComparisons.StructuralEqualityComparer.Equals(coordinates, other.coordinates);

    public override int GetHashCode() => HashCode.Combine(coordinates?.Length, coordinates?.FirstOrDefault(), matchType, matchDirection);
}

/// <summary>A grid of fixed numbers, in which a negative one is an empty cell, with the matches expected of it.</summary>
public sealed class NumberGridMock(NumberGridMock.NumberGridMockData data) : INumberGrid
{
    public Vector2Int Size => data.gridSize;

    public IReadOnlyList<CoordinateAndMatches> DataMatches => data.matches;

    public int? this[Vector2Int coordinate] => data.grid[Size.X * coordinate.Y + coordinate.X] is >= 0 and var number ? number : null;

    public readonly record struct NumberGridMockData(int[] grid, Vector2Int gridSize, params CoordinateAndMatches[] matches);

    public readonly record struct CoordinateAndMatches(Vector2Int coordinate, Match[] matches);
}
