/*
 * Builds the props for staff portraits from simple solids, one method for each prop. All take the
 * hand as their starting place and build upwards from it, with the front towards positive z. Flat
 * details are set a few thousandths further forward than what they lie on, so that they show.
 * Handle gives the tools with a grip a common one that reaches down through the fist, and their
 * heads are then placed above it.
 */
using static Zephoria.Content.People.Looks.Tones;

namespace Zephoria.Content.People.Looks;

/// <summary>What the staff hold up in their portraits. Each stands in the hand, at the origin, and faces the front.</summary>
internal static class JobTools
{
    public static void Contract(MeshBuilder hand)
    {
        // The layers step forwards: the board's face is at 0.015, the paper at 0.02, and the seal
        // and the lines at 0.025. Keep that order, or the paper hides the writing.
        hand.Box(0.36f, 0.46f, 0.03f, Leather, bevel: 0.012f).At(0, 0.03f, 0.02f).Panel(0.3f, 0.39f, White);
        hand.At(0, 0.41f, 0.02f).Box(0.14f, 0.07f, 0.04f, Steel, bevel: 0.015f);
        hand.At(0.07f, 0.12f, 0.025f).Shape(Outline.Star(0.055f, points: 10, waist: 0.8f), Red);
        foreach (var line in hand.At(0, 0.21f, 0.025f).Stack(3, 0.06f))
        {
            line.Panel(0.22f, 0.018f, Steel);
        }
    }

    public static void Stopwatch(MeshBuilder hand)
    {
        var dial = hand.At(0, 0.2f, 0.02f);
        // Ring and face are turned to point forwards, but dial itself stays upright, so the button
        // and the hand below still use plain up and forward.
        dial.FacingFront().Torus(0.15f, 0.035f, Red).Cylinder(0.15f, 0.015f, White);
        dial.Up(0.17f).Cylinder(0.04f, 0.07f, Steel, bevel: 0.015f);
        dial.Forward(0.025f).Capsule(Vector3.Zero, new(0.06f, 0.08f, 0), 0.013f, Ink).Sphere(0.022f, Ink);
    }

    public static void Magnifier(MeshBuilder hand)
    {
        Handle(hand, 0.18f, Ink);
        hand.Up(0.32f).FacingFront().Torus(0.15f, 0.028f, Gold).Cylinder(0.15f, 0.01f, Sky.Lighter(0.5f));
        hand.At(0, 0.32f, 0.02f).Arc(0.095f, 0.013f, 100, 165, White);
    }

    public static void Balloon(MeshBuilder hand)
    {
        hand.Cylinder(0.008f, 0.2f, White);
        hand.Up(0.34f).Extrude(Outline.Heart(0.38f), 0.12f, Red, bevel: 0.04f);
    }

    public static void Telephone(MeshBuilder hand)
    {
        hand.Up(0.02f).Box(0.25f, 0.42f, 0.05f, Navy, bevel: 0.025f).At(0, 0.035f, 0.027f)
            .Panel(0.2f, 0.35f, Coat.Glow(Blue, Cyan));
        hand.At(0.01f, 0.24f, 0.032f).Roll(-90).Shape(Outline.Polygon(3, 0.075f), Coat.Glow(White));
    }

    public static void Spanner(MeshBuilder hand)
    {
        Handle(hand, 0.26f, Red);
        // The arc goes from 118 degrees round to 422, which is 62, and leaves an opening of 56
        // degrees at the top. The last two points cut the straight-sided notch between the jaws.
        Vector2[] jaws = [.. Outline.Corner(Vector2.Zero, 0.125f, 118, 422, steps: 12), new(0.05f, -0.01f), new(-0.05f, -0.01f)];
        hand.Up(0.35f).Extrude(jaws, 0.06f, Steel, bevel: 0.015f);
    }

    public static void Megaphone(MeshBuilder hand)
    {
        Handle(hand, 0.16f, Charcoal);
        // After these turns Up follows the horn's axis, so the rim and the dark mouth are placed
        // by its length of 0.28 alone.
        var horn = hand.At(0.13f, 0.17f, 0.03f).Turn(-62).Tilt(62);
        horn.Frustum(0.06f, 0.16f, 0.28f, White).Sphere(0.07f, Red).Up(0.28f).Torus(0.16f, 0.025f, Red).Up(0.005f)
            .Disc(0.15f, Coat.Fade(Steel, Charcoal));
    }

