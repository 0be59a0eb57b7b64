namespace Mirvanta.Games.Hex;

/// <summary>A wash of water over the whole window, between two scenes.</summary>
public sealed class Curtain : Box
{
    public Curtain() : base(Palette.Sky.Lighter(0.6f)) => (Active, FillsWindow, CatchesPointer) = (false, true, true);

    public void Fall(Action then)
    {
        (Active, Alpha) = (true, 0);
        FadeTo(1, Durations.Normal).Then(then);
    }

    protected override bool OnBack() => true;
}
