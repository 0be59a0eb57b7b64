/*
 * Throws a burst of 70 pieces whenever the node is enabled or Throw is called, then draws each
 * piece as a box whose height swings with its age.
 */
namespace Mirvanta.Look;

/// <summary>Paper that is thrown up from both sides each time this node appears, and flutters down.</summary>
public sealed class Confetti : Particles
{
    private const int Pieces = 70;

    public Confetti() => (Gravity, Drag) = (new Vector2(0, 520), 2.1f);

    public void Throw()
    {
        for (var i = 0; i < Pieces; i++)
        {
            // Even pieces get -1 and odd ones 1, so 35 start at each side. The velocity takes the
            // opposite sign, which sends them inwards.
            var side = i % 2 * 2 - 1;
            var velocity = new Vector2(-side * Rng.Range(40f, 760f), -Rng.Range(500f, 1500f));
            Emit(new Particle(new Vector2(side * 250, 60), velocity, Rng.Pick(Palette.Festive), Rng.Range(11f, 16f), Rng.Range(1.8f, 2.8f))
            {
                Rotation = Rng.Range(0f, 180f),
                Spin = Rng.Range(-320f, 320f),
            });
        }
    }

    protected override void OnEnable() => Throw();

    protected override void DrawParticle(Painter painter, Particle particle)
    {
        // The height swings between 0.15 and 0.55 of the width, never reaching zero. Spin doubles
        // as a phase, so pieces don't flutter in step.
        var flutter = 0.35f + 0.2f * MathF.Sin(particle.Age * 9 + particle.Spin);
        painter.Box(Rect.Centered(default, new Vector2(particle.Size, particle.Size * flutter)), 0, particle.Color);
    }
}
