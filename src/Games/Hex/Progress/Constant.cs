namespace Mirvanta.Games.Hex;

/// <summary>The keys of the game's stored settings.</summary>
public static class Constant
{
    public const string SECTION_ID = "sectionID";
    public const string INTRO_SCENE_PLAYED = "intro";
    public const string SOUND_ON = "soundOn";
    public const string BUY_SECTION_2 = "buy_section_2";
    public const string BUY_SECTION_3 = "buy_section_3";
    public const string BUY_SECTION_4 = "buy_section_4";

    /// <summary>1 once a level is open. The index after a section's last level marks that level as completed.</summary>
    public static string LevelKey(int section, int index) => $"levelHexPipe{section.Text()}_{index.Text()}";

    /// <summary>1 once section 2, 3 or 4 is unlocked.</summary>
    public static string SectionKey(int section) => section switch
    {
        2 => BUY_SECTION_2,
        3 => BUY_SECTION_3,
        4 => BUY_SECTION_4,
        _ => $"buy_section_{section.Text()}",
    };
}
