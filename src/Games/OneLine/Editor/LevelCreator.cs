/*
 * Lets an author draw a level as one stroke and save it as an asset under a chosen package and
 * number. The sheet gathers the stroke as a list of passes, which the buttons shorten or mark as
 * one-way. Both the drawing and the export build their level from that same list through
 * LevelsOneLine.Of, so what is seen is what is saved. ExportLevel checks the level before it
 * writes anything.
 */
namespace Mirvanta.Games.OneLine;

/// <summary>The authoring scene: draw the solution over the numbered dots, and export the figure that it leaves.</summary>
public sealed class LevelCreator : EditorScreen
{
    private const string PackageKey = "level_editor_package";
    private const string LevelKey = "level_editor_level";

    private static readonly Phrase NoOneWay = new("این خط نمی‌تواند یک‌طرفه شود", "Can not set one way for this line");
    private static readonly Phrase Exists = new("این مرحله هست. اول فایلش را پاک کن", "Level exists. Please delete it before exporting");
    private static readonly Phrase NoStroke =
        new("یک خط پیوسته بکش که خلاف فلش‌ها نرود.", "Draw one stroke that never goes against an arrow.");

    private readonly NumberField _packageInput =
        new(new Phrase("دنیا", "Package"), StoredSettings.GetInt(PackageKey, 1), 1, LevelData.worldNames.Count);
    private readonly NumberField _levelInput = new(LevelCaption, StoredSettings.GetInt(LevelKey, 1), 1, LevelData.totalLevelsPerWorld);
    private readonly Sheet _sheet = new();

    public LevelCreator() : base(GameNames.OneLine) => Form.With(
        Line(_packageInput, _levelInput),
        _sheet,
        Line(
            Command(CommonTexts.Undo, Palette.Sky, _sheet.Undo),
            Command(new Phrase("یک‌طرفه", "One way"), Palette.Amber, _sheet.SetOneWay),
            Command(SaveCaption, Palette.Leaf, ExportLevel)));

    public void ExportLevel()
    {
        if (!_packageInput.TryRead(out var package) || !_levelInput.TryRead(out var number))
            return;
        // The numbers are stored before the checks below, so the screen opens on them next time
        // even when this export is refused.
        StoredSettings.SetInt(PackageKey, package);
        StoredSettings.SetInt(LevelKey, number);
        var (level, path) = (LevelsOneLine.Of(_sheet.Stroke), LevelsOneLine.PathOf(package, number));
        // The order decides which message the author sees: a stroke that can't be drawn is refused
        // first, and an existing level is then reported and not overwritten. Done appears once
        // SaveAsset has succeeded.
        if (!level.CanBeDrawn)
            Refuse(NoStroke);
        else if (Resources.Exists(path))
            Report(Exists);
        else if (SaveAsset(path, level.ToText()))
            Report(new Phrase("انجام شد", "Done"));
    }

    /// <summary>Its dots are small, so that a line can be drawn past one without touching it.</summary>
    private sealed class Sheet() : DotBoard(Enumerable.Range(1, GridManager.DotCount), new Vector2(Metrics.ContentWidth, 620), reach: 0.15f)
    {
        /// <summary>
        /// Kept in drawing order, since Undo and SetOneWay both act on the last pass.
        /// </summary>
        public List<Pass> Stroke { get; } = [];

        protected override bool IsBlank => Stroke.Count == 0;

        public void Undo()
        {
            if (!IsBlank)
                Stroke.RemoveAt(Stroke.Count - 1);
            // The head steps back to where the previous pass ended. After 1 to 2 and 2 to 3, one
            // undo leaves it at 2, and a second leaves no head at all.
            Current = IsBlank ? null : Stroke[^1].To;
            Figure.Invalidate();
        }

        public void SetOneWay()
        {
            if (Stroke is not [.., var last])
                return;
            // A line already drawn the other way can't become one-way: after 2 to 3, the pass 3 to
            // 2 is refused. Turning the mark off again needs no such check.
            if (!last.OneWay && Stroke.Exists(pass => (pass.To, pass.From) == (last.From, last.To)))
                Report(NoOneWay);
            else
                Stroke[^1] = last with { OneWay = !last.OneWay };
            Figure.Invalidate();
        }

        /// <summary>One step of the solution, from dot to dot. The steps become segments on export.</summary>
        public void AddWays(int from, int to) => Stroke.Add(new Pass(from, to));

        protected override bool TryPass(int from, int to)
        {
            // Every pass is accepted here, repeats and returns included; whether the whole can be
            // drawn is judged at export.
            AddWays(from, to);
            return true;
        }

        protected override void DrawFigure(Painter painter)
        {
            for (var dot = 1; dot <= GridManager.DotCount; dot++)
                painter.Text(dot.Text(), Art[dot], Styles.Caption.Sized(13).In(Palette.Dim));
            // The level is built afresh from the stroke at each drawing, so an undo or a changed
            // arrow shows at once.
            Art.Draw(painter, LevelsOneLine.Of(Stroke), _ => 0, dotRadius: 8);
            if (Current is { } head)
                painter.Circle(Art[head], 12, Palette.Amber, stroke: 3);
        }
    }
}
