namespace Mirvanta.Games.Words;

/// <summary>Something that follows the theme.</summary>
public interface IThemeBehaviour
{
    void NotifyThemeChanged();
}

/// <summary>Applies one slot of the theme to its node. A slot of another type is ignored.</summary>
public abstract class ThemeBehaviour<TItem>(string id) : Component, IThemeBehaviour
{
    public void NotifyThemeChanged()
    {
        var item = ThemeManager.Instance.GetThemeItem(id);
        if (item is TItem wanted)
            SetTheme(wanted);
        else if (item == null)
            Log.Error($"[ThemeBehaviour] Could not find theme id \"{id}\", gameObject: {Node.Name}");
    }

    protected abstract void SetTheme(TItem item);

    protected override void Start()
    {
        ThemeManager.Instance.Register(this);
        NotifyThemeChanged();
    }
}

/// <summary>Tints its node.</summary>
public sealed class ThemeColorBehaviour(string id) : ThemeBehaviour<Color>(id)
{
    protected override void SetTheme(Color item) => Utilities.SetColor(Node, item);
}

/// <summary>Fills the picture it sits on.</summary>
public sealed class ThemeImageBehaviour(string id) : ThemeBehaviour<Sprite>(id)
{
    protected override void SetTheme(Sprite item) => ((Picture)Node).Sprite = item;
}

/// <summary>Keeps one copy of the theme's node under its own.</summary>
public sealed class ThemePrefabBehaviour(string id) : ThemeBehaviour<Func<Node>>(id)
{
    private Node? _instantiatedObj;

    protected override void SetTheme(Func<Node> item)
    {
        _instantiatedObj?.Destroy();
        _instantiatedObj = Node.Add(item());
    }
}
