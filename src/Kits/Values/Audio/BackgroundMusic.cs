namespace Mirvanta.Kits.Values;

/// <summary>Loops a clip while the framework's music switch is on, and may stay on through the scenes it is allowed in.</summary>
/// <param name="id">Instances with the same id are the same music: only the first is kept.</param>
/// <param name="allowedScenes">Build indexes. With none given it lives and dies with its scene.</param>
public sealed class BackgroundMusic(AudioClip clip, string id = "", IReadOnlyList<int>? allowedScenes = null) : Node
{
    private readonly AudioSource _audio = new() { Clip = clip, Loop = true };

    public static bool IsMusicEnable => AudioSettings.IsEnable(AudioType.Music);

    private static Dictionary<string, BackgroundMusic> IdVsMusics => App.State<Dictionary<string, BackgroundMusic>>();

    protected override void Awake()
    {
        Add(_audio);
        UpdateInstance(Scenes.Active);
    }

    protected override void OnEnable()
    {
        Scenes.SceneLoaded += UpdateInstance;
        AudioSettings.EnableStateChanged += OnSwitch;
        UpdatePlayOrStop();
    }

    protected override void OnDisable()
    {
        Scenes.SceneLoaded -= UpdateInstance;
        AudioSettings.EnableStateChanged -= OnSwitch;
    }

    private void OnSwitch(AudioType type, bool enable) => UpdatePlayOrStop();

    private void UpdatePlayOrStop()
    {
        if (!IsMusicEnable)
            _audio.Stop();
        else if (!_audio.IsPlaying)
            _audio.Play();
    }

    private void UpdateInstance(string scene)
    {
        if (allowedScenes == null)
            return;
        if (!allowedScenes.Contains(Scenes.IndexOf(scene)))
        {
            IdVsMusics.Remove(id);
            Destroy();
        }
        else if (IdVsMusics.TryAdd(id, this))
        {
            App.Current.Stage.Keep(this);
        }
        else if (IdVsMusics[id] != this)
        {
            Destroy();
        }
    }
}

/// <summary>One-off sounds with a source of their own.</summary>
public static class AudioUtils
{
    public static AudioSource PlayClipAtPoint(AudioClip clip, Vector2 position, bool autoDestroy)
    {
        var node = App.Current.Stage.Add(new Node("Clip") { Position = position });
        if (autoDestroy)
            node.After(clip.Length, node.Destroy);
        return node.Add(new AudioSource { Clip = clip }).Set(source => source.Play());
    }
}
