namespace Mirvanta.Kits.Values;

// One set class for each value type. A set's default content is the file of its name under assets/presets.
[DashboardResourceItem(tabPath: "Presets/Animations", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class AnimationClipPresets() : DirectPresets<AnimationClip>(NamedAssets.Read<AnimationClip>);
[DashboardResourceItem(tabPath: "Presets/Animations", subFolderPath: "Presets", displayName: "Root - Key Array")]
public sealed class AnimationClipsPresets() : DirectPresets<AnimationClip[]>(list => list.GetArray(NamedAssets.Read<AnimationClip>));
[DashboardResourceItem(tabPath: "Presets/Audios", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class AudioClipPresets() : DirectPresets<AudioClip>(NamedAssets.Read<AudioClip>);
[DashboardResourceItem(tabPath: "Presets/Audios", subFolderPath: "Presets", displayName: "Root - Key Array")]
public sealed class AudioClipsPresets() : DirectPresets<AudioClip[]>(list => list.GetArray(NamedAssets.Read<AudioClip>));
[DashboardResourceItem(tabPath: "Presets/Color", subFolderPath: "Presets", displayName: "Root - Key Item")]
[DashboardTabMessage("You can set color presets here that used game wide.")]
public sealed class ColorPresets() : DirectPresets<Color>(Json.GetColor);
[DashboardResourceItem(tabPath: "Presets/Color", subFolderPath: "Presets", displayName: "Root - Key Array")]
public sealed class ColorsPresets() : DirectPresets<Color[]>(list => list.GetArray(Json.GetColor));
[DashboardResourceItem(tabPath: "Presets/Curves", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class CurvePresets() : DirectPresets<AnimationCurve>(PresetFormats.Curve);
[DashboardResourceItem(tabPath: "Presets/Fonts", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class FontPresets() : DirectPresets<Font>(NamedAssets.Read<Font>);
[DashboardResourceItem(tabPath: "Presets/Gradient", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class GradientPresets() : DirectPresets<Gradient>(PresetFormats.Gradient);
[DashboardResourceItem(tabPath: "Presets/Gradient", subFolderPath: "Presets", displayName: "Root - Key Array")]
public sealed class GradientsPresets() : DirectPresets<Gradient[]>(list => list.GetArray(PresetFormats.Gradient));
[DashboardResourceItem(tabPath: "Presets/Sprite", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class SpritePresets() : DirectPresets<Sprite>(NamedAssets.Read<Sprite>);
[DashboardResourceItem(tabPath: "Presets/Sprite", subFolderPath: "Presets", displayName: "Root - Key Array")]
public sealed class SpritesPresets() : DirectPresets<Sprite[]>(list => list.GetArray(NamedAssets.Read<Sprite>));
[DashboardResourceItem(tabPath: "Presets/Texts", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class TextPresets() : DirectPresets<string>(Json.GetText);
[DashboardResourceItem(tabPath: "Presets/Texts", subFolderPath: "Presets", displayName: "Root - Key Array")]
public sealed class TextsPresets() : DirectPresets<string[]>(list => list.GetArray(Json.GetText));
[DashboardResourceItem(tabPath: "Presets/Tween", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class TweenAnimationPresets() : DirectPresets<TweenInfo>(PresetFormats.Tween);
[DashboardResourceItem(tabPath: "Presets/Vector/Vector2Int", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class Vector2IntPresets() : DirectPresets<Vector2Int>(Json.GetVector2Int);
[DashboardResourceItem(tabPath: "Presets/Vector/Vector2", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class Vector2Presets() : DirectPresets<Vector2>(Json.GetVector2);
[DashboardResourceItem(tabPath: "Presets/Vector/Vector3Int", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class Vector3IntPresets() : DirectPresets<Vector3Int>(Json.GetVector3Int);
[DashboardResourceItem(tabPath: "Presets/Vector/Vector3", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class Vector3Presets() : DirectPresets<Vector3>(Json.GetVector3);
[DashboardResourceItem(tabPath: "Presets/Vector/Vector3", subFolderPath: "Presets", displayName: "Root - Key Array")]
public sealed class Vector3sPresets() : DirectPresets<Vector3[]>(list => list.GetArray(Json.GetVector3));

/// <summary>Numbers.</summary>
[DashboardResourceItem(tabPath: "Presets/Value", subFolderPath: "Presets", displayName: "Root - Key Item")]
public sealed class ValuePresets() : DirectPresets<float>(value => value.GetSingle())
{
    public int GetInt(string key, int def) => (int)Get(key, def);
}

/// <summary>Switches.</summary>
[DashboardResourceItem(tabPath: "Presets/Bools", subFolderPath: "Presets", displayName: "Root - Key Item")]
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
