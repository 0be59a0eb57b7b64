using SkiaSharp;
using Xunit;

namespace Mirvanta.Harness;

/// <summary>
/// The marks that a picture of the screen shows on a ground, as how much ink each part of a rectangle holds. Two places that show the
/// same text show about the same mark, and two that show different texts do not, so a mark tells which glyph is drawn, not only
/// that one is.
/// </summary>
public static class Ink
{
    /// <summary>Points a side that are read, parts a side that they are summed into, and how many points a mark may be moved each way.</summary>
    private const int Points = 48, Parts = 6, Shift = 2;

    /// <summary>
    /// Marks closer than this are the same text drawn at another fraction of a pixel: the same digit or sign lies about half as far
    /// apart, and the nearest other ones, such as 6 and 8, half as far again.
    /// </summary>
    private const float SameMark = 0.08f;

    /// <summary>The screen as it is now.</summary>
    public static SKBitmap Shot(Player player) => SKBitmap.Decode(player.App.Stage.Capture());

    /// <summary>The colour at a point of the canvas.</summary>
    public static SKColor At(this SKBitmap shot, Player player, Vector2 point)
    {
        var pixel = point * player.App.Stage.PixelsPerUnit + player.App.Stage.WindowSize.ToVector() / 2;
        return shot.GetPixel((int)pixel.X, (int)pixel.Y);
    }

    /// <summary>How much ink each of a grid of points spread over a rectangle holds, from a corner along two edges.</summary>
    public static float[] Mark(this SKBitmap shot, Player player, SKColor ground, Vector2 corner, Vector2 across, Vector2 down) =>
        [.. Enumerable.Range(0, Points * Points)
            .Select(i => shot.At(player, corner + across * ((i % Points + 0.5f) / Points) + down * ((i / Points + 0.5f) / Points)))
            .Select(color => (Math.Abs(color.Red - ground.Red) + Math.Abs(color.Green - ground.Green) + Math.Abs(color.Blue - ground.Blue)) / 765f)];

    /// <summary>Fails unless places show alike marks exactly where they show the same text, and every mark has ink.</summary>
    public static void AssertAlikeExactlyWhereTextsAre(IReadOnlyList<(string Text, float[] Mark)> places)
    {
        Assert.All(places, place => Assert.True(place.Mark.Sum() > 0.02f * place.Mark.Length, $"\"{place.Text}\" shows no ink."));
        var pairs = places.SelectMany((one, i) => places.Skip(i + 1).Select(other => (One: one, Other: other)));
        Assert.All(pairs, pair =>
        {
            var apart = Apart(pair.One.Mark, pair.Other.Mark);
            Assert.True(pair.One.Text == pair.Other.Text ? apart < SameMark : apart >= SameMark,
                $"\"{pair.One.Text}\" and \"{pair.Other.Text}\" show marks {apart:0.00} apart.");
        });
    }

    /// <summary>
    /// How far the shapes of two marks lie apart, from 0 to 1, as the parts of a coarse grid share out each one's own ink, so that a
    /// digit on a darker or lighter ground is the same digit; one mark is moved by up to a pixel or so each way, since two places
    /// rarely lie at the same fraction of a pixel.
    /// </summary>
    private static float Apart(float[] one, float[] other)
    {
        var shifts = from dx in Enumerable.Range(-Shift, 2 * Shift + 1) from dy in Enumerable.Range(-Shift, 2 * Shift + 1) select (dx, dy);
        var ours = Shares(one, 0, 0);
        return shifts.Min(shift => ours.Zip(Shares(other, shift.dx, shift.dy)).Sum(parts => Math.Abs(parts.First - parts.Second)) / 2);
    }

    private static float[] Shares(float[] mark, int dx, int dy)
    {
        var parts = new float[Parts * Parts];
        for (var y = 0; y < Points; y++)
        {
            for (var x = 0; x < Points; x++)
            {
                var (fromX, fromY) = (x + dx, y + dy);
                if (fromX is >= 0 and < Points && fromY is >= 0 and < Points)
                    parts[y * Parts / Points * Parts + x * Parts / Points] += mark[fromY * Points + fromX];
            }
        }

        var ink = parts.Sum();
        return [.. parts.Select(part => part / ink)];
    }
}
