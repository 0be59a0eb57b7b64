using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Security.Cryptography;

namespace Mirvanta.Harness;

/// <summary>
/// Pictures of the screens, under artifacts/gallery, for people to look at. Taking one also checks what a picture can get wrong, and
/// compares it with its reviewed reference.
/// </summary>
public static class Gallery
{
    /// <summary>
    /// Which test took each picture in this process, and what it showed, so that two tests, or two rows of one theory, never
    /// write one name.
    /// </summary>
    private static readonly ConcurrentDictionary<string, (string Taker, string Pixels)> Taken = new();

    /// <summary>The two languages, as rows for a theory.</summary>
    public static IEnumerable<object[]> Languages => [["en"], ["fa"]];

    /// <summary>Lets the screen settle, saves it, checks it and compares it with its reference.</summary>
    public static void Picture(this Player player, string name, float settleSeconds = 0.7f,
        [CallerFilePath] string file = "", [CallerMemberName] string test = "")
    {
        var named = (LanguageChecker.IsPersian() ? "fa" : "en") + "/" + name;
        player.Wait(settleSeconds);
        var stage = player.App.Stage;
        var png = stage.Capture();
        using var capture = ReferencePictures.Decode(png);
        var taker = $"{Path.GetFileNameWithoutExtension(file)}.{test}";
        var pixels = Convert.ToHexString(SHA256.HashData(capture.GetPixelSpan()));
        var first = Taken.GetOrAdd(named, (taker, pixels));
        if (first.Taker != taker)
            throw new PlayerStuckException($"The picture {named} is taken both by {first.Taker} and by {taker}: give one of them another name.");
        if (first.Pixels != pixels)
            throw new PlayerStuckException($"The picture {named} is taken twice by {taker}, showing different things: give each its own name.");

        var path = Path.Combine(Repository.Root, "artifacts", "gallery", named + ".png");
        // Test runs of one project may run side by side, so each writes through a name of its own.
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(temporary, png);
        File.Move(temporary, path, overwrite: true);
        player.Frames();
        player.CheckScreen();
        ReferencePictures.OfRepository.Check(named, capture, stage.FromPixels);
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
