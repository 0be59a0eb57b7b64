namespace Mirvanta.Games.MathCross;

/// <summary>Switches some components along with its node, or against it.</summary>
public sealed class BehaviourEnableController(params (Component behaviour, bool invert)[] behaviorAndStates) : Component
{
    protected override void OnEnable() => behaviorAndStates.ForEach(entry => entry.behaviour.Enabled = !entry.invert);

    protected override void OnDisable() => behaviorAndStates.ForEach(entry => entry.behaviour.Enabled = entry.invert);
}

/// <summary>Switches some other nodes along with its node, or against it.</summary>
public sealed class ObjectActiveController(params (Node go, bool invert)[] goAndStates) : Component
{
    protected override void OnEnable() => goAndStates.ForEach(entry => entry.go.Active = !entry.invert);

    protected override void OnDisable() => goAndStates.ForEach(entry => entry.go.Active = entry.invert);
}
