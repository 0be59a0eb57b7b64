namespace Mirvanta.Kits.Values;

// One set class for each value type. A set's default content is the file of its name under assets/presets.
public sealed class AnimationClipPresets() : DirectPresets<AnimationClip>(NamedAssets.Read<AnimationClip>);
public sealed class AnimationClipsPresets() : DirectPresets<AnimationClip[]>(list => list.GetArray(NamedAssets.Read<AnimationClip>));
public sealed class AudioClipPresets() : DirectPresets<AudioClip>(NamedAssets.Read<AudioClip>);
public sealed class AudioClipsPresets() : DirectPresets<AudioClip[]>(list => list.GetArray(NamedAssets.Read<AudioClip>));
public sealed class ColorPresets() : DirectPresets<Color>(Json.GetColor);
public sealed class ColorsPresets() : DirectPresets<Color[]>(list => list.GetArray(Json.GetColor));
public sealed class CurvePresets() : DirectPresets<AnimationCurve>(PresetFormats.Curve);
public sealed class FontPresets() : DirectPresets<Font>(NamedAssets.Read<Font>);
public sealed class GradientPresets() : DirectPresets<Gradient>(PresetFormats.Gradient);
public sealed class GradientsPresets() : DirectPresets<Gradient[]>(list => list.GetArray(PresetFormats.Gradient));
public sealed class SpritePresets() : DirectPresets<Sprite>(NamedAssets.Read<Sprite>);
public sealed class SpritesPresets() : DirectPresets<Sprite[]>(list => list.GetArray(NamedAssets.Read<Sprite>));
public sealed class TextPresets() : DirectPresets<string>(Json.GetText);
public sealed class TextsPresets() : DirectPresets<string[]>(list => list.GetArray(Json.GetText));
public sealed class TweenAnimationPresets() : DirectPresets<TweenInfo>(PresetFormats.Tween);
public sealed class Vector2IntPresets() : DirectPresets<Vector2Int>(Json.GetVector2Int);
public sealed class Vector2Presets() : DirectPresets<Vector2>(Json.GetVector2);
public sealed class Vector3IntPresets() : DirectPresets<Vector3Int>(Json.GetVector3Int);
public sealed class Vector3Presets() : DirectPresets<Vector3>(Json.GetVector3);
public sealed class Vector3sPresets() : DirectPresets<Vector3[]>(list => list.GetArray(Json.GetVector3));

/// <summary>Numbers.</summary>
public sealed class ValuePresets() : DirectPresets<float>(value => value.GetSingle())
{
    public int GetInt(string key, int def) => (int)Get(key, def);
}

/// <summary>Switches.</summary>
public sealed class BoolPresets() : DirectPresets<bool>(value => value.GetBoolean())
{
    /// <summary>Switches on every node that a bool preset governs, so that each can apply its preset afresh.</summary>
    public void ForceUpdate()
    {
        foreach (var component in App.Current.Stage.FindAll<IPresetUser<bool>>().ToList())
            component.Node.Active = true;
    }
}

/// <summary>A component that applies a preset of some type to its node.</summary>
public interface IPresetUser<T>
{
    Node Node { get; }
}
