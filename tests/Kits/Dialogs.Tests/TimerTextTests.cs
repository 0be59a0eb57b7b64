/*
 * Checks which of hours, minutes and seconds TimerText writes for a given number of seconds.
 */
namespace Mirvanta.Kits.Dialogs.Tests;

/// <summary>How a timer writes the seconds that it holds.</summary>
public sealed class TimerTextTests
{
    /// <summary>
    /// Fields that are off are cut, neither carried over nor rounded: 3725 without hours is 02:05,
    /// not 62:05, and 45296, which is 12:34:56, becomes 12:34. Negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, false, true, "02:05")]
    [InlineData(3725, true, true, "01:02:05")]
    [InlineData(3725, true, false, "01:02")]
    [InlineData(45296, true, false, "12:34")]
    [InlineData(59, true, false, "00:00")]
    [InlineData(-5, false, true, "00:00")]
    public void ATimerShowsTheFieldsItIsAskedFor(int seconds, bool showHour, bool showSecond, string shown)
    {
        using var player = Player.Showing(() => new Node());
        var timer = new TimerText(Styles.Body) { showHour = showHour, showSecond = showSecond };
        timer.SetTime(seconds);
        Assert.Equal(shown, timer.Text.ToString());
    }
}
