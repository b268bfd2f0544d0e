/*
 * Models the emblems as thin reliefs centred on the given place and facing forward. Each method
 * extrudes a body of the shared depth, then lays flat details at Face, just in front of it.
 * Callers choose the size by scaling the builder first, which scales the relief's depth too.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>The studios' emblems in relief.</summary>
internal static class Emblems
{
    private const float Depth = 0.16f;
    /// <summary>
    /// Half the depth reaches the front of an extrusion, and the extra 0.012 keeps details from
    /// flickering against it.
    /// </summary>
    private const float Face = (Depth / 2) + 0.012f;

    public static void Star(MeshBuilder emblem)
    {
        emblem.Extrude(Outline.Star(0.58f), Depth, Coat.Fade(0xFFB52E, 0xFFDE5C), bevel: 0.04f);
        emblem.Forward(Face).Shape(Outline.Star(0.3f), Coat.Glow(0xFFF3B8));
    }

    public static void Gamepad(MeshBuilder emblem)
    {
        // The right arc ends and the left begins at the top, which makes a straight upper edge.
        // Both stop 20 degrees past the bottom, so the underside joins just above the lowest
        // points of the grips.
        Vector2[] body = [.. Outline.Corner(new(0.27f, 0), 0.29f, -110, 90, 6),
            .. Outline.Corner(new(-0.27f, 0), 0.29f, 90, 290, 6)];
        emblem.Extrude(body, Depth, Cream, bevel: 0.04f);
        var cross = emblem.At(-0.26f, 0, Face);
        cross.Up(-0.045f).Panel(0.28f, 0.09f, Slate);
        cross.Up(-0.14f).Panel(0.09f, 0.28f, Slate);
        foreach (var (i, button) in Outline.Polygon(4, 0.11f).Index())
        {
            emblem.At(0.27f + button.X, button.Y, Face).Shape(Outline.Polygon(8, 0.055f), Coat.Glow(ConfettiAt(i)));
        }
    }

    public static void Bowl(MeshBuilder emblem)
    {
        emblem.Extrude([.. Outline.Corner(new(0, 0.02f), 0.5f, 180, 360, 8)], Depth, Red, bevel: 0.03f);
        // Half as deep as the bowl, and its lower edge, near 0.004, is below the bowl's rim at
        // 0.02, so the filling seems to sit inside.
        emblem.Extrude([.. Outline.Corner(new(0, -0.1f), 0.4f, 15, 165, 6)], Depth / 2, 0xFFDE7A);
        emblem.Up(-0.54f).Box(0.4f, 0.1f, Depth * 0.9f, Red.Darker(0.15f));
        emblem.At(0, -0.16f, Face).Panel(0.8f, 0.07f, Cream);
        foreach (var lean in (float[])[-32, -48])
        {
            emblem.At(0.05f, 0.12f, 0).Roll(lean).Box(0.055f, 0.56f, 0.055f, Wood);
        }
    }

    public static void Bag(MeshBuilder emblem)
    {
        emblem.Extrude(
            [new(-0.42f, -0.5f), new(0.42f, -0.5f), new(0.34f, 0.2f), new(-0.34f, 0.2f)], Depth, 0x3DB8C0, bevel: 0.03f);
        emblem.Up(0.2f).Detail(0.7f).Arc(0.2f, 0.04f, 0, 180, Gold);
        emblem.At(0, -0.14f, Face).Shape(Outline.Heart(0.38f), Cream);
    }
}
