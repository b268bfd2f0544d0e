/*
 * Draws street scenery as extension methods on Sketch. All but Awning open a placement with s.At
 * and then work in local units with y growing downwards, so negative heights stand above the given
 * point; the using ends the placement on return. House builds on BareHouse, and ShopFront finishes
 * with Awning, which works in its caller's space. Later calls paint over earlier ones, so their
 * order is the order of depth.
 */
using static Zephoria.Content.Pictures.Kit.Paints;

namespace Zephoria.Content.Pictures.Kit;

/// <summary>The toy town's parts, seen from the street. Each stands on the point it is given.</summary>
internal static class Town
{
    public static void Cloud(this Sketch s, float x, float y, float scale, Colour colour)
    {
        using var place = s.At(x, y, scale);
        s.Shape("M-70 0A26 26 0 0 1-62-51A44 44 0 0 1 20-66A32 32 0 0 1 64-44A22 22 0 0 1 66 0Z", colour);
    }

    public static void Tree(this Sketch s, float x, float y, float scale, Colour leaves)
    {
        using var place = s.At(x, y, scale);
        s.Oval(0, 0, 30, 6, Shade(0.14f));
        s.Box(-6, -44, 12, 45, 4, Wood.Darker(0.2f));
        s.Disc(-20, -54, 23, leaves.Darker(0.12f));
        s.Disc(20, -56, 24, leaves.Darker(0.12f));
        s.Disc(0, -76, 32, Ink.Lit(leaves));
        s.Arc(0, -76, 22, -70, 45, 5, Shine(0.4f));
    }

    public static void StreetLamp(this Sketch s, float x, float y, float scale)
    {
        using var place = s.At(x, y, scale);
        s.Line(0, -3, 0, -92, 6, Slate);
        s.Box(-8, -12, 16, 13, 4, Slate);
        s.Disc(0, -102, 13, new Ink(White, 0xFFE28A));
        s.Box(-8, -93, 16, 6, 3, Slate);
    }

    public static void Car(this Sketch s, float x, float y, float scale, Colour colour)
    {
        using var place = s.At(x, y, scale);
        s.Oval(0, 0, 66, 6, Shade(0.25f));
        s.Shape("M-42-38L-30-62H16L34-38Z", colour.Lighter(0.25f), swell: 7);
        s.Shape("M-35-42L-27-59H-12V-42ZM-2-42V-59H13L26-42Z", 0xE4F7FF, swell: 2);
        s.Box(-62, -41, 124, 31, 14, Ink.Lit(colour));
        s.Disc(54, -29, 5, Cream);
        foreach (var axle in (float[])[-34, 34])
        {
            s.Disc(axle, -12, 13, Night);
            s.Disc(axle, -12, 6, White);
        }
    }

    /// <summary>Walls and a flat roof.</summary>
    public static void BareHouse(this Sketch s, float x, float y, float width, float height, Colour wall)
    {
        // The given point is the middle of the wall's foot, so the origin moves to the top left
        // corner and y runs from 0 at the roof to height at the street.
        using var place = s.At(x - (width / 2), y - height);
        s.Box(0, 0, width, height, 4, Ink.Lit(wall));
        s.Box(width - 14, 0, 14, height, 0, Shade(0.1f));
        s.Box(0, 8, width, 12, 0, Shade(0.12f));
        s.Box(-7, -6, width + 14, 19, 8, wall.Lighter(0.65f));
    }

