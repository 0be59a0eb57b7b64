namespace Mirvanta.Hub;

/// <summary>Rests the button it sits on for a second after each click, so that a double click counts once.</summary>
public sealed class AutoDisableEnable : Component
{
    private const float RestSeconds = 1;

    private Button Button => (Button)Node;

    public void DisableTemporary()
    {
        Button.Interactable = false;

        // The wait runs on the stage, since the click may well hide the button.
        App.Current.Stage.StartRoutine(EnableButton(RestSeconds));
    }

    protected override void Start() => Button.Clicked += DisableTemporary;

    private IEnumerator EnableButton(float secs)
    {
        yield return Wait.RealSeconds(secs);
        Button.Interactable = true;
    }
}

/// <summary>Makes the button it sits on lead back to the hub.</summary>
public sealed class ReturnHomeBtn : Component
{
    protected override void Start() => ((Button)Node).Clicked += GameScreen.ReturnHome;
}
