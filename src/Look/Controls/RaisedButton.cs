namespace Mirvanta.Look;

/// <summary>
/// The house button: a coloured shape on a lip that brightens under the pointer, sinks when pressed and greys when disabled.
/// </summary>
public class RaisedButton : Button
{
    private const float DisabledAlpha = 0.75f;

    public RaisedButton(Color color, Action? onClick = null) : base(onClick)
    {
        Color = color;
        Face = Add(new Node("Face").Fill(bottom: Metrics.Lip));
    }

    /// <summary>The top surface. Put the content here, so that it sinks with the button.</summary>
    public Node Face { get; }

    public Color Color { get; set => Repaint(ref field, value); }

    public float Radius { get; init; } = Metrics.Radius;

    public AudioClip? Sound { get; set; } = Sounds.Click;

    private float Sink => IsPressed ? Metrics.Lip - 1 : 0;

    protected override void Activate()
    {
        App.Find<IControlSounds>()?.PlayOneShot(Sound);
        base.Activate();
    }

    protected override void Arrange()
    {
        base.Arrange();
        Face.Position = new Vector2(0, Sink);
        Face.Alpha = Interactable ? 1 : DisabledAlpha;
    }

    protected override void OnDraw(Painter painter)
    {
        var hovered = Color == Palette.White ? Palette.Mist : Color.Lighter(0.12f);
        var color = !Interactable ? Palette.Dim : IsHovered ? hovered : Color;
        painter.Raised(Bounds.Inflate(0, -Sink / 2).Offset(0, Sink / 2), Radius, color, Metrics.Lip - Sink);
    }
}
