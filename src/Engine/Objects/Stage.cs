using SkiaSharp;

namespace Mirvanta.Engine;

/// <summary>The root of all nodes: a 540×960 canvas, centred and scaled to fit the window.</summary>
public sealed class Stage : Node
{
    public const float CanvasWidth = 540;
    public const float CanvasHeight = 960;

    private readonly Dictionary<Node, int> _keptLayers = [];
    private bool _layingOut;

    internal Stage()
    {
        Size = new Vector2(CanvasWidth, CanvasHeight);
        RefreshRunning();
    }

    public Vector2Int WindowSize { get; private set; } = new((int)CanvasWidth, (int)CanvasHeight);

    public float PixelsPerUnit => Math.Min(WindowSize.X / CanvasWidth, WindowSize.Y / CanvasHeight);

    /// <summary>The window's size in canvas units.</summary>
    public Vector2 ViewSize => WindowSize.ToVector() / PixelsPerUnit;

    public bool NeedsRedraw { get; private set; } = true;

    /// <summary>Persian: layouts mirror and every <see cref="Phrase"/> gives its Persian side.</summary>
    public bool RightToLeft
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                InvalidateAll();
            }
        }
    }

    public void SetWindowSize(int width, int height)
    {
        WindowSize = new Vector2Int(Math.Max(1, width), Math.Max(1, height));
        InvalidateAll();
    }

    public Vector2 FromPixels(Vector2 pixel) => (pixel - WindowSize.ToVector() / 2) / PixelsPerUnit;

    public void RequestRedraw() => NeedsRedraw = true;

    /// <summary>Lets a node outlive scene loads. Scenes are layer 0; higher layers are drawn over them.</summary>
    public void Keep(Node node, int layer = 0)
    {
        _keptLayers[node] = layer;
        if (node.Parent == this)
            SortLayers();
        else
            Add(node);
    }

    public Node? FindByTag(string tag) => Tree.FirstOrDefault(node => node.Tag == tag);

    /// <summary>Brings every size and place up to date. Reading a world position does this by itself.</summary>
    public void Layout()
    {
        if (_layingOut)
            return;
        _layingOut = true;
        try
        {
            Settle();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        _layingOut = false;
    }

    /// <summary>Draws everything on a canvas of <see cref="WindowSize"/> pixels.</summary>
    public void Draw(SKCanvas canvas)
    {
        Layout();
        NeedsRedraw = false;
        using var painter = new Painter(canvas);
        using var saved = painter.Save();
        canvas.Translate(WindowSize.X / 2f, WindowSize.Y / 2f);
        canvas.Scale(PixelsPerUnit);
        DrawTree(painter, culling: false);
    }

    /// <summary>What the window shows now, as a PNG file's bytes.</summary>
    public byte[] Capture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(WindowSize.X, WindowSize.Y, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pending = NeedsRedraw;
        Draw(surface.Canvas);
        NeedsRedraw |= pending;
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        return png.ToArray();
    }

    internal void SortLayers() => SortChildren(node => _keptLayers.GetValueOrDefault(node));

    internal void ClearScene()
    {
        foreach (var node in Children.Where(node => !_keptLayers.ContainsKey(node)).ToArray())
            node.Destroy();
        foreach (var gone in _keptLayers.Keys.Where(node => node.IsDestroyed).ToArray())
            _keptLayers.Remove(gone);
    }

    private void InvalidateAll()
    {
        foreach (var node in Tree)
            node.InvalidateLayout();
    }
}
