using AdsStates = Mirvanta.Hub.AdsRewarded.AdsStates;

namespace Mirvanta.Kits.Dialogs;

/// <summary>Shows a rewarded video and follows what becomes of it.</summary>
public sealed class MediationRewarded : SceneSingleton<MediationRewarded>
{
    private Action? _onReward;
    private Action? _onFailed;

    public static MediationRewarded instance => Instance;

    public AdsStates RewardStatus { get; private set; } = AdsStates.Canceled;

    /// <summary>A video has been asked for and has not ended.</summary>
    public bool Showing { get; private set; }

    /// <param name="reward">Runs once, when the video has been watched to its end.</param>
    /// <param name="failed">Runs when there is no video to show.</param>
    public void ShowRewardVideo(Action reward, Action? failed = null)
    {
        (_onReward, _onFailed, Showing) = (reward, failed, true);
        if (AdsInitializer.Mediation.IsLoaded(AdType.RewardedVideo))
            AdsInitializer.Mediation.Show(AdType.RewardedVideo, Report);
        else
            Report(AdEvent.FailedToLoad);
    }

    /// <summary>Takes a notice from the mediation kit.</summary>
    public void Report(AdEvent notice)
    {
        RewardStatus = notice switch
        {
            AdEvent.FailedToLoad => Showing ? AdsStates.Failed : RewardStatus,
            AdEvent.ShowFailed => AdsStates.Failed,
            AdEvent.Shown => AdsStates.Loaded,
            AdEvent.Clicked => AdsStates.Clicked,
            AdEvent.Rewarded => AdsStates.Finished,
            _ => AdsStates.Canceled,
        };
        if (!Showing || notice is AdEvent.Loaded or AdEvent.Shown or AdEvent.Clicked)
            return;
        Showing = false;
        (RewardStatus switch { AdsStates.Finished => _onReward, AdsStates.Failed => _onFailed, _ => null })?.Invoke();
    }
}
