namespace Mirvanta.StandIns;

/// <summary>Writes analytics events to a size-bounded file in the data folder. Nothing leaves the computer.</summary>
public sealed class AnalyticsFile : IAnalyticsKit
{
    public const string FileName = "analytics.log";

    private RollingFile? _file;

    public event Action<AnalyticsEvent>? Sent;

    public void Initialize() => _file = new RollingFile(DataFiles.PathOf(FileName));

    public void Send(AnalyticsEvent analyticsEvent)
    {
        _file?.Append($"{Time.UtcNow.Text("s")} {analyticsEvent}");
        Sent?.Invoke(analyticsEvent);
    }
}
