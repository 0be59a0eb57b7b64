namespace Mirvanta.Hub;

/// <summary>Holds and stores the language. The first launch is Persian.</summary>
public sealed class LanguageChecker : PersistentSingleton<LanguageChecker>
{
    private const string Key = "Current_Language";

    public enum Languages
    {
        English,
        Persian,
        None,
    }

    public Languages currentLang
    {
        get;
        set
        {
            field = value;
            App.Current.Stage.RightToLeft = value == Languages.Persian;
        }
    }

    public Font PersianFont { get; } = Fonts.Display;
    public Font AltPersianFont { get; } = Fonts.Display;
    public Font EnglishFont { get; } = Fonts.Display;
    public float PersianLineSpacing { get; } = 1;

    /// <summary>The line spacing of the other language, English.</summary>
    public float ArabicLineSpacing { get; } = 1;

    /// <summary>This run is the first to have finished loading.</summary>
    public bool firstRun { get; private set; }

    public static bool IsPersian() => Existing?.currentLang == Languages.Persian;

    /// <summary>Stores a language for the checker to find, also before it exists.</summary>
    public static void Store(Languages lang) => SaveStore.Save(Key, lang);

    public bool LoadSave() => (currentLang = SaveStore.LoadOr(Key, Languages.None)) != Languages.None;

    public void Save(Languages lang) => Store(currentLang = lang);

    public void SaveCurrentLang() => Save(currentLang);

    /// <summary>Stores a language and, when it is another one, starts the scene again in it.</summary>
    public void SetLanguage(Languages lang)
    {
        Log.Info("Language: " + lang);
        if (lang != currentLang)
            Scenes.Reload();
        Save(lang);
        CoreManager.Instance.LanguagePopup.Active = false;
        CoreManager.Instance.SettingsPopup.Active = false;
    }

    public void SetEnglishLang() => SetLanguage(Languages.English);

    public void SetPersianLang() => SetLanguage(Languages.Persian);

    public void OnLangPopClosed()
    {
        if (firstRun && SetMarket.IsGoogle())
            SetEnglishLang();
    }

    // Decided before the first scene is built, since scenes choose their texts and levels by it.
    protected override void OnInit()
    {
        if (!LoadSave() && DataBase.Instance.CheckLang)
            Save(Languages.Persian);
    }

    protected override void Start() => StartRoutine(WaitForLoading());

    /// <summary>Applies the saved language once the loading bar is through.</summary>
    private IEnumerator WaitForLoading()
    {
        yield return Wait.Until(() => CoreManager.Instance.LoadingFinished);
        SetLanguage(currentLang);
        firstRun = DataBase.Instance.CheckLang;
        DataBase.Instance.CheckLang = false;
    }
}
