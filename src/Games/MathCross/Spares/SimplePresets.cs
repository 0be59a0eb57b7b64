using System.Text.Json;

namespace Mirvanta.Games.MathCross.SimplePresets;

/// <summary>A preset set whose edits are announced once for its whole value type.</summary>
public abstract class Presets<T> : DirectPresets<T>
{
    protected Presets(Func<JsonElement, T> readValue) : base(readValue) => base.Updated += Announce;

    public static new event Action? Updated { add => App.State<Listeners>().All += value; remove => App.State<Listeners>().All -= value; }

    private void Announce()
    {
        // An edit climbs through every ancestor, so the root alone speaks for it.
        if (Parent == null)
            App.State<Listeners>().All?.Invoke();
    }

    private sealed class Listeners
    {
        public Action? All { get; set; }
    }
}

/// <summary>A set that is read from the file of its own name, when there is one.</summary>
public abstract class DefaultPresets<T, TJ>(Func<JsonElement, T> readValue) : Presets<T>(readValue) where TJ : DefaultPresets<T, TJ>, new()
{
    public static TJ? Default => $"{typeof(TJ).Name}.json" is var file && Resources.Exists(file) ? Resources.Shared(file, Parse) : null;

    private static TJ Parse(string json) => Json.Read(json, document =>
    {
        var set = new TJ();
        set.Read(document);
        return set;
    });
}

public sealed class AudioPresets() : DefaultPresets<AudioClip, AudioPresets>(NamedAssets.Read<AudioClip>);

public sealed class BoolPresets() : DefaultPresets<bool, BoolPresets>(value => value.GetBoolean());
