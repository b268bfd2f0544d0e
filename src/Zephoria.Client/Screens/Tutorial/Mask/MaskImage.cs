/*
 * Draws the dimming around the current hole and a gold line along its edge. Outline works out the
 * rim from the hole, and Draw turns it into window coordinates.
 */
using SkiaSharp;

namespace Zephoria.Client.Screens.Tutorial.Mask;

/// <summary>Lays its colour over the whole window, but for a hole with a bright rim.</summary>
public sealed class MaskImage : Widget
{
    private const float Clearance = 10;
    private const float CornerRadius = 44;
    private const float RimWidth = 9;

    private readonly SKRoundRect _outline = new();

    public Hole? material { get; set; }

    /// <summary>Where the hole's bright edge runs, when the mask is drawn.</summary>
    public Rim? Outline => material is { } hole && Colour.A > 0 ? RimOf(hole) : null;

    private static Rim RimOf(Hole hole)
    {
        // Only a rectangle gets the extra room, as a circle already runs through the target's
        // corners.
        var half = hole.HalfSize + new Vector2(hole.Shape == GuideType.Rect ? Clearance : 0);
        return new Rim(
            hole.Centre, half, hole.Shape == GuideType.Rect ? MathF.Min(CornerRadius, MathF.Min(half.X, half.Y)) : half.X);
    }

    protected override void Draw(Painter painter, SKRect box)
    {
        if (Outline is not { } rim)
        {
            return;
        }

        var (half, radius) = (rim.HalfSize, rim.Radius);
        // Canvas Y grows upwards from the middle and drawing Y downwards, hence the minus: in a
        // box 2000 high, centre 200 and half-height 30 give a top of 770.
        _outline.SetRect(
            SKRect.Create(box.MidX + rim.Centre.X - half.X, box.MidY - rim.Centre.Y - half.Y, 2 * half.X, 2 * half.Y), radius,
            radius);
        // Restoring lifts the clip, which would otherwise cut off the rim's inner half.
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(_outline, SKClipOperation.Difference, antialias: true);
        painter.Canvas.DrawRect(box, painter.Brush(Colour));
        painter.Canvas.Restore();
        // A hole with no target is wider than the window, so it gets no rim.
        if (_outline.Width < box.Width)
        {
            painter.Canvas.DrawRoundRect(_outline, painter.Brush(Palette.Gold, RimWidth));
        }
    }
}
