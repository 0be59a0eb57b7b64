/*
 * Shows a grid of buttons, one for TileP.Empty and then one for each of MonoUtils.tilePs. A press
 * closes the list and hands the kind to the callback given at construction, which in the editor
 * sets it on the selected cell.
 */
namespace Mirvanta.Games.Ball;

/// <summary>The catalogue of tiles to pick from. Its first entry empties a cell.</summary>
public sealed class TileList : Modal
{
    private const int Columns = 5;
    private const float TileSide = 68;

    /// <summary>
    /// Buttons are named by type and sides, as in "Normal Left Right".
    /// </summary>
    public TileList(Action<TileP> onPicked) : base(new Phrase("کاشی‌ها", "Tiles")) =>
        Holding(new GridLayout(Columns, new Vector2(TileSide), 8).LeftToRight().With(MonoUtils.tilePs.Prepend(TileP.Empty).Select(kind =>
            new Button(Closing(() => onPicked(kind)))
                .Named(string.Join(' ', [kind.type, .. kind.paths.Cast<object>()])).With(Face(kind)))));

    private static Node Face(TileP kind) => kind.type == TileUB.Type.None
        ? new Box(Palette.Mist, 10).Sized(TileSide).With(new IconView(Icons.Close, TileSide / 2, Palette.Coral))
        : new Picture(Sprite.Drawn(TileTheme.Unit, painter => TileTheme.Current.DrawTile(painter, kind, 0))).Sized(TileSide);
}
