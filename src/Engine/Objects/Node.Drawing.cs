using SkiaSharp;

namespace Mirvanta.Engine;

// Drawing. Nothing is redrawn until something invalidates; input, tweens and routines do so by themselves.
public partial class Node
{
    /// <summary>How far a node's picture may reach past its rectangle and still be cached or culled correctly.</summary>
    public const float Overflow = 24;

    private PictureCache? _cache;

    /// <summary>Fades this node and all below it.</summary>
    public float Alpha { get; set => Move(ref field, value); } = 1;

    /// <summary>Children are drawn and hit only inside its rectangle; those far outside it are not drawn at all.</summary>
    public bool Clips { get; set => Repaint(ref field, value); }

    /// <summary>
    /// Keeps the picture of this node and its children while nothing in it changes, for art that is costly and mostly still.
    /// Whatever draws inside it must call <see cref="Invalidate"/> when its look changes.
    /// </summary>
    public bool Cached
    {
        get => _cache != null;
        set
        {
            DropCache();
            _cache = value ? new PictureCache() : null;
        }
    }

    /// <summary>Says that what <see cref="OnDraw"/> would draw has changed.</summary>
    public void Invalidate()
    {
        for (var node = this; node is { Active: true }; node = node.Parent)
        {
            node.DropCache();
            (node as Stage)?.RequestRedraw();
        }
    }

    /// <summary>Draws the node itself, below its children, in its own space.</summary>
    protected virtual void OnDraw(Painter painter) { }

    /// <summary>Draws above its children.</summary>
    protected virtual void OnDrawOver(Painter painter) { }

    /// <summary>Sets a field that the picture depends on.</summary>
    protected void Repaint<T>(ref T target, T value)
    {
        if (EqualityComparer<T>.Default.Equals(target, value))
            return;
        target = value;
        Invalidate();
    }

    private protected void DrawTree(Painter painter, bool culling)
    {
        if (!Active || Alpha <= 0)
            return;
        using var saved = painter.Save();
        var m = LocalMatrix;
        painter.Canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (culling && Width > 0 && Height > 0 && painter.Canvas.QuickReject(Bounds.Inflate(Overflow)))
            return;
        painter.Alpha *= Math.Min(Alpha, 1);
        if (_cache == null || !_cache.TryDraw(painter, FillsWindow ? Bounds : Bounds.Inflate(Overflow), inner => DrawContent(inner, false)))
            DrawContent(painter, culling);
    }

    private void DrawContent(Painter painter, bool culling)
    {
        try
        {
            OnDraw(painter);
            if (Clips)
                painter.Clip(Bounds);
            for (var i = 0; i < _children.Count; i++)
                _children[i].DrawTree(painter, culling || Clips);
            OnDrawOver(painter);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void DropCache() => _cache?.Drop();
}
