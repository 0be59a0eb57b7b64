namespace Mirvanta.Kits.Values;

/// <summary>Shows or hides its node, or, when given a component, switches that.</summary>
public sealed class BoolPreset(string key, bool def = false, Component? behaviour = null) : Preset<bool>(key, def)
{
    protected override void OnSetValue(bool value)
    {
        if (behaviour == null)
            Node.Active = value;
        else
            behaviour.Enabled = value;
    }
}

/// <summary>Colours a widget.</summary>
public sealed class ColorPreset(string key, Color def = default, bool ignoreAlpha = false) : Preset<Color, IColorable>(key, def)
{
    protected override IColorable? GetTarget(Behaviour component) => ColorableComponentFactory.Create(component);

    protected override void OnSetValue(Color value) => Target?.Color = ignoreAlpha ? value.WithAlpha(Target.Color.A) : value;
}

/// <summary>Sets a label's font.</summary>
public sealed class FontPreset(string key, Font def) : Preset<Font, IFontable>(key, def)
{
    protected override IFontable? GetTarget(Behaviour component) => FontableComponentFactory.Create(component);

    protected override void OnSetValue(Font value) => Target?.Font = value;
}

/// <summary>Sets a picture's sprite.</summary>
public sealed class SpritePreset(string key, Sprite def) : Preset<Sprite, ISpritable>(key, def)
{
    protected override ISpritable? GetTarget(Behaviour component) => SpritableComponentFactory.Create(component);

    protected override void OnSetValue(Sprite value) => Target?.Sprite = value;
}

/// <summary>Writes a preset into a label through a format.</summary>
public abstract class FormattedPreset<T>(string key, T def, string format) : Preset<T, ITextable>(key, def)
{
    protected override ITextable? GetTarget(Behaviour component) => TextableComponentFactory.Create(component);

    protected override void OnSetValue(T value) => Target?.Text = Invariant.Format(format, value);
}

public sealed class TextPreset(string key, string def = "", string format = "{0}") : FormattedPreset<string>(key, def, format);

public sealed class IntPreset(string key, int def = 0, string format = "{0:F0}") : FormattedPreset<int>(key, def, format);

public sealed class ValuePreset(string key, float def = 0, string format = "{0:F0}") : FormattedPreset<float>(key, def, format);

public sealed class ValuePropertyPreset(string key, float def, string propertyPath, object? target)
    : PropertyPreset<float>(key, def, propertyPath, target);
