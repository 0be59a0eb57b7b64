namespace Mirvanta.StandIns;

/// <summary>Gives the current app a desktop stand-in for each outside service.</summary>
public static class StandInSetup
{
    public static void Install()
    {
        App.Set<IMediationKit>(App.State<MediationStandIn>());
        App.Set<IRegionalKit>(App.State<RegionalStandIn>());
        App.Set<IAnalyticsKit>(App.State<AnalyticsFile>());
        App.Set<IBilling>(new PretendBilling());
        App.Set<IShareSheet>(new ClipboardShare());
        if (ProductServer.IsLocal)
            Web.Route(ProductServer.LocalHost, ServerFor(App.Current.Options));
    }

    private static LocalServer ServerFor(AppOptions options)
    {
        // The server runs on other threads, and the log belongs to the frame loop.
        var frameLoop = SynchronizationContext.Current;
        return new LocalServer(options.DataFolder, options.Settings, options.Clock, text => frameLoop?.Post(_ => Log.Error(text), null));
    }
}
