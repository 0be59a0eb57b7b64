namespace Mirvanta.Games.Sudoku;

/// <summary>Follows one item's colour in the active theme.</summary>
public abstract class ThemeBehaviour(string id) : Component
{
    public void Recolor()
    {
        if (ThemeManager.Instance.GetItemColor(id, out var color))
            SetColor(color);
        else
            Log.Error($"[ThemeBehaviour] Could not find theme id \"{id}\", gameObject: {Node.Name}");
    }

    protected abstract void SetColor(Color color);

    protected override void Start()
    {
        if (ThemeManager.Existing is not { themesEnabled: true } manager)
            return;
        manager.Register(this);
        Recolor();
    }
}

/// <summary>Colours the box, label, icon or button that it sits on.</summary>
public sealed class ThemeGraphicBehaviour(string id) : ThemeBehaviour(id)
{
    protected override void SetColor(Color color) => Utilities.SetColor(Node, color);
}
