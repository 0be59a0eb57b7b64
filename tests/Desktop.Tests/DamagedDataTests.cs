using Xunit.Abstractions;

namespace Mirvanta.Desktop.Tests;

public sealed class DamagedDataTests(ITestOutputHelper output)
{
    private const string Database = "settings.db";

    [Theory]
    [InlineData("emptied"), InlineData("truncated"), InlineData("scrambled"), InlineData("speckled")]
    public void WhicheverFileIsDamagedEveryGameOpensAndTheRestIsWhole(string damage)
    {
        var random = new Random(1);
        using var player = Player.Start(WholeProduct.After(levels: 3, coins: 500));
        player.FrameSeconds = 0.1f;
        VisitEveryGame(player, random, actions: 150);
        var (counters, sound) = (WholeProduct.Counters(), new Dictionary<string, byte[]>());
        player.Restart(whileClosed: () => sound = FilesOf(player).ToDictionary(file => file, File.ReadAllBytes));
        Assert.Contains(Database, sound.Keys.Select(Path.GetFileName));

        foreach (var (victim, bytes) in sound)
        {
            output.WriteLine(Path.GetRelativePath(player.DataFolder, victim));
            player.Restart(whileClosed: () =>
            {
                Array.ForEach(FilesOf(player), File.Delete);
                foreach (var (file, content) in sound)
                    File.WriteAllBytes(file, file == victim ? Damaged(bytes, damage, random) : content);
            });

            // The counters live in the database. They are read before any play, which could win levels afresh: each is kept, or
            // is lost with the player told, and the whole database goes at once or not at all.
            var (now, trouble) = (WholeProduct.Counters(), DataFiles.Trouble);
            var told = trouble.SetAsideValues.Any(key => key.StartsWith("Levels", StringComparison.Ordinal));
            var afresh = trouble.SetAside.Contains(Database) && now.All(counter => counter == 0);
            Assert.True(afresh || now.Zip(counters).All(pair => pair.First == pair.Second || (pair.First == 0 && told)), string.Join(' ', now));
            VisitEveryGame(player, random, actions: 10);
        }
    }

    private static string[] FilesOf(Player player) => [.. Directory.GetFiles(player.DataFolder, "*", SearchOption.AllDirectories).Order()];

    private static byte[] Damaged(byte[] bytes, string damage, Random random) => damage switch
    {
        "emptied" => [],
        "truncated" => bytes[..(bytes.Length / 2)],
        "scrambled" => [.. bytes.Select(_ => (byte)random.Next(256))],

        // Other digits leave a file well formed, with values that make no sense.
        _ => [.. bytes.Select(old => char.IsAsciiDigit((char)old) && random.Next(3) == 0 ? (byte)('0' + random.Next(10)) : old)],
    };

    /// <summary>Opens each game and plays about in it, so that it reads and writes its files.</summary>
    private static void VisitEveryGame(Player player, Random random, int actions)
    {
        var monkey = new Monkey(player, random);
        foreach (var game in Product.Games())
        {
            player.FindTheMenu(random);
            player.OpenGame(game.Game);
            player.Wait(3);
            if (player.AnyButton(random, button => button.Name is "Play" or "Continue") is { } play)
                player.TapAt(play.WorldPosition);
            player.Wait(2);
            for (var action = 0; action < actions; action++)
                monkey.Act();
        }

        player.FindTheMenu(random);
    }
}
