/*
 * Measures the menu with every game installed and in Persian, and its median frame is what other
 * cases may be held to.
 */
using Mirvanta.Desktop;

namespace Mirvanta.Bench;

/// <summary>The menu's entrance, and popups over it.</summary>
public sealed class HubCase : BenchCase
{
    public override string Name => "hub";

    public override Setup Setup => new([.. Product.Games()]) { Language = "fa" };

    public override void Play(Player player)
    {
        player.Wait(1.5f);
        // The coins bring up a dialog, which has to be closed before the popups can be tapped.
        TopBarScript.Instance.IncreaseCoins(80, SourceSinkType.Gift);
        player.Wait(2);
        player.Tap("Great!");
        foreach (var popup in new[] { "Settings", "Coins" })
        {
            player.Tap(popup);
            player.Wait(0.5f);
            player.Back();
        }
    }
}
