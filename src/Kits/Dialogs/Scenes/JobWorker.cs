namespace Mirvanta.Kits.Dialogs;

/// <summary>Tells whoever listens what the kit is doing.</summary>
public sealed class JobWorker
{
    public event Action<string>? onEnterScene;

    public event Action? onLink2Store;

    public static JobWorker instance => App.State<JobWorker>();

    internal void EnterScene(string name) => onEnterScene?.Invoke(name);

    internal void LinkToStore() => onLink2Store?.Invoke();
}
