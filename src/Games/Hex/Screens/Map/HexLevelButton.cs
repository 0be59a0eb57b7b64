/*
 * Draws a level as a hexagonal tile and starts it through LevelScript.playLevel on a click. The
 * index counts from 0 and is passed on as it is, while the base button gets index + 1.
 */
namespace Mirvanta.Games.Hex;

/// <summary>A level's button on the map, in the shape of a tile.</summary>
public sealed class HexLevelButton : LevelButton
{
    private const float Corner = 41;

    public HexLevelButton(int section, int index)
        : base(index + 1, HexProgress.StateOf(section, index), HexStyle.ColorOf(section), () => LevelScript.playLevel(section, index)) =>
        Size = new Vector2(76, 74);

    protected override void OnDraw(Painter painter)
    {
        // A locked tile returns early, so it has neither lip nor hover colour.
        if (State == LevelState.Locked)
        {
            painter.Hexagon(default, Corner - 5, Palette.Mist);
            painter.Icon(Icons.Lock, default, 26, Palette.Dim);
            return;
        }

        painter.Hexagon(new Vector2(0, Metrics.Lip / 2), Corner, Art.LipOf(Color));
        painter.Hexagon(Face.Position - new Vector2(0, Metrics.Lip / 2), Corner, IsHovered ? Color.Lighter(0.12f) : Color);
    }
}
