using static Mirvanta.Games.Stack.Tests.StackPlayer;

namespace Mirvanta.Games.Stack.Tests;

/// <summary>A skip is only worth paying for where it opens another level.</summary>
public sealed class SkipOfferTests
{
    [Theory, InlineData(7, true), InlineData(StackProgress.LastLevel - 1, true), InlineData(StackProgress.LastLevel, false)]
    public void OnlyANewLevelBeforeTheLastCanBeSkipped(int level, bool skips)
    {
        using var player = Player.Start(AtLevel(level));
        Assert.Equal(skips, Manager.CanSkip);
        player.Solve();
        Assert.False(Manager.CanSkip);
    }
}
