namespace Mirvanta.Games.MathCross;

/// <summary>Follows the stock of free hints for as long as its node is shown.</summary>
public abstract class HintStockWatcher : Component
{
    protected abstract void Show(int hints);

    protected override void OnEnable()
    {
        ResourceManagerMath.HintsChanged += Show;
        Show(ResourceManagerMath.Hints);
    }

    protected override void OnDisable() => ResourceManagerMath.HintsChanged -= Show;
}

/// <summary>Shows one mark on the hint button while there are free hints, and another when there are none.</summary>
public sealed class HintButton(Node adsEffect, Node normalEffect) : HintStockWatcher
{
    protected override void Show(int hints) => (adsEffect.Active, normalEffect.Active) = (hints <= 0, hints > 0);
}

/// <summary>Writes the number of free hints into the label it sits on.</summary>
public sealed class HintTextbMath(string format = "{0}") : HintStockWatcher
{
    protected override void Show(int hints) => ((Label)Node).Text = Invariant.Format(format, hints);
}

/// <summary>Gives the button it sits on a number. Its own <see cref="Interactable"/> only informs listeners; clicks still arrive.</summary>
public sealed class ButtonWithCount(Label countText, bool autoDisableAtZero = false) : Component
{
    public event Action<ButtonWithCount>? OnClick;

    /// <summary>The count has reached or left zero; the argument is whether it is above zero.</summary>
    public event Action<bool>? CountStateChanged;

    public event Action<bool>? InteractableStateChanged;

    /// <summary>Asked every frame when set.</summary>
    public Func<int>? CountProvider { get; set; }

    public int Count
    {
        get;
        set
        {
            var last = field;
            if ((field = value) == last)
                return;
            countText.Text = value.Text();
            Interactable &= !(autoDisableAtZero && value == 0);
            if (Math.Sign(value) * Math.Sign(last) <= 0)
                CountStateChanged?.Invoke(value > 0);
        }
    } = -1;

    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableStateChanged?.Invoke(value);
        }
    } = true;

    protected override void Awake() => ((Button)Node).Clicked += () => OnClick?.Invoke(this);

    protected override void Update() => Count = CountProvider?.Invoke() ?? Count;
}
