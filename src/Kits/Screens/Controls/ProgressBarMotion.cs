/*
 * Sets a bar's value after stopping its tweens, so an earlier animation can't overwrite it.
 */
namespace Mirvanta.Kits.Screens;

/// <summary>Sets the house <see cref="ProgressBar"/>, at once or over time.</summary>
public static class ProgressBarMotion
{
    public static void SetProgress(this ProgressBar bar, float progress)
    {
        bar.StopTweens();
        bar.Value = progress;
    }

    public static void SetProgressAnimated(this ProgressBar bar, float from, float to, float duration, float startDelay = 0)
    {
        bar.SetProgress(from);
        // Must follow SetProgress, which stops tweens. The bar already shows the starting value
        // during the delay.
        bar.Animate(duration, t => bar.Value = float.Lerp(from, to, t), channel: nameof(SetProgress)).Delayed(startDelay);
    }
}
