using System.Text.Json;

namespace Mirvanta.Kits.Values;

/// <summary>How the compound values are written in a set's file.</summary>
internal static class PresetFormats
{
    /// <summary>A list of [time, value, slope in, slope out].</summary>
    public static AnimationCurve Curve(JsonElement keys) =>
        new(keys.GetArray(key => new Keyframe(key[0].GetSingle(), key[1].GetSingle(), key[2].GetSingle(), key[3].GetSingle())));

    /// <summary>A list of [place, colour].</summary>
    public static Gradient Gradient(JsonElement stops) =>
        new(stops.GetArray(stop => new GradientStop(stop[0].GetSingle(), stop[1].GetColor())));

    public static TweenInfo Tween(JsonElement tween) => new(Curve(tween.GetProperty("curve")), tween.GetProperty("time").GetSingle());
}

/// <summary>Sounds, fonts, pictures and animations are made in code, so a set's file refers to them by name.</summary>
public static class NamedAssets
{
    private static Dictionary<string, object> Registered => App.State<Dictionary<string, object>>();

    /// <summary>Names something beyond the shared look's own sounds, fonts, art and icons.</summary>
    public static void Register(string name, object asset) => Registered[name] = asset;

    public static T Read<T>(JsonElement value)
    {
        var name = value.GetText();
        return new[] { typeof(Sounds), typeof(Tunes), typeof(Fonts), typeof(Art), typeof(Icons) }
            .Select(holder => holder.GetField(name)?.GetValue(null))
            .Select(asset => asset is Icon icon ? icon.In(Palette.Violet) : asset)
            .Prepend(Registered.GetValueOrDefault(name))
            .OfType<T>()
            .FirstOrDefault() ?? throw new JsonException($"There is no {typeof(T).Name} named {name}.");
    }
}
