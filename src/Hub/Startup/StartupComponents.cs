namespace Mirvanta.Hub;

/// <summary>Sets the frame rate; 0 means 30.</summary>
public sealed class SetFPS(int customFrames) : Component
{
    private const int DefaultFrames = 30;

    public int CustomFrames => customFrames;

    protected override void Start() => App.Current.TargetFrameRate = CustomFrames == 0 ? DefaultFrames : CustomFrames;
}

/// <summary>Marks the object that carries the hub's saved state. It has no behaviour.</summary>
public sealed class VorsSavableManager : Component;
