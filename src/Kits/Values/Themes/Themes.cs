namespace Mirvanta.Kits.Values;

/// <summary>Preset sets that together make one look.</summary>
public readonly record struct Theme(string name, string id, List<Presets>? presets);

/// <summary>The themes. Loading one makes each of its sets announce itself, so that whatever follows them is applied afresh.</summary>
[DashboardResourceItem(tabPath: "Games/Themes", displayName: "Themes")]
public sealed class Themes(params IReadOnlyList<Theme> themes) : IEnumerable<Theme>
{
    /// <summary>An id that would lead out of the themes' folder is an error; a link at its name is set aside like any in the data folder.</summary>
    public static string DirectoryForTheme(Theme theme)
    {
        const string folder = "Resources/Themes";
        SafeFile.Inside(DataFiles.PathOf(folder), "Theme_" + theme.id);
        return DataFiles.PathOf(folder + "/Theme_" + theme.id);
    }

    public static void LoadTheme(Theme theme)
    {
        Log.Info("Load Theme" + theme.name);
        var folder = DirectoryForTheme(theme);
        try
        {
            SafeFile.CreateFolder(folder);
        }
        catch (Exception exception) when (SafeFile.IsDiskTrouble(exception))
        {
            Log.Error($"The folder of theme {theme.name} cannot be made: {exception.Message}");
        }

        theme.presets?.ForEach(set => set.Restore(folder));
    }

    public void LoadTheme(string id)
    {
        if (themes.FirstOrDefault(theme => theme.id == id) is { presets: not null } found)
            LoadTheme(found);
    }

    public IEnumerator<Theme> GetEnumerator() => themes.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
