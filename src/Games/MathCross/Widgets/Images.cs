namespace Mirvanta.Games.MathCross;

/// <summary>A picture of a preset gradient that runs from its foot to its top.</summary>
public class GradientImage(PresetValue<Gradient?> gradientValue) : Picture
{
    public Gradient? Gradient
    {
        set
        {
            if (value != null)
                Sprite = new Sprite((painter, rect) =>
                    painter.Shaded(value, rect.At(0, 1), rect.At(0, 0), () => painter.Box(rect, 0, Color.White)));
        }
    }

    protected override void Awake()
    {
        Gradient = gradientValue.Value;
        gradientValue.Binder.Bind(gradient => Gradient = gradient, this);
    }

    protected override void OnDestroy() => gradientValue.Binder.UnBind(this);
}

/// <summary>The same, for a board's own space.</summary>
public sealed class GradientSpriteRenderer(PresetValue<Gradient?> gradientValue) : GradientImage(gradientValue);

/// <summary>A line along the edge of its rectangle, half inside and half outside.</summary>
public class RectangleBorder(float radius = 0) : Node
{
    public Color Color { get; set => Repaint(ref field, value); } = Color.Black;

    public float Thickness { get; set => Repaint(ref field, value); } = 5;

    protected override void OnDraw(Painter painter) => painter.Box(Bounds, radius, Color, Thickness);
}

/// <summary>Gives the border it sits on its thickness from a preset.</summary>
public sealed class OutlinePreset : Component
{
    private readonly PresetValue<float> _outlineThickness = new("CELL_OUTLINE_THICKNESS", 3);

    public void UpdateValues()
    {
        _outlineThickness.ForceUpdate();
        ((RectangleBorder)Node).Thickness = _outlineThickness;
    }

    protected override void Awake() => UpdateValues();

    protected override void Update()
    {
        if (App.IsAuthoring)
            UpdateValues();
    }

    protected override void OnDestroy() => _outlineThickness.Dispose();
}

/// <summary>Stretches a picture to its rectangle, or lets it cover the rectangle in its own proportions.</summary>
public class ImageFit : Node
{
    private readonly Type _type;

    public ImageFit(Sprite? sprite, Type type) => (_type, ContentImage) = (type, Add(new Picture(sprite).Named(nameof(ContentImage))));

    public enum Type { Fill, Fit }

    public Picture ContentImage { get; }

    public void UpdateSize() => ContentImage.Size = _type == Type.Fill && ContentImage.Sprite is { Aspect: var aspect }
        ? new Vector2(aspect, 1) * Math.Max(Width / aspect, Height)
        : Size;

    protected override void Arrange()
    {
        UpdateSize();
        base.Arrange();
    }
}

/// <summary>A picture that covers the whole window.</summary>
public sealed class FillScreenMath : ImageFit
{
    public FillScreenMath(Sprite sprite) : base(sprite, Type.Fill) => FillsWindow = true;
}

/// <summary>A rounded box whose corners keep their proportion on tiles of any size.</summary>
/// <param name="radius">The corners' radius on a tile of the reference width.</param>
public sealed class SliceImageResizer(Color color, float radius, Node? refImage = null) : Node
{
    private readonly PresetValue<float> _multiplier = new("CELL_PIXELS_PER_UNIT_MULTIPLIER", 1, cache: true);
    private readonly PresetValue<float> _refWidth = new("CELL_REF_WIDTH", 120, cache: true);

    public float PixelsPerUnitMultiplier => _multiplier.Value * _refWidth.Value / (refImage ?? this).Width;

    protected override void OnDraw(Painter painter) => painter.Box(Bounds, radius / PixelsPerUnitMultiplier, color);
}
