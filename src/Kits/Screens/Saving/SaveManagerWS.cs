namespace Mirvanta.Kits.Screens;

/// <summary>The word game's saves: every saveable in one file, which is read once.</summary>
public sealed class SaveManagerWS() : SaveManager("words")
{
    public const string FileName = "save.json";
    public const string LoadingScene = "Loading";

    private JsonElement? _loadedSave;

    public override string GetSaveFilePath(string saveId) => FileName;

    /// <summary>It stays registered: the file is written whole, and would lose its entry.</summary>
    public override void Unregister(ISaveable saveable) { }

    public override void Save(ISaveable saveable) => Save();

    public override void Save() => Log.Guard(() =>
    {
        // Entries whose owners have not registered yet, or have not loaded, are carried over.
        var entries = Loaded()?.EnumerateObject().ToDictionary(entry => entry.Name, entry => (object)entry.Value) ?? [];
        foreach (var saveable in Saveables.Where(saveable => saveable.ShouldSave))
            entries[saveable.SaveId] = saveable.Save();
        SaveJson(Utilities.ConvertToJsonString(entries));
    });

    public void SaveAll() => Save();

    public override JsonElement? LoadSave(string saveId) => Loaded()?.Optional(saveId);

    /// <summary>Sets only this entry aside, and writes the others back at once, so that they do not live on in memory alone.</summary>
    public override void SetAside(string saveId, string reason)
    {
        if (Loaded() is not { } loaded || loaded.Optional(saveId) is not { } entry)
            return;
        SetAsidePart(saveId, saveId, entry.GetRawText(), reason);
        var rest = Utilities.ConvertToJsonString(
            loaded.EnumerateObject().Where(other => other.Name != saveId).ToDictionary(other => other.Name, other => (object)other.Value));
        _loadedSave = Json.Read(rest, root => root.Clone());
        SaveJson(rest);
    }

    public override bool HasSaveData(string saveId) => LoadSave(saveId) != null;

    public static void SaveJson(string text) => DataFiles.Write(FileName, text);

    public void SaveJsonAndReloadGame(string text)
    {
        if (text == "")
            return;
        SaveJson(text);

        // The save at the end of the scene must write this text again, not the state that it replaces.
        Saveables.Clear();
        _loadedSave = null;
        Scenes.Load(LoadingScene);
    }

    protected override void Start() { }

    private JsonElement? Loaded() => _loadedSave ??= Read(FileName);
}
