namespace Mirvanta.Kits.Screens;

/// <summary>An entry of a list that reports clicks on the first button inside it, with its index and data.</summary>
public class ClickableListItem : UIElementBase
{
    public int Index { get; set; }

    public object? Data { get; set; }

    /// <summary>Assigned rather than added to, since a pooled item serves many lists.</summary>
    public Action<int, object?>? OnListItemClicked { get; set; }

    protected override void Start()
    {
        if (FindAll<Button>().FirstOrDefault() is { } uiButton)
            uiButton.Clicked += OnButtonClicked;
        else
            Log.Error("[ClickableListItem] There is no Button component on this GameObject.");
    }

    private void OnButtonClicked()
    {
        if (OnListItemClicked == null)
            Log.Warning("[ClickableListItem] OnListItemClicked has not been set on object " + Name);
        OnListItemClicked?.Invoke(Index, Data);
    }
}
