namespace Mirvanta.Games.OneLine;

/// <summary>A ring that keeps swelling and fading on a dot.</summary>
public class DotAnimation(Color color, float scalingSpeed = 1.5f, float targetScale = 2) : Node
{
    private const float startScale = 0.6f;

    private float _scale = startScale;

    /// <summary>Raised each time it has swollen fully.</summary>
    public event Action? Pulsed;

    public void setEnableAtPosition(bool enable, Vector2 pos) => (Active, Position, _scale) = (enable, pos, startScale);

    protected override void Update()
    {
        Repaint(ref _scale, _scale + Time.Delta * scalingSpeed);
        if (_scale <= targetScale)
            return;
        _scale = startScale;
        Pulsed?.Invoke();
    }

    protected override void OnDraw(Painter painter) =>
        painter.Circle(default, 1.5f * FigureArt.DotRadius * _scale, color.WithAlpha(Math.Max(0, 1 - _scale / targetScale)));
}

/// <summary>The hints' pulse, which visits the numbered dots one after another.</summary>
public sealed class AnimationHandler() : DotAnimation(Palette.Amber, targetScale: 1.7f);
