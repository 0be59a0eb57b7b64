namespace Mirvanta.Kits.Values.Trees;

/// <summary>A node of a tree of any type.</summary>
public interface ITreeItem
{
    ITreeItem? Parent { get; }

    IEnumerable Children { get; }
}

/// <summary>A node of a tree.</summary>
public interface ITreeItem<T>
{
    T? Parent { get; set; }

    IEnumerable<T> Children { get; }
}

/// <summary>A node that says when it or a descendant has changed.</summary>
public interface IModifiableTreeItem<T> : ITreeItem<T>
{
    event Action<T>? Modified;
}

/// <summary>A data asset that nests, and passes word of every change up to its root.</summary>
public abstract class ScriptableModifiableTreeItem<TItem, TInterface> : IModifiableTreeItem<TInterface>
    where TItem : ScriptableModifiableTreeItem<TItem, TInterface>, TInterface
{
    private TItem? _parent;
    private List<TItem> _lastChildren = [];

    public event Action<TInterface>? Modified;

    /// <summary>The list as a designer edits it. Call <see cref="OnEdited"/> afterwards.</summary>
    public List<TItem> ChildItems { get; } = [];

    public IEnumerable<TInterface> Children => ChildItems.Select(child => (TInterface)child);

    public TInterface? Parent
    {
        get => _parent;
        set
        {
            if (_parent is { } old)
            {
                old.RemoveChild((TItem)this);
                OnRemoveFromParent(old);
            }

            if ((_parent = (TItem?)(object?)value) == null)
                return;
            _parent.AddChild((TItem)this);
            OnAddedToParent(_parent);
        }
    }

    public void AddChild(TItem child)
    {
        child.Modified += ChildOnModified;
        ChildItems.Add(child);
        _lastChildren.Add(child);
        OnChildrenModified();
    }

    public void RemoveChild(TItem child)
    {
        child.Modified -= ChildOnModified;
        ChildItems.Remove(child);
        _lastChildren.Remove(child);
        OnChildrenModified();
    }

    /// <summary>Adopts what was put in <see cref="ChildItems"/> by hand, and lets go of what was taken out.</summary>
    public void OnEdited()
    {
        var (newcomers, outgoers) = (ChildItems.Except(_lastChildren).ToList(), _lastChildren.Except(ChildItems).ToList());
        ChildItems.RemoveAll(newcomers.Contains);
        newcomers.ForEach(child => child.Parent = (TItem)this);
        outgoers.Where(child => child._parent == this).ForEach(child => child.Parent = default);
        _lastChildren = [.. ChildItems];
        OnModified();
    }

    public void NotifyModify() => Modified?.Invoke((TItem)this);

    protected virtual void OnRemoveFromParent(TItem parentItem) { }

    protected virtual void OnAddedToParent(TItem parentItem) { }

    protected virtual void ChildOnModified(TInterface item) => NotifyModify();

    protected virtual void OnChildrenModified() => NotifyModify();

    protected virtual void OnModified() => NotifyModify();
}
