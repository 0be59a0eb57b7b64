namespace Mirvanta.Kits.Screens;

/// <summary>Something that a <see cref="SaveManager"/> writes out.</summary>
public interface ISaveable
{
    /// <summary>The name of its file, or of its entry in the one file.</summary>
    string SaveId { get; }

    bool ShouldSave => true;

    /// <summary>Its state, as anything that <see cref="Utilities.ConvertToJsonString"/> writes.</summary>
    Dictionary<string, object?> Save();
}

/// <summary>A saveable of the word game.</summary>
public interface ISaveableWS : ISaveable;

/// <summary>A saveable that is no part of the scene. It is written only once it says that it should be.</summary>
public abstract class SaveableObject : ISaveable
{
    public abstract string SaveId { get; }

    public bool ShouldSave { get; set; }

    public abstract Dictionary<string, object?> Save();

    public void Register() => SaveManager.Instance.Register(this);

    public void Destroy() => SaveManager.Existing?.Unregister(this);
}
