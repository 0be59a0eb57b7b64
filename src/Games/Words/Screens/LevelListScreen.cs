/*
 * Lists the packs as a column of buttons and shows the ten levels of at most one of them in a grid
 * below its button. Expand rebuilds the whole column on each showing and each tap on a pack, so
 * progress made in between shows up without any update code in the items. The items read
 * GameManager's progress once, in their constructors, and a tap on a level goes straight to
 * StartLevel.
 */
namespace Mirvanta.Games.Words;

/// <summary>The packs, one of which is open on its levels.</summary>
public sealed class LevelListScreen : ScreenWS
{
    private readonly ScrollView _packList = new(new Column(10) { Padding = new Vector2(0, 4) });

    public LevelListScreen() : base(ScreenManagerWS.LevelsScreenId) => Body.Add(_packList.Fill(sides: -Metrics.Margin));

    /// <summary>Comes here with only the start page to go back to.</summary>
    public static void Open()
    {
        ScreenManager.Instance.Home();
        ScreenManager.Instance.Show(ScreenManagerWS.LevelsScreenId);
    }

    /// <summary>
    /// Opens the pack of the next level to play; after the last level Holding gives null and all
    /// packs stay closed.
    /// </summary>
    public override void OnShowing() => Expand(PackInfo.Holding(GameManager.Instance.LastCompletedLevel + 1));

    private void Expand(PackInfo? open)
    {
        _packList.Content.DestroyChildren();
        foreach (var pack in PackInfo.All)
        {
            // Tapping the open pack passes null and so closes it; tapping any other pack opens
            // that one instead.
            _packList.Content.Add(new PackListItem(pack, () => Expand(pack == open ? null : pack)));
            if (pack == open)
            {
                _packList.Content.Add(new GridLayout(2, new Vector2(236, 78), 10))
                    .With(Enumerable.Range(pack.FromLevelNumber, PackInfo.NumLevelsInPack).Select(level => new LevelListItem(level)))
                    .PopIn();
            }
        }

        // With no pack open there is no grid, and the list is not scrolled.
        if (_packList.Content.Children.OfType<GridLayout>().FirstOrDefault() is { } levels)
            _packList.CenterOn(levels);
    }
}

/// <summary>A pack's name and range of levels. A locked one opens too, on locked levels.</summary>
public sealed class PackListItem : RaisedButton
{
    public PackListItem(PackInfo pack, Action onClick) : base(Palette.Pink, onClick)
    {
        // With 14 levels completed, pack 1-10 is done while pack 11-20 is not, since 20 > 14.
        var (isLocked, isDone) =
            (GameManager.Instance.IsLevelLocked(pack.FromLevelNumber), pack.ToLevelNumber <= GameManager.Instance.LastCompletedLevel);
        Color = isLocked ? Palette.Dim : Palette.Pink;
        var ink = isLocked ? Palette.Muted : Palette.White;
        this.Sized(Metrics.ContentWidth, 70).Named(pack.displayName.En).Face.With(
            new IconView(isLocked ? Icons.Lock : isDone ? Icons.Check : Icons.Play, 28, ink).At(Anchor.Start, 20),
            new Label(pack.displayName, Styles.Button.In(ink)).At(Anchor.Start, 64),
            new Label($"{pack.FromLevelNumber}-{pack.ToLevelNumber}", Styles.Strong.In(ink)).At(Anchor.End, 22));
    }
}

/// <summary>A level's number, and its theme once it is open.</summary>
public sealed class LevelListItem : RaisedButton
{
    public LevelListItem(int level) : base(Palette.White, () => GameManager.Instance.StartLevel(level))
    {
        State = LevelButton.StateOf(level, GameManager.Instance.LastCompletedLevel + 1);
        (Name, Interactable, Color) =
            ($"Level {level}", State != LevelState.Locked, State == LevelState.Open ? Palette.Amber : Palette.White);
        // Only a level that is not locked is loaded for its theme; a null result leaves the
        // caption empty.
        Face.With(
            new IconView(State switch { LevelState.Locked => Icons.Lock, LevelState.Open => Icons.Play, _ => Icons.Check }, 24,
                Palette.Muted).At(Anchor.End, 14),
            new Column { Align = 0 }.At(Anchor.Start, 16).With(
                new Label(CommonTexts.Level.Format(level), Styles.Strong),
                Interactable ? new Label(
                    GameManager.Instance.LoadLevel(level)?.Hint ?? "", Styles.Caption.In(Palette.Ink))
                { MaxWidth = 176 } : null));
    }

    public LevelState State { get; }
}
