using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>The look of a rounded box: a card, a button, a bar.</summary>
/// <param name="Radius">Of the corners; anything over half the box's height makes a pill.</param>
public sealed record Skin(Colour Colour, float Radius = 0)
{
    /// <summary>The colour at the top edge, where it differs from the rest.</summary>
    public Colour? Top { get; init; }

    /// <summary>The height of the darker edge under the box, which a press pushes in.</summary>
    public float Lip { get; init; }

    /// <summary>With none, the lip is a darker shade of the box's colour.</summary>
    public Colour? LipColour { get; init; }

    /// <summary>The width of the rim, which lies inside the box.</summary>
    public float Border { get; init; }

    public Colour BorderColour { get; init; } = Colour.White;

    /// <summary>The opacity of the soft shadow.</summary>
    public float Shadow { get; init; }

    internal void Draw(Painter painter, SKRect box, Colour tint, float sink)
    {
        var radius = MathF.Min(Radius, MathF.Min(box.Width, box.Height - Lip) / 2);
        if (Shadow > 0)
        {
            painter.DrawShadow(box, radius, Shadow * tint.A);
        }

        box.Top += sink;
        if (Border > 0)
        {
            painter.DrawBox(box, radius, BorderColour);
            box.Inflate(-Border, -Border);
            radius = MathF.Max(0, radius - Border);
        }

        if (Lip > 0)
        {
            painter.DrawBox(box, radius, (LipColour ?? Colour.Darker(0.28f)) * tint);
            box.Bottom -= Lip - MathF.Min(sink, Lip);
        }

        painter.DrawBox(box, radius, Colour * tint, Top * tint);
    }
}
