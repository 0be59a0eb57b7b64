/*
 * Typed presets for colours, sprites, audio clips and texts, each in a single and a group form.
 * The single form wraps one value fixed at construction, while the group form is itself an
 * editable list. The concrete classes add no behaviour: they close the generic type and carry the
 * attribute that gives their tab and display name.
 */
namespace Mirvanta.Kits.Values.Scriptable;

/// <summary>A data asset that holds one value for designers to refer to.</summary>
public abstract class Item<T>(T value)
{
    public T Value => value;

    /// <summary>
    /// Lets a preset be passed where its plain value is expected. Converting a null preset throws,
    /// as it reads Value.
    /// </summary>
    public static implicit operator T(Item<T> item) => item.Value;

    public override string ToString() => Invariant.Format("{0}", value);
}

/// <summary>A data asset that holds a list of values.</summary>
public abstract class Items<T> : List<T>;

/// <summary>
/// Engine.Color is qualified because a bare Color in this namespace means this class.
/// </summary>
[DashboardType(tabPath: "Presets/Color", displayName: "Color")]
public sealed class Color(Engine.Color value) : Item<Engine.Color>(value);

[DashboardType(tabPath: "Presets/Color", displayName: "Color Groups")]
public sealed class Colors : Items<Engine.Color>;

[DashboardType(tabPath: "Presets/Sprite", displayName: "Sprite")]
public sealed class SpriteItem(Sprite value) : Item<Sprite>(value);

[DashboardType(tabPath: "Presets/Sprite", displayName: "Sprite Groups")]
public sealed class Sprites : Items<Sprite>;

[DashboardType(tabPath: "Presets/Audios", displayName: "Clip")]
public sealed class AudioClipItem(AudioClip value) : Item<AudioClip>(value);

[DashboardType(tabPath: "Presets/Audios", displayName: "Clip Groups")]
public sealed class AudioClips : Items<AudioClip>;

/// <summary>
/// The keyword string still means the system type here, whereas String in this namespace names this
/// class.
/// </summary>
[DashboardType(tabPath: "Presets/Texts", displayName: "Text")]
public sealed class String(string value) : Item<string>(value);

[DashboardType(tabPath: "Presets/Texts", displayName: "Text Groups")]
public sealed class Strings : Items<string>;
