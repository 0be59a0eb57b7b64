namespace Mirvanta.Harness;

/// <summary>What a player sees of the adverts around one level.</summary>
public static class Adverts
{
    /// <summary>Time enough for the shortest pause between two interstitials.</summary>
    private const float Pause = 50;

    /// <summary>
    /// Starts a level with the ad network up, waits out the pause between interstitials, wins, and tells whether a banner showed
    /// during play and an interstitial after the win.
    /// </summary>
    public static (bool Banner, bool Interstitial) AroundALevel(this Player player, Action start, Action win)
    {
        App.State<MediationStandIn>().Mood = NetworkMood.Working;
        start();
        player.Wait(1);
        var (banner, frame) = (player.All<HouseBanner>().Any(), player.FrameSeconds);
        player.FrameSeconds = 0.5f;
        player.Wait(Pause);
        player.FrameSeconds = frame;
        win();
        player.Wait(4.5f);
        return (banner, player.All<HouseCard>().Any());
    }
}
