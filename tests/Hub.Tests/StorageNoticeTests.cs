namespace Mirvanta.Hub.Tests;

/// <summary>A disk that refuses writes costs neither what was saved before nor what is earned while it refuses.</summary>
public sealed class StorageNoticeTests
{
    [Theory, InlineData("en", DiskRefusal.NoSpace, "The disk is full."), InlineData("fa", DiskRefusal.ReadOnly, "دیسک اجازه‌ی نوشتن نمی‌دهد.")]
    public void AnIntactProfileThatCannotBeWrittenIsShownAsItIsAndWrittenOnceTheDiskTakesWrites(
        string language, DiskRefusal refusal, string told)
    {
        using var player = Player.Start(TestGame.Setup with
        {
            Language = language,
            Given = () => (DataBase.Instance.Coins, DataBase.Instance.LevelsSudoku) = (33, 12),
        });
        player.Restart(whileClosed: () => player.DiskRefuses = refusal);
        Assert.Equal((33, 12, false), (player.Coins, DataBase.Instance.LevelsSudoku, CoreManager.Instance.LanguagePopup.IsOpen));
        player.WaitUntil(() => player.Sees(told), seconds: 5, what: "the notice");

        // The menu's tiles come in behind the notice; the picture waits for them.
        player.Wait(1.5f);
        player.Picture("hub-storage-refused");

        // A gift while the disk refuses, written as soon as it takes writes again.
        DataBase.Instance.Coins += 7;
        player.Wait(3);
        Assert.True(player.Sees(told));
        player.DiskRefuses = DiskRefusal.None;
        player.Wait(1.2f);
        player.Kill();
        Assert.Equal((40, 12), (player.Coins, DataBase.Instance.LevelsSudoku));

        // One with no change after it is written at the latest at the close.
        player.DiskRefuses = refusal;
        DataBase.Instance.Coins += 5;
        player.WaitUntil(() => player.Sees(told), seconds: 5, what: "the notice");
        player.DiskRefuses = DiskRefusal.None;
        player.Restart();
        Assert.Equal(45, player.Coins);
    }

    [Fact]
    public void ANewPlayersFirstRunOnAFullDiskIsWrittenOnceTheDiskTakesWrites()
    {
        using var player = Player.Start(TestGame.Setup with { Language = "en" });
        player.Restart(whileClosed: () =>
        {
            Array.ForEach(Directory.GetFiles(player.DataFolder, "settings.db*"), File.Delete);
            player.DiskRefuses = DiskRefusal.NoSpace;
        });
        Assert.Equal(DiskRefusal.NoSpace, DataFiles.Trouble.WriteRefusal);
        DataBase.Instance.Coins = 70;
        player.Wait(1);
        player.DiskRefuses = DiskRefusal.None;
        player.Restart();
        Assert.Equal(70, player.Coins);
    }

    [Theory, InlineData("Collection_Coins", "your coins"), InlineData("Collection_LeaguesPaid", "your league")]
    public void ADamagedValueIsNamedInThePlayersWords(string key, string words)
    {
        using var player = Player.Start(TestGame.Setup with { Language = "en" });
        TestGame.Stands(league: 2, solved: 30);
        StoredSettings.SetString("secure:" + key, "torn");
        player.Restart();
        player.WaitUntil(() => player.Sees("A damaged save was set aside"), seconds: 5, what: "the notice");
        Assert.True(player.Sees(words) && !player.Sees("one of the settings") && !player.Sees("Collection"));
    }

    [Fact]
    public void ANoticeStaysUntilItIsDismissedAndTheNextWaitsForThat()
    {
        using var player = Player.Start(TestGame.Setup with { Language = "en" });
        StoredSettings.SetString("secure:Collection_Coins", "torn");
        player.Restart();
        player.WaitUntil(() => player.Sees("your coins"), seconds: 5, what: "the first notice");
        player.DiskRefuses = DiskRefusal.NoSpace;
        DataBase.Instance.Coins = 60;
        player.Wait(10);
        Assert.True(player.Sees("your coins") && !player.Sees("The disk is full."));
        player.Back();
        player.WaitUntil(() => player.Sees("The disk is full."), seconds: 5, what: "the second notice");
        player.Tap("OK");
        player.Wait(1);
        Assert.Empty(player.All<Modal>());
    }

    /// <summary>
    /// Lost settings take the chosen language with them, so the greeting comes again for it to be chosen. The notice of the loss, in
    /// both languages, comes first, and the greeting only once it is dismissed: never one over the other.
    /// </summary>
    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void WhenTheLanguageIsLostTheNoticeComesFirstAndTheGreetingAfterIt(string language)
    {
        using var player = Player.Start(TestGame.Setup with { Language = language == "fa" ? "en" : "fa" });
        player.Restart(whileClosed: () => SafeFile.Write(Path.Combine(player.DataFolder, StoredSettings.FileName), "not a database"));
        player.WaitUntil(() => player.Sees(new Phrase("ذخیره‌ی خراب", "Damaged save")), seconds: 5, what: "the notice");
        player.Wait(8);
        Assert.Equal(["StorageNotice"], OpenModals(player));
        player.Picture("hub-storage-language-lost");

        player.Tap("OK");
        player.WaitUntil(() => CoreManager.Instance.GreetingPopup.IsOpen, seconds: 5, what: "the greeting");
        player.Tap(language == "fa" ? "فارسی" : "English");
        player.Picture("hub-greeting-after-notice", 1.5f);
        Assert.Equal([nameof(GreetingPopup)], OpenModals(player));
        player.Tap("Let's play!");
        player.Wait(1);
        Assert.Equal((language == "fa", 0), (LanguageChecker.IsPersian(), OpenModals(player).Count));
    }

    private static List<string> OpenModals(Player player) =>
        [.. player.All<Modal>().Where(modal => modal.IsOpen).Select(modal => modal.Name ?? modal.GetType().Name)];
}
