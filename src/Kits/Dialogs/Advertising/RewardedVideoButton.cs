namespace Mirvanta.Kits.Dialogs;

/// <summary>Makes the button it sits on offer a video once in each <see cref="GameConfig.rewardedVideoPeriod"/>.</summary>
public class RewardedVideoButton : MyButton
{
    public const string ActionName = "rewarded_video";

    public static int SecondsLeft => KitOptions.Current.Config.rewardedVideoPeriod - (int)CUtils.GetActionDeltaTime(ActionName);

    public static bool IsActionAvailable() => CUtils.IsActionAvailable(ActionName, KitOptions.Current.Config.rewardedVideoPeriod);

    public override void OnButtonClick()
    {
        const string Advertiser = nameof(AdNetwork.Mediation);
        base.OnButtonClick();
        if (IsActionAvailable())
            MediationRewarded.instance.ShowRewardVideo(() => CompleteMethod(true, Advertiser), () => CompleteMethod(false, Advertiser));
        else
            OnRefused();
    }

    public void CompleteMethod(bool completed, string advertiser)
    {
        Log.Info($"Closed rewarded from: {advertiser} -> Completed {completed}");
        if (!completed)
        {
            OnRefused();
            return;
        }

        CUtils.SetActionTime(ActionName);
        OnRewarded();
    }

    protected virtual void OnRewarded() => AdsHandler.Pay(KitOptions.Current.Config.rewardedVideoAmount);

    /// <summary>It is too soon, or there is no video.</summary>
    protected virtual void OnRefused() => Toast.instance.ShowMessage(KitTexts.NoReward);
}
