/*
 * Checks the geometry that boards are laid out with, by asking a Lattice for the corners, middle,
 * position and bounds of its cells and comparing them. No player or screen is started: two tests
 * build the lattice directly, and one gets it by parsing a level's text. Lengths are in lattice
 * units, where neighbouring corners lie far more than the tolerance apart, so two corners closer
 * than that count as the same one. The y axis points down, which decides both the sign of an area
 * and which corner is a triangle's top.
 */
using Mirvanta.Kits.Screens;

namespace Mirvanta.Games.Blocks.Tests;

/// <summary>The cells of each kind of board tile the plane: alike in size, edge to edge, each with its middle inside it.</summary>
public sealed class LatticeTests
{
    private const float Near = 1e-3f;

    /// <summary>
    /// The areas follow from the cell's measure: a square or triangle with sides of 1 gives 1 and
    /// √3/4, a hexagon 1 wide between opposite sides gives √3/2, and one 1 wide between opposite
    /// corners gives 3√3/8.
    /// </summary>
    [Theory]
    [InlineData(LevelData.LevelType.Square, true, 1f, 4)]
    [InlineData(LevelData.LevelType.Triangle, true, 0.4330127f, 3)]
    [InlineData(LevelData.LevelType.Hexagon, true, 0.8660254f, 6)]
    [InlineData(LevelData.LevelType.Hexagon, false, 0.649519f, 6)]
    public void CellsOfOneSizeMeetEdgeToEdge(LevelData.LevelType type, bool vertical, float area, int neighbours)
    {
        var lattice = new Lattice(type, vertical);
        var cells = new Vector2Int(5, 5).Cells().Select(cell => new CellPos(cell.X, cell.Y)).ToList();
        foreach (var cell in cells)
        {
            var corners = lattice.CornersOf(cell);
            Assert.Equal(area, SignedArea(corners), Near);
            var middle = lattice.CentroidOf(cell);
            Assert.True(Vector2.Distance(middle, corners.Aggregate(Vector2.Add) / corners.Length) < Near, $"{cell} is off its middle");
            Assert.Equal(lattice.PositionOf(cell), lattice.BoundsOf([cell]).Center, new Near2());
            // Counts, for every other cell, the corners it has in common with this one: none when
            // apart, one when they touch at a point, two when they share an edge.
            var touching = cells.Where(other => other != cell)
                .Select(other => lattice.CornersOf(other).Count(corner => corners.Any(mine => Vector2.Distance(corner, mine) < Near)))
                .ToList();
            Assert.All(touching, shared => Assert.InRange(shared, 0, 2));
            // Only the middle cell of the 5 by 5 grid is sure to have all its neighbours in the
            // list; a cell at the rim has fewer.
            if (cell is { x: 2, y: 2 })
                Assert.Equal(neighbours, touching.Count(shared => shared == 2));
        }
    }

    [Theory]
    [InlineData(LevelData.LevelType.Hexagon, "False", 60, true)]
    [InlineData(LevelData.LevelType.Hexagon, "True", 1, false)]
    [InlineData(LevelData.LevelType.Square, "False", 61, null)] // too wide to show
    [InlineData((LevelData.LevelType)3, "False", 1, null)]
    public void ALevelFileNamesItsKindOfBoardAndItsWayUp(LevelData.LevelType type, string lying, int columns, bool? upright)
    {
        // One row whose first cell is a piece and whose other cells hold 0, so the number of
        // labels always equals the number of columns. A null expectation means that the parser
        // must throw.
        var text = $"v1,{(int)type},{lying},1,{columns},2" + string.Concat(Enumerable.Repeat(",0", columns - 1));
        if (upright is not { } vertical)
        {
            Assert.ThrowsAny<FormatException>(() => LevelData.ParseLevelFile(text, "pack", 0));
            return;
        }

        var lattice = LevelData.ParseLevelFile(text, "pack", 0).Lattice;
        Assert.Equal((type, vertical), (lattice.Type, lattice.IsVertHexagons));
    }

    /// <summary>A triangle board's cells point up and down by turns, up where column and row add up to an even number.</summary>
    [Theory, InlineData(0, 0, true), InlineData(1, 0, false), InlineData(1, 1, true), InlineData(2, 1, false)]
    public void ATriangleCellPointsUpWhereItsColumnAndRowAddUpToAnEvenNumber(int x, int y, bool up)
    {
        var corners = new Lattice(LevelData.LevelType.Triangle).CornersOf(new CellPos(x, y));
        // The smallest y is the top: a triangle that points up has one corner there, one that
        // points down has two.
        var top = corners.Min(corner => corner.Y);
        Assert.Equal(up ? 1 : 2, corners.Count(corner => corner.Y < top + Near));
    }

    /// <summary>Positive for corners that go clockwise on a screen, whose y points down.</summary>
    private static float SignedArea(Vector2[] corners) =>
        corners.Select((corner, i) => Cross(corner, corners[(i + 1) % corners.Length])).Sum() / 2;

    /// <summary>
    /// One term of the shoelace sum. For the square (0,0), (1,0), (1,1), (0,1) the terms are 0, 1,
    /// 1 and 0, and half their sum is the area 1.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    private sealed class Near2 : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < Near;

        /// <summary>
        /// Values that count as equal may differ in their bits, so they must all share one hash.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
