/*
 * Shows the stored levels as a row of tiles, each with a small drawing of its board. The strip is
 * rebuilt when it is enabled and whenever Levels.Updated fires, and a click passes the level's
 * number to the open callback.
 */
namespace Mirvanta.Games.MathCross;

/// <summary>A strip of every stored level.</summary>
public sealed class LevelPanel(Action<int> open) : ScrollView(new Row(8), horizontal: true)
{
    protected override void OnEnable()
    {
        Levels.Updated += LevelsOnUpdated;
        // Changes made while the strip was disabled raised no call here, so it catches up now.
        LevelsOnUpdated();
    }

    protected override void OnDisable() => Levels.Updated -= LevelsOnUpdated;

    private void LevelsOnUpdated()
    {
        Content.DestroyChildren();
        // Without a level store the strip is left empty.
        Content.With(Levels.Default?.OrderBy(level => level.level).Select(level => new LevelTile(level, () => LevelTileOnClicked(level))) ?? []);
    }

    private void LevelTileOnClicked(Level level) => open(level.level);
}

/// <summary>A level's caption under the shape of its board, with the boxes in red. Only the tiles in view are drawn.</summary>
public sealed class LevelTile : RaisedButton
{
    private const float PreviewSide = 52;

    public LevelTile(Level level, Action onClick) : base(Palette.White, onClick) =>
        this.Sized(84, 92).Named($"Level {level.level}").Face.With(
        Picture.Layer(painter => DrawPreview(painter, level.info.Trim())).Moved(0, -10),
        new Label(CommonTexts.Level.Format(level.level), Styles.Caption.Sized(14)).At(Anchor.Bottom, 0, 2));

    private static void DrawPreview(Painter painter, PuzzleInfo info)
    {
        // The longer side sets the pitch: a grid of 13 by 7 gives 52 / 13 = 4.
        var pitch = PreviewSide / Math.Max(info.gridSize.X, info.gridSize.Y);
        foreach (var holder in info.holders)
        {
            // Centres the board on the origin: of 13 columns at pitch 4, the first lies at (0 - 6)
            // * 4 = -24 and the last at 24.
            var center = (holder.coordinate.ToVector() - (info.gridSize.ToVector() - Vector2.One) / 2) * pitch;
            painter.Box(Rect.Centered(center, pitch * 0.86f), pitch * 0.2f, holder.isFixed ? Palette.Dim : Palette.Coral);
        }
    }
}
