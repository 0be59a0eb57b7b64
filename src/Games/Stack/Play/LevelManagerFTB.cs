namespace Mirvanta.Games.Stack;

/// <summary>Builds one level at a time from its template and obstacle text.</summary>
public sealed class LevelManagerFTB(CanvasHolder canvas) : SceneSingleton<LevelManagerFTB>
{
    private const int AuthorsLeap = 99;

    public int currentLevel { get; private set; }

    public BoardView? levelObj { get; private set; }

    public LevelTemplate? Template { get; private set; }

    public bool IsWon => levelObj?.GetComponent<Winlogic>()?.isWin == true;

    /// <summary>Only a skip that opens another level is worth paying for.</summary>
    public bool CanSkip => StackProgress.IsNew(currentLevel) && currentLevel < StackProgress.LastLevel;

    public void GameStart() => Build(StackProgress.Selected ?? StackProgress.Frontier);

    public void Retry() => Build(currentLevel);

    /// <summary>Goes on to the frontier, also after a replay.</summary>
    public void NextLevel()
    {
        StackProgress.Selected = null;
        if (currentLevel == StackProgress.LastLevel)
            CanvasHolder.BackToMenu();
        else
            GameStart();
    }

    /// <summary>For authors. No button is bound to it.</summary>
    public void NextLevelSpecial()
    {
        StackProgress.Leap(AuthorsLeap);
        StackProgress.Selected = null;
        GameStart();
    }

    public void SkipLevel()
    {
        if (!CanSkip || !CoreManager.Instance.CanSkipLevel())
            return;
        StackProgress.Pass(currentLevel);
        NextLevel();
    }

    protected override void Start() => GameStart();

    private void Build(int level)
    {
        var number = LevelTemplate.LevelMapper(currentLevel = level);
        if (LevelSerializer.LoadLevel(number) is not var (template, board))
        {
            HubRules.ReportBrokenLevel(LevelTemplate.FileName(number));
            CanvasHolder.BackToMenu();
            return;
        }

        levelObj?.Destroy();
        (Template, levelObj) = (template, Add(new BoardView(board, template.CameraFor(level))));
        levelObj.Add(new Winlogic(levelObj, level, canvas));
        HubRules.ApplyBannerRule(DataBase.Instance.LevelsStackPuzzle);
        canvas.ShowLevel();
    }
}
