/*
 * A press and a drag both go through OnPointerDrag, which finds the nearest star and calls Choose
 * if that changes the count. Choose repaints the row and reports the count to the callback given
 * at construction, and the owner calls it with 0 to clear the row.
 */
namespace Mirvanta.Hub;

/// <summary>Five stars, chosen by a press or by dragging across them.</summary>
internal sealed class StarRow : Row
{
    private const int Most = 5;

    private readonly Action<int> _chosen;
    private readonly IconView[] _stars =
        [.. Enumerable.Range(1, Most).Select(n => new IconView(Icons.Star, 60, Palette.Dim).Named($"Star{n}"))];

    public StarRow(Action<int> chosen) : base(10)
    {
        (_chosen, CatchesPointer, Padding) = (chosen, true, new Vector2(0, 8));
        this.With(_stars);
    }

    public int Count { get; private set; }

    public void Choose(int count)
    {
        Count = count;
        foreach (var (i, star) in _stars.Index())
            (star.Color, star.Alpha) = i < count ? (Palette.Amber, 1) : (Palette.Dim, 0.6f);
        _chosen(count);
    }

    protected override void OnPointerDown(Pointer pointer) => OnPointerDrag(pointer);

    protected override void OnPointerDrag(Pointer pointer)
    {
        // Only X is compared, so the pointer may stray above or below the row. Index 2 is the
        // third star and gives a count of 3; the least is 1, so the pointer cannot clear the row.
        var (index, star) = _stars.Index().MinBy(entry => Math.Abs(entry.Item.WorldPosition.X - pointer.Position.X));
        // Many drag positions fall on one star, and leaving here keeps the pulse and the tone to
        // one for each change.
        if (index + 1 == Count)
            return;
        Choose(index + 1);
        star.Pulse(1.25f);
        VorsAudioManager.Instance.PlayOneShot(Sounds.Tone(Count));
    }
}
