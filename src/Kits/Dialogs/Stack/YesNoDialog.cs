/*
 * Shows a question whose buttons each run their callback and then close the dialog. QuitGameDialog
 * fills in the texts and makes Yes end the program, while its No only closes.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>A question with two answers. Dismissing it gives neither.</summary>
public class YesNoDialog : Dialog
{
    public YesNoDialog(Sprite? badge = null) : base(new Modal("", badge ?? Art.Badge(Icons.Help, Palette.Violet))) => Panel.Holding(
        message = Modal.Paragraph(""),
        Modal.Actions(new TextButton(CommonTexts.Yes, Palette.Leaf, OnYesClick), new TextButton(CommonTexts.No, Palette.Coral, OnNoClick)));

    public Label title => Panel.Title;

    public Label message { get; }

    public Action? onYesClick { get; set; }

    public Action? onNoClick { get; set; }

    public virtual void OnYesClick()
    {
        // Runs while this dialog is still on the stack, so a dialog shown from the callback meets
        // this one as current.
        onYesClick?.Invoke();
        Close();
    }

    public virtual void OnNoClick()
    {
        onNoClick?.Invoke();
        Close();
    }
}

/// <summary>Asks before the program ends.</summary>
public sealed class QuitGameDialog : YesNoDialog
{
    public QuitGameDialog() : base(Art.Badge(Icons.Exit, Palette.Coral)) =>
        (title.Text, message.Text, onYesClick) = (KitTexts.QuitTitle, KitTexts.QuitMessage, Quit);

    public static void Quit() => App.Quit();
}
