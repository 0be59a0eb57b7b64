/*
 * Edits a text held with a caret and an anchor, and draws it from a shaped block that is cached
 * until the text or the arrangement changes. Typed text enters through Insert, keys through
 * Strike, and presses and drags through Place. Insert and the Text setter both end in Replace,
 * which swaps the text, drops the block and places the caret. Insert alone then raises Changed.
 */
using Topten.RichTextKit;

namespace Mirvanta.Engine;

/// <summary>A box to type in, in either script, with caret, selection and clipboard. A subclass draws the frame around the text.</summary>
public class InputField : Node
{
    private const float Inset = 14;
    private const char Mask = '•';

    private readonly TextStyle _style;
    private TextBlock? _block;
    private string _text = "";
    private int _caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves. When both are equal, nothing
    /// is selected.
    /// </summary>
    private int _anchor;

    public InputField(TextStyle style)
    {
        _style = style;
        CatchesPointer = KeepsDrag = true;
    }

    /// <summary>Raised when the player changes the text, not when code does.</summary>
    public event Action<string>? Changed;

    /// <summary>Enter was pressed in a field of one line.</summary>
    public event Action? Submitted;

    public Phrase Placeholder { get; init; }

    public bool IsPassword { get; init; }

    public bool IsMultiline { get; init; }

    public int MaxLength { get; init; } = 200;

    public Color SelectionColor { get; init; } = Color.Black.WithAlpha(0.2f);

    public bool IsFocused => App.Current.Input.Focused == this;

    public string Text
    {
        get => _text;
        set => Replace(value, value.Length);
    }

    private Rect TextArea => Bounds.Inflate(-Inset, IsMultiline ? -Inset / 2 : 0);

    private (int From, int To) Selection => (Math.Min(_caret, _anchor), Math.Max(_caret, _anchor));

    private bool ReadsFromRight => TextLayout.IsRightToLeft(Visible);

    /// <summary>
    /// The mask is as long as the text, so caret positions mean the same in both.
    /// </summary>
    private string Visible => IsPassword ? new string(Mask, _text.Length) : _text;

    private TextBlock Block => _block ??= TextLayout.Shape(Visible, _style.Font, _style.Size, IsMultiline ? TextArea.Width : 0);

    /// <summary>Where the text's top-left corner is, shifted so that the caret stays in view.</summary>
    private Vector2 Corner
    {
        get
        {
            var (area, caret) = (TextArea, CaretBox(_caret));
            var fromRight = ReadsFromRight || (IsMirrored && !IsMultiline);
            // The bounds keep the corner plus the caret's own x inside the area. With an area from
            // 0 to 100 and a caret at 130, a corner at 0 moves to -30, which shows the caret at
            // 100.
            var x = Math.Clamp(fromRight ? area.Right - Block.MeasuredWidth : area.X, area.X - caret.X, area.Right - caret.X);
            // Several lines hang from the top until the caret would pass the bottom, and then move
            // up with it. A single line is centred on y 0.
            return new Vector2(x, IsMultiline ? Math.Min(area.Y, area.Bottom - caret.Bottom) : -caret.Height / 2);
        }
    }

    public void Focus() => App.Current.Input.Focused = this;

    /// <summary>
    /// Replaces the selection, so an empty string deletes it. Control characters are dropped, and
    /// line breaks too unless the field is multiline. Changed is raised even if the text ends up
    /// the same.
    /// </summary>
    internal void Insert(string typed)
    {
        // Without surrogate pairs a caret position is both a character index and a code point index.
        var clean =
            string.Concat(typed.Where(letter => letter == '\n' ? IsMultiline : !char.IsControl(letter) && !char.IsSurrogate(letter)));
        var (from, to) = Selection;
        // Selected characters count as free room, since they are about to go. With a limit of 200,
        // 198 characters and 3 of them selected, 5 may enter.
        clean = clean[..Math.Clamp(MaxLength - _text.Length + to - from, 0, clean.Length)];
        Replace(_text[..from] + clean + _text[to..], from + clean.Length);
        Changed?.Invoke(_text);
    }

