namespace Mirvanta.Hub;

/// <summary>Plays an effect when its node appears, or when the button it sits on is clicked.</summary>
/// <param name="clip">Played when the effect is <see cref="SFXType.Custom"/>.</param>
public sealed class PlaySFX(SFXType selectedSFX, PlaySFX.PlayType playOn, AudioClip? clip = null) : Component
{
    public enum PlayType
    {
        Click = 1,
        Start,

        /// <summary>As <see cref="Click"/>, on a node that need not be a button.</summary>
        MouseDown,
    }

    public static PlaySFX? Instance => App.Find<PlaySFX>();

    public void PlaySound(int type)
    {
        if (selectedSFX == SFXType.Custom)
            VorsAudioManager.Instance.PlayOneShot(clip);
        else
            VorsAudioManager.Play((SFXType)type);
    }

    protected override void Start()
    {
        App.Set(this);
        if (playOn == PlayType.Start)
            Play();
        else
            (Node as Button ?? Node.Add(new Button().Fill())).Clicked += Play;
    }

    private void Play() => PlaySound((int)selectedSFX);
}
