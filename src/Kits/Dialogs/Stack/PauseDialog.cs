/*
 * Gives the house pause panel a restart that reloads the scene, and music and sound switches that
 * read and write the live Music and Sound instances, so Sheet holds no state of its own.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>The house pause panel, wired to the kit's switches.</summary>
public class PauseDialog(Action onLevels, Action? onTutorial = null, params IEnumerable<Node> extra)
    : Dialog(new Sheet(onLevels, onTutorial, extra))
{
    private sealed class Sheet(Action onLevels, Action? onTutorial, IEnumerable<Node> extra)
        : PausePanel(() => CUtils.ReloadScene(true), onLevels, onTutorial, extra)
    {
        protected override bool MusicOn { get => Music.instance.IsEnabled(); set => Music.instance.SetEnabled(value, true); }

        protected override bool SoundOn { get => Sound.instance.IsEnabled(); set => Sound.instance.SetEnabled(value); }
    }
}
