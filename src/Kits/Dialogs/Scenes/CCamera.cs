/*
 * Fits a design range, given as smallest and largest sizes in pixels, to the shape of the window.
 * UpdateCamera clamps the window's aspect to that range, derives the half sizes, then the virtual
 * size that covers the whole window. It runs on Awake and whenever Update sees another window
 * size, and raises onScreenSizeChanged each time.
 */
namespace Mirvanta.Kits.Dialogs;

/// <summary>
/// Works out how much of a world of 100 pixels a unit fits the window, for a scene that lays things out in world units.
/// Sizes are halves, measured from the middle.
/// </summary>
public class CCamera(bool landscape, float minWidth, float minHeight, float maxWidth, float maxHeight) : Component
{
    private const float PixelsPerHalfUnit = 200;

    private Vector2Int _screen;
    private Vector2 _half;

    public event Action? onScreenSizeChanged;

    public float virtualWidth { get; private set; }

    public float virtualHeight { get; private set; }

    public float GetWidth() => _half.X;

    public float GetHeight() => _half.Y;

    public void UpdateCamera()
    {
        _screen = App.Current.Stage.WindowSize;
        var widthPerHeight = (float)_screen.X / _screen.Y;
        // The long side over the short one as the design sees it, so portrait compares height to
        // width and line shape turns it back.
        var aspect = landscape ? widthPerHeight : 1 / widthPerHeight;
        var minAspect = landscape ? minWidth / Math.Min(minHeight, maxHeight) : minHeight / Math.Max(minWidth, maxWidth);
        var maxAspect = landscape ? maxWidth / Math.Max(minHeight, maxHeight) : maxHeight / Math.Min(minWidth, maxWidth);
        var fitted = aspect < minAspect ? minAspect : Math.Min(aspect, maxAspect);
        var shape = landscape ? fitted : 1 / fitted;
        // A fixed width lets the height vary; otherwise the height is fixed. Landscape 1200x800 to
        // 1600x800 in a 1600x1000 window gives 1280x800, so halves of 6.4 and 4.
        var pixels = minWidth == maxWidth ? new Vector2(minWidth, minWidth / shape) : new Vector2(minHeight * shape, minHeight);
        _half = pixels / PixelsPerHalfUnit;
        // Outside the range one side has room to spare. With that same design, a 1200x1000 window
        // is too narrow, so the width decides and the virtual size becomes 1200x1000.
        var heightFits = landscape ? aspect >= minAspect : aspect < maxAspect;
        virtualHeight = (heightFits ? _half.Y : _half.X / widthPerHeight) * PixelsPerHalfUnit;
        virtualWidth = virtualHeight * widthPerHeight;
        onScreenSizeChanged?.Invoke();
    }

    protected override void Awake() => UpdateCamera();

    protected override void Update()
    {
        if (_screen != App.Current.Stage.WindowSize)
            UpdateCamera();
    }
}

/// <summary>The camera fitter that a whole scene shares.</summary>
public sealed class UICamera : CCamera
{
    public UICamera(bool landscape, float minWidth, float minHeight, float maxWidth, float maxHeight)
        : base(landscape, minWidth, minHeight, maxWidth, maxHeight) => App.Set(this);

    public static UICamera instance => App.Get<UICamera>();
}
