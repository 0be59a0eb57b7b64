namespace Mirvanta.Engine;

/// <summary>A named tween: <paramref name="Apply"/> poses a node for a progress from 0 to 1.</summary>
/// <param name="Next">The state that follows; its own name makes a loop.</param>
public sealed record AnimationClip(string Name, float Length, Action<Node, float> Apply, string? Next = null);

/// <summary>Named animation states for one node, one playing at a time. Before the first it is in "Idle".</summary>
public sealed class Animator(params IEnumerable<AnimationClip> clips) : Component
{
    public const string Idle = "Idle";

    private readonly Dictionary<string, AnimationClip> _clips = clips.ToDictionary(clip => clip.Name);
    private AnimationClip? _playing;

    public string State { get; private set; } = Idle;

    /// <summary>How far the current state has played, from 0 to 1.</summary>
    public float NormalizedTime { get; private set; } = 1;

    public float Speed { get; set; } = 1;

    public IEnumerable<AnimationClip> Clips => _clips.Values;

    public void SetClip(AnimationClip clip) => _clips[clip.Name] = clip;

    /// <summary>Enters a state from its start. A state without a clip is over at once.</summary>
    public void Play(string state)
    {
        State = state;
        _playing = _clips.GetValueOrDefault(state);
        NormalizedTime = _playing == null ? 1 : 0;
        _playing?.Apply(Node, 0);
    }

    /// <summary>A trigger enters the state of the same name.</summary>
    public void SetTrigger(string trigger) => Play(trigger);

    protected override void Update()
    {
        if (_playing is not { } clip)
            return;
        NormalizedTime = clip.Length > 0 ? Math.Min(1, NormalizedTime + Time.RealDelta * Speed / clip.Length) : 1;
        if (NormalizedTime >= 1)
            _playing = null;
        clip.Apply(Node, NormalizedTime);
        if (_playing == null && clip.Next != null)
            Play(clip.Next);
    }
}
