namespace Mirvanta.Hub;

/// <summary>The store that this build is made for.</summary>
public sealed class SetMarket : PersistentSingleton<SetMarket>
{
    public enum MarketType
    {
        Bazaar,
        Myket,
        Google,
    }

    public MarketType Market { get; } = Enum.TryParse<MarketType>(App.Settings.Text(nameof(Market)), out var market)
        ? market
        : MarketType.Bazaar;

    /// <summary>The store implies an Iranian player, so the server is not asked for the country.</summary>
    public bool SetIsIranByMarket => App.Settings.Flag(nameof(SetIsIranByMarket), Market != MarketType.Google);

    public static bool IsBazaar() => Existing?.Market == MarketType.Bazaar;

    public static bool IsMyket() => Existing?.Market == MarketType.Myket;

    public static bool IsGoogle() => Existing?.Market == MarketType.Google;
}

/// <summary>Hides its node except in a Myket or Google build.</summary>
public sealed class CheckMarket : Component
{
    protected override void Start() => Node.Active = SetMarket.IsMyket() || SetMarket.IsGoogle();
}
