/*
 * Runs engine widgets inside a simulated player and checks what a user would see or cause. Each
 * test builds a small node tree, passes it to Player.Showing, drives it by pointer or keys, then
 * reads positions, values or text back from the same nodes. Steps within a test build on each
 * other, so their order matters.
 */
namespace Mirvanta.Engine.Tests;

public sealed class WidgetTests
{
    [Theory, InlineData("en", -1), InlineData("fa", 1)]
    public void LayoutsMirrorInPersianExceptUnderABoard(string language, int startSide)
    {
        Node first = new(), grown = new(), pinned = new(), onBoard = new();
        using var player = Player.Showing(() => new Node().Fill().With(
            new Row(10).Sized(400, 50).With(first.Sized(100), grown.Grow()),
            pinned.Sized(40).At(Anchor.TopStart, 20, 10),
            new GridLayout(2, new Vector2(30), 0).LeftToRight().With(onBoard, new Node())), language);
        // The row spans -200 to 200, so a 100 wide first child is centred 150 from the middle, on
        // the side where the language starts. The growing child gets 400 - 100 - 10 = 290.
        Assert.Equal((150f * startSide, 290f), (first.WorldPosition.X, grown.Width));
        Assert.Equal(new Vector2(230 * startSide, -450), pinned.WorldPosition);
        // LeftToRight keeps the grid from mirroring: with two 30 wide columns the first cell is
        // centred at -15 in both languages.
        Assert.Equal(-15, onBoard.WorldPosition.X);
    }

    [Fact]
    public void AClickInsideOneFrameCountsButACoveredDisabledOrAbandonedOneDoesNot()
    {
        var clicks = 0;
        var (button, cover) = (new Button(() => clicks++).Sized(100), new Modal());
        using var player = Player.Showing(() => new Node().With(button, cover));
        // No frame runs between down and up, so the click must be taken from the events and not
        // from the pointer's state at each frame.
        player.App.Input.PointerDown(default);
        player.App.Input.PointerUp(default);
        player.Frames(2);
        // The button reaches only 50 from the centre, so this press is released outside it and
        // must not count.
        player.Drag(default(Vector2), new Vector2(200, 0));
        button.Interactable = false;
        player.Tap(button);
        (button.Interactable, cover.Active) = (true, true);
        Assert.Throws<PlayerStuckException>(() => player.Tap(button));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void AListScrollsByDragAndWheelWithoutClickingAndDrawsOnlyWhatIsInView()
    {
        var (clicks, drawn) = (new List<int>(), 0);
        var rows = Enumerable.Range(0, 100)
            .Select(i => new Button(() => clicks.Add(i)).Sized(200, 50).With(new Picture(new Sprite((_, _) => drawn++)))).ToList();
        var list = new ScrollView(new Column().With(rows)).Sized(200, 300);
        using var player = Player.Showing(() => list);
        player.Drag(new Vector2(0, 100), new Vector2(0, -100));
        var released = list.Offset;
        player.Wait(2);
        // The pointer travels 200; the bound of 150 leaves some slack for the start of the drag.
        Assert.True(released >= 150 && list.Offset > released + 50, "It follows the drag and then glides on.");

        player.Tap(rows[99]);
        player.App.Stage.Capture();
        Assert.Equal([99], clicks);
        // A 300 high view holds six 50 high rows, or seven when both edges cut one. The counter is
        // never reset, so the range covers the whole test.
        Assert.InRange(drawn, 6, 8);
    }

    [Fact]
    public void AFieldEditsPersianTextAndNeverCopiesAPassword()
    {
        TextField name = new() { MaxLength = 9 }, secret = new() { IsPassword = true };
        using var player = Player.Showing(() => new Column(20).With(name.Named("Name"), secret));
        player.Fill("Name", "سلام");
        // In right-to-left text Right steps back towards the start, so the caret lands before the
        // last letter and Backspace removes the third.
        player.Strike(Key.Right);
        player.Strike(Key.Backspace);
        Assert.Equal("سلم", name.Text);

        player.Strike(Key.Shift, Key.Home);
        player.Strike(Key.Control, Key.X);
        player.Strike(Key.End);
        player.Strike(Key.Control, Key.V);
        // The cut and paste leave three letters. The line break is dropped, and MaxLength 9 admits
        // only six of the ten digits.
        player.Type("\n0123456789");
        Assert.Equal("مسل012345", name.Text);

        player.Strike(Key.Tab);
        player.Type("hush");
        player.Strike(Key.Control, Key.A);
        player.Strike(Key.Control, Key.C);
        // The clipboard still holds the two letters cut from the first field, so copying the
        // password changed nothing.
        Assert.Equal(("hush", "سل"), (secret.Text, player.Platform.Clipboard));
    }

    [Fact]
    public void ADropdownAndASliderReportWhatWasChosen()
    {
        var (choice, slider) =
            (new ChoiceField("one", "two", "three"), new ProgressBar(Palette.Sky) { Interactable = true, Max = 10, WholeNumbers = true });
        using var player = Player.Showing(() => new Column(200).With(choice, slider.Sized(300, 30)), "fa");
        player.Tap(choice);
        player.Tap(player.Find<Label>(label => label.Shown == "three"));
        // PointAt finds the place for 0.8 of the range, so the test need not know which way the
        // bar fills; 0.8 of 10 gives 8.
        player.Drag(slider.WorldPosition, slider.ToWorld(slider.PointAt(0.8f)));
        Assert.Equal((2, 8f), (choice.Value, slider.Value));
    }

    [Theory]
    [InlineData("مرحله 3/20 تمام", "تمام|3/20|مرحله")]
    [InlineData("جایزه +50", "+50|جایزه")]
    [InlineData("+415 سکه", "سکه|+415")]
    [InlineData("حل‌شده: 123 / 5000", "123 / 5000|حل‌شده:")]
    [InlineData("Level 3/20", "Level 3/20")]
    public void NumbersKeepTheirOrderInsideAPersianLine(string text, string leftToRight)
    {
        using var player = Player.Showing(() => new Node());
        // VisualOrder is read from left to right, so the first Persian word comes last.
        Assert.Equal(
            leftToRight, string.Join('|', TextLayout.Of(text, Styles.Body).VisualOrder.Select(run => run.Trim()).Where(run => run != "")));
    }

    [Theory]
    [InlineData("a sentence that can shrink", null)]
    [InlineData("a sentence that is much too long to shrink into the room it has", "is clipped")]
    [InlineData("漢", "font lacks")]
    public void TheGalleryRefusesALabelThatCannotBeRead(string text, string? complaint)
    {
        using var player = Player.Showing(() => new Label(text, Styles.Body).Sized(200, 30));
        var refusal = Record.Exception(player.CheckScreen);
        Assert.True(complaint == null ? refusal == null : refusal!.Message.Contains(complaint, StringComparison.Ordinal));
    }
}
