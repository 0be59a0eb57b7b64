namespace Mirvanta.Games.Tangle;

/// <summary>Wins the level, once, when no rope has touched another for a quiet moment with every plug at rest.</summary>
public sealed class decider(selecter picker, int level, WinPanel winpanel) : Component
{
    private const float starttime = 0.75f;
    private const float CelebrationSeconds = 0.9f;

    private float _timer = starttime;

    /// <summary>The win sequence has begun.</summary>
    public bool isSaved { get; private set; }

    public void ShowWin()
    {
        if (isSaved)
            return;
        (isSaved, picker.Touchable) = (true, false);
        HubRules.RecordWin(TangleProgress.Complete(level));
        VorsAudioManager.Play(SFXType.Win);
        VorsAudioManager.Play(SFXType.Explosion);
        picker.Board.Drop(null);
        picker.Add(new Confetti().Named("papereffect"));
        picker.PowerUp();
        After(CelebrationSeconds, () =>
        {
            var completed = DataBase.Instance.LevelsZodoziRorude;
            winpanel.Open(level);
            HubRules.AfterWin(completed, levelNumber: completed - 1);
        });
    }

    protected override void Update()
    {
        if (picker.Board.intouch != 0)
            _timer = starttime;
        else if (!picker.Board.lefted && (_timer -= Time.Delta) <= 0)
            ShowWin();
    }
}
