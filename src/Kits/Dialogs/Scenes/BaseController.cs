namespace Mirvanta.Kits.Dialogs;

/// <summary>A screen of a game on this kit: the house frame with a dialog stack and a toast over it.</summary>
public abstract class BaseController : GameScreen
{
    private const float ResumeDelay = 0.5f;

    protected BaseController(KitOptions options, Phrase title, Leading leading, Action? onBack = null)
        : base(options.Accent, title, leading, onBack)
    {
        App.Set(options);
        GameMaster.Ensure();
        numofEnterScene = CUtils.IncreaseNumofEnterScene(sceneName);
        this.With(new DialogController(options.Dialogs), new Toast(), new MediationIntrestitial(), new MediationRewarded());
    }

    public string sceneName { get; } = Scenes.Active;

    public int numofEnterScene { get; }

    /// <summary>The tune that this screen starts; with none, whatever plays goes on.</summary>
    public Music.Type music { get; init; }

    /// <summary>Nodes that make way for a banner, each to the place of its partner in <see cref="hasAdTransforms"/>.</summary>
    public List<Node> noAdTransforms { get; } = [];

    public List<Node> hasAdTransforms { get; } = [];

    public void OnBannerChanged(bool visible)
    {
        foreach (var (node, place) in noAdTransforms.Zip(hasAdTransforms).Where(_ => visible))
            node.Position += place.WorldPosition - node.WorldPosition;
    }

    protected override void Start()
    {
        StoredSettings.Flush();
        JobWorker.instance.EnterScene(sceneName);
        KitSwitch.Apply();
        Music.instance.Play(music);
        if (ScreenFader.instance.IsOut)
            ScreenFader.instance.FadeIn(null);
    }

    protected override void OnApplicationPause(bool paused)
    {
        Log.Info("On Application Pause");
        StoredSettings.Flush();
        if (!paused)
            Timer.Schedule(this, ResumeDelay, CUtils.ShowInterstitialAd);
    }
}
