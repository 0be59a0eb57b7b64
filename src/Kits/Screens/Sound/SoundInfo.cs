namespace Mirvanta.Kits.Screens;

/// <summary>Which switch a sound obeys.</summary>
public enum SoundType
{
    SoundEffect,
    Music,
}

/// <summary>A sound and the id that plays it.</summary>
public sealed record SoundInfo(
    string id, AudioClip audioClip, SoundType type = SoundType.SoundEffect, bool playAndLoopOnStart = false, float clipVolume = 1);

/// <summary>Plays a sound when the button it sits on is clicked.</summary>
public sealed class ButtonSound(string soundId) : Component
{
    protected override void Start() => ((Button)Node).Clicked += () => SoundManager.Instance.Play(soundId);
}
