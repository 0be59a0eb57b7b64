namespace Mirvanta.Hub;

/// <summary>
/// The frame of a level editor: a column of controls, numbers that are checked when read, and saving that says how it went.
/// </summary>
public abstract class EditorScreen : GameScreen
{
    protected const float RowHeight = 50;

    /// <summary>How far above the body's lower edge a toast's middle stands.</summary>
    private const float ToastLift = 60;

    protected static readonly Phrase LevelCaption = new("مرحله", "Level");
    protected static readonly Phrase LoadCaption = new("باز کردن", "Load");
    protected static readonly Phrase SaveCaption = new("ذخیره", "Save");
    protected static readonly Phrase ClearCaption = new("پاک کردن", "Clear");

    private static readonly Phrase OutOfRange = new("«{0}» باید عددی از {1} تا {2} باشد.", "{0} must be a number from {1} to {2}.");
    private static readonly Phrase Saved = new("ذخیره شد: {0}", "Saved: {0}");
    private static readonly Phrase NotSaved = new("ذخیره نشد: {0}", "Not saved: {0}");
    private static readonly Phrase Unwritable = new("فایل نوشته نشد.", "The file could not be written.");

    protected EditorScreen(GameNames game)
        : base(GameCatalog.Of(game).Accent, new Phrase("ویرایشگر مرحله", "Level editor"), Leading.Home, ReturnHome) =>
        Form = Body.Add(new Column(10).Fill());

    protected Column Form { get; }

    /// <summary>
    /// Tells both the author and the log. The toast stands low on the screen, over the level list and commands that it lets
    /// presses through to, since under the top bar it would hide the fields that the author is filling in.
    /// </summary>
    public static void Report(Phrase message)
    {
        Log.Info(message.En);
        var body = App.Current.Stage.FindAll<EditorScreen>().FirstOrDefault(screen => screen.IsRunning)?.Body;
        CoreManager.Instance.ShowToast(message, body?.ToWorld(body.Bounds.At(0.5f, 1) - new Vector2(0, ToastLift)));
    }

    public static void Refuse(Phrase reason) => Report(NotSaved.Format(reason));

    /// <summary>Writes a file under the assets folder, whole or not at all.</summary>
    public static bool SaveAsset(string assetPath, string text)
    {
        try
        {
            SafeFile.Write(Resources.PathOf(assetPath), text);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Error(exception.Message);
            Refuse(Unwritable);
            return false;
        }

        Report(Saved.Format(Path.GetFileName(assetPath)));
        return true;
    }

    /// <summary>A row of controls that share the width.</summary>
    protected static Row Line(params IEnumerable<Node> controls) =>
        new CommandLine().FillWidth().With(controls.Select(control => control is IconButton ? control : control.Grow()));

    protected static TextButton Command(Phrase caption, Color color, Action onClick) =>
        new TextButton(caption, color, onClick).Sized(0, RowHeight);

    protected static Column Captioned(Phrase caption, Node control) =>
        new Column().With(new Label(caption, Styles.Caption), control.Sized(0, 46).FillWidth().Named(caption.En));

    /// <summary>A captioned field for a whole number in a range.</summary>
    public sealed class NumberField : Node
    {
        private readonly TextField _input = new() { MaxLength = 6 };
        private readonly (Phrase Caption, int Min, int Max) _rule;

        public NumberField(Phrase caption, int value, int min, int max)
        {
            (_rule, Value) = ((caption, min, max), value);
            this.Sized(0, 70).With(Captioned(caption, _input).FillWidth());
        }

        /// <summary>Null while the text is not a number.</summary>
        public int? Value
        {
            get => Invariant.TryInt(_input.Text.DigitsToEnglish(), out var number) ? number : null;
            set => _input.Text = value?.Text() ?? "";
        }

        /// <summary>Tells the author when it is not a number in range.</summary>
        public bool TryRead(out int number)
        {
            number = Value ?? int.MinValue;
            if (number >= _rule.Min && number <= _rule.Max)
                return true;
            Report(OutOfRange.Format(_rule.Caption, _rule.Min, _rule.Max));
            return false;
        }
    }
}

/// <summary>A row of commands whose captions are all set in one size, the largest in which the longest of them fits.</summary>
internal sealed class CommandLine : Row
{
    public CommandLine() : base(10) => Align = 1;

    protected override void Arrange()
    {
        base.Arrange();
        var captions = Children.OfType<TextButton>().Select(button => button.Caption).ToList();
        var size = captions.Select(Fitting).DefaultIfEmpty(Styles.Button.Size).Min();
        foreach (var caption in captions.Where(caption => Math.Abs(caption.Style.Size - size) > 0.01f))
            caption.Style = caption.Style.Sized(size);
    }

    /// <summary>Worked out from the full size alone, so that arranging again changes nothing.</summary>
    private static float Fitting(Label caption)
    {
        var full = TextLayout.Of(caption.Shown, caption.Style.Sized(Styles.Button.Size)).Size.X;
        return caption.MaxWidth >= full ? Styles.Button.Size : MathF.Floor(Styles.Button.Size * caption.MaxWidth / full * 10) / 10;
    }
}
