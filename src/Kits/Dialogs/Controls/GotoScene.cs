namespace Mirvanta.Kits.Dialogs;

/// <summary>Loads a scene when told to, or on a key while no dialog shows.</summary>
public sealed class GotoScene(string sceneName, bool useScreenFader = true, Key? keyCode = null) : Component
{
    public void LoadScene() => CUtils.LoadScene(sceneName, useScreenFader);

    internal static bool IsStruck(Key? keyCode) =>
        keyCode is { } key && Input.KeyPressed(key) && !DialogController.instance.IsDialogShowing();

    protected override void Update()
    {
        if (IsStruck(keyCode))
            LoadScene();
    }
}
