/*
 * Models the lower half of a Figure from look.Bottom, whose cut decides which stretches of leg are
 * cloth and which are skin. Limbs hang from the hip and knee joints so that they bend with the
 * skeleton, while the skirt is one surface on a joint of its own. Feet are added apart from legs
 * because MixedFigure swaps the two independently.
 */
using Zephoria.Content.People.Looks;
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

internal sealed partial class Figure
{
    private const int Pleats = 8;

    public void AddLegs()
    {
        const float thigh = Body.HipHeight - Body.KneeHeight;
        var (cut, colour, _) = look.Bottom;
        var (cloth, girth) = cut == Cut.Trousers ? (colour, 0.108f) : (Skin, 0.088f);
        At(Body.Hips).Up(0.07f).Surface(mesh.Segments(10, 6), mesh.Segments(2), Seat, colour);
        foreach (var side in Body.Sides)
        {
            // Under a skirt the thigh is clad in it too, so that a raised knee lifts cloth and the lap is covered.
            At(side.Hip)
                .Limb(girth + 0.018f, cut == Cut.Skirt ? 0.14f : girth - 0.003f, thigh, cut == Cut.Skirt ? colour : cloth);
            // Trousers stop at a height of 0.18, just below the shoe's top at 0.2, while bare
            // shins go on down to the ankle.
            At(side.Knee).Limb(girth, girth - 0.01f, Body.KneeHeight - (cut == Cut.Trousers ? 0.18f : Body.AnkleHeight), cloth);
            if (cut == Cut.Shorts)
            {
                At(side.Hip).Limb(0.13f, 0.132f, thigh * 0.62f, colour);
            }
        }

        if (cut == Cut.Skirt)
        {
            // Sixteen columns, or a multiple, put one on each ridge and each dip of the eight
            // pleats.
            var columns = mesh.IsDistant ? 10 : Pleats * 2 * mesh.Segments(1);
            At(Body.Skirt).Surface(columns, mesh.Segments(2), SkirtShape, Coat.Fade(colour.Lighter(0.12f), colour.Darker(0.05f)));
        }

        static Vector3 Seat(float u, float v) => Round(u, 0.25f * Sin(90 * v), -0.2f * Cos(90 * v), Torso.DepthRatio);
    }

    public void AddFeet()
    {
        foreach (var side in Body.Sides)
        {
            var shoe = At(side.Foot).At(0, -Body.AnkleHeight, 0.05f);
            var sides = mesh.Segments(8, 5);
            var sole = mesh.IsDistant ? 0 : 0.045f;
            shoe.Surface(sides, mesh.Segments(2.6f, 2), (u, v) => Upper(u, v, sole), look.Bottom.Shoes);
            if (sole > 0)
            {
                // The first row is the flat underside, from the centre out to 0.118, and the
                // second is the wall, up to 0.045 where the upper begins.
                shoe.Surface(
                    sides, 2, (u, v) =>
                        Round(u, 0.118f * MathF.Min(1, 2 * v), sole * MathF.Max(0, (2 * v) - 1), 1.5f), Tones.White);
            }
        }

        // Max keeps a rounding error below zero out of the fractional power, which would give NaN.
        static Vector3 Upper(float u, float v, float sole) =>
            Round(u, 0.118f * MathF.Pow(MathF.Max(0, Cos(90 * v)), 0.7f), float.Lerp(sole, 0.2f, Sin(90 * v)), 1.5f)
                - new Vector3(0, 0, 0.04f * v);
    }

    private static Vector3 SkirtShape(float u, float v)
    {
        var flare = Sin(70 * (1 - v));
        var radius = float.Lerp(0.24f, 0.42f + (0.02f * Cos(360 * Pleats * u)), flare);
        return Round(u, radius, float.Lerp(-0.34f, 0.055f, v), float.Lerp(Torso.DepthRatio, 0.9f, flare));
    }
}
