using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>Small parts that many pieces share. The flat ones lift themselves clear of the face that they are put on.</summary>
internal static class Trimmings
{
    private const float Clear = 0.012f;

    /// <summary>Makes a level surface the front, so that flat trimmings lie on it with their tops towards the back.</summary>
    public static MeshBuilder Lying(this MeshBuilder place) => place.Tilt(-90);

    /// <summary>Returns the sticker's own face, ready for another on top.</summary>
    public static MeshBuilder Sticker(this MeshBuilder face, Vector2[] outline, Coat coat) => face.Forward(Clear)
        .Shape(outline, coat);

    public static MeshBuilder Dot(this MeshBuilder face, float radius, Coat coat) =>
        face.Sticker(Outline.Polygon(radius < 0.05f ? 8 : radius < 0.12f ? 12 : 16, radius), coat);

    /// <summary>A flat rectangle centred on the place.</summary>
    public static MeshBuilder Stripe(this MeshBuilder face, float width, float height, Coat coat)
    {
        face.At(0, -height / 2, Clear).Panel(width, height, coat);
        return face.Forward(Clear);
    }

    /// <summary>The area's motif in relief.</summary>
    public static MeshBuilder Badge(this MeshBuilder face, AreaTheme theme, float size, Coat coat) =>
        face.Extrude(theme.Motif(size), size * 0.2f, coat, bevel: size * 0.035f);

    /// <summary>The cheapest ball there is: a bulb, a knob, a berry.</summary>
    public static MeshBuilder Bead(this MeshBuilder place, float radius, Coat coat) =>
        place.Detail(MathF.Min(1, 0.27f / MathF.Sqrt(radius))).Sphere(radius, coat);

    /// <summary>A row of half rounds hanging from the place: a frill or the edge of an awning.</summary>
    public static void Scallops(this MeshBuilder edge, float length, int count, Colour colour, Colour other)
    {
        foreach (var (i, scallop) in edge.Row(count, length / count).Index())
        {
            scallop.Sticker([.. Outline.Corner(Vector2.Zero, length / count / 2, 180, 360, 4)], i % 2 == 0 ? colour : other);
        }
    }

    /// <summary>Four tapering legs whose feet stand a little wider than their tops.</summary>
    public static void Legs(
        this MeshBuilder floor, float width, float depth, float height, Coat coat, float radius = 0.06f, float splay = 0.05f)
    {
        foreach (var corner in floor.Corners(width, depth))
        {
            corner.Tube([new(splay, 0.01f, splay), new(0, height, 0)], radius * 0.65f, coat, radius);
        }
    }

    /// <summary>A plump square cushion standing on its edge, with the area's motif.</summary>
    public static void Cushion(this MeshBuilder seat, AreaTheme theme, float side, Colour colour)
    {
        var depth = side * 0.36f;
        seat.Box(side, side, depth, colour, bevel: depth * 0.42f)
            .At(0, side / 2, depth / 2).Sticker(theme.Motif(side * 0.52f), Cream);
    }

    /// <summary>A ribbon's bow, centred on its knot and facing the front.</summary>
    public static void Bow(this MeshBuilder knot, float width, Colour colour)
    {
        var bow = knot.Scale(width);
        bow.Up(-0.09f).Box(0.18f, 0.18f, 0.2f, colour.Lighter(0.25f), bevel: 0.05f);
        foreach (var side in bow.BothSides())
        {
            Vector2[] loop = [new(0, 0), new(0.38f, -0.16f), new(0.5f, -0.02f), new(0.48f, 0.18f), new(0.35f, 0.27f)];
            side.Extrude(loop, 0.14f, colour, bevel: 0.035f);
            side.Shape([new(0, 0), new(0.1f, -0.42f), new(0.17f, -0.32f), new(0.29f, -0.35f)], colour.Darker(0.1f));
        }
    }
}
