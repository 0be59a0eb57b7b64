namespace Mirvanta.Games.Stack;

/// <summary>The game's own sounds. They follow the hub's sound switch.</summary>
internal static class Sfx
{
    public static readonly AudioClip stackmoved = Sounds.Whoosh;
    public static readonly AudioClip animate = Sounds.Gift;

    /// <summary>The pitch climbs as the floor fills.</summary>
    public static AudioClip singleblock(float filled) => Sounds.Tone((int)(filled * 12));

    public static void Play(AudioClip clip) => AudioSource.PlayClip(clip, volume: 0.7f);
}
