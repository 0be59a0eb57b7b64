namespace Mirvanta.Look;

/// <summary>A wide button for a world, pack or chapter of levels: its picture, name and progress, or a lock and what opens it.</summary>
public class GroupButton : RaisedButton
{
    /// <param name="emblem">A small picture or number, about 70 units square.</param>
    /// <param name="lockedNote">When given, the group shows as locked, ignores taps, and this says why.</param>
    /// <param name="opensWhenLocked">A locked group that still opens when tapped: its lock only tells how far the player has come.</param>
    public GroupButton(
        Phrase title, Node emblem, int done, int total, Color color, Action? onClick, Phrase? lockedNote = null, bool opensWhenLocked = false)
        : base(color, onClick)
    {
        var isLocked = lockedNote != null;
        (Name, Size, Radius, Interactable) = (title.En, new Vector2(Metrics.ContentWidth, 108), 22, !isLocked || opensWhenLocked);
        (IsLocked, var ink) = (isLocked, isLocked ? Palette.Ink : Palette.On(color));
        Face.With(
            new Box(Palette.Ink.WithAlpha(0.16f), 16).Sized(80).At(Anchor.Start, 12)
                .With(isLocked ? new IconView(Icons.Lock, 36, Palette.White) : emblem),
            new Label(title, Styles.Button.In(ink)) { Align = TextAlign.Start }.Sized(0, 38).At(Anchor.Top, 0, 14).FillWidth(108, 110));
        if (lockedNote is { } note)
        {
            Face.Add(new Label(note, Styles.Caption.In(ink)) { Align = TextAlign.Start }.Sized(0, 28).At(Anchor.Bottom, 0, 18)
                .FillWidth(108, 20));
            return;
        }

        Face.With(
            new Label($"{done}/{total}", Styles.Body.In(ink)).At(Anchor.TopEnd, 22, 18),
            new ProgressBar(Palette.White, Palette.Ink.WithAlpha(0.2f)) { Value = (float)done / total }.Sized(0, 14)
                .At(Anchor.Bottom, 0, 22).FillWidth(108, 20));
    }

    /// <summary>Shown with its lock.</summary>
    public bool IsLocked { get; }
}
