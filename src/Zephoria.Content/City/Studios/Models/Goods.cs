/*
 * Models small props shared by other models. Each stands on the given place, with its proportions
 * mostly derived from a single side length, and whatever wraps a box is made slightly larger than
 * it so that it shows.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>Small things that turn up all over the studios.</summary>
internal static class Goods
{
    public static void Gift(MeshBuilder gift, float side, Colour paper, Colour ribbon)
    {
        var height = side * 0.85f;
        gift.Box(side, height, side, paper, bevel: side * 0.05f);
        // The two bands cross on top, so their heights differ by 0.002 to keep the faces from
        // flickering.
        gift.Box(side * 0.18f, height + 0.01f, side + 0.02f, ribbon).Box(side + 0.02f, height + 0.012f, side * 0.18f, ribbon);
        foreach (var loop in gift.Up(height).Turn(45).BothSides())
        {
            loop.Extrude([new(0, 0), new(side * 0.34f, side * 0.06f), new(side * 0.22f, side * 0.28f)], side * 0.14f, ribbon);
        }
    }

    /// <summary>A taped cardboard box; returns its top.</summary>
    public static MeshBuilder Carton(MeshBuilder carton, float side)
    {
        var height = side * 0.75f;
        carton.Box(side, height, side * 0.85f, Cardboard, bevel: 0.03f);
        // The tape covers the top 40 percent of the height and stands 0.008 proud of the box.
        carton.Up(height * 0.6f).Box(side * 0.18f, (height * 0.4f) + 0.008f, (side * 0.85f) + 0.016f, 0xF7E3BC);
        return carton.Up(height);
    }

    public static void PottedShrub(MeshBuilder pot, Colour colour)
    {
        pot.Detail(0.8f).Frustum(0.2f, 0.28f, 0.42f, colour, bevel: 0.03f);
        // The ball's underside, at 0.7 - 0.36 = 0.34, dips below the pot's rim at 0.42, which
        // hides its lack of a stem.
        pot.Up(0.7f).Detail(0.75f).Sphere(0.36f, Coat.Fade(Green.Darker(0.1f), Green.Lighter(0.25f)));
    }
}
