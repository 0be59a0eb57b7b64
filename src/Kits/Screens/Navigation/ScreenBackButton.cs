namespace Mirvanta.Kits.Screens;

/// <summary>A step back. Added to a <see cref="GameScreen.Bar"/>, it fades in over the home button on every screen but home.</summary>
public class ScreenBackButton : IconButton
{
    public ScreenBackButton() : base("Back", Icons.Back, Palette.White, () => ScreenManager.Instance.Back())
    {
        (Alpha, Touchable) = (0, false);
        this.Floating().At(Anchor.Start);
    }

    public float fadeDuration { get; init; } = Durations.Slow;

    protected override void Awake() => ScreenManager.Instance.OnSwitchingScreens += OnSwitchingScreens;

    protected virtual void OnSwitchingScreens(string fromId, string toId)
    {
        var home = ScreenManager.Instance.HomeScreenId;
        if (fromId != home && toId != home)
            return;
        Touchable = toId != home;
        UIAnimation.Alpha(this, Touchable ? 0 : 1, Touchable ? 1 : 0, fadeDuration).Play(UIAnimation.Style.EaseOut);
    }
}

/// <summary>The word game's back button, which also ends a celebration when the screen changes.</summary>
public sealed class ScreenBackButtonWS(Particles? winParticles = null) : ScreenBackButton
{
    protected override void OnSwitchingScreens(string fromId, string toId)
    {
        winParticles?.Active = false;
        base.OnSwitchingScreens(fromId, toId);
    }
}
