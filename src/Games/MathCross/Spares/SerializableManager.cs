/*
 * Maps keys to live objects and copies their state, as text, to and from the stored preferences.
 * An object is registered under a key first; then Save and Restore work by key, by object or on
 * everything registered. An object registered with an update source is also saved whenever that
 * source raises Updated. The static methods work on the stored text alone and need no
 * registration.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>Something that can write its state to text and take it back.</summary>
public interface ISerializable
{
    string ToSave();

    void Restore(string json);
}

/// <summary>Something that says when its state has changed.</summary>
public interface IUpdatableEvent
{
    event Action<IUpdatableEvent>? Updated;
}

/// <summary>Something with a key of its own.</summary>
public interface IIdentifiable
{
    string Id { get; }
}

/// <summary>Keeps registered objects' texts in the stored settings, and saves one again whenever it announces a change.</summary>
public sealed class SerializableManager : SingletonMath<SerializableManager>
{
    /// <summary>
    /// Keeps the order of registration, in which saving and restoring everything proceeds.
    /// </summary>
    private readonly OrderedDictionary<string, SerializableInfo> _keyVsSerializableInfo = [];

    public static string GetFullKey(string key) => "Serializable_" + key;

    public static bool HasSaveData(string key) => PrefManagerMath.HasKey(GetFullKey(key));

    public static string GetSaveData(string key) => PrefManagerMath.GetString(GetFullKey(key));

    /// <summary>
    /// Removes only the stored text. The object stays registered with its state, so a later Save
    /// writes it again.
    /// </summary>
    public static void ClearData(string key)
    {
        Log.Info(GetFullKey(key));
        PrefManagerMath.RemoveKey(GetFullKey(key));
    }

    /// <summary>
    /// Throws where RegisterIfNotAlready would return false, which includes an empty key and a null
    /// object.
    /// </summary>
    public void Register(string? key, ISerializable? serializable, IUpdatableEvent? updatableEvent = null)
    {
        if (!RegisterIfNotAlready(key, serializable, updatableEvent))
            throw new InvalidOperationException();
    }

    /// <summary>
    /// A key holds one object and an object has one key; a second registration of either is refused
    /// and changes nothing.
    /// </summary>
    public bool RegisterIfNotAlready(string? key, ISerializable? serializable, IUpdatableEvent? updatableEvent = null)
    {
        if (string.IsNullOrEmpty(key) || serializable == null || HasAlreadyRegistered(key) || HasAlreadyRegistered(serializable))
            return false;
        _keyVsSerializableInfo[key] = new SerializableInfo(serializable, updatableEvent);
        updatableEvent?.Updated += OnUpdated;
        return true;
    }

    public bool HasAlreadyRegistered(string key) => _keyVsSerializableInfo.ContainsKey(key);

    public bool HasAlreadyRegistered(ISerializable serializable) => KeysOf(serializable).Count > 0;

    /// <summary>
    /// Drops the subscription along with the entry, so later changes are no longer saved. The
    /// stored text remains, and an unknown key is ignored.
    /// </summary>
    public void UnRegister(string key)
    {
        if (_keyVsSerializableInfo.Remove(key, out var info))
            info.UpdatableEvent?.Updated -= OnUpdated;
    }

    public void UnRegister(ISerializable serializable) => KeysOf(serializable).ForEach(UnRegister);

    public void UnRegisterAll() => Matching(null).ForEach(UnRegister);

    /// <summary>Without a key, saves everything.</summary>
    public void Save(string? key = null) =>
        Matching(key).ForEach(found => PrefManagerMath.SetString(GetFullKey(found), _keyVsSerializableInfo[found].Serializable.ToSave()));

    public void Save(ISerializable serializable) => KeysOf(serializable).ForEach(Save);

    /// <summary>
    /// Objects without stored text are passed over and keep their present state.
    /// </summary>
    public void Restore(string? key = null) =>
        Matching(key).Where(HasSaveData).ForEach(found => _keyVsSerializableInfo[found].Serializable.Restore(GetSaveData(found)));

    public void Restore(ISerializable serializable) => KeysOf(serializable).ForEach(Restore);

    public bool HasSaveData(ISerializable serializable) => KeysOf(serializable).Exists(HasSaveData);

    /// <summary>
    /// Null when the object isn't registered.
    /// </summary>
    public string? GetSaveData(ISerializable serializable) => KeysOf(serializable).Select(GetSaveData).FirstOrDefault();

    public void ClearData(ISerializable serializable) => KeysOf(serializable).ForEach(ClearData);

    public void ClearAllData() => Matching(null).ForEach(ClearData);

    /// <summary>
    /// Takes running behaviours that have both an Id and a state to save; for others a cast gives
    /// null and the registration is refused. Calling it again adds only newcomers. Nothing is
    /// restored here.
    /// </summary>
    public void AutoAddSerializableInScene() => App.Current.Stage.FindAll<Behaviour>().Where(found => found.IsRunning)
        .ForEach(found => RegisterIfNotAlready((found as IIdentifiable)?.Id, found as ISerializable, found as IUpdatableEvent));

    /// <summary>
    /// A null or empty key selects all keys, an unknown one none. The result is a copy, so callers
    /// can remove entries while looping over it.
    /// </summary>
    private List<string> Matching(string? key) =>
        [.. _keyVsSerializableInfo.Keys.Where(known => string.IsNullOrEmpty(key) || known == key)];

    /// <summary>
    /// Compares by reference, so that two objects with equal contents aren't taken for one another.
    /// </summary>
    private List<string> KeysOf(ISerializable serializable) =>
        Matching(null).FindAll(key => ReferenceEquals(_keyVsSerializableInfo[key].Serializable, serializable));

    /// <summary>
    /// The event hands over only its source, which may be a different object from the one to save,
    /// so the entry is looked up by that source.
    /// </summary>
    private void OnUpdated(IUpdatableEvent source) =>
        Matching(null).Where(key => _keyVsSerializableInfo[key].UpdatableEvent == source).Take(1).ForEach(Save);

    private readonly record struct SerializableInfo(ISerializable Serializable, IUpdatableEvent? UpdatableEvent);
}
