using Zephoria.Content.People.Looks;
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

internal sealed partial class Figure
{
    public void AddLegs()
    {
        const float thigh = Body.HipHeight - Body.KneeHeight;
        var (cut, colour, _) = look.Bottom;
        var (cloth, girth) = cut == Cut.Trousers ? (colour, 0.108f) : (Skin, 0.088f);
        At(Body.Hips).Up(0.07f).Surface(mesh.Segments(10, 6), mesh.Segments(2), Seat, colour);
        foreach (var side in Body.Sides)
        {
            At(side.Hip).Limb(girth + 0.018f, girth - 0.003f, thigh, cloth);
            At(side.Knee).Limb(girth, girth - 0.012f, Body.KneeHeight - Body.AnkleHeight - 0.01f, cloth);
            if (cut == Cut.Shorts)
            {
                At(side.Hip).Limb(0.13f, 0.132f, thigh * 0.62f, colour);
            }
        }

        if (cut == Cut.Skirt)
        {
            AddSkirt(Coat.Fade(colour.Lighter(0.12f), colour.Darker(0.05f)));
        }

        static Vector3 Seat(float u, float v) => Round(u, 0.262f * Sin(90 * v), -0.2f * Cos(90 * v), Torso.DepthRatio);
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
                shoe.Surface(sides, 2, (u, v) => Round(u, 0.118f * MathF.Min(1, 2 * v), sole * MathF.Max(0, (2 * v) - 1), 1.5f), Tones.White);
            }
        }

        static Vector3 Upper(float u, float v, float sole) =>
            Round(u, 0.118f * MathF.Pow(MathF.Max(0, Cos(90 * v)), 0.7f), float.Lerp(sole, 0.2f, Sin(90 * v)), 1.5f) - new Vector3(0, 0, 0.04f * v);
    }

    private void AddSkirt(Coat coat)
    {
        const int pleats = 8;
        At(Body.HangingSkirt).Surface(mesh.IsDistant ? 10 : pleats * 2 * mesh.Segments(1), mesh.Segments(2), Hanging, coat);
        if (!mesh.IsDistant)
        {
            At(Body.SeatedSkirt).Up(0.01f).Tilt(-90).Surface(mesh.Segments(8), 2, OverTheLap, coat);
        }

        static Vector3 Hanging(float u, float v)
        {
            var flare = Sin(80 * (1 - v));
            var radius = float.Lerp(0.255f, 0.4f + (0.018f * Cos(360 * pleats * u)), flare);
            return Round(u, radius, float.Lerp(-0.29f, 0.12f, v), float.Lerp(Torso.DepthRatio, 0.9f, flare));
        }

        static Vector3 OverTheLap(float u, float v) =>
            Round(u, 0.35f * MathF.Min(1, 2 * (1 - v)), v < 0.5f ? float.Lerp(-0.32f, 0.1f, 2 * v) : v * 0.2f, 0.44f);
    }
}
