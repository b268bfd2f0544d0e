/*
 * Chooses and builds a seat from an area's theme and a level. Draw goes through the ladder to one
 * look, and the looks combine the parts here: castors, a cushion and armrests for swivel chairs, a
 * folding frame, or the lower part of a throne. The front is at +z and the back stands at BackZ.
 */
using Zephoria.Content.People.Motions;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>A stool, a proper chair, a throne. The desk hides a chair's legs, so the triangles go into its back.</summary>
internal static partial class Chairs
{
    /// <summary>
    /// Taken from the sitting pose so that furniture and figures agree. Cushions are measured down
    /// from it, so a thicker seat lowers its underside and leaves the sitter in place.
    /// </summary>
    private const float SeatTop = Posing.SeatHeight;
    private const float SeatThickness = 0.18f;
    private const float SeatUnderside = SeatTop - SeatThickness;
    private const float BackZ = -0.47f;

    private static readonly Ladder Looks = new(
        StarShow: [PuffStool, PlaqueChair, StarThrone],
        Sns: [CrateStool, OfficeChair, RacingChair],
        Food: [MilkingStool, FarmhouseChair, DoughnutThrone],
        Shopping: [FoldingStool, DirectorsChair, GiftThrone]);

    public static void Draw(MeshBuilder chair, AreaTheme theme, int level) => Looks.Draw(chair, theme, level);

    private static void Seat(MeshBuilder chair, float width, Colour colour) =>
        chair.At(0, SeatUnderside, 0.01f).RoundedBox(width, SeatThickness, 0.82f, colour, radius: 0.085f);

    private static void Castors(MeshBuilder chair, Colour frame, Coat wheels)
    {
        chair.Up(0.14f).Cylinder(0.065f, SeatUnderside - 0.14f, Steel);
        foreach (var spoke in chair.Around(5))
        {
            // Each spoke runs from about -0.01 to 0.45, so it starts inside the column. The
            // wheels, of radius 0.07 at height 0.07, touch the floor.
            spoke.At(0, 0.14f, 0.22f).Tilt(9).Box(0.09f, 0.07f, 0.46f, frame);
            spoke.At(0, 0.07f, 0.42f).Bead(0.07f, wheels);
        }
    }

    private static void Armrests(MeshBuilder chair, Colour frame, Colour pad)
    {
        foreach (var side in chair.BothSides())
        {
            side.At(0.47f, 0.48f, -0.06f).Box(0.06f, 0.36f, 0.1f, frame);
            side.At(0.47f, 0.82f, -0.02f).Box(0.15f, 0.08f, 0.52f, pad, bevel: 0.035f);
        }
    }

    private static void FoldingFrame(MeshBuilder stool, Colour frame, Colour canvas)
    {
        foreach (var corner in stool.Corners(0.76f, 0.6f))
        {
            // Corner places are mirrored, so -x points inwards from each. A rod from x = 0.38
            // rises to -0.38 on the far side and crosses its partner, ending at 0.52 inside the
            // canvas, which starts at 0.5.
            corner.Rod(new(0, 0.03f, 0), new(-0.76f, 0.52f, 0), 0.04f, frame);
        }

        Array.ForEach(stool.Row(2, 0.78f), foot => foot.Box(0.09f, 0.06f, 0.76f, frame));
        stool.Up(0.5f).Box(0.9f, 0.1f, 0.76f, canvas, bevel: 0.04f);
        Array.ForEach(stool.Up(SeatTop).Row(3, 0.27f), band => band.Lying().Stripe(0.11f, 0.68f, Cream));
    }

    /// <summary>The feet, seat and rolled arms of a throne. Returns the foot of its back.</summary>
    private static MeshBuilder Throne(MeshBuilder throne, Colour frame, Colour cushion, Colour arms)
    {
        throne.Legs(0.8f, 0.8f, 0.26f, frame, radius: 0.09f, splay: 0.04f);
        throne.At(0, 0.24f, -0.03f).Box(1.04f, 0.2f, 1.02f, frame, bevel: 0.05f);
        Seat(throne, 0.8f, cushion);
        foreach (var side in throne.BothSides())
        {
            side.At(0.46f, SeatUnderside, -0.03f).Box(0.11f, 0.32f, 0.76f, arms);
            // Facing the front turns the cylinder's length along the depth, from -0.42 to 0.38.
            // Up(0.8) then reaches its front end, where the dot caps the roll.
            side.At(0.45f, 0.78f, -0.42f).FacingFront().Cylinder(0.1f, 0.8f, arms).Up(0.8f).Lying().Dot(0.075f, frame);
        }

        // The frame's top is at 0.24 + 0.2 = 0.44, so a back built from 0.41 starts inside it and
        // shows no gap.
        return throne.At(0, 0.41f, BackZ);
    }
}
