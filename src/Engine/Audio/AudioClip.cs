namespace Mirvanta.Engine;

/// <summary>A sound as a score. It is synthesised while it plays, so it costs nothing before and takes no memory.</summary>
/// <param name="length">Where a loop starts over; notes that ring past it carry into the next round.</param>
public sealed class AudioClip(string name, Func<IEnumerable<Note>> score, float? length = null)
{
    private readonly Lazy<Note[]> _notes = new(() => [.. score()]);

    public string Name => name;

    public float Length => length ?? _notes.Value.Max(note => note.Start + note.Length);

    public override string ToString() => name;

    internal void Render(Span<float> block, double time)
    {
        foreach (ref readonly var note in _notes.Value.AsSpan())
            note.Render(block, time);
    }
}
