/*
 * Draws roofs and what stands on them, for houses, shops and sights alike. Callers pass a place at
 * wall height, and the roof adds its own overhang to the wall sizes given. Gabled and Hipped lay
 * Courses rows of tiles shaded in turn by Shade, while Hipped, Mansard and Skylight get their
 * slanting sides from Taper. Mansard and Flat return a place on which the caller goes on building.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Town.Models;

/// <summary>Each stands on the middle of its building's top. Seen from above, they are most of the town.</summary>
internal static class Roofs
{
    private const float Eaves = 0.45f;
    private const int Courses = 5;

    /// <summary>Two tiled slopes with a gable to the front.</summary>
    public static void Gabled(MeshBuilder roof, float span, float length, float rise, Colour tiles, Colour wall)
    {
        // A span of 7.4 and a rise of 3.2 give a pitch of about 41 degrees and a slope 4.89 long.
        // With the eaves that is 5.34, or 1.07 for each of five courses.
        var pitch = float.RadiansToDegrees(MathF.Atan2(rise, span / 2));
        var course = (float.Hypot(span / 2, rise) + Eaves) / Courses;
        roof.Extrude(Outline.Gable(span, rise), length, wall);
        // Both slopes start at the ridge and are rolled so that their x axis runs downhill; the
        // offsets below are distances from the ridge.
        foreach (var slope in roof.Up(rise).BothSides().Select(side => side.Roll(-pitch)))
        {
            slope.At(course * Courses / 2, -0.2f, 0).Box(course * Courses, 0.2f, length + Eaves + 0.2f, Cream);
            for (var i = 0; i < Courses; i++)
            {
                // The extra 6 degrees lifts the lower edge of each course, and the extra 0.14
                // makes it overlap its neighbour like real tiles.
                slope.At((i + 0.5f) * course, 0, 0).Roll(6)
                    .Box(course + 0.14f, 0.18f, length + (2 * Eaves), Shade(tiles, i), bevel: 0.07f);
            }
        }

        roof.Up(rise - 0.08f).Box(0.45f, 0.34f, length + (2 * Eaves) + 0.1f, tiles.Lighter(0.25f), bevel: 0.12f);
    }

    public static void Hipped(MeshBuilder roof, float width, float depth, float rise, Colour tiles)
    {
        (width, depth) = (width + (2 * Eaves), depth + (2 * Eaves));
        // The inset is taken from the shorter side so that it never closes up: a depth of 6.9 with
        // eaves loses 0.66 a side per course and is 0.3 after five.
        var (step, inset) = (rise / Courses, ((MathF.Min(width, depth) / 2) - 0.15f) / Courses);
        roof.Up(-0.2f).Box(width - 0.2f, 0.2f, depth - 0.2f, Cream);
        for (var i = 0; i < Courses; i++)
        {
            var (course, wide, deep) = (roof.Up(i * step), width - (2 * i * inset), depth - (2 * i * inset));
            course.Box(wide, 0.12f, deep, tiles.Darker(0.08f));
            // The taper ends 0.02 above the foot of the next course and 0.04 inside its edge, so
            // no gap shows between them.
            Taper(course.Up(0.12f), wide, deep, inset + 0.04f, step - 0.1f, Shade(tiles, i));
        }
    }

    /// <summary>A steep attic storey with dormers; returns its flat top.</summary>
    public static MeshBuilder Mansard(MeshBuilder roof, float width, float depth, Colour tiles)
    {
        const float rise = 2.3f;
        const float inset = 1;
        roof.Box(width + 0.6f, 0.3f, depth + 0.6f, Cream, bevel: 0.08f);
        Taper(roof.Up(0.3f), width + 0.3f, depth + 0.3f, inset, rise, Coat.Fade(tiles.Darker(0.05f), tiles.Lighter(0.12f)));
        foreach (var dormer in Facade.Faces(roof.Up(0.6f), width - 1, depth - 1).SelectMany(face => face.Row(2, 3.2f)))
        {
            dormer.Extrude(Outline.Arch(1.4f, 1.7f), 1.1f, Cream).At(0, 0.2f, 0.56f)
                .Shape(Outline.Arch(0.95f, 1.3f), TownColours.Glass);
        }

        // This is where the slope ends, at 2.6, and is also the place returned. A chimney put
        // there is rooted in the cap.
        var top = roof.Up(rise + 0.3f);
        top.Box(width - 1.4f, 0.2f, depth - 1.4f, Cream, bevel: 0.06f);
        // Takes 3.6 off each side in all, so the building must be more than 5.5 wide and deep for
        // any top to remain.
        Taper(top.Up(0.2f), width - 1.9f, depth - 1.9f, 1.8f, 0.5f, tiles.Lighter(0.2f));
        return top;
    }

    /// <summary>A terrace inside a parapet; returns its floor.</summary>
    public static MeshBuilder Flat(MeshBuilder roof, float width, float depth, Colour trim, Colour floor)
    {
        roof.Up(-0.3f).Box(width + 0.3f, 0.3f, depth + 0.3f, Cream).Up(0.31f).Tile(width, depth, floor);
        foreach (var edge in roof.Row(2, width - 0.1f))
        {
            edge.Box(0.55f, 0.5f, depth + 0.44f, trim, bevel: 0.1f);
        }

        foreach (var edge in roof.Turn(90).Row(2, depth - 0.1f))
        {
            // Slightly lower and shorter than the first pair, so that their faces don't coincide
            // and flicker at the corners.
            edge.Box(0.55f, 0.49f, width + 0.43f, trim, bevel: 0.1f);
        }

        return roof.Up(0.02f);
    }

    public static void Chimney(MeshBuilder chimney, float height) =>
        chimney.Box(0.9f, height, 0.9f, TownColours.Brick, bevel: 0.06f)
            .Up(height).Box(1.15f, 0.22f, 1.15f, Cream, bevel: 0.06f)
            .Detail(0.6f).Cylinder(0.22f, 0.6f, TownColours.Brick.Darker(0.1f));

    public static void Cooler(MeshBuilder cooler) =>
        cooler.Box(1.4f, 0.8f, 1.2f, 0xF3F5FC, bevel: 0.08f).Up(0.81f).Detail(0.7f).Disc(0.45f, 0x98A2C6).Up(0.01f)
            .Disc(0.14f, Cream);

    public static void Skylight(MeshBuilder light) =>
        Taper(light.Box(2, 0.25f, 1.6f, Cream).Up(0.25f), 1.8f, 1.4f, 0.55f, 0.5f, TownColours.Glass);

    /// <summary>
    /// Has the same signature as a mascot, because Shops uses it for terraces without one.
    /// </summary>
    public static void SolarPanels(MeshBuilder array)
    {
        foreach (var panel in array.Up(0.45f).Tilt(22).Row(3, 1.3f))
        {
            panel.Box(1.22f, 0.08f, 2, Cream).Up(0.09f).Tile(1.08f, 1.86f, Coat.Fade(0x4468C9, 0x79A5F2));
        }
    }

    /// <summary>A four-sided pyramid with its top cut off.</summary>
    public static void Taper(MeshBuilder foot, float width, float depth, float inset, float rise, Coat coat)
    {
        // Each side is drawn facing forwards, so odd sides swap width and depth. With 1.8 by 1.4
        // and an inset of 0.55, the top is 0.7 by 0.3; the inset must stay below half the shorter
        // side.
        foreach (var (i, side) in foot.Around(4).Index())
        {
            var (x, z) = i % 2 == 0 ? (width / 2, depth / 2) : (depth / 2, width / 2);
            side.Quad(new(-x, 0, z), new(x, 0, z), new(x - inset, rise, z - inset), new(inset - x, rise, z - inset), coat);
        }

        foot.Up(rise).Tile(width - (2 * inset), depth - (2 * inset), coat.Top);
    }

    private static Colour Shade(Colour tiles, int course) => tiles.Lighter(course % 2 * 0.09f);
}
