/*
 * Scrolls a grid until chosen tiles are in view. GetMinAndMaxNormalizedToCoverGridTile finds the
 * shares that show one tile whole, ScrollToCover takes the middle of their overlap, and ScrollTo
 * glides there. Shares count up from the foot but offsets from the top, so ScrollTo flips them.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Scrolls a tall board. Positions are shares of the way: 1 at the top and 0 at the foot.</summary>
public sealed class BoardScroller(ScrollView scrollRect) : Component
{
    public Grid Grid => (Grid)Node;

    public IEnumerator ScrollTo(float normalized, float time)
    {
        var (from, to) = (scrollRect.Offset, (1 - normalized) * scrollRect.MaxOffset);
        yield return SimpleCoroutine.MoveTowardsEnumerator(onCallOnFrame: n =>
            scrollRect.Offset = float.Lerp(from, to, n), speed: 1 / time);
    }

    public IEnumerator ScrollToCover(IEnumerable<Vector2Int> coordinates, float time)
    {
        var ranges = coordinates.Select(coordinate => GetMinAndMaxNormalizedToCoverGridTile(Grid[coordinate])).ToList();
        // Max and Min throw on an empty sequence, so at least one coordinate is needed.
        return ScrollTo((ranges.Max(range => range.Low) + ranges.Min(range => range.High)) / 2, time);
    }

    public (float Low, float High) GetMinAndMaxNormalizedToCoverGridTile(CellHolder slot)
    {
        var (length, view) = (scrollRect.MaxOffset, scrollRect.Height);
        if (length <= 0)
            return default;
        Log.Info(Invariant.Format("Scrollable Length:{0} Height:{1}", length, view));
        var aboveFoot = scrollRect.Content.Height / 2 - scrollRect.Content.ToLocal(slot.WorldPosition).Y;
        // With length 600, view 400, a tile 100 high and aboveFoot 500, the range is 150/600 to
        // 450/600, or 0.25 to 0.75.
        return (Math.Clamp((aboveFoot + slot.Height / 2 - view) / length, 0, 1), Math.Clamp((aboveFoot - slot.Height / 2) / length, 0, 1));
    }
}
