namespace Mirvanta.Games.Words;

public enum GameLanguage { None, Persian, Arabic }

/// <summary>The game's own stored language, for a build without the hub's. Its other language is English.</summary>
public static class LanguageManager
{
    private const string Key = "current_language";

    public static GameLanguage CurrentLanguage { get => SaveStore.LoadOr(Key, GameLanguage.None); set => SaveStore.Save(Key, value); }

    public static bool IsPersian => CurrentLanguage == GameLanguage.Persian;

    public static string LangSaveExt => IsPersian ? "" : "_ar";

    public static void SetLanguage(GameLanguage language)
    {
        if (language != CurrentLanguage)
            Scenes.Reload();
        CurrentLanguage = language;
    }
}

/// <summary>Shows one of two notices for three seconds, or changes the language.</summary>
public sealed class LanguageToast(Node enToast, Node esToast) : Component
{
    public static void onPersianClick() => LanguageManager.SetLanguage(GameLanguage.Persian);

    public static void onArabicClick() => LanguageManager.SetLanguage(GameLanguage.Arabic);

    public void OnEnClick() => Show(enToast, esToast);

    public void OnEsClick() => Show(esToast, enToast);

    private void Show(Node shown, Node hidden)
    {
        (shown.Active, hidden.Active) = (true, false);
        After(3, () => shown.Active = false);
    }
}

/// <summary>Goes on to the game, or on the very first run to a scene for choosing the language when there is one.</summary>
public sealed class Loading(string? languageScene = null) : Component
{
    private bool _firstRun;

    public void StartLoading() => Scenes.Load(_firstRun && languageScene != null ? languageScene : WordsModule.Scene);

    protected override void Awake()
    {
        _firstRun = SaveStore.LoadOr("FirstRun", true);
        SaveStore.Save("FirstRun", false);
    }
}
