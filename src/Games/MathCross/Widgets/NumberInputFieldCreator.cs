/*
 * Adds step buttons to the input fields found under a node at Start, where each click rewrites the
 * field's text. A separate manager watches the keyboard while authoring and starts a routine that
 * writes the stage to a picture file.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Gives every input field under its node an up and a down button.</summary>
public sealed class NumberInputFieldCreator : Component
{
    public static void ConvertToNumberIF(InputField field)
    {
        foreach (var (name, step) in new[] { ("UpButton", 1), ("DownButton", -1) })
        {
            // One downward icon serves both buttons, turned by 180 degrees for up. With a button
            // 20 high they sit at -11 and 11, which leaves a gap of 2 between them.
            var button = AddNumberButton(field, name);
            (button.Position, button.Symbol.Rotation) = (new Vector2(0, -step * (button.Height / 2 + 1)), step > 0 ? 180 : 0);
            // Text that does not parse as a whole number stays as it is. The step itself has no
            // bounds, so 0 goes down to -1.
            button.Clicked += () => field.Text = Invariant.TryInt(field.Text, out var number) ? (number + step).Text() : field.Text;
        }
    }

    public static IconButton AddNumberButton(Node field, string buttonName) =>
        field.Add(new IconButton(buttonName, Icons.Down, Palette.Mist, size: field.Height / 2 - 4) { Radius = 6 }.At(Anchor.End, 6));

    protected override void Start() => Node.FindAll<InputField>().ToList().ForEach(ConvertToNumberIF);
}

/// <summary>Lets an author save the window as a picture with the C key.</summary>
public sealed class ScreenShotManagerMath(string? folderPath = null) : SingletonMath<ScreenShotManagerMath>
{
    public IEnumerator TakeScreenShotCo()
    {
        yield return null;
        // Directory.Exists is false for null too, so an unset or missing folder falls back to the
        // data folder.
        var folder = Directory.Exists(folderPath) ? folderPath : App.Current.Options.DataFolder;
        var path = Path.Combine(folder, Invariant.Format("Screenshot_{0:yyyyMMdd_Hmmss}.png", Time.LocalNow));
        SafeFile.Write(path, App.Current.Stage.Capture());
        Log.Info("Screen Shot Captured:" + path);
    }

    protected override void Start() => Log.Info(App.Current.Options.DataFolder);

    protected override void LateUpdate()
    {
        // A focused control keeps the key to itself, so typing a C into a field takes no picture.
        if (App.IsAuthoring && App.Current.Input.Focused == null && Input.KeyPressed(Key.C))
            StartRoutine(TakeScreenShotCo());
    }
}
