/*
 * Plays the story line by line, then fills the river and moves on to the levels. The button and a
 * timer of 8 seconds both call NextText, which goes by _textCount: another opening line, a hop to
 * the spring for the last line, or the leap that starts FloatNhanVat. While the drop hops, the
 * text box is closed, the button is off and no timer runs, so the story can't advance twice.
 */
namespace Mirvanta.Games.Hex;

/// <summary>The story: Drip tells of the valley, hops to the spring and fills the river.</summary>
public sealed class IntroControl : GameScreen
{
    private const float FrameSeconds = 0.2f;
    private const float ReadingSeconds = 8;
    private const float HopSeconds = 1.2f;
    private const float AdmireSeconds = 2;

    /// <summary>The lines that are told before Drip sets off.</summary>
    private const int OpeningLines = 3;

    private readonly Valley _valley = new();
    private readonly Picture _drip = new(Valley.Drip);
    private readonly Label _text = new(HexTexts.StoryLines[0], Styles.Body.In(Palette.Ink).Sized(23)) { Wraps = true };
    private readonly UIScaleAnimation _textBox = new();
    private readonly TextButton _next;
    private readonly Curtain _changeScene = new();
    /// <summary>
    /// The timer for the line on show. NextText stops it first, or a tap would leave it running to
    /// cut the next line short.
    /// </summary>
    private Routine? _reading;
    private int _textCount = 1;

    public IntroControl() : base(HexModule.Entry.Accent, HexTexts.Story, Leading.Back, LevelScript.goToHome)
    {
        Body.With(
            _valley.At(Anchor.Top, 0, 4).With(_drip.Sized(96).Moved(150, 170)),
            new Card().Sized(Metrics.ContentWidth, 150).At(Anchor.Bottom, 0, 100)
                .With(_text.Fill(top: 12, bottom: 16, sides: 28), _textBox),
            Tools(_next = new TextButton(CommonTexts.Next, Palette.Leaf, NextText).Sized(240, Metrics.ButtonHeight)));
        Add(_changeScene);
    }

    public static void toLevelScene()
    {
        StoredSettings.SetInt(Constant.INTRO_SCENE_PLAYED, 1);
        GameScript.toLevelScreen();
    }

    protected override void Start()
    {
        StartRoutine(Smoke());
        _reading = After(ReadingSeconds, NextText);
    }

    private IEnumerator Smoke()
    {
        while (true)
        {
            yield return Wait.Seconds(FrameSeconds);
            _valley.SmokeFrame++;
        }
    }

    private void NextText()
    {
        _reading?.Stop();
        // Counts 1 and 2 show the next line at once, 3 hops beside the spring and shows the last
        // line, and 4 leaps over the spring.
        if (_textCount < OpeningLines)
        {
            ShowLine();
            return;
        }

        _textBox.close();
        _next.Interactable = false;
        if (_textCount == OpeningLines)
            Hop(Valley.Spring + new Vector2(-92, 10)).Then(showLastText);
        else
            Hop(Valley.Spring - new Vector2(0, 40)).Then(() => StartRoutine(FloatNhanVat()));
    }

    private void showLastText()
    {
        _textBox.open();
        _next.Interactable = true;
        ShowLine();
    }

    private void ShowLine()
    {
        // The count goes up after the line is read, so this must not run once all four lines are
        // shown.
        _text.Text = HexTexts.StoryLines[_textCount++];
        _reading = After(ReadingSeconds, NextText);
    }

    private Tween Hop(Vector2 to)
    {
        // Taken once, before the tween moves the drop, so that the path keeps its starting point.
        var from = _drip.Position;
        // The sine makes three arcs, each 40 high, and is back at 0 when t is 1, so the drop lands
        // on the target.
        return Animate(HopSeconds, t =>
            _drip.Position = Vector2.Lerp(from, to, t) - new Vector2(0, 40 * MathF.Abs(MathF.Sin(t * 3 * MathF.PI))), Ease.Linear);
    }

    /// <summary>Drip rises over the spring, sparks gather, and the river comes back.</summary>
    private IEnumerator FloatNhanVat()
    {
        // Not waited for: the rise takes 1.6 seconds while the sparks gather.
        _drip.MoveTo(Valley.Spring - new Vector2(0, 110), Valley.Frames * FrameSeconds, Ease.InOut);
        // The one step beyond Frames puts the sparks out.
        for (var frame = 1; frame <= Valley.Frames + 1; frame++)
        {
            yield return Wait.Seconds(FrameSeconds);
            _valley.Sparks = frame <= Valley.Frames ? frame : 0;
        }

        for (var frame = 1; frame <= Valley.Frames; frame++)
        {
            yield return Wait.Seconds(FrameSeconds);
            _valley.Water = frame;
            AudioSource.PlayClip(Sounds.Tone(frame));
        }

        yield return Wait.Seconds(AdmireSeconds);
        ChangeScene();
    }

    /// <summary>The curtain falls, and the level map comes up behind it.</summary>
    private void ChangeScene() => _changeScene.Fall(toLevelScene);
}
