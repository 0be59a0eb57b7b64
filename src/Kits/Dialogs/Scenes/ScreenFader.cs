namespace Mirvanta.Kits.Dialogs;

/// <summary>The curtain between two scenes. While it shows, it takes every press and the back key.</summary>
public sealed class ScreenFader : Node
{
    private const float Seconds = 0.3f;

    public ScreenFader() => (Active, Alpha, FillsWindow, CatchesPointer) = (false, 0, true, true);

    public static ScreenFader instance => App.Get<ScreenFader>();

    /// <summary>It is closing or closed, and the next screen must open it.</summary>
    public bool IsOut { get; private set; }

    public void FadeOut(Action? onComplete)
    {
        (Active, IsOut) = (true, true);
        FadeTo(1, Seconds).Then(() => onComplete?.Invoke());
    }

    public void FadeIn(Action? onComplete)
    {
        IsOut = false;
        FadeTo(0, Seconds).Then(() =>
        {
            Active = false;
            onComplete?.Invoke();
        });
    }

    public void GotoScene(string name) => FadeOut(() => Scenes.Load(name));

    protected override bool OnBack() => true;

    protected override void OnDraw(Painter painter) =>
        painter.Canvas.DrawColor(KitOptions.Current.Accent.Lighter(0.86f).WithAlpha(painter.Alpha), SkiaSharp.SKBlendMode.SrcOver);
}
