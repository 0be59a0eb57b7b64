using Mirvanta.Kits.Screens;
using SkiaSharp;
using static Mirvanta.Games.Words.Tests.WordsPlayer;

namespace Mirvanta.Games.Words.Tests;

/// <summary>What a drag over the stack selects, where a word may lie, and where its hints begin.</summary>
public sealed class SelectionTests
{
    /// <summary>Columns from the bottom up; the middle one is a letter shorter, so its top cell is blank.</summary>
    private static readonly string[] Board = ["abc", "dk", "ghi"];

    [Theory]
    [InlineData(0, 0, 2, 2, "adg")] // an exact diagonal is read as a row
    [InlineData(0, 0, 1, 2, "abc")]
    [InlineData(0, 0, 2, 1, "adg")]
    [InlineData(2, 0, 0, 2, "gda")]
    [InlineData(1, 1, 1, 0, "kd")]
    [InlineData(0, 2, 2, 2, "c")] // a selection stops at a blank cell rather than jumping over it
    [InlineData(2, 2, 0, 2, "i")]
    public void ADragSelectsAlongOneLineFromWhereItStarted(int fromX, int fromY, int toX, int toY, string selected)
    {
        using var player = OnBoard(Board, ["abc", "dk", "ghi"]);
        var shown = "";
        Game.Grid.OnSelectedWordChanged += letters => shown = letters;
        player.Press(Game.Grid.PointOf(new(fromX, fromY)));
        player.MoveTo(Game.Grid.PointOf(new(toX, toY)));
        Assert.Equal(selected, shown);
        Assert.Equal(selected.ToUpperInvariant(), player.Find<SelectedWordHandler>(pill => pill.Alpha > 0).FindAll<Label>().Single().Shown);
        Assert.Equal(selected.Order(), Lit());
        player.MoveTo(Game.Grid.PointOf(new(fromX, fromY)));
        Assert.Equal([Board[fromX][fromY]], Lit());
        player.Release(Game.Grid.PointOf(new(fromX, fromY)));

        IEnumerable<char> Lit() => Game.Grid.FindAll<GridLetterTile>().Where(tile => tile.IsSelected).Select(tile => tile.Letter).Order();
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void AWordLaidBackwardsCanBeTakenAndItsHintsStartAtItsFirstLetter(string language)
    {
        // "jqk" stands upside down in the first column, and "vwy" lies backwards along the bottom row.
        using var player = OnBoard(["ykqj", "w", "v"], ["jqk", "vwy"], language);
        Assert.Equal(["ykqj", "w", "v"], Game.activeLevelSaveData.boardData!.Columns);
        Assert.Equal(["jqk", "vwy"], Game.selectableWords.Select(found => found.word).Order());
        player.AssertShowsBoard();

        // A tile hint marks a word's first letter on the stack, and a letter hint its first slot in the list; the next letter hint
        // goes to the word with fewer letters shown.
        var slots = player.All<WordLetterTile>().ToList();
        Assert.Equal(Enumerable.Repeat("blank", 6), Drawn(player, slots));
        player.Tap(GameManager.Tile);
        var hinted = Hinted().ToList();
        Assert.Single(hinted);
        Assert.Contains(hinted[0], "jv");
        Assert.DoesNotContain(slots, slot => slot.shownAsHint || slot.IsShown);
        player.Tap(GameManager.Letter);
        var firstSlot = hinted[0] == 'j' ? 0 : 3;
        Assert.Equal([true, false, false], slots[firstSlot..(firstSlot + 3)].Select(slot => slot.shownAsHint));
        player.Tap(GameManager.Letter);
        Assert.Equal([true, false, false, true, false, false], slots.Select(slot => slot.shownAsHint));
        Assert.Equal(["hint", "blank", "blank", "hint", "blank", "blank"], Drawn(player, slots));

        // A second tile hint goes to the word whose tiles show fewer hints, whatever the letter hints have shown.
        player.Tap(GameManager.Tile);
        Assert.Equal("jv", string.Concat(Hinted().Order()));

        // The first letter's slot is on the reading side: the left in English, the right in Persian.
        var (first, second) = (slots[0].WorldPosition.X, slots[1].WorldPosition.X);
        Assert.True(language == "fa" ? first > second : first < second);

        player.Drag(Game.Grid.PointOf(new(0, 3)), Game.Grid.PointOf(new(0, 1)));
        player.AwaitBoard();
        Assert.Equal(["jqk"], Game.activeLevelSaveData.foundLevelWords);
        player.AssertShowsBoard();
        Assert.Equal(["found", "found", "found", "hint", "blank", "blank"], Drawn(player, slots));
        player.Drag(Game.Grid.PointOf(new(2, 0)), Game.Grid.PointOf(new(0, 0)));
        player.Find<WinPanel>(panel => panel.IsOpen);

        IEnumerable<char> Hinted() => player.All<GridLetterTile>().Where(tile => tile.isHintDisplayed).Select(tile => tile.Letter);
    }

    /// <summary>
    /// What each slot of the list shows on screen: its letter on the found ground, its letter on the hint's ground, or no letter at
    /// all. A found word stands on the colour of the theme that a new player has, blossom's pink.
    /// </summary>
    private static List<string> Drawn(Player player, IEnumerable<WordLetterTile> slots)
    {
        player.Wait(1.5f);
        var stage = player.App.Stage;
        using var shot = SKBitmap.Decode(stage.Capture());
        return [.. slots.Select(slot =>
        {
            var pixels = (from x in Enumerable.Range(3, 15) from y in Enumerable.Range(3, 15) select At(slot.WorldBounds.At(x / 20f, y / 20f))).ToList();
            return Covers(Palette.Pink, 0.3f) && Covers(Palette.White, 0.04f) ? "found"
                : Covers(Palette.Cream, 0.3f) && Covers(Palette.Ink, 0.04f) ? "hint"
                : Apart(At(slot.WorldBounds.At(0.5f, 0.5f)), At(slot.WorldBounds.At(0.5f, 0) - new Vector2(0, 3))) > 15 ? "blank"
                : "nothing";

            bool Covers(Color color, float share) => pixels.Count(pixel => Apart(pixel, color) < 40) >= share * pixels.Count;
        })];

        SKColor At(Vector2 point) => shot.GetPixel(
            (int)(point.X * stage.PixelsPerUnit + stage.WindowSize.X / 2f), (int)(point.Y * stage.PixelsPerUnit + stage.WindowSize.Y / 2f));

        static int Apart(SKColor pixel, SKColor color) =>
            Math.Abs(pixel.Red - color.Red) + Math.Abs(pixel.Green - color.Green) + Math.Abs(pixel.Blue - color.Blue);
    }

    [Theory]
    [InlineData("abc,,,,", "0 1", "ac,,,,")]
    [InlineData("a,b,c,d,e", "1 0", "a,c,d,e,")] // as wide a margin on either side: the right one grows
    [InlineData("a,b,c,,", "1 0", ",a,c,,")] // the narrower margin, on the left, closes in
    [InlineData(",,a,b,c", "3 0", ",,a,c,")] // and on the right
    [InlineData(",a,b,c,", "2 0", ",a,c,,")]
    [InlineData("ab,cd,e,,", "1 0;1 1", ",ab,e,,")]
    public void TakenLettersLetTheRestFallAndCloseRanksTowardTheMiddle(string before, string cells, string after)
    {
        var taken = cells.Split(';').Select(cell => cell.Split(' ')).Select(xy => new Vector2Int(Invariant.Int(xy[0]), Invariant.Int(xy[1])));
        Assert.Equal(after, string.Join(',', new BoardData(3, before.Split(',')).Without([.. taken]).Columns));
    }

    [Theory, InlineData("en", "planets", "plane"), InlineData("fa", "استاندارد", "استان")]
    public void AWordOfTheLanguageThatIsNotInTheLevelCountsAsAnExtra(string language, string word, string extra)
    {
        using var player = OnBoard([word], [word], language, rows: word.Length);
        player.Await(() => GameManager.Instance.ExtraWords.Count > 0);
        player.Swipe([new(0, 0), new(0, extra.Length - 1)]);
        Assert.Equal([extra], Game.activeLevelSaveData.foundExtraWords);
        Assert.Empty(Game.activeLevelSaveData.foundLevelWords);
    }

    [Fact]
    public void AStackWithNoWordInALineIsShuffledForNothing()
    {
        // "a" stands between "x" and "y", and "b" beside "x": neither word lies in a line.
        using var player = OnBoard(["xay", "b"], ["ab", "xy"]);
        player.Await(() => Game.selectableWords.Count > 0);
        Assert.NotEqual(["xay", "b"], Game.activeLevelSaveData.boardData!.Columns);
        Assert.Equal((2, 50), (GameManager.Instance.HintAmounts[GameManager.Shuffle], player.Coins));
    }

    [Theory, MemberData(nameof(Gallery.Languages), MemberType = typeof(Gallery))]
    public void NothingIsSelectedWhileTheTilesAreStillFalling(string language)
    {
        using var player = OnBoard(["abcxy"], ["abc", "xy"], language, rows: 5);
        var shown = new List<string>();
        Game.Grid.OnSelectedWordChanged += shown.Add;
        player.Swipe([new(0, 0), new(0, 2)]);
        shown.Clear();
        player.Press(Game.Grid.PointOf(new(0, 0)));
        player.MoveTo(Game.Grid.PointOf(new(0, 1)));
        player.Release(Game.Grid.PointOf(new(0, 1)));
        Assert.Empty(shown);
        Assert.Equal(["abc"], Game.activeLevelSaveData.foundLevelWords);
        player.Picture("words-falling", 0.05f);
        player.AwaitBoard();
        player.Swipe([new(0, 0), new(0, 1)]);
        Assert.Equal(["abc", "xy"], Game.activeLevelSaveData.foundLevelWords);
    }
}
