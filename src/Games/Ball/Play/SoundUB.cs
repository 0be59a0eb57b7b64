/*
 * Maps each game event to a clip and plays it on the shared Sound instance. Play looks the clip up
 * through ClipOf, which draws on the clips built here and on those of Sounds. PlayEffects gives
 * the menus' animations methods without arguments that end in the same Play.
 */
using static Mirvanta.Look.Instruments;

namespace Mirvanta.Games.Ball;

/// <summary>The game's effects, played through the kit.</summary>
public static class SoundUB
{
    /// <summary>
    /// Serves a sliding tile and the menus' paper alike, so a change here is heard in both.
    /// </summary>
    private static readonly AudioClip Scrape = new("Slide", () => [new(0, 0.09f, 52, 0.12f, Air, Slide: 8)]);
    private static readonly AudioClip Knock = new("Knock", () => [new(0, 0.12f, Step(-3), 0.26f, Marimba)]);
    private static readonly AudioClip Twinkle = new("Twinkle", () => Run(Bell, 0.05f, 0.35f, 0.14f, 10, 13));
    private static readonly AudioClip Drop = new("Drop", () => [new(0, 0.25f, Step(3), 0.28f, Marimba, Slide: -12)]);

    public enum Others
    {
        Slide,
        Win,
        GetStar,
        BallEnd,
        Star1,
        Star2,
        Star3,
        BallHit,
        SlideEnd,
        MenuCover,
        MenuHit,
        MenuButtons,
        MenuLetters,
        MenuPaper,
        Destroy,
        HammerClicked,
        Hint,
    }

    public static void Play(Others kind, float volume = 1) => Sound.instance.Play(ClipOf(kind), volume);

    /// <summary>
    /// HammerClicked and MenuButtons have no arm and get Pick, as would a new member of Others
    /// until it is given one.
    /// </summary>
    private static AudioClip ClipOf(Others kind) => kind switch
    {
        Others.Slide or Others.MenuPaper => Scrape,
        Others.Win => Sounds.Win,
        Others.GetStar or Others.MenuLetters => Twinkle,
        Others.BallEnd => Drop,
        Others.Star1 => Sounds.Tone(5),
        Others.Star2 => Sounds.Tone(7),
        Others.Star3 => Sounds.Tone(10),
        Others.BallHit => Sounds.Right,
        Others.SlideEnd or Others.MenuHit => Knock,
        Others.MenuCover => Sounds.Whoosh,
        Others.Destroy => Sounds.Explosion,
        Others.Hint => Sounds.Hint,
        _ => Sounds.Pick,
    };
}

/// <summary>The sounds of the menus' animations.</summary>
public static class PlayEffects
{
    public static void AudioCover() => SoundUB.Play(SoundUB.Others.MenuCover);

    public static void AudioButtons() => SoundUB.Play(SoundUB.Others.MenuButtons);

    public static void AudioLetters() => SoundUB.Play(SoundUB.Others.MenuLetters);

    /// <summary>
    /// Ends in Knock, the clip of a slide that stops against something, and not in the one for
    /// BallHit.
    /// </summary>
    public static void AudioHitBall() => SoundUB.Play(SoundUB.Others.MenuHit);

    public static void AudioPaper() => SoundUB.Play(SoundUB.Others.MenuPaper);
}
