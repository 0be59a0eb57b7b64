/*
 * Holds the silhouettes as text and parses them once into half outlines, which OneLineForge takes
 * in turn and Facets mirrors into closed rings. The order of the lines is the order in which the
 * forge first tries them, so moving or adding one changes the levels made.
 */
namespace Mirvanta.LevelForge.OneLine;

/// <summary>The outlines that figures are cut in: the right half of each, from the top down, as columns from the middle and rows.</summary>
internal static class Silhouettes
{
    /// <summary>
    /// Points follow the outline, so a later one may lie higher, as in dart, whose last point makes
    /// a notch. Columns run from 0 to 4, since Facets adds 4 and mirrors about that column. A half
    /// that ends off the middle is closed by a level line to its mirror.
    /// </summary>
    private const string Drawings = """
        peak 0,2 4,11
        kite 0,0 3,5 0,13
        box 3,2 3,11
        house 0,0 3,5 3,12
        gem 2,2 4,5 0,12
        shield 3,1 3,8 0,13
        nut 2,2 4,7 2,12
        crystal 0,0 3,4 3,9 0,13
        vase 3,1 1,6 3,12
        dart 0,0 4,13 0,9
        crown 0,2 2,7 4,3 3,11
        arrow 0,0 4,6 2,6 2,13
        heart 0,4 2,1 4,4 3,8 0,13
        cottage 0,0 4,6 3,8 3,13
        barn 0,0 3,2 4,6 4,12
        fox 1,4 4,0 4,7 0,13
        cat 1,4 3,0 4,7 3,11 0,13
        wheel 2,1 4,4 4,9 2,12
        bell 0,0 2,2 2,8 4,11 0,13
        sparkle 0,0 1,5 4,7 1,9 0,13
        star 0,0 1,4 4,5 2,8 3,13 0,10
        tulip 0,0 2,4 4,1 4,7 1,10 1,13
        boat 0,0 3,7 1,9 4,9 2,13
        rocket 0,0 2,4 2,9 4,13 0,11
        fish 0,0 3,3 3,7 1,10 3,13 0,12
        mushroom 1,0 3,2 4,6 1,8 2,13
        butterfly 0,5 3,0 4,5 2,7 4,10 2,13 0,9
        pine 0,0 3,5 1,5 4,10 1,10 1,13
        owl 0,2 3,0 3,4 4,8 2,13 0,11
        shirt 0,2 2,0 4,3 4,6 2,6 2,13
        cup 4,0 3,5 1,8 1,11 3,13
        swallow 0,0 1,3 4,2 4,6 1,8 3,13 0,11
        lantern 1,0 2,3 4,5 4,9 2,11 1,13
        rabbit 0,5 1,0 3,0 2,5 4,8 3,12 0,13
        castle 0,0 2,5 4,1 4,13 1,13 0,9
        bat 0,4 1,2 2,5 4,2 4,10 2,8 0,12
        frog 0,3 2,1 4,3 3,6 4,9 2,12
        crab 1,4 3,0 4,4 3,7 4,12 2,10 0,12
        mosque 0,0 2,3 2,7 4,4 4,13 1,13 0,10
        seal 0,0 1,3 4,3 3,7 4,11 1,11 0,13
        cross 1,1 2,4 4,5 4,9 2,10 1,13
        turtle 0,0 1,3 4,2 3,6 3,9 4,12 2,11 0,13
        bull 1,4 4,0 4,4 2,6 3,10 1,13
        """;

    /// <summary>
    /// Skips the name, so "peak 0,2 4,11" gives (0, 2) and (4, 11), which Facets turns into a
    /// triangle.
    /// </summary>
    public static IReadOnlyList<Vector2Int[]> Halves { get; } = [.. Drawings.Split('\n').Select(line =>
        line.Split(' ').Skip(1).Select(point => point.Split(','))
            .Select(parts => new Vector2Int(Invariant.Int(parts[0]), Invariant.Int(parts[1]))).ToArray())];
}
