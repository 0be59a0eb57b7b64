namespace Mirvanta.Kits.Dialogs;

/// <summary>Gives the button it sits on the kit's click, and a job.</summary>
public class MyButton(Action? job = null) : Component
{
    public virtual void OnButtonClick()
    {
        Sound.instance.PlayButton();
        job?.Invoke();
    }

    protected override void Start()
    {
        ((Button)Node).Clicked += OnButtonClick;
        (Node as RaisedButton)?.Sound = null;
    }
}

/// <summary>Shows a dialog.</summary>
public class ButtonOpenDialog(DialogType dialogType, DialogShow dialogShow = DialogShow.REPLACE_CURRENT)
    : MyButton(() => DialogController.instance.ShowDialog(dialogType, dialogShow));

/// <summary>Shows the pause dialog.</summary>
public sealed class ButtonPause() : ButtonOpenDialog(DialogType.Pause);

/// <summary>Shows the themes dialog.</summary>
public sealed class ButtonThemes() : ButtonOpenDialog(DialogType.Themes);

/// <summary>Loads a scene, also on a key when it has one.</summary>
public class ButtonGotoScene(string sceneName, bool useScreenFader = true, Key? keyCode = null)
    : MyButton(() => CUtils.LoadScene(sceneName, useScreenFader))
{
    protected override void Update()
    {
        if (GotoScene.IsStruck(keyCode))
            OnButtonClick();
    }
}

/// <summary>Starts the scene again.</summary>
public sealed class ButtonReplay() : MyButton(() => CUtils.ReloadScene(true));

/// <summary>Ends the program.</summary>
public sealed class ButtonQuitGame() : MyButton(App.Quit);

/// <summary>Opens the app's page in the store.</summary>
public sealed class ButtonRate() : MyButton(CUtils.RateGame);

/// <summary>Opens a page of the social network.</summary>
public sealed class ButtonFacebookPage(string id) : MyButton(() => CUtils.LikeFacebookPage(id));

/// <summary>Opens the studio's other games.</summary>
public sealed class ButtonMoreGames() : MyButton(() => Device.OpenUrl(KitLinks.MoreGamesUrl));
