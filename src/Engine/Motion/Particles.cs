namespace Mirvanta.Engine;

/// <summary>One speck of a particle effect. Speeds are in units and degrees a second.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, Color Color, float Size, float Life)
{
    public float Rotation { get; set; }
    public float Spin { get; set; }
    public float Age { get; set; }
}

/// <summary>Specks that fly, fall and fade. They are discs unless <see cref="DrawParticle"/> is overridden.</summary>
public class Particles : Node
{
    private const float FadeSeconds = 0.35f;

    private readonly List<Particle> _particles = [];

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a speck loses in a second.</summary>
    public float Drag { get; init; }

    public int Count => _particles.Count;

    public void Emit(Particle particle) => _particles.Add(particle);

    /// <summary>Throws specks in all directions from a point of this node's space.</summary>
    public void Burst(Vector2 at, Color color, int count = 12, float speed = 160, float size = 8, float life = 0.6f)
    {
        for (var i = 0; i < count; i++)
        {
            var velocity = Geometry.Direction(Rng.Range(0f, 360f)) * speed * Rng.Range(0.4f, 1f);
            Emit(new Particle(at, velocity, color, size * Rng.Range(0.6f, 1f), life * Rng.Range(0.7f, 1f)));
        }
    }

    public void Clear()
    {
        _particles.Clear();
        Invalidate();
    }

    /// <summary>Draws one speck around the origin.</summary>
    protected virtual void DrawParticle(Painter painter, Particle particle) => painter.Circle(default, particle.Size / 2, particle.Color);

    protected override void Update()
    {
        if (_particles.Count == 0)
            return;
        var delta = Time.RealDelta;
        foreach (ref var particle in System.Runtime.InteropServices.CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * delta) * MathF.Exp(-Drag * delta);
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            particle.Age += delta;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Life);
        Invalidate();
    }

    protected override void OnDisable() => _particles.Clear();

    protected override void OnDraw(Painter painter)
    {
        foreach (var particle in _particles)
        {
            using var saved = painter.Save(particle.Position, particle.Rotation);
            painter.Alpha *= Math.Min(1, (particle.Life - particle.Age) / FadeSeconds);
            DrawParticle(painter, particle);
        }
    }
}
