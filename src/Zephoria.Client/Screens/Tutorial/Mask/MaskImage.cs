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

    protected override void Draw(Painter painter, SKRect box)
    {
        if (material is not { } hole || Colour.A == 0)
        {
            return;
        }

        var half = hole.HalfSize + new Vector2(hole.Shape == GuideType.Rect ? Clearance : 0);
        var radius = hole.Shape == GuideType.Rect ? CornerRadius : half.X;
        _outline.SetRect(SKRect.Create(box.MidX + hole.Centre.X - half.X, box.MidY - hole.Centre.Y - half.Y, 2 * half.X, 2 * half.Y), radius, radius);
        painter.Canvas.Save();
        painter.Canvas.ClipRoundRect(_outline, SKClipOperation.Difference, antialias: true);
        painter.Canvas.DrawRect(box, painter.Brush(Colour));
        painter.Canvas.Restore();
        if (_outline.Width < box.Width)
        {
            painter.Canvas.DrawRoundRect(_outline, painter.Brush(Palette.Gold, RimWidth));
        }
    }
}
