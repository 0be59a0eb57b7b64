namespace Mirvanta.Engine;

/// <summary>A behaviour that sits on a node and has no place or picture of its own.</summary>
public abstract class Component : Behaviour
{
    public Node Node => Owner ?? throw new InvalidOperationException($"{GetType().Name} is not on a node yet.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    internal Node? Owner { get; set; }

    public override void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        End();
        Owner?.Forget(this);
    }

    internal void Refresh() => SetRunning(Enabled && !IsDestroyed && Owner is { IsRunning: true });
}
