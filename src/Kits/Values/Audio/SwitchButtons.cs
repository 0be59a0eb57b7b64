namespace Mirvanta.Kits.Values;

/// <summary>Makes the button it sits on flip a named switch, and shows the switch's state in a picture.</summary>
public abstract class SwitchButton(string key, Picture image) : Component
{
    private readonly ValueField<bool> _value = new(key);

    public IValue<bool> Switch => _value.Item;

    /// <summary>The picture for on, then the one for off.</summary>
    protected abstract IReadOnlyList<Sprite>? Sprites { get; }

    public void ValueChanged(bool enable)
    {
        if (Sprites is { Count: >= 2 } sprites)
            image.Sprite = sprites[enable ? 0 : 1];
        (Node as Toggle)?.IsOn = enable;
    }

    protected override void Awake()
    {
        ValueChanged(Switch.Get());
        Switch.Binder.Bind(ValueChanged, this);
        ((Button)Node).Clicked += () => Switch.Set(!Switch.Get());
    }

    protected override void OnDestroy() => Switch.Binder.UnBind(this);
}

/// <summary>The framework's music switch.</summary>
public sealed class MusicButton(Picture image, Sprite on, Sprite off) : SwitchButton(Values.Music, image)
{
    protected override IReadOnlyList<Sprite> Sprites => [on, off];
}

/// <summary>The framework's sound-effect switch.</summary>
public sealed class SoundButton(Picture image, Sprite on, Sprite off) : SwitchButton(Values.SoundEffect, image)
{
    protected override IReadOnlyList<Sprite> Sprites => [on, off];
}
