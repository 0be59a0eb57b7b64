using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Mirvanta.Engine;

/// <summary>
/// Typed values over the stored settings: bool, int, float, int array, string, date-time and enumerations.
/// Without a password a key lives in the default save file, which can be deleted on its own; with one it is AES-encrypted.
/// </summary>
public static class SaveStore
{
    private const string DefaultFile = "save:";
    private const string Encrypted = "secure:";
    private const int BlockBytes = 16;

    public static bool KeyExists(string key, string? password = null) => StoredSettings.HasKey(Slot(key, password));

    public static void Save<T>(string key, T value, string? password = null) where T : notnull =>
        StoredSettings.SetString(Slot(key, password), password == null ? Encode(value) : Encrypt(Encode(value), password));

    /// <summary>Reads a key that must be there.</summary>
    public static T Load<T>(string key, string? password = null) where T : notnull =>
        TryLoad<T>(key, password, out var value) ? value : throw new KeyNotFoundException($"Key \"{key}\" was not found.");

    public static T LoadOr<T>(string key, T fallback, string? password = null) where T : notnull =>
        TryLoad<T>(key, password, out var value) ? value : fallback;

    public static void DeleteKey(string key, string? password = null) => StoredSettings.DeleteKey(Slot(key, password));

    /// <summary>Whether a damaged value of this key was set aside, in this run or an earlier one, and not yet forgotten.</summary>
    public static bool WasSetAside(string key, string? password = null) => StoredSettings.HasKey(Damaged(key, password));

    /// <summary>Drops the set-aside copy of a key, once a sound value has taken its place.</summary>
    public static void ForgetSetAside(string key, string? password = null) => StoredSettings.DeleteKey(Damaged(key, password));

    /// <summary>Reads a key from what could still be read of a settings file that was set aside as damaged in this run.</summary>
    public static bool TryLoadSetAside<T>(string key, string? password, out T value) where T : notnull
    {
        value = default!;
        return DataFiles.Trouble.SetAsideSettings.TryGetValue(Slot(key, password), out var stored) && TryDecode(stored, password, out value);
    }

    /// <summary>Deletes the default save file: every key that was saved without a password.</summary>
    public static void DeleteFile()
    {
        foreach (var key in StoredSettings.Keys.Where(key => key.StartsWith(DefaultFile, StringComparison.Ordinal)))
            StoredSettings.DeleteKey(key);
    }

    private static string Slot(string key, string? password) => (password == null ? DefaultFile : Encrypted) + key;

    private static string Damaged(string key, string? password) => "damaged:" + Slot(key, password);

    private static bool TryLoad<T>(string key, string? password, out T value)
    {
        value = default!;
        var slot = Slot(key, password);
        if (!StoredSettings.HasKey(slot))
            return false;
        var stored = StoredSettings.GetString(slot);
        if (TryDecode(stored, password, out value))
            return true;
        Log.Error($"The saved value {key} is damaged and was set aside.");
        DataFiles.Trouble.SetAsideValues.Add(key);
        StoredSettings.SetString(Damaged(key, password), stored);
        StoredSettings.DeleteKey(slot);
        return false;
    }

    private static bool TryDecode<T>(string stored, string? password, out T value)
    {
        try
        {
            value = (T)Decode(typeof(T), password == null ? stored : Decrypt(stored, password));
            return true;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException or CryptographicException or ArgumentException)
        {
            value = default!;
            return false;
        }
    }

    private static string Encode(object value) => value switch
    {
        string text => text,
        bool flag => flag ? "true" : "false",
        int[] numbers => string.Join(',', numbers.Select(number => number.Text())),
        DateTime date => date.Text("O"),
        Enum member => member.ToString("D"),
        int or float => ((IFormattable)value).Text(),
        _ => throw new NotSupportedException($"A {value.GetType().Name} cannot be saved."),
    };

    private static object Decode(Type type, string text) =>
        type == typeof(int[]) ? text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Invariant.Int).ToArray()
        : type == typeof(DateTime) ? DateTime.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind)
        : type.IsEnum ? Enum.ToObject(type, Invariant.Int(text))
        : Convert.ChangeType(text, type, CultureInfo.InvariantCulture);

    private static string Encrypt(string text, string password)
    {
        var vector = RandomNumberGenerator.GetBytes(BlockBytes);
        return Convert.ToBase64String([.. vector, .. CipherFor(password).EncryptCbc(Encoding.UTF8.GetBytes(text), vector)]);
    }

    private static string Decrypt(string stored, string password)
    {
        var bytes = Convert.FromBase64String(stored).AsSpan();
        return Encoding.UTF8.GetString(CipherFor(password).DecryptCbc(bytes[BlockBytes..], bytes[..BlockBytes]));
    }

    private static Aes CipherFor(string password)
    {
        var ciphers = App.State<Dictionary<string, Aes>>();
        if (!ciphers.TryGetValue(password, out var cipher))
        {
            ciphers[password] = cipher = Aes.Create();
            cipher.Key = Rfc2898DeriveBytes.Pbkdf2(password, "Mirvanta save store"u8, 1000, HashAlgorithmName.SHA256, 32);
        }

        return cipher;
    }
}
