using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>Shows a picture, tinted by <see cref="Widget.Colour"/>, inside its padding and over its skin.</summary>
public class Image(Picture? picture = null) : Widget
{
    private SKRoundRect? _outline;

    public Picture? Picture { get; set; } = picture;

    /// <summary>Whether the picture covers the box, cut to the skin's corners, rather than fitting inside it.</summary>
    public bool Covers { get; set; }

    protected override Colour SkinTint => Colour.White;

    protected override void Draw(Painter painter, SKRect box)
    {
        if (Picture is null)
        {
            return;
        }

        var room = SKRect.Create(Padding.Left, Padding.Top, box.Width - Padding.Total.X, box.Height - Padding.Total.Y);
        var fit = new Vector2(room.Width, room.Height) / Picture.Size;
        var size = Picture.Size * (Covers ? MathF.Max(fit.X, fit.Y) : MathF.Min(fit.X, fit.Y));
        painter.Canvas.Save();
        if (Covers)
        {
            var radius = MathF.Max(0, (Skin?.Radius ?? 0) - Padding.Left);
            (_outline ??= new SKRoundRect()).SetRect(room, radius, radius);
            painter.Canvas.ClipRoundRect(_outline, antialias: radius > 0);
        }

        painter.DrawPicture(Picture, SKRect.Create(room.MidX - (size.X / 2), room.MidY - (size.Y / 2), size.X, size.Y), Colour);
        painter.Canvas.Restore();
    }
}
