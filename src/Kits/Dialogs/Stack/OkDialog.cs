/*
 * Shows a title, a paragraph and an OK button, which runs onOkClick and then closes; closing it
 * any other way skips the callback.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>A notice with one button.</summary>
public class OkDialog : Dialog
{
    public OkDialog() : base(new Modal("", Art.Badge(Icons.Info, Palette.Sky))) =>
        Panel.Holding(message = Modal.Paragraph(""), Modal.Actions(new TextButton(CommonTexts.Ok, Palette.Leaf, OnOkClick)));

    public Label title => Panel.Title;

    public Label message { get; }

    public Action? onOkClick { get; set; }

    public virtual void OnOkClick()
    {
        onOkClick?.Invoke();
        Close();
    }
}
