namespace Mirvanta.Hub;

/// <summary>The store's payment service.</summary>
public interface IBilling
{
    /// <summary>Asks the player to pay for a pack. <paramref name="bought"/> runs once if they do, and never otherwise.</summary>
    void Purchase(OnlineShopItem pack, Action<OnlineShopItem> bought);
}
