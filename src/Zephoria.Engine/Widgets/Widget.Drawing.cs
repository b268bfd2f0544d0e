using SkiaSharp;

namespace Zephoria.Engine.Widgets;

public partial class Widget
{
    /// <summary>How far a shadow or a badge may reach beyond a widget that is left out for lying off screen.</summary>
    private const float Overhang = 120;

    /// <summary>The rounded box that is drawn behind the widget's content.</summary>
    public Skin? Skin { get; set; }

    /// <summary>
    /// The colour of a label's text and the tint of an image's picture; on any other widget, the tint of its skin.
    /// </summary>
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Fades the widget and all in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The share of the width, from the left, that the skin covers: the length of a bar.</summary>
    public float Fill { get; set; } = 1;

    /// <summary>Whether what reaches beyond the rectangle is cut off, for the eye and for the finger.</summary>
    public bool Clips { get; set; }

    /// <summary>How far down the content is pressed; it moves nothing that can be tapped.</summary>
    protected virtual float Sink => 0;

    /// <summary>What the skin's colours are multiplied by.</summary>
    protected virtual Colour SkinTint => Colour;

    internal void DrawTree(Painter painter, float parentOpacity)
    {
        var opacity = parentOpacity * Opacity;
        if (!IsShown || opacity <= 0 || Scale.X * Scale.Y == 0)
        {
            return;
        }

        var canvas = painter.Canvas;
        var m = ToParent;
        canvas.Save();
        canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        var box = new SKRect(0, 0, _size.X, _size.Y);
        if (Anchors is not null || !canvas.QuickReject(SKRect.Inflate(box, Overhang, Overhang)))
        {
            painter.Opacity = opacity;
            DrawSkin(painter, box);
            canvas.Translate(0, Sink);
            if (Clips)
            {
                canvas.ClipRect(box);
            }

            Draw(painter, box);
            for (var i = 0; i < Children.Count; i++)
            {
                (Children[i] as Widget)?.DrawTree(painter, opacity);
            }
        }

        canvas.Restore();
    }

    /// <summary>Draws the widget's own content, over its skin and under its children. The box has y down.</summary>
    protected virtual void Draw(Painter painter, SKRect box)
    {
    }

    private void DrawSkin(Painter painter, SKRect box)
    {
        if (Skin is not null && Fill > 0)
        {
            // A short bar keeps its round ends.
            var shortest = MathF.Min(box.Width, MathF.Min(box.Height, 2 * Skin.Radius));
            box.Right = MathF.Max(shortest, box.Width * MathF.Min(Fill, 1));
            Skin.Draw(painter, box, SkinTint, Sink);
        }
    }
}
