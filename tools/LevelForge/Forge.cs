namespace Mirvanta.LevelForge;

/// <summary>Makes one game's levels. The same code must give the same bytes on every run.</summary>
public abstract class Forge
{
    /// <summary>The game's folder under assets/levels, and its name on the command line.</summary>
    public abstract string Game { get; }

    /// <summary>Where under assets the files go.</summary>
    public virtual string Folder => $"levels/{Game}";

    /// <summary>Every forge of this tool, by name.</summary>
    public static IEnumerable<Forge> All => typeof(Forge).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Forge)) && !type.IsAbstract)
        .Select(type => (Forge)Activator.CreateInstance(type)!)
        .OrderBy(forge => forge.Game, StringComparer.Ordinal);

    /// <summary>Yields each file's path inside <see cref="Folder"/>, and its text. An app with a fixed seed is current meanwhile.</summary>
    /// <param name="report">Takes a line for the console, such as a group's difficulty.</param>
    public abstract IEnumerable<(string Path, string Text)> Make(Action<string> report);
}
