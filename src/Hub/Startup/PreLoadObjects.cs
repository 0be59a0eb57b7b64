namespace Mirvanta.Hub;

/// <summary>
/// The objects that are created once, in order, before the first scene. Each decides for itself whether it outlives scenes.
/// </summary>
public sealed class PreLoadObjects
{
    public static PreLoadObjects Default => App.State<PreLoadObjects>();

    public List<Func<Node>?> Objects { get; } = [];

    /// <summary>The copies become objects of the first scene.</summary>
    public static void Create()
    {
        foreach (var template in Default.Objects.OfType<Func<Node>>())
            App.Current.Stage.Add(template());
    }
}
