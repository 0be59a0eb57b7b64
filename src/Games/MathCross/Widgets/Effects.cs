namespace Mirvanta.Games.MathCross;

/// <summary>Turns its node at a speed drawn once from a range of degrees a second, either way round when asked.</summary>
public sealed class RotationAnim(Vector2 rotationRange, bool randomAxis = false) : Component
{
    private readonly float _way = randomAxis && Rng.Value < 0.5f ? -1 : 1;
    private float? _rotationMag;

    public float Speed { get => _rotationMag ??= float.Lerp(rotationRange.X, rotationRange.Y, Rng.Value); set => _rotationMag = value; }

    protected override void Update() => Node.Rotation = (Node.Rotation + _way * Speed * Time.Delta) % 360;
}

/// <summary>Destroys its node after a delay, or once its sparks or its animation are over.</summary>
public sealed class DelayDestroyer(DelayDestroyer.Type type, float delay = 0) : Component
{
    public enum Type { Custom, Particle, Animator }

    public float GetTime() => type switch
    {
        Type.Custom => delay,
        Type.Particle => Sparks.Duration,
        Type.Animator when Node.GetComponent<Animator>() is { } anim =>
            (anim.Clips.FirstOrDefault(clip => clip.Name == anim.State)?.Length ?? 0) / anim.Speed,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    protected override void Start() => After(GetTime(), Node.Destroy);
}

/// <summary>One burst of sparks, each in a colour somewhere between two.</summary>
public sealed class Sparks : Particles
{
    public const float Duration = 0.9f;

    public (Color First, Color Second) StartColor { get; set; }

    protected override void Start()
    {
        for (var spark = 0; spark < 48; spark++)
            Burst(default, StartColor.First.Mix(StartColor.Second, Rng.Value), count: 1, speed: 420, size: 14, life: Duration);
    }
}

/// <summary>Gives the sparks it sits on their two colours from presets.</summary>
public sealed class TowColorParticleColorPreset : Component
{
    private readonly PresetValue<Color>[] _colors = [new("PARTICLE_FIRST"), new("PARTICLE_SECOND")];

    public void UpdateColors() => ((Sparks)Node).StartColor = (_colors[0], _colors[1]);

    protected override void Awake()
    {
        UpdateColors();
        _colors.ForEach(color => color.Binder.Bind(_ => UpdateColors(), this));
    }

    protected override void OnDestroy() => _colors.ForEach(color => color.Dispose());
}

/// <summary>Picks a picture and a caption for a win from the presets.</summary>
public sealed class LevelCompleteEffect(Picture image, Label? text = null) : Component
{
    protected override void Awake()
    {
        string[] captions = ["Level Complete", "Well Done", "Good Job", "You did it", "Congratulations"];
        image.Sprite = new PresetValue<Sprite[]>("LC_EFFECT_SPRITES", [], cache: true).Value.GetRandomOrDefault() ?? image.Sprite;
        if (new PresetValue<string[]>("LC_EFFECT_TEXTS", captions, cache: true).Value.GetRandomOrDefault() is { } caption)
            text?.Text = caption;
    }
}
