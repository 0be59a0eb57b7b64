using System.Security.Cryptography;
using System.Text;

namespace Mirvanta.Hub;

/// <summary>Persian text operations.</summary>
public static class StringExtensions
{
    private const string HashSalt = "mV#qz!Rk_tw@Ne$xb&L";
    private const int LongestEventPart = 16;

    /// <summary>
    /// Spells every yeh the Persian way, without dots at a word's end. Joining and ordering happen when the text is laid out.
    /// </summary>
    public static string ToPersian(this string text) => text.Replace('\u064A', '\u06CC').Replace('\uFEF2', '\uFBFD');

    public static string ReplaceAeKolahdarWithA(this string text) => text.Replace('\u0622', '\u0627');

    public static char ReplaceAeKolahdarWithA(this char letter) => letter == '\u0622' ? '\u0627' : letter;

    public static bool IsRtl(this string text) => TextLayout.IsRightToLeft(text);

    /// <summary>Turns Persian digits, and the Arabic-Indic one, into 0 to 9.</summary>
    public static string DigitsToEnglish(this string text) =>
        string.Concat(text.Select(letter => letter is >= '۰' and <= '۹' ? (char)(letter - '۰' + '0') : letter == '\u0661' ? '1' : letter));

    public static string DigitToFarsi(this string text) =>
        string.Concat(text.Select(letter => char.IsAsciiDigit(letter) ? (char)(letter - '0' + '۰') : letter));

    /// <summary>A dotted name as an analytics design event: its parts, cut to their last 16 characters, joined by colons.</summary>
    public static string ToDesignEvent(this string eventAction) =>
        string.Join(':', eventAction.Split('.').Select(part => part[Math.Max(0, part.Length - LongestEventPart)..]));

    public static string ToHash128(this string text) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text + HashSalt + text)), 0, 16);
}
