namespace Mirvanta.Kits.Screens;

/// <summary>A manager that loads its saved state when it awakes, and is saved a last time when it goes.</summary>
public abstract class SaveableManager<T> : SingletonComponent<T>, ISaveable where T : SaveableManager<T>
{
    public abstract string SaveId { get; }

    public bool ShouldSave { get; private set; }

    public abstract Dictionary<string, object?> Save();

    /// <summary>Set while loading, when the state taken differs from the save, which is then written again at once.</summary>
    protected bool SaveAtOnce { get; set; }

    /// <summary>
    /// Takes the saved state, or the defaults when there is none. If it throws on a save, the save is set aside and it is asked
    /// again without one.
    /// </summary>
    protected abstract void LoadSaveData(bool exists, JsonElement saveData);

    protected override void Awake()
    {
        base.Awake();
        InitSave();
    }

    protected override void OnDestroy() => SaveManager.Existing?.Unregister(this);

    private void InitSave()
    {
        var saves = SaveManager.Instance;
        saves.Register(this);
        if (saves.LoadSave(this) is not { } saved)
        {
            LoadSaveData(false, default);
        }
        else if (!TryLoad(saves, saved))
        {
            LoadSaveData(false, default);
            SaveAtOnce = true;
        }

        ShouldSave = true;
        if (SaveAtOnce)
            saves.Save(this);
        SaveAtOnce = false;
    }

    private bool TryLoad(SaveManager saves, JsonElement saved)
    {
        try
        {
            LoadSaveData(true, saved);
            return true;
        }
        catch (Exception exception)
        {
            saves.SetAside(SaveId, exception.Message);
            return false;
        }
    }
}

/// <summary>The base of the block puzzle's saved managers.</summary>
public abstract class SaveableManagerBP<T> : SaveableManager<T> where T : SaveableManagerBP<T>;