    internal void Strike(Key key, bool control, bool shift)
    {
        var (from, to) = Selection;
        switch (key)
        {
            case Key.Left or Key.Right:
                // In text read from the right, the left key moves towards higher indices.
                var forward = (key == Key.Right) != ReadsFromRight;
                // Without shift, an arrow first collapses a selection to its edge: with 2 to 5
                // selected, forward goes to 5 and back goes to 2.
                Place(from != to && !shift ? (forward ? to : from) : _caret + (forward ? 1 : -1), shift);
                break;
            case Key.Home or Key.End:
                Place(key == Key.Home ? 0 : _text.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first and then
                // deleted. At either end of the text Place clamps the step, so nothing is removed.
                if (from == to)
                    Place(_caret + (key == Key.Delete ? 1 : -1), extend: true);
                Insert("");
                break;
            case Key.A when control:
                _anchor = 0;
                Place(_text.Length, extend: true);
                break;
            case Key.C or Key.X when control && from != to && !IsPassword:
                Device.Clipboard = _text[from..to];
                if (key == Key.X)
                    Insert("");
                break;
            case Key.V when control:
                Insert(Device.Clipboard);
                break;
            case Key.Enter when IsMultiline:
                Insert("\n");
                break;
            case Key.Enter:
                Submitted?.Invoke();
                break;
            case Key.Tab:
                // A field counts as reachable when a hit test at its position finds the field
                // itself, so covered ones are skipped. The index wraps, as from 2 of 3 to 0, and a
                // field missing from the list yields -1, which leads to the first. Math.Max avoids
                // a division by zero when the list is empty.
                var reachable = App.Current.Stage.FindAll<InputField>()
                    .Where(other => App.Current.Stage.HitTest(other.WorldPosition) == other).ToList();
                reachable.ElementAtOrDefault((reachable.IndexOf(this) + 1) % Math.Max(1, reachable.Count))?.Focus();
                break;
        }
    }

    /// <summary>
    /// With shift held the old anchor stays, so a click extends the selection.
    /// </summary>
    protected override void OnPointerDown(Pointer pointer) => Place(IndexAt(pointer), Input.KeyHeld(Key.Shift));

    protected override void OnPointerDrag(Pointer pointer) => Place(IndexAt(pointer), extend: true);

    protected override void Arrange()
    {
        base.Arrange();
        // Multiline text is shaped to the area's width, which may have just changed.
        _block = null;
    }

    protected override void OnDrawOver(Painter painter)
    {
        using var saved = painter.Save();
        painter.Clip(TextArea.Inflate(2, 0));
        var corner = Corner;
        if (_text == "")
        {
            var hint = TextLayout.Of(Placeholder.ToString(), _style);
            // Moves the hint's centre so that it begins at the starting edge. In an area 200 wide,
            // a hint of 80 is centred at -60 and spans -100 to -20, or the reverse when mirrored.
            var center = new Vector2((TextArea.Width - hint.Size.X) / 2 * (IsMirrored ? 1 : -1), corner.Y + CaretBox(0).Height / 2);
            painter.Text(hint, center, _style.Color.WithAlpha(0.4f));
        }

        // Without focus the range is 0 to 0, which no run overlaps, so no selection is painted.
        var (from, to) = IsFocused ? Selection : default;
        foreach (var run in Block.FontRuns.Where(run => run.Start < to && run.End > from))
        {
            // Each run gets its own box, because in mixed scripts one range of indices can cover
            // separate stretches. In a run from right to left a lies to the right of b, hence Min
            // and Abs below.
            var (a, b) = (run.GetXCoordOfCodePointIndex(Math.Max(from, run.Start)), run.GetXCoordOfCodePointIndex(Math.Min(to, run.End)));
            painter.Box(
                new Rect(Math.Min(a, b), run.Line.YCoord, Math.Abs(b - a), run.Line.Height).Offset(corner.X, corner.Y), 2, SelectionColor);
        }

        DrawGlyphs(painter, corner);
        if (IsFocused)
            painter.Box(CaretBox(_caret).Inflate(1, -3).Offset(corner.X, corner.Y), 1, _style.Color);
    }

    private void DrawGlyphs(Painter painter, Vector2 corner)
    {
        using var builder = new SkiaSharp.SKTextBlobBuilder();
        using var font = new SkiaSharp.SKFont(_style.Font.Typeface, _style.Size) { Subpixel = true };
        foreach (var run in Block.FontRuns.Where(run => run.RunKind == FontRunKind.Normal && run.Glyphs.Length > 0))
            builder.AddPositionedRun(run.Glyphs.AsSpan(), font, run.GlyphPositions.AsSpan());
        // Build returns null when no run was added, as for an empty text.
        using var blob = builder.Build();
        if (blob != null)
            painter.Canvas.DrawText(blob, corner.X, corner.Y, painter.Paint(_style.Color));
    }

    /// <summary>
    /// The caret in the block's own coordinates, with no width. An empty text has a height taken
    /// from the font size alone, such as 31.2 for size 20.
    /// </summary>
    private Rect CaretBox(int index)
    {
        if (_text == "")
            return new Rect(0, 0, 0, _style.Size * 1.56f);
        var box = Block.GetCaretInfo(new CaretPosition(index)).CaretRectangle;
        return new Rect(box.Left, box.Top, 0, box.Height);
    }

    private int IndexAt(Pointer pointer)
    {
        // Undoes the shift used in drawing, so the point is in the block's coordinates.
        var point = ToLocal(pointer.Position) - Corner;
        return _text == "" ? 0 : Block.HitTest(point.X, point.Y).ClosestCodePointIndex;
    }

    /// <summary>
    /// Clamps the caret, so callers may step one past either end. Unless extending, the anchor
    /// follows and the selection collapses.
    /// </summary>
    private void Place(int caret, bool extend)
    {
        _caret = Math.Clamp(caret, 0, _text.Length);
        if (!extend)
            _anchor = _caret;
        Invalidate();
    }

    private void Replace(string text, int caret)
    {
        (_text, _block) = (text, null);
        // Comes after the new text is stored, because Place clamps against its length.
        Place(caret, extend: false);
    }
}
