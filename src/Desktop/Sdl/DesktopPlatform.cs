/*
 * Passes clipboard and browser requests to SDL; a null clipboard text reads as empty, and a
 * browser that fails to open only logs a warning.
 */
using static SDL.SDL3;

namespace Mirvanta.Desktop;

/// <summary>The real clipboard and browser.</summary>
internal sealed class DesktopPlatform : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenInBrowser(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning("Could not open the browser: " + SDL_GetError());
    }
}
