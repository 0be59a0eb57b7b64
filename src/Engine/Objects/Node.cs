namespace Mirvanta.Engine;

/// <summary>A scene object: a rectangle with children and components. This file holds the tree.</summary>
public partial class Node : Behaviour
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public Node(string? name = null) => Name = name ?? GetType().Name;

    /// <summary>What logs and tests call it.</summary>
    public string Name { get; set; }

    public string? Tag { get; set; }

    public Node? Parent { get; private set; }

    /// <summary>In drawing order: the last is on top.</summary>
    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Its own switch. An inactive node and all below it are not drawn, laid out, hit or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Parent?.InvalidateLayout();
            RefreshRunning();
        }
    } = true;

    public IEnumerable<Node> Ancestors
    {
        get
        {
            for (var node = Parent; node != null; node = node.Parent)
                yield return node;
        }
    }

    /// <summary>This node and all below it, active or not, in drawing order.</summary>
    public IEnumerable<Node> Tree
    {
        get
        {
            var pending = new Stack<Node>([this]);
            while (pending.TryPop(out var node))
            {
                yield return node;
                for (var i = node._children.Count - 1; i >= 0; i--)
                    pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>Adds a child on top of the others, or a component.</summary>
    public T Add<T>(T item) where T : Behaviour
    {
        if (item is Component component)
        {
            component.Owner = this;
            _components.Add(component);
            component.Refresh();
        }
        else
        {
            (item as Node)?.Attach(this);
        }

        return item;
    }

    /// <summary>Becomes a child of another node without moving on screen.</summary>
    public void MoveUnder(Node parent)
    {
        var place = WorldPosition;
        Attach(parent);
        WorldPosition = place;
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is not { } parent)
            return;
        parent._children.Remove(this);
        parent._children.Insert(Math.Clamp(index, 0, parent._children.Count), this);
        parent.InvalidateLayout();
    }

    public void BringToFront() => SetSiblingIndex(int.MaxValue);

    /// <summary>This node or one of its components, as a <typeparamref name="T"/>.</summary>
    public T? GetComponent<T>() where T : class => this as T ?? _components.OfType<T>().FirstOrDefault();

    /// <summary>Every node and component of a type at or below this node, active or not.</summary>
    public IEnumerable<T> FindAll<T>() => Tree.SelectMany(node => node._components.Prepend<Behaviour>(node)).OfType<T>();

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        var parent = Parent;
        parent?._children.Remove(this);
        parent?.InvalidateLayout();
        End();
        foreach (var component in _components.ToArray())
            component.Destroy();
        DestroyChildren();
        DropCache();
        Parent = null;
    }

    public override string ToString() => Parent is null or Stage ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => _components.Remove(component);

    private protected void RefreshRunning()
    {
        var running = Active && !IsDestroyed && (this is Stage || Parent is { IsRunning: true });
        if (running == IsRunning)
            return;
        if (running)
            InvalidateLayout();
        else
            DropCache();
        SetRunning(running);
        foreach (var component in _components.ToArray())
            component.Refresh();
        foreach (var child in _children.ToArray())
            child.RefreshRunning();
    }

    private void Attach(Node parent)
    {
        ObjectDisposedException.ThrowIf(IsDestroyed, this);
        Parent?._children.Remove(this);
        Parent?.InvalidateLayout();
        Parent = parent;
        parent._children.Add(this);
        Origin = default;
        (parent as Stage)?.SortLayers();
        InvalidateLayout();
        RefreshRunning();
    }

    private protected void SortChildren(Func<Node, int> key)
    {
        var sorted = _children.OrderBy(key).ToArray();
        _children.Clear();
        _children.AddRange(sorted);
    }
}