    /// <summary>A house with as many rows of windows as fit above its ground floor.</summary>
    public static void House(this Sketch s, float x, float y, float width, float height, Colour wall)
    {
        const float pitch = 46;
        const float groundFloor = 70;
        s.BareHouse(x, y, width, height, wall);
        // BareHouse has ended its own placement by now, so the same origin is set again for the
        // windows.
        using var place = s.At(x - (width / 2), y - height);
        // A width of 176 gives 152 / 46 = 3.3, cut to 3 columns. Left is then (166 - 138) / 2 =
        // 14; the 10 taken off keeps the windows away from the shaded strip on the right.
        var columns = (int)((width - 24) / pitch);
        var left = (width - 10 - (columns * pitch)) / 2;
        // A row is added only while it clears the ground floor: a height of 250 leaves 250 - 70 -
        // 16 = 164, which admits 46, 92 and 138, so three rows.
        for (var row = 0; (row + 1) * pitch < height - groundFloor - 16; row++)
        {
            for (var column = 0; column < columns; column++)
            {
                // The pattern follows from position alone, so a house looks the same each time. At
                // x = 60 with three columns, column 0 is lit in the first row, 1 in the second and
                // 2 in the third.
                var isLit = ((row * 2) + column + (int)x) % 3 == 0;
                using var window = s.At(left + (column * pitch) + 9, 32 + (row * pitch));
                s.Box(0, 3, 28, 30, 7, Shade(0.16f));
                s.Box(0, 0, 28, 30, 7, isLit ? new Ink(0xFFF6C2, 0xFFD966) : new Ink(White, 0xBFE9FF));
            }
        }
    }

    /// <summary>A shop's window and door under an awning.</summary>
    public static void ShopFront(this Sketch s, float x, float y, float width, Colour colour)
    {
        using var place = s.At(x - (width / 2), y);
        s.Box(8, -52, width - 56, 40, 6, new Ink(0x9ADBFF, 0xE4F7FF));
        s.Box(width - 40, -52, 30, 52, 5, colour.Darker(0.35f));
        s.Awning(0, -76, width, 28, colour);
    }

    /// <summary>A striped awning, placed by its top left corner.</summary>
    public static void Awning(this Sketch s, float x, float y, float width, float height, Colour colour)
    {
        // Doubling and adding one keeps the count odd, so both ends have the colour. A width of
        // 160 and a height of 28 give 3.8, cut to 3, and so 7 stripes.
        var stripes = ((int)(width / height / 1.5f) * 2) + 1;
        var stripe = width / stripes;
        for (var i = 0; i < stripes; i++)
        {
            var cloth = i % 2 == 0 ? colour : White;
            s.Disc(x + ((i + 0.5f) * stripe), y + (height * 0.85f), stripe / 2, Shade(0.14f));
            s.Disc(x + ((i + 0.5f) * stripe), y + (height * 0.7f), stripe / 2, cloth.Darker(0.07f));
            s.Box(x + (i * stripe), y, stripe, height * 0.7f, 0, cloth);
        }
    }

    /// <summary>A transmitter's mast, on the air.</summary>
    public static void Mast(this Sketch s, float x, float y, float scale, Colour colour)
    {
        using var place = s.At(x, y, scale);
        s.Stroke("M-18 0L0-70L18 0M-12-20H12M-7-42H7", 7, colour);
        s.Disc(0, -76, 13, Ink.Lit(Red));
        foreach (var radius in (float[])[28, 45])
        {
            s.Arc(0, -76, radius, 52, 76, 7, colour);
            s.Arc(0, -76, radius, -128, 76, 7, colour);
        }
    }

    /// <summary>The outlines of far houses, across the whole picture.</summary>
    public static void FarSkyline(this Sketch s, float y, float scale, Ink ink)
    {
        float[] heights = [150, 230, 120, 270, 180, 310, 140, 210, 260, 160, 290];
        using var place = s.At(0, y, scale);
        // Blocks stand 96 units apart before scaling, so the test multiplies by the scale. A width
        // of 1600 at 1.15 admits 15 blocks, the last ending past the right edge. Scale must be
        // above zero for the loop to end.
        for (var i = 0; i * 96 * scale < s.Width + 30; i++)
        {
            var height = heights[i % heights.Length];
            s.Box((i * 96) - 30, -height, 88, height + 12, 12, ink);
            for (var floor = 24f; floor < height - 40; floor += 38)
            {
                s.Box((i * 96) - 12, floor - height, 52, 12, 6, Shine(0.2f));
            }
        }
    }
}
