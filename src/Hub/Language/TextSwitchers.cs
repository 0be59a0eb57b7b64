namespace Mirvanta.Hub;

/// <summary>Gives the label it sits on one of two texts, and the font of the current language.</summary>
public class TextSwitcher : Component
{
    public string PersianText { get; set; } = "";

    /// <summary>The text of the other language, English.</summary>
    public string ArabicText { get; set; } = "";

    private Label Target => (Label)Node;

    public virtual void ChangeLang()
    {
        if (PersianText != "" || ArabicText != "")
            Target.Text = new Phrase(PersianText, ArabicText);
    }

    public void SetFont()
    {
        var language = LanguageChecker.Instance;
        var (font, spacing) = LanguageChecker.IsPersian()
            ? (language.PersianFont, language.PersianLineSpacing)
            : (language.EnglishFont, language.ArabicLineSpacing);
        Target.Style = Target.Style with { Font = font, LineSpacing = spacing > 0 ? spacing : Target.Style.LineSpacing };
    }

    protected override void Awake() => CheckLanguage();

    protected void CheckLanguage() => When(() => LanguageChecker.Existing != null, () =>
    {
        ChangeLang();
        SetFont();
    });
}

/// <summary>A text switcher that looks again each time it appears.</summary>
public sealed class TextSwitcherSpecial : TextSwitcher
{
    protected override void Awake() { }

    protected override void OnEnable() => CheckLanguage();
}

/// <summary>A text switcher with another Persian text for the Google build.</summary>
public sealed class MarketTextSwitcher : TextSwitcher
{
    public string PlayPersianText { get; set; } = "";

    public override void ChangeLang()
    {
        if (SetMarket.IsGoogle())
            PersianText = PlayPersianText;
        base.ChangeLang();
    }
}

/// <summary>Shows one set of nodes in Persian and another in English.</summary>
public sealed class LangLocalizedObject : Component
{
    public List<Node> FaObjects { get; } = [];

    public List<Node> EnObjects { get; } = [];

    protected override void Start() => When(() => LanguageChecker.Existing != null, ManageObjects);

    /// <summary>Shows the objects of the current language and hides the others.</summary>
    private void ManageObjects()
    {
        EnObjects.ForEach(node => node.Active = !LanguageChecker.IsPersian());
        FaObjects.ForEach(node => node.Active = LanguageChecker.IsPersian());
    }
}
