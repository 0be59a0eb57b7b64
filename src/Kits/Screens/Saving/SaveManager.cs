namespace Mirvanta.Kits.Screens;

/// <summary>Writes each registered saveable to a JSON file: now and then, when the app is paused, and when the scene ends.</summary>
/// <param name="game">The game's own folder, since games use the same save ids.</param>
public class SaveManager(string game) : SingletonComponent<SaveManager>
{
    /// <summary>It maps printable text onto valid characters, so a scrambled file survives being encoded.</summary>
    private const int Key = 0x2A7;

    private DateTime _nextSaveTime;

    /// <summary>Seconds between timed saves; 0 turns them off.</summary>
    public float saveInterval { get; init; }

    public bool enableEncryption { get; init; }

    /// <summary>Inside the data folder, as are the paths of the files.</summary>
    public string SaveFolderPath => "SaveFiles/" + game;

    protected List<ISaveable> Saveables { get; } = [];

    public virtual string GetSaveFilePath(string saveId) => $"{SaveFolderPath}/{saveId}.json";

    public void Register(ISaveable saveable)
    {
        if (Saveables.Contains(saveable))
            Log.Warning($"[SaveManager] The ISaveable {saveable.SaveId} has already been registed");
        else
            Saveables.Add(saveable);
    }

    public virtual void Unregister(ISaveable saveable)
    {
        if (Saveables.Remove(saveable))
            Save(saveable);
    }

    public virtual void Save()
    {
        Saveables.ForEach(Save);
        ScheduleNextSave();
    }

    public virtual void Save(ISaveable saveable) => Log.Guard(() =>
    {
        if (saveable.ShouldSave)
            DataFiles.Write(GetSaveFilePath(saveable.SaveId), Scrambled(Utilities.ConvertToJsonString(saveable.Save())));
    });

    public JsonElement? LoadSave(ISaveable saveable) => LoadSave(saveable.SaveId);

    /// <summary>Null when there is no file, or a damaged one.</summary>
    public virtual JsonElement? LoadSave(string saveId) => Read(GetSaveFilePath(saveId));

    public virtual bool HasSaveData(string saveId) => DataFiles.Exists(GetSaveFilePath(saveId));

    /// <summary>Moves a save that cannot be used out of the way.</summary>
    public virtual void SetAside(string saveId, string reason) => DataFiles.SetAside(GetSaveFilePath(saveId), reason);

    /// <summary>Keeps a damaged part of a save beside its file, where it can still be looked at, and lets the player know.</summary>
    /// <param name="part">What the part is, as a word that can stand in a file name.</param>
    public void SetAsidePart(string saveId, string part, string text, string reason)
    {
        var file = GetSaveFilePath(saveId);
        Log.Error($"{file} ({part}) is damaged and was set aside: {reason}");
        DataFiles.Trouble.SetAside.Add(file);
        DataFiles.Write($"{file}.{part}.damaged", text);
    }

    public void DeleteSave(ISaveable saveable)
    {
        DeleteSaveFile(saveable.SaveId);
        Saveables.Remove(saveable);
    }

    public void DeleteSaveFile(string saveId)
    {
        var path = GetSaveFilePath(saveId);
        if (DataFiles.Exists(path))
            DataFiles.Delete(path);
        else
            Log.Warning("[SaveManager] Could not delete save file because it does not exist: " + path);
    }

    /// <param name="andQuit">Also forgets the saveables, so that closing does not write them out again.</param>
    public void DeleteSaveData(bool andQuit = false)
    {
        DataFiles.DeleteFolder(SaveFolderPath);
        Log.Info("Save data deleted");
        if (!andQuit)
            return;
        Saveables.Clear();
        App.Quit();
    }

    protected JsonElement? Read(string path) => (JsonElement?)DataFiles.Load<object>(path, text => Json.Read<object>(Scrambled(text),
        root => root.ValueKind == JsonValueKind.Object ? root.Clone() : throw new InvalidDataException("It holds no object.")));

    protected override void Start()
    {
        Log.Info("Save folder path: " + DataFiles.PathOf(SaveFolderPath));
        ScheduleNextSave();
    }

    protected override void Update()
    {
        if (saveInterval > 0 && Time.UtcNow >= _nextSaveTime)
            Save();
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnDestroy() => Save();

    private void ScheduleNextSave() => _nextSaveTime = Time.UtcNow.AddSeconds(saveInterval);

    private string Scrambled(string text) => enableEncryption ? Utilities.EncryptDecrypt(text, Key) : text;
}
