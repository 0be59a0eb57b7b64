/*
 * Show compares the tile's fixed day with today, both counted from 0, and sets the amount, the
 * tick and the fading. DailyRewardManager calls it for each of its tiles. OnDraw then takes the
 * fill and the frame from what Show left in _isToday and Check.
 */
namespace Mirvanta.Hub;

/// <summary>One day of the daily reward: ticked when it has been collected, and lit when it is today.</summary>
public sealed class DayTile : Node
{
    private static readonly Phrase Day = new("روز {0}", "Day {0}");

    private readonly int _day;
    private readonly Node _heap;
    private bool _isToday;

    public DayTile(int day)
    {
        _day = day;
        this.With(
            new Label(Day.Format(day + 1), Styles.Strong.Sized(18).In(Palette.Muted)).At(Anchor.Top, 0, 6),
            _heap = new Picture(CoinHeap.Of(day)).Sized(day < 6 ? 48 : 54).Moved(0, -1),
            Amount = new Label("", Styles.Heading.Sized(26)).At(Anchor.Bottom, 0, 2),
            Check = new Picture(Art.Badge(Icons.Check, Palette.Leaf)).Sized(46).Moved(0, -1));
    }

    public Label Amount { get; }

    public Node Check { get; }

    /// <summary>
    /// With today at 2, days 0 and 1 are ticked and faded, day 2 gets the thick amber frame, and
    /// days 3 to 6 stay plain.
    /// </summary>
    public void Show(int amount, int today)
    {
        (Amount.Text, Check.Active) = (amount.Text(), _day < today);
        _heap.Alpha = Amount.Alpha = Check.Active ? 0.35f : 1;
        Repaint(ref _isToday, _day == today);
    }

    protected override void OnDraw(Painter painter)
    {
        painter.Box(Bounds, Metrics.Radius, _isToday ? Palette.Cream : Check.Active ? Palette.Mist : Palette.White);
        painter.Box(Bounds.Inflate(-1), Metrics.Radius, _isToday ? Palette.Amber : Palette.Mist, stroke: _isToday ? 5 : 2);
    }
}
