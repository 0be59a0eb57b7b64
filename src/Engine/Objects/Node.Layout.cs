namespace Mirvanta.Engine;

// Place and size. A node's own space has its origin at the node's centre, with y growing downward.
public partial class Node
{
    private bool _layoutDirty = true;
    private Vector2 _size;
    private bool _widthGiven;
    private bool _heightGiven;

    /// <summary>Its centre, measured from where the layout puts it: the parent's centre, unless it is pinned or in a row.</summary>
    public Vector2 Position { get; set => Move(ref field, value); }

    public Vector2 ScaleXY { get; set => Move(ref field, value); } = Vector2.One;

    public float Scale
    {
        get => ScaleXY.X;
        set => ScaleXY = new Vector2(value);
    }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set => Move(ref field, value); }

    /// <summary>A side set to 0 is left to the content: a label fits its text and a row its children.</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            (_widthGiven, _heightGiven) = (value.X != 0, value.Y != 0);
            Resize(value);
        }
    }

    public float Width => _size.X;

    public float Height => _size.Y;

    /// <summary>Its rectangle in its own space.</summary>
    public Rect Bounds => Rect.Centered(Vector2.Zero, _size);

    public Pin? PinX { get; set => Relayout(ref field, value); }

    public Pin? PinY { get; set => Relayout(ref field, value); }

    /// <summary>Its share of the room left over in a row or column.</summary>
    public float Flex { get; set => Relayout(ref field, value); }

    /// <summary>Placed by its pins even inside a row, column or grid.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>Its children keep their left-to-right order in Persian, as a board must.</summary>
    public bool NeverMirrors { get; set => Relayout(ref field, value); }

    /// <summary>As large as the window, which may be wider or taller than the canvas.</summary>
    public bool FillsWindow { get; set => Relayout(ref field, value); }

    /// <summary>Whether "start" means right for its children.</summary>
    public bool IsMirrored => !NeverMirrors && (Parent?.IsMirrored ?? App.Current.Stage.RightToLeft);

    /// <summary>Its centre on the canvas.</summary>
    public Vector2 WorldPosition
    {
        get => ToWorld(Vector2.Zero);
        set => Position = (Parent?.ToLocal(value) ?? value) - Origin;
    }

    /// <summary>The upright box around it on the canvas.</summary>
    public Rect WorldBounds
    {
        get
        {
            var matrix = WorldMatrix;
            var half = Vector2.Max(
                Vector2.Abs(Vector2.TransformNormal(_size / 2, matrix)),
                Vector2.Abs(Vector2.TransformNormal(new Vector2(Width, -Height) / 2, matrix)));
            return Rect.Centered(matrix.Translation, half * 2);
        }
    }

    internal Vector2 Origin { get; set => Move(ref field, value); }

    /// <summary>Something other than its content decides its width.</summary>
    protected bool HasWidth => _widthGiven || PinX is { Stretches: true } || (Flex > 0 && Parent is Row) || IsGridCell;

    protected bool HasHeight => _heightGiven || PinY is { Stretches: true } || (Flex > 0 && Parent is Column) || IsGridCell;

    private bool IsGridCell => Parent is GridLayout && !Floats;

    private Matrix3x2 LocalMatrix => Rotation == 0
        ? new Matrix3x2(ScaleXY.X, 0, 0, ScaleXY.Y, Origin.X + Position.X, Origin.Y + Position.Y)
        : Matrix3x2.CreateScale(ScaleXY) * Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation))
            * Matrix3x2.CreateTranslation(Origin + Position);

    private Matrix3x2 WorldMatrix
    {
        get
        {
            App.Current.Stage.Layout();
            var matrix = LocalMatrix;
            for (var node = Parent; node != null; node = node.Parent)
                matrix *= node.LocalMatrix;
            return matrix;
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) => Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public void InvalidateLayout()
    {
        for (var node = this; node != null; node = node.Parent)
            node._layoutDirty = true;
        Invalidate();
    }

    /// <summary>The size that its content asks for, or null when it has no wish. Its children are measured first.</summary>
    protected virtual Vector2? Measure() => null;

    /// <summary>Places the children once its own size is known. Override it to fit a board to its room.</summary>
    protected virtual void Arrange()
    {
        foreach (var child in _children)
            PlaceByPins(child);
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Relayout<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        InvalidateLayout();
    }

    internal void Resize(Vector2 size) => Relayout(ref _size, size);

    private protected void PlaceByPins(Node child)
    {
        if (child.FillsWindow)
        {
            child.Resize(App.Current.Stage.ViewSize);
        }
        else if (child.PinX != null || child.PinY != null)
        {
            var (x, width) = child.PinX?.Place(Width, child.Width) ?? (0, child.Width);
            var (y, height) = child.PinY?.Place(Height, child.Height) ?? (0, child.Height);
            child.Resize(new Vector2(width, height));
            child.Origin = new Vector2(IsMirrored ? -x : x, y);
        }
    }

    /// <summary>Measures and arranges until nothing changes: a wrapped text's height follows from a width given a pass earlier.</summary>
    private protected void Settle()
    {
        const int MostPasses = 6;
        for (var pass = 0; _layoutDirty && pass < MostPasses; pass++)
        {
            MeasureTree();
            ArrangeTree();
        }
    }

    private void MeasureTree()
    {
        if (!_layoutDirty || !Active)
            return;
        for (var i = 0; i < _children.Count; i++)
            _children[i].MeasureTree();
        if (Measure() is { } wish)
            Resize(new Vector2(HasWidth ? Width : wish.X, HasHeight ? Height : wish.Y));
    }

    private void ArrangeTree()
    {
        if (!_layoutDirty || !Active)
            return;
        _layoutDirty = false;
        Arrange();
        var resized = Measure() is { } wish && ((!HasWidth && wish.X != Width) || (!HasHeight && wish.Y != Height));
        for (var i = 0; i < _children.Count; i++)
            _children[i].ArrangeTree();
        if (resized)
            InvalidateLayout();
    }

    private void Move<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        if (Active)
            Parent?.Invalidate();
    }
}
