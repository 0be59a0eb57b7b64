namespace Mirvanta.StandIns;

/// <summary>Gives the current app a desktop stand-in for each outside service.</summary>
public static class StandInSetup
{
    public static void Install()
    {
        App.Set<IMediationKit>(App.State<MediationStandIn>());
        App.Set<IRegionalKit>(App.State<RegionalStandIn>());
        App.Set<IAnalyticsKit>(App.State<AnalyticsFile>());
    }
}
