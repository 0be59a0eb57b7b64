namespace Mirvanta.Kits.Dialogs;

/// <summary>Carries the music, the sound and the fader from scene to scene, until the game is left for the hub.</summary>
public sealed class GameMaster : PersistentSingleton<GameMaster>
{
    /// <summary>Over the scene and under the banner.</summary>
    protected override int Layer => Layers.Banner - 1;

    public static void Ensure()
    {
        if (Existing == null)
            App.Current.Stage.Add(new GameMaster());
    }

    protected override void OnInit()
    {
        Tag = TopBarScript.GameMasterTag;
        this.With(App.Set(new Music()), App.Set(new Sound()), App.Set(new ScreenFader()), new MediationInitialise());
    }
}
