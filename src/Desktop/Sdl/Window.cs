/*
 * Opens the SDL window, carries its events to the app and shows the stage's picture. Launcher's
 * loop calls HandleEvents, then the app's frame, then Present. Handle turns each event into a call
 * on the app, its input or its stage, while Present lets Skia draw straight into the locked
 * texture that the renderer shows. Texture and stage must agree on their size, so Resize sets
 * both.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Mirvanta.Desktop;

/// <summary>The native window. Skia draws into a streaming texture, and SDL's events go to the app.</summary>
internal sealed unsafe class Window : IDisposable
{
    private const float ShareOfDisplay = 0.92f;

    private readonly App _app;
    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly SDL_Cursor* _hand;
    private SDL_Texture* _texture;
    /// <summary>
    /// This and the next field hold what SDL was last told, so that FollowFocus calls it only on a
    /// change.
    /// </summary>
    private bool _showsHand;
    private bool _takesText;

    public Window(App app, Vector2Int? size)
    {
        _app = app;
        // Hints come before SDL_Init, which picks the video driver.
        ChooseDrivers();
        // Only the calls that probe backends are muted. The console is restored as an exception
        // leaves the block, so Program can still print its message.
        using (QuietConsole.Begin())
        {
            if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
                throw new StartupException("No display to open a window on: " + SDL_GetError());
            var (width, height) = size ?? FittingSize();
            _window = SDL_CreateWindow(
                Brand.Name, width, height, SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
            // A failed window also leaves the renderer null, so one test below covers both.
            _renderer = _window == null ? null : SDL_CreateRenderer(_window, (byte*)null);
        }

        if (_renderer == null)
            throw new StartupException("Cannot open a window: " + SDL_GetError());
        SDL_SetWindowMinimumSize(_window, 180, 200);
        _hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SetIcon();
        Resize();
    }

    /// <summary>Waits up to some time for an event and handles all that have come. Returns whether there were any.</summary>
    public bool HandleEvents(TimeSpan patience)
    {
        SDL_Event next;
        // Rounding up keeps a wait of 0.4 ms at 1 ms. Rounded down it would be 0, which returns at
        // once, and the caller's loop would spin until the time had passed.
        if (!SDL_WaitEventTimeout(&next, (int)Math.Ceiling(patience.TotalMilliseconds)))
            return false;
        do
            Handle(next);
        while (SDL_PollEvent(&next));
        return true;
    }

    /// <summary>Draws and shows the stage if it has changed. Returns whether it had.</summary>
    public bool Present()
    {
        // This runs even when nothing is redrawn, so the cursor and text input follow at once.
        FollowFocus();
        nint pixels;
        int pitch;
        // The texture is locked only if a redraw is needed, so returning here leaves nothing
        // locked. A failed lock counts as nothing drawn.
        if (!_app.Stage.NeedsRedraw || !SDL_LockTexture(_texture, null, &pixels, &pitch))
            return false;
        var (width, height) = _app.Stage.WindowSize;
        // The surface borrows the texture's memory, with pitch as the true length of a row, and
        // must be gone before the unlock. A locked texture need not hold the last picture, so the
        // stage has to be drawn whole.
        using (var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul), pixels, pitch))
            _app.Stage.Draw(surface.Canvas);
        SDL_UnlockTexture(_texture);
        SDL_RenderTexture(_renderer, _texture, null, null);
        SDL_RenderPresent(_renderer);
        return true;
    }

    public void Dispose()
    {
        // Destroying the renderer also destroys its texture. SDL_Quit ends every subsystem, so it
        // comes last, after Launcher has disposed the audio output.
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Hints only: SDL's environment variables still win over them.</summary>
    private static void ChooseDrivers()
    {
        // The click that brings the window to the front also reaches the game.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!OperatingSystem.IsLinux())
            return;

        // Left to itself SDL would fall back on a driver that shows nothing, and the program would seem to hang.
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11,wayland");

        // With no GPU, emulated OpenGL doubles start time and memory.
        if (!Directory.Exists("/dev/dri") && Environment.GetEnvironmentVariable("DISPLAY") != null)
        {
            SDL_SetHint(SDL_HINT_RENDER_DRIVER, "software");
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        }
    }

    /// <summary>
    /// Takes the display's content scale, at least 1, and caps it so that the canvas fits in 92% of
    /// the usable room. If the tighter side has room for exactly two canvases, the cap is 1.84, and
    /// a content scale of 2.5 drops to that. On a small display the cap may fall below 1; with no
    /// bounds to read there is no cap.
    /// </summary>
    private static Vector2Int FittingSize()
    {
        var display = SDL_GetPrimaryDisplay();
        var scale = Math.Max(1, SDL_GetDisplayContentScale(display));
        SDL_Rect room;
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, ShareOfDisplay * Math.Min(room.w / Stage.CanvasWidth, room.h / Stage.CanvasHeight));
        return new Vector2Int((int)(Stage.CanvasWidth * scale), (int)(Stage.CanvasHeight * scale));
    }

    private void SetIcon()
    {
        const int Side = 96;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var painter = new Painter(canvas);
        canvas.Clear();
        Brand.Logo.Draw(painter, new Rect(0, 0, Side, Side));
        // SDL names the format by its 32-bit word, which on a little-endian machine lies in memory
        // as Skia's Bgra8888. The surface borrows the bitmap's pixels, so it is destroyed while
        // the bitmap still lives.
        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>
    /// The size is read back from the stage because Present builds its surface from that same
    /// value; a smaller texture would be written past its end. On the first call there is no old
    /// texture, and SDL ignores the null.
    /// </summary>
    private void Resize()
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        _app.Stage.SetWindowSize(width, height);
        SDL_DestroyTexture(_texture);
        (width, height) = _app.Stage.WindowSize;
        _texture = SDL_CreateTexture(
            _renderer, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_STREAMING, width, height);
    }

    private void FollowFocus()
    {
        // "is" binds tighter than "!=", so this compares the flag with whether an enabled button
        // is hovered.
        if (_showsHand != _app.Input.Hovered is Button { Interactable: true })
            SDL_SetCursor((_showsHand = !_showsHand) ? _hand : SDL_GetDefaultCursor());
        if (_takesText != (_app.Input.Focused != null))
            _ = (_takesText = !_takesText) ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
    }

    /// <summary>
    /// SDL reports the pointer in window units, not pixels. At a density of 2, the point (100, 50)
    /// becomes pixel (200, 100) before the stage maps it to the canvas.
    /// </summary>
    private Vector2 OnCanvas(float x, float y) => _app.Stage.FromPixels(new Vector2(x, y) * SDL_GetWindowPixelDensity(_window));

    private void Handle(SDL_Event e)
    {
        var input = _app.Input;
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                App.Quit();
                break;
            // This event also comes when only the pixel density changes, as on a move to another
            // display.
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                Resize();
                break;
            // The window's picture may be lost although the stage has not changed, so Present
            // would otherwise skip it.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                _app.Stage.RequestRedraw();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                _app.SetPaused(e.Type == SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(OnCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(OnCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.KeyDown(Key.RightMouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_RIGHT:
                input.KeyUp(Key.RightMouse);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(e.wheel.y);
                break;
            // SDL repeats this event while a key is held, and the repeats are passed on, so
            // several downs may precede one up. Typed characters come separately, as text input.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when Keyboard.Translate(e.key) is { } key:
                input.KeyDown(key);
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when Keyboard.Translate(e.key) is { } key:
                input.KeyUp(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }
}
