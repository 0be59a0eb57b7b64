namespace Mirvanta.Kits.Panels;

/// <summary>Where a panel is on its way in or out.</summary>
public enum ShowState
{
    ShowAnimation,
    Show,
    HideAnimation,
    Hide,
}

/// <summary>A panel that can be shown and hidden, with or without its animation.</summary>
public interface IShowHideable
{
    event Action<IShowHideable, bool>? ShowStateChanged;

    bool Showing { get; }

    ShowState CurrentShowState { get; }

    void Show(bool animate = true, Action? completed = null);

    void Hide(bool animate = true, Action? completed = null);
}

/// <summary>
/// Shows and hides the node it sits on, playing the "Show" and "Hide" states of that node's animator, as a <see cref="Modal"/> has.
/// </summary>
public class ShowHidable : Component, IShowHideable
{
    private const float AnimationEnd = 0.99f;

    private Routine? _change;

    public event Action<IShowHideable, bool>? ShowStateChanged;

    /// <summary>Nodes elsewhere that come and go with the panel.</summary>
    public List<Node> DependObjects { get; } = [];

    public bool Showing
    {
        get => Node.Active;
        set
        {
            if (value == Showing)
                return;
            Node.Active = value;
            ShowStateChanged?.Invoke(this, value);
        }
    }

    public ShowState CurrentShowState { get; private set; } = ShowState.Hide;

    public virtual void Show(bool animate = true, Action? completed = null)
    {
        if (Showing)
            throw new InvalidOperationException($"{Node} is showing already.");
        (CurrentShowState, Showing) = (ShowState.ShowAnimation, true);
        Play(Modal.ShowState, animate, () =>
        {
            CurrentShowState = ShowState.Show;
            OnShowCompleted();
            completed?.Invoke();
        });
    }

    public virtual void Hide(bool animate = true, Action? completed = null)
    {
        if (!Showing)
            throw new InvalidOperationException($"{Node} is hidden already.");
        CurrentShowState = ShowState.HideAnimation;
        Play(Modal.HideState, animate, () =>
        {
            (CurrentShowState, Showing) = (ShowState.Hide, false);
            OnHideCompleted();
            completed?.Invoke();
        });
    }

    public void Exit() => Hide();

    protected virtual void OnShowCompleted() { }

    protected virtual void OnHideCompleted() { }

    protected override void OnEnable() => DependObjects.ForEach(node => node.Active = true);

    protected override void OnDisable()
    {
        CurrentShowState = ShowState.Hide;
        DependObjects.ForEach(node => node.Active = false);
    }

    private void Play(string state, bool animate, Action done)
    {
        _change?.Stop();
        if (!animate || Node.GetComponent<Animator>() is not { } anim)
        {
            done();
            return;
        }

        anim.Play(state);
        _change = When(() => anim.State == state && anim.NormalizedTime >= AnimationEnd, done);
    }
}
