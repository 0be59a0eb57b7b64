namespace Mirvanta.Games.MathCross;

/// <summary>Switches some components along with its node, or against it.</summary>
public sealed class BehaviourEnableController(params BehaviorAndState[] behaviorAndStates) : Component
{
    protected override void OnEnable() => behaviorAndStates.ForEach(entry => entry.behaviour.Enabled = !entry.invert);

    protected override void OnDisable() => behaviorAndStates.ForEach(entry => entry.behaviour.Enabled = entry.invert);
}

/// <summary>Switches some other nodes along with its node, or against it.</summary>
public sealed class ObjectActiveController(params GoAndState[] goAndStates) : Component
{
    protected override void OnEnable() => goAndStates.ForEach(entry => entry.go.Active = !entry.invert);

    protected override void OnDisable() => goAndStates.ForEach(entry => entry.go.Active = entry.invert);
}

/// <summary>A component that follows a node's state, or its opposite.</summary>
public readonly record struct BehaviorAndState(Component behaviour, bool invert)
{
    public static implicit operator BehaviorAndState((Component Behaviour, bool Invert) pair) => new(pair.Behaviour, pair.Invert);
}

/// <summary>A node that follows another's state, or its opposite.</summary>
public readonly record struct GoAndState(Node go, bool invert)
{
    public static implicit operator GoAndState((Node Go, bool Invert) pair) => new(pair.Go, pair.Invert);
}
