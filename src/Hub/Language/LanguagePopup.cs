/*
 * Lets the player choose between English and Persian, leaving the storing, the scene reload and
 * the hiding of this popup to LanguageChecker.
 */
namespace Mirvanta.Hub;

/// <summary>The language chooser.</summary>
public sealed class LanguagePopup : Modal
{
    public LanguagePopup() : base(new Phrase("زبان", "Language"), Art.Badge(Icons.Language, Palette.Sky))
    {
        // Closing without a choice still matters: on the first run of a Google build, the checker
        // then picks English.
        OnDismiss = Closing(() => LanguageChecker.Instance.OnLangPopClosed());
        Holding(Actions(
            new TextButton("English", Palette.Violet, () => LanguageChecker.Instance.SetEnglishLang()),
            new TextButton("فارسی", Palette.Teal, () => LanguageChecker.Instance.SetPersianLang())).LeftToRight());
    }

    /// <summary>Changes the language for this run only: "FA" is Persian and anything else English.</summary>
    public void SetLanguage(string lang) =>
        LanguageChecker.Instance.currentLang = lang == "FA" ? LanguageChecker.Languages.Persian : LanguageChecker.Languages.English;

    /// <summary>
    /// Only assigns currentLang, which also turns the stage left to right; nothing is stored.
    /// </summary>
    public void ClosePopup() => LanguageChecker.Instance.currentLang = LanguageChecker.Languages.English;
}
