using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>The plane of the UI, in units with y up and the origin in the middle of the window.</summary>
public sealed class Canvas
{
    /// <summary>The part of the canvas that every window shows.</summary>
    public static readonly Vector2 DesignSize = new(1242, 2208);

    private readonly Host _host;
    private readonly List<Surface> _surfaces = [];
    private readonly Painter _painter = new();

    internal Canvas(Host host) => _host = host;

    public float PixelsPerUnit => MathF.Min(_host.WindowSize.X / DesignSize.X, _host.WindowSize.Y / DesignSize.Y);

    /// <summary>The window's size in units.</summary>
    public Vector2 Size => _host.WindowSize / PixelsPerUnit;

    /// <summary>The canvas point under a window pixel, which counts from the top left corner.</summary>
    public Vector2 FromPixel(Vector2 pixel) => (pixel - (_host.WindowSize / 2)) * new Vector2(1, -1) / PixelsPerUnit;

    public Vector2 ToPixel(Vector2 point) => (point * new Vector2(1, -1) * PixelsPerUnit) + (_host.WindowSize / 2);

    /// <summary>The topmost widget that takes a finger at a canvas point.</summary>
    public Widget? Pick(Vector2 point)
    {
        Layout();
        var fromTopLeft = ToPixel(point) / PixelsPerUnit;
        for (var i = _surfaces.Count - 1; i >= 0; i--)
        {
            if (_surfaces[i].Pick(fromTopLeft, point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    /// <summary>Draws the UI over whatever the target holds; the target is measured in window pixels.</summary>
    /// <param name="isHurried">Whether a picture that is slow to make may be left to a later frame.</param>
    public void Draw(SKCanvas target, bool isHurried = false)
    {
        Layout();
        var saved = target.Save();
        target.Scale(PixelsPerUnit);
        _painter.Begin(target, PixelsPerUnit, isHurried);
        try
        {
            foreach (var surface in _surfaces)
            {
                surface.DrawTree(_painter, parentOpacity: 1);
            }
        }
        finally
        {
            target.RestoreToCount(saved);
        }
    }

    internal void Layout() => _surfaces.ForEach(static surface => surface.LayOut());

    internal void Update(Surface surface)
    {
        _surfaces.Remove(surface);
        if (surface.IsShown)
        {
            _surfaces.Insert(_surfaces.FindLastIndex(other => other.Order <= surface.Order) + 1, surface);
        }
    }
}
