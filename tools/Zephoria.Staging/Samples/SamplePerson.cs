/*
 * Builds a standing figure from simple shapes, from the feet up. Model draws the legs and the
 * body, then calls Arm for either side and Head once, with builders already moved or mirrored into
 * place.
 */
using static Zephoria.Staging.Samples.SampleFurniture;

namespace Zephoria.Staging.Samples;

internal static class SamplePerson
{
    private const float HeadRadius = 0.5f;

    private static readonly Colour Skin = 0xFFD5B8;
    private static readonly Colour Hair = 0x7A4630;

    public static void Model(MeshBuilder person)
    {
        foreach (var side in person.BothSides())
        {
            side.At(0.16f, 0, 0.05f).RoundedBox(0.24f, 0.17f, 0.38f, Cream, radius: 0.08f);
            side.At(0.16f, 0.1f, 0).Capsule(0.125f, 0.8f, 0x4C5AB8);
        }

        person.Up(0.7f).RoundedBox(0.66f, 0.72f, 0.46f, Gold, radius: 0.2f);
        Arm(person, hand: new(0.78f, 1.55f, 0.1f));
        // The mirrored builder flips x, so this hand is given with a positive x too.
        Arm(person.Mirror(), hand: new(0.5f, 0.78f, 0.05f));
        // The head's centre is at 1.35 + 0.5 - 0.03 = 1.82 and its lowest point at 1.32, inside
        // the body, which ends at 1.42; so no neck is needed.
        Head(person.Up(1.35f + HeadRadius - 0.03f).Detail(1.4f));
    }

    private static void Arm(MeshBuilder side, Vector3 hand)
    {
        var shoulder = new Vector3(0.3f, 1.24f, 0);
        side.Capsule(shoulder, Vector3.Lerp(shoulder, hand, 0.75f), 0.105f, Gold).At(hand).Sphere(0.11f, Skin);
    }

    private static void Head(MeshBuilder head)
    {
        head.Sphere(HeadRadius, Skin);
        head.Tilt(-32).Dome(HeadRadius + 0.04f, Hair);
        head.Arc(HeadRadius + 0.06f, 0.035f, 0, 180, Cream);
        // Features turn about the head's centre first and then move out by a little less than its
        // radius, which leaves them partly sunk into the surface.
        head.Tilt(14).Forward(HeadRadius - 0.01f).Arc(0.07f, 0.016f, 205, 335, 0xC2485C);
        foreach (var side in head.BothSides())
        {
            side.At(0.36f, 0.44f, -0.16f).Sphere(0.2f, Hair);
            side.At(HeadRadius + 0.02f, 0, 0).Ellipsoid(0.1f, 0.18f, 0.17f, Pink);
            side.Turn(22).Forward(HeadRadius - 0.015f).Ellipsoid(0.05f, 0.075f, 0.03f, Navy);
            side.Turn(36).Tilt(15).Forward(HeadRadius - 0.012f).Ellipsoid(0.08f, 0.05f, 0.02f, 0xFFA3A3);
        }
    }
}
