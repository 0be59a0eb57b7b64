/*
 * Defines the short effects as clips whose notes come from a function handed to AudioClip. Most
 * pitches go through Step or Run, which keep them on the five-note scale, while a few unpitched or
 * sliding effects give note numbers directly. Tone picks from a prepared row of single notes, and
 * IControlSounds is the way for a control to have a clip played.
 */
using static Mirvanta.Look.Instruments;

namespace Mirvanta.Look;

/// <summary>The shared effects.</summary>
public static class Sounds
{
    public static readonly AudioClip Click = new(nameof(Click), () => [new(0, 0.09f, Step(8), 0.22f, Blip, Slide: 3)]);
    public static readonly AudioClip Close = new(nameof(Close), () => Run(Blip, 0.05f, 0.1f, 0.2f, 8, 5));
    /// <summary>
    /// The closing low note starts at 0.36, which is 4 gaps of 0.09, so it sounds together with the
    /// fifth bell. Change the gap or the number of steps and this start must follow.
    /// </summary>
    public static readonly AudioClip Win =
        new(nameof(Win), () => [.. Run(Bell, 0.09f, 0.9f, 0.17f, 5, 7, 8, 10, 12), new(0.36f, 1, Step(0), 0.16f, Keys)]);
    /// <summary>
    /// Steps may be negative: -1 falls in the octave below, at 60 - 12 + 9 = 57.
    /// </summary>
    public static readonly AudioClip Lose = new(nameof(Lose), () => Run(Keys, 0.17f, 0.6f, 0.2f, 4, 2, 1, -1));
    public static readonly AudioClip Skip = new(nameof(Skip), () => [new(0, 0.22f, Step(3), 0.22f, Marimba, Slide: 12)]);
    public static readonly AudioClip Hint = new(nameof(Hint), () => Run(Bell, 0.07f, 0.5f, 0.13f, 9, 11, 13));
    public static readonly AudioClip Reward = new(nameof(Reward), () => Run(Bell, 0.06f, 0.45f, 0.13f, 10, 13, 12, 15));
    public static readonly AudioClip StartGame = new(nameof(StartGame), () => Run(Marimba, 0.06f, 0.35f, 0.22f, 3, 5, 8));
    public static readonly AudioClip Shop = new(nameof(Shop), () => Run(Bell, 0.12f, 0.6f, 0.15f, 12, 10));
    public static readonly AudioClip Gift = new(nameof(Gift), () => Run(Bell, 0.05f, 0.55f, 0.11f, 7, 8, 9, 10, 12, 13));
    /// <summary>
    /// The bass enters at 0.6, or 5 gaps of 0.12, with the sixth and last note of the run.
    /// </summary>
    public static readonly AudioClip Levelup =
        new(nameof(Levelup), () => [.. Run(Keys, 0.12f, 1, 0.17f, 3, 5, 7, 8, 7, 10), new(0.6f, 1.3f, Step(-5), 0.2f, Bass)]);
    public static readonly AudioClip Explosion =
        new(nameof(Explosion), () => [new(0, 0.45f, 64, 0.24f, Air, Slide: -18), new(0, 0.3f, 48, 0.3f, Marimba, Slide: -12)]);

    /// <summary>A piece is lifted.</summary>
    public static readonly AudioClip Pick = new(nameof(Pick), () => [new(0, 0.1f, Step(5), 0.2f, Blip, Slide: 7)]);

    /// <summary>A piece lands.</summary>
    public static readonly AudioClip Place = new(nameof(Place), () => [new(0, 0.2f, Step(2), 0.28f, Marimba)]);

    public static readonly AudioClip Right = new(nameof(Right), () => Run(Marimba, 0.06f, 0.3f, 0.2f, 5, 7, 8));
    public static readonly AudioClip Wrong = new(nameof(Wrong), () => Run(Marimba, 0.1f, 0.2f, 0.26f, -1, -3));
    public static readonly AudioClip Whoosh = new(nameof(Whoosh), () => [new(0, 0.2f, 62, 0.1f, Air, Slide: 14)]);

    /// <summary>
    /// Steps 0 to 12 give pitches 60 to 88. A run of one step is a single note, so its gap of 0 has
    /// no effect.
    /// </summary>
    private static readonly AudioClip[] Tones =
        [.. Enumerable.Range(0, 13).Select(step => new AudioClip($"Tone{step}", () => Run(Marimba, 0, 0.25f, 0.2f, step)))];

    /// <summary>One note of a rising scale, for chains such as the letters of a word. It stays at the top once it gets there.</summary>
    public static AudioClip Tone(int step) => Tones[Math.Clamp(step, 0, Tones.Length - 1)];
}

/// <summary>Plays a control's sound. The hub provides it, since it owns the sound switch.</summary>
public interface IControlSounds
{
    void PlayOneShot(AudioClip? clip);
}
