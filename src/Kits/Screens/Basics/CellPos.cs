namespace Mirvanta.Kits.Screens;

/// <summary>A cell of a block board.</summary>
public readonly record struct CellPos(int x, int y)
{
    public CellPos Copy() => this;

    public override string ToString() => Invariant.Format("[{0},{1}]", x, y);
}
