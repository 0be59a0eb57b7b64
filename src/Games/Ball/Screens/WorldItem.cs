/*
 * Shows a world with its progress and opens its level list on a tap. The unlocked state is read
 * once, at construction, and decides both the lock text and the unlock button, so a change of
 * state needs a new item.
 */
namespace Mirvanta.Games.Ball;

/// <summary>A world in the list. A locked one ignores a tap, but carries a button that offers to open it early.</summary>
public sealed class WorldItem : Node
{
    /// <summary>
    /// Indexed by world, so each world needs an entry here; an index past the end throws.
    /// </summary>
    private static readonly (Color Color, Icon Emblem)[] Looks =
    [
        (Palette.Orange, Icons.Plant), (Palette.Teal, Icons.Glyph('\uE91A')), (Palette.Sky, Icons.Glyph('\uE6DE')),
        (Palette.Pink, Icons.Glyph('\uE7AE')), (Palette.Violet, Icons.Crown),
    ];

    public WorldItem(int index)
    {
        (world, isUnlocked) = (index, Prefs.IsWorldUnlocked(Prefs.currentMode, index));
        var (color, emblem) = Looks[world];
        // The zero-based index doubles as the shown number of the world before: index 2 is titled
        // 3 and asks to finish 2 first.
        var button = new GroupButton(
            BallTexts.Chapter.Format(world + 1), new IconView(emblem, 48, Palette.White), Prefs.GetUnlockedLevel(Prefs.currentMode, world),
            Const.NUMLEVEL, color, OnClick, isUnlocked ? null : (Phrase?)BallTexts.FinishFirst.Format(world));
        Size = button.Size;
        this.With(button,
            isUnlocked ? null : new IconButton($"Unlock {world + 1}", Icons.Unlock, Palette.Amber, OfferUnlock).At(Anchor.End, 22));
    }

    public int world { get; }

    public bool isUnlocked { get; }

    private void OnClick()
    {
        // Stored before navigating, since the level screen reads it while it is built.
        Prefs.currentWorld = world;
        Navigation.ToLevels();
    }

    private void OfferUnlock()
    {
        var dialog = (UnlockPackageDialogUB)DialogControllerUB.instance.GetDialog(DialogTypeUB.UnlockPackage);
        dialog.worldIndex = world;
        DialogControllerUB.instance.ShowDialog(dialog, DialogShowUB.REPLACE_CURRENT);
    }
}
