using SkiaSharp;

namespace Mirvanta.KillTest;

/// <summary>A piece that the game lays out in a random order at each start, where it lay in the headless run, and what it shows.</summary>
internal sealed record Piece(Vector2 At, float Side, string Value);

/// <summary>
/// The pieces that a game deals to random places, seen once in the headless run and once in the real window, just before the
/// first step that picks one up. Matching their pictures tells where each piece went, so that the steps can pick up the same ones.
/// </summary>
internal sealed record Deal(int AtStep, IReadOnlyList<Piece> Pieces, byte[] Picture)
{
    /// <summary>How far each recorded piece's place is from the place of a piece with the same value in the real window.</summary>
    public IReadOnlyList<Vector2> OffsetsIn(byte[] realPicture, string? notes = null)
    {
        using var headless = SKBitmap.Decode(Picture);
        using var real = SKBitmap.Decode(realPicture);
        if ((headless.Width, headless.Height, real.Width, real.Height) != (540, 960, 540, 960))
            throw new InvalidOperationException("Both pictures must be 540×960, a pixel to a canvas unit.");

        // What each place shows in the real window is the value of the headless piece whose picture is nearest to it.
        var shown = Pieces.Select(place => Pieces.MinBy(piece => Difference(real, place, headless, piece))!.Value).ToList();
        if (notes != null)
        {
            File.WriteAllBytes(notes + "-headless.png", Picture);
            File.WriteAllBytes(notes + "-real.png", realPicture);
            File.WriteAllLines(notes + ".txt", Pieces.Select((piece, i) => $"{piece.At} headless {piece.Value}, real {shown[i]}"));
        }

        var free = Enumerable.Range(0, Pieces.Count).ToList();
        return [.. Pieces.Select(piece =>
        {
            var match = free.FirstOrDefault(place => shown[place] == piece.Value, -1);
            if (match < 0)
                return Vector2.Zero;
            free.Remove(match);
            return Pieces[match].At - piece.At;
        })];
    }

    /// <summary>The steps with every gesture that starts on a piece moved to the place where that piece lies now.</summary>
    public IReadOnlyList<Step> Moved(IReadOnlyList<Step> steps, IReadOnlyList<Vector2> offsets)
    {
        var moved = steps.ToList();
        for (var press = AtStep; press < moved.Count; press++)
        {
            var point = moved[press].Input.Point;
            var index = Pieces.ToList().FindIndex(piece => Vector2.Distance(piece.At, point) < piece.Side / 2);
            if (moved[press].Input.Kind != InputKind.Press || index < 0)
                continue;
            var release = moved.FindIndex(press, step => step.Input.Kind == InputKind.Release);
            var end = moved[release].Input.Point;
            var stays = Vector2.Distance(Pieces[index].At, end) < Pieces[index].Side / 2;
            for (var i = press; i <= release; i++)
            {
                // A drag carries the piece away, so the further along it is, the less of the offset it needs.
                var share = stays ? 1 : 1 - (float)(i - press) / (release - press);
                moved[i] = moved[i] with { Input = moved[i].Input with { Point = moved[i].Input.Point + offsets[index] * share } };
            }

            press = release;
        }

        return moved;
    }

    private static long Difference(SKBitmap real, Piece place, SKBitmap headless, Piece piece)
    {
        // The middle of a piece, in window pixels: the canvas and the window share their units. Places sit at fractions of a
        // pixel, so their text is drawn a little differently at each, and the best of a few shifts is taken.
        var half = (int)(place.Side * 0.35f);
        var (realX, realY) = ((int)MathF.Round(place.At.X) + 270, (int)MathF.Round(place.At.Y) + 480);
        var (headlessX, headlessY) = ((int)MathF.Round(piece.At.X) + 270, (int)MathF.Round(piece.At.Y) + 480);
        var best = long.MaxValue;
        for (var shiftY = -1; shiftY <= 1; shiftY++)
        {
            for (var shiftX = -1; shiftX <= 1; shiftX++)
            {
                long sum = 0;
                for (var dy = -half; dy <= half; dy += 2)
                {
                    for (var dx = -half; dx <= half; dx += 2)
                    {
                        var a = real.GetPixel(realX + dx + shiftX, realY + dy + shiftY);
                        var b = headless.GetPixel(headlessX + dx, headlessY + dy);
                        sum += Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);
                    }
                }

                best = Math.Min(best, sum);
            }
        }

        return best;
    }
}