    public static void Trophy(MeshBuilder hand)
    {
        hand.Up(0.05f).Lathe(
            [new(0.09f, 0), new(0.03f, 0.05f), new(0.03f, 0.12f), new(0.1f, 0.17f), new(0.135f, 0.26f), new(0.14f, 0.38f)], Gold);
        // The bowl's radius is about 0.136 at this height, so a star at z 0.14 lies just in front
        // of it.
        hand.At(0, 0.33f, 0.14f).Shape(Outline.Star(0.06f), White);
        foreach (var side in hand.BothSides())
        {
            side.At(0.13f, 0.33f, 0).Arc(0.065f, 0.018f, -110, 90, Gold);
        }
    }

    public static void Ladle(MeshBuilder hand)
    {
        Handle(hand, 0.28f, Leather.Lighter(0.25f));
        hand.Up(0.38f).Ellipsoid(0.11f, 0.15f, 0.03f, Leather.Lighter(0.25f)).Forward(0.018f)
            .Ellipsoid(0.078f, 0.11f, 0.018f, Leather);
    }

    public static void PriceTag(MeshBuilder hand)
    {
        var tag = hand.Up(0.04f);
        tag.Extrude(
            [new(-0.14f, 0), new(0.14f, 0), new(0.14f, 0.32f), new(0, 0.46f), new(-0.14f, 0.32f)], 0.04f, Red, bevel: 0.012f);
        tag.At(0, 0.36f, 0.024f).Shape(Outline.Polygon(16, 0.026f), Cream);
        var percent = tag.At(0, 0.17f, 0.026f);
        percent.Capsule(new(-0.06f, -0.08f, 0), new(0.06f, 0.08f, 0), 0.013f, White);
        // The second ring is placed from the first, not from the middle: -0.055 + 0.11 puts it at
        // 0.055, opposite across the stroke.
        percent.At(-0.055f, 0.055f, 0).Arc(0.028f, 0.011f, 0, 360, White).At(0.11f, -0.11f, 0).Arc(0.028f, 0.011f, 0, 360, White);
    }

    public static void StarWand(MeshBuilder hand)
    {
        Handle(hand, 0.26f, White);
        hand.Up(0.35f).Extrude(Outline.Star(0.2f), 0.07f, Gold, bevel: 0.02f);
    }

    public static void PixelHeart(MeshBuilder hand)
    {
        const float pixel = 0.056f;
        // The rows go from the bottom up, so the heart is upside down as written. Each is seven
        // characters wide, and x - 3 puts the fourth on the middle line.
        string[] rows = ["   #   ", "  ###  ", " ##### ", "#######", "#o#####", " ## ## "];
        foreach (var (y, row) in rows.Index())
        {
            // Numbering comes before filtering, so a mark keeps its own column when the blanks are
            // skipped. The 'o' is at column 1 of row 4, which places the white highlight at x
            // -0.112 and height 0.314.
            foreach (var (x, mark) in row.Index().Where(cell => cell.Item != ' '))
            {
                hand.At((x - 3) * pixel, 0.09f + (y * pixel), 0)
                    .Box(pixel, pixel, 0.07f, mark == 'o' ? White : Red, bevel: 0.006f);
            }
        }
    }

    public static void Cupcake(MeshBuilder hand)
    {
        hand.Up(0.06f).Frustum(0.1f, 0.145f, 0.15f, Teal);
        // Each layer starts inside the one below: the case ends at 0.21, while the icing reaches
        // down to 0.17. This hides the joins.
        hand.Up(0.24f).Ellipsoid(0.17f, 0.07f, 0.17f, Pink.Lighter(0.3f)).Up(0.075f).Ellipsoid(0.12f, 0.06f, 0.12f, Cream);
        hand.Up(0.4f).Sphere(0.048f, Red);
    }

    public static void Hanger(MeshBuilder hand)
    {
        Vector2[] half = [new(0.16f, 0), new(0.07f, 0.2f), new(0.09f, 0.3f), new(0.05f, 0.35f), new(0.01f, 0.29f)];
        hand.At(0, 0.05f, 0.02f)
            .Extrude(
                [.. half, .. Enumerable.Reverse(half).Select(point => point with { X = -point.X })], 0.04f, Teal, bevel: 0.008f);
        // The bar peaks at 0.42. The hook is centred at 0.465 with a radius of 0.04, so its lowest
        // point meets that peak, and its three-quarter arc leaves the open end.
        hand.Up(0.36f).Tube([new(-0.16f, 0, 0), new(0, 0.06f, 0), new(0.16f, 0, 0)], 0.016f, Gold).Up(0.105f)
            .Arc(0.04f, 0.012f, -90, 180, Gold);
    }

    /// <summary>
    /// The grip starts 0.12 below the hand and ends 0.02 above the given height, which lets the
    /// tool's head overlap it.
    /// </summary>
    private static void Handle(MeshBuilder hand, float height, Colour colour) =>
        hand.Up(-0.12f).Capsule(0.032f, height + 0.14f, colour);
}
