namespace Mirvanta.Games.Words;

/// <summary>A component that acts whenever a level starts.</summary>
public abstract class LevelListener : Component
{
    protected abstract void OnNextLevel(int lastCompletedLevel);

    protected override void Start() => GameManager.Instance.OnNextLevel += () => OnNextLevel(GameManager.Instance.LastCompletedLevel);
}

/// <summary>Shows its node from some level on.</summary>
public sealed class ActivateOnLevel(int activationLevel = 1) : LevelListener
{
    protected override void OnNextLevel(int lastCompletedLevel) => Node.Active = lastCompletedLevel >= activationLevel - 1;
}

/// <summary>Opens each lesson at its level.</summary>
public sealed class TutorialHelper(IReadOnlyList<Modal> steps) : LevelListener
{
    private static readonly int[] CompletedBefore = [0, 1, 2, 5, 7];

    protected override void OnNextLevel(int lastCompletedLevel) =>
        steps.ElementAtOrDefault(Array.IndexOf(CompletedBefore, lastCompletedLevel))?.Open();
}

/// <summary>In most levels after the tenth, brings a gift box out for a while. A tap puts it away.</summary>
public sealed class GiftBoxPresenter(Node box) : LevelListener
{
    private const int FirstLevel = 10;
    private const float StaySeconds = 10;

    public void Reset()
    {
        StopRoutines();
        box.Active = false;
    }

    protected override void Awake()
    {
        (box as Button)?.Clicked += Reset;
        GameController.Instance.Completed += Reset;
    }

    protected override void OnNextLevel(int lastCompletedLevel)
    {
        Reset();
        if (lastCompletedLevel < FirstLevel || Rng.Range(0, 1000) > 850)
            return;
        After(Rng.Range(10, 30), () =>
        {
            box.Active = true;
            box.PopIn();
            After(StaySeconds, Reset);
        });
    }
}

/// <summary>Announces a chapter's final level.</summary>
public sealed class LastLevelToaster : ToastView
{
    public LastLevelToaster() => App.Set(this);

    public static LastLevelToaster? Existing => App.Find<LastLevelToaster>();

    public bool CanShow { get; set; } = true;

    protected override void Start() => GameManager.Instance.OnNextLevel += () =>
    {
        if (Math.DivRem(GameManager.Instance.LastCompletedLevel + 1, PackInfo.NumLevelsInPack) is (var chapter, 0) && CanShow)
            Show(WordTexts.FinalLevel.Format(chapter));
    };
}
