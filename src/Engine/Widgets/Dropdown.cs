namespace Mirvanta.Engine;

/// <summary>A button that opens a list of choices over everything else. A subclass gives it and its rows their look.</summary>
public abstract class Dropdown(IReadOnlyList<Phrase> options) : Button
{
    private const int MostRowsShown = 7;
    private const int ListLayer = 90;

    private Node? _sheet;

    /// <summary>Raised when the player picks a choice.</summary>
    public event Action<int>? Changed;

    public IReadOnlyList<Phrase> Options { get; set => Relayout(ref field, value); } = options;

    public int Value { get; set => Relayout(ref field, value); }

    protected abstract Button CreateRow(Phrase option, bool chosen);

    protected override void Activate()
    {
        var rows = Options.Select((option, index) =>
            CreateRow(option, index == Value).Sized(Width, Height).Set(row => row.Clicked += () => Pick(index)));
        var list = new ScrollView(new Column().With(rows)).Sized(Width, Height * Math.Min(Options.Count, MostRowsShown));
        var below = WorldPosition.Y + (Height + list.Height) / 2;
        list.Position = WorldPosition with { Y = Math.Min(below, (Stage.CanvasHeight - list.Height) / 2) };
        _sheet = new Sheet { FillsWindow = true }.With(list);
        App.Current.Stage.Keep(_sheet, ListLayer);
        base.Activate();
    }

    protected override void OnDisable() => _sheet?.Destroy();

    private void Pick(int index)
    {
        _sheet?.Destroy();
        Value = index;
        Changed?.Invoke(index);
    }

    /// <summary>Closes the list on a click beside it or the back key.</summary>
    private sealed class Sheet : Button
    {
        protected override void Activate() => Destroy();

        protected override bool OnBack()
        {
            Destroy();
            return true;
        }
    }
}
