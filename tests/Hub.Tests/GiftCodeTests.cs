namespace Mirvanta.Hub.Tests;

/// <summary>The gift code field through the player's keys: a refused code can be tried again at once, and a paid one clears the field.</summary>
public sealed class GiftCodeTests
{
    [Fact]
    public void TheEnterKeyChecksACodeARefusalAllowsAnotherTryAndAPaidCodeClearsTheField()
    {
        using var server = ServedServer.Of("stand-in");
        using var player = Player.Start(server.Setup);
        var before = player.Coins;
        var popup = GiftManager.Instance;
        foreach (var (code, paid) in new[] { ("نوروز ", false), ("نوروز & 1", true), ("نوروز & 1", false) })
        {
            player.Tap("Gift");
            player.Fill("Gift code", code);
            player.Strike(Key.Enter);
            player.Wait(1.3f);
            Assert.Equal((!paid, paid ? "" : code, true), (player.Sees("That code is not valid"), popup.GiftCode.Text, popup.CheckBtn.Interactable));
            player.ClosePopups();
        }

        Assert.Equal(250, player.Coins - before);
    }
}
