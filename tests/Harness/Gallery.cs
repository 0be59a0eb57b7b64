namespace Mirvanta.Harness;

/// <summary>
/// Pictures of the screens, under artifacts/gallery, for people to look at. Taking one also checks what a picture can get wrong.
/// </summary>
public static class Gallery
{
    /// <summary>The two languages, as rows for a theory.</summary>
    public static IEnumerable<object[]> Languages => [["en"], ["fa"]];

    /// <summary>Lets the screen settle, saves it and checks it.</summary>
    public static void Picture(this Player player, string name, float settleSeconds = 0.7f)
    {
        player.Wait(settleSeconds);
        var path = Path.Combine(Repository.Root, "artifacts", "gallery", LanguageChecker.IsPersian() ? "fa" : "en", name + ".png");
        // Test runs of one project may run side by side, so each writes through a name of its own.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(temporary, player.App.Stage.Capture());
        File.Move(temporary, path, overwrite: true);
        player.Frames();
        player.CheckScreen();
    }

    /// <summary>Fails on a clipped label, a missing glyph or a control in the banner's strip.</summary>
    public static void CheckScreen(this Player player)
    {
        if (player.Visible.SelectMany(FaultsOf).ToList() is { Count: > 0 } faults)
            throw new PlayerStuckException(string.Join('\n', faults));
    }

    private static IEnumerable<string> FaultsOf(Node node)
    {
        var canvas = App.Current.Stage.Bounds;
        var scrolled = node.Ancestors.OfType<ScrollView>().Any();
        if (node is Label { Shown.Length: > 0 } label)
        {
            var box = label.WorldBounds;
            if (label.IsClipped || (!scrolled && canvas.Overlaps(box) && (box.X < canvas.X - 1 || box.Right > canvas.Right + 1)))
                yield return $"\"{label.Shown}\" is clipped in {label}";
            if (label.Layout.HasMissingGlyph)
                yield return $"\"{label.Shown}\" has a letter that its font lacks";
        }

        var isCovering = node.FillsWindow || node.Ancestors.Any(parent => parent is Modal or HouseCard);
        if (node is Button or ScrollView && !scrolled && !isCovering && node.WorldBounds.Bottom > canvas.Bottom - Metrics.BannerStrip + 1)
            yield return $"{node} reaches into the banner's strip";
    }
}
