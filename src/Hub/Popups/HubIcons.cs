/*
 * Names icons by their character codes for use in the popups. The codes lie in Unicode's private
 * use area, where no standard gives them a meaning, so the picture depends wholly on the icon
 * font: after a change of font each code must be checked by eye.
 */
namespace Mirvanta.Hub;

/// <summary>The symbols that only the hub's popups use.</summary>
internal static class HubIcons
{
    public static readonly Icon Calendar = Icons.Glyph('\uE712');
    public static readonly Icon Camera = Icons.Glyph('\uE10E');
    public static readonly Icon Comment = Icons.Glyph('\uE16C');
    public static readonly Icon Devices = Icons.Glyph('\uEBA4');
    public static readonly Icon LogIn = Icons.Glyph('\uE428');
    public static readonly Icon NewUser = Icons.Glyph('\uE4D0');
    public static readonly Icon NoAds = Icons.Glyph('\uE3DE');
    public static readonly Icon Saved = Icons.Glyph('\uE1B0');
    public static readonly Icon Send = Icons.Glyph('\uE398');
    public static readonly Icon Support = Icons.Glyph('\uE584');
    public static readonly Icon Angry = Icons.Glyph('\uEC62');
    public static readonly Icon Meh = Icons.Glyph('\uE43A');
    public static readonly Icon Smile = Icons.Glyph('\uE436');
    public static readonly Icon Wink = Icons.Glyph('\uE666');
}
