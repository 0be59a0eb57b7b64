namespace Mirvanta.Kits.Screens;

/// <summary>Makes the button it sits on open a web address.</summary>
public sealed class OpenLinkButton(string url) : Component
{
    protected override void Start() => ((Button)Node).Clicked += () => Device.OpenUrl(url);
}
