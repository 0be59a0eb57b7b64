/*
 * Draws a two-part switch whose halves are buttons that share one ground. No half stores whether
 * it is chosen: each compares its own language with LanguageChecker when it is arranged or drawn,
 * so the two can't disagree.
 */
namespace Mirvanta.Hub;

/// <summary>"English" and "فارسی" side by side, each in its own script and always in the same place.</summary>
public sealed class LanguageSwitch : Row
{
    private readonly Color _ground;

    public LanguageSwitch(Color ground, float height)
    {
        _ground = ground;
        // Both halves start with zero width and grow, so they share the row.
        this.LeftToRight().With(
            new Choice("English", persian: false, ground, height).Grow(),
            new Choice("فارسی", persian: true, ground, height).Grow());
    }

    protected override void OnDraw(Painter painter) => painter.Box(Bounds, Height, _ground);

    private sealed class Choice : Button
    {
        private readonly bool _persian;
        private readonly Color _ink;
        private readonly Label _label;

        public Choice(string text, bool persian, Color ground, float height)
        {
            (Name, Size, _persian, _ink) = (text, new Vector2(0, height), persian, Palette.On(ground));
            _label = Add(new Label(text, Styles.Strong.Sized(height * 0.54f)));
        }

        /// <summary>
        /// Without a LanguageChecker, IsPersian is false and the English half counts as chosen.
        /// </summary>
        private bool IsChosen => LanguageChecker.IsPersian() == _persian;

        protected override void Activate()
        {
            VorsAudioManager.Play(SFXType.Click);
            // Pressing the half already chosen stores the language again but doesn't reload the
            // scene.
            LanguageChecker.Instance.SetLanguage(_persian ? LanguageChecker.Languages.Persian : LanguageChecker.Languages.English);
        }

        protected override void Arrange() => _label.Color = IsChosen ? Palette.Ink : _ink;

        protected override void OnDraw(Painter painter)
        {
            // The chosen half is filled solid, hovered or not; the other gets a faint fill only
            // under the pointer.
            if (IsChosen || IsHovered)
                painter.Box(Bounds.Inflate(-3), Height, Palette.Amber.WithAlpha(IsChosen ? 1 : 0.3f));
        }
    }
}
