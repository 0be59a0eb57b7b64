namespace Mirvanta.Games.MathCross;

/// <summary>One way of moving tiles. It announces when it begins and ends, so that the others can keep out of its way.</summary>
public abstract class InteractionHandler : Component
{
    public event Action<InteractionHandler>? BeforeFocusStarted;

    public event Action<InteractionHandler>? AfterFocusEnded;

    /// <summary>It is in the middle of a gesture.</summary>
    public bool Focus
    {
        get;
        protected set
        {
            if (value == field)
                return;
            if (value)
                BeforeFocusStarted?.Invoke(this);
            field = value;
            if (!value)
                AfterFocusEnded?.Invoke(this);
        }
    }

    public bool Active { get; set; } = true;

    /// <summary>Drops the gesture, because the board is being replaced.</summary>
    public abstract void ResetObject();
}
