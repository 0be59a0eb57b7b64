namespace Mirvanta.Games.Hex;

/// <summary>The keys of the game's stored settings.</summary>
public static class Constant
{
    public const string SECTION_ID = "sectionID";
    public const string INTRO_SCENE_PLAYED = "intro";
    public const string SOUND_ON = "soundOn";

    /// <summary>1 once a level is open. The index after a section's last level marks that level as completed.</summary>
    public static string LevelKey(int section, int index) => $"levelHexPipe{section.Text()}_{index.Text()}";

    /// <summary>1 once section 2, 3 or 4 is unlocked.</summary>
    public static string SectionKey(int section) => $"buy_section_{section.Text()}";
}
