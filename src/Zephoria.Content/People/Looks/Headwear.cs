/*
 * Makes hats and hair ornaments, as trims that build on a figure's head when they are run.
 * Close-fitting pieces are placed by adding a small margin to the depth of the hair, so that they
 * lie outside it. Crown shapes the fitted hats and Dome the brimmed one, while Ribbon ties the
 * bows here and the bow tie in Garments. Small details are dropped or left without a bevel
 * according to how near the figure is.
 */
using Zephoria.Content.People.Modelling;
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Looks;

/// <summary>Hats, and what else is worn on the hair.</summary>
internal static class Headwear
{
    /// <summary>
    /// Fitted hats and clips add their margins to this, so they move along if the hair is made
    /// thicker.
    /// </summary>
    private const float OverHair = Hairdresser.Depth;

    public static Trim Cap(Colour colour, Colour peak, float facing = 0) => figure =>
    {
        // The turn comes after the crown is built and so moves only what is placed from it, above
        // all the peak.
        var cap = Crown(figure.Head.Tilt(-10), down: 70, colour).Turn(facing);
        cap.At(0, 0.215f, 0.52f).Tilt(22).Blob(0.39f, 0.04f, 0.34f, peak, sides: 10);
        if (!cap.IsDistant)
        {
            cap.Up(0.56f).Bead(0.045f, peak, sides: 5);
            // Turning back by the same angle keeps the badge at the front: with a facing of 180
            // the peak is behind and the badge still before.
            cap.Turn(-facing).On(0, 50, OverHair + 0.015f).Blob(0.1f, 0.07f, 0.018f, peak, sides: 6);
        }
    };

    public static Trim Beanie(Colour colour, Colour? bobble = null) => figure =>
    {
        var hat = Crown(figure.Head.Tilt(-18), down: 70, colour);
        hat.Up(0.235f).Scale(1, 1, 0.92f).Hoop(0.55f, 0.12f, 0.19f, colour.Lighter(0.2f), sides: 14);
        if (bobble is { } wool)
        {
            hat.Up(0.63f).Bead(0.125f, wool, sides: 7);
        }
    };

    public static Trim Beret(Colour colour) => figure =>
    {
        var beret = figure.Head.Roll(-13).Tilt(-10).Up(0.43f);
        beret.Blob(0.58f, 0.2f, 0.55f, Coat.Fade(colour.Darker(0.15f), colour.Lighter(0.05f)), sides: 12);
        beret.Up(0.22f).Blob(0.025f, 0.06f, 0.025f, colour.Darker(0.2f), sides: 4);
    };

    /// <summary>A hat with a band and a brim that reaches so far from its middle.</summary>
    public static Trim Brimmed(Colour colour, Colour band, float brim) => figure =>
    {
        var hat = figure.Head.Tilt(-17).Roll(-4).Up(0.29f);
        hat.Blob(brim, 0.04f, brim * 0.95f, colour, sides: 13);
        hat.Surface(hat.Segments(12, 8), hat.Segments(3, 2), (u, v) => Dome(u, v, 0.51f, 0.35f), colour.Lighter(0.08f));
        // The same dome at the same height but 0.015 wider, and just its lowest 0.24, so the band
        // hugs the foot of the crown up to about 0.13.
        hat.Surface(hat.Segments(12, 8), 1, (u, v) => Dome(u, 0.24f * v, 0.525f, 0.35f), band);
    };

    public static Trim ChefsHat() => figure =>
    {
        var hat = figure.Head.Tilt(-10).Up(0.27f);
        hat.Frustum(0.5f, 0.46f, 0.22f, Tones.White);
        // Seven puffs on a ring of radius 0.32 stand about 0.28 apart, far less than their own
        // width, so they merge into one billowing top.
        foreach (var puff in hat.Up(0.33f).Around(7, 0.32f))
        {
            puff.Blob(0.23f, 0.18f, 0.23f, Tones.White);
        }
    };

    public static Trim PartyHat(Colour colour, Colour trim) => figure =>
    {
        var hat = figure.Head.Roll(-32).Tilt(14).Up(0.55f);
        hat.Cone(0.19f, 0.36f, Coat.Fade(colour, colour.Lighter(0.3f))).Up(0.05f).Hoop(0.17f, 0.06f, 0.06f, trim);
        hat.Up(0.36f).Bead(0.055f, trim);
    };

    /// <summary>A band round the forehead, or over the top of the head when tipped far back.</summary>
    public static Trim Band(Colour colour, float tippedBack) => figure =>
        figure.Head.Tilt(-tippedBack).Up(0.19f).Scale(1, 1, 0.92f).Hoop(0.42f + OverHair, 0.09f, 0.13f, colour, sides: 14);

    public static Trim Bandana(Colour colour) => figure =>
    {
        Crown(figure.Head.Tilt(-24), down: 72, colour);
        Ribbon(figure.Head.On(-44, 44, OverHair + 0.03f).Roll(20).Scale(0.6f), colour.Lighter(0.15f));
    };

    public static Trim BigBow(Colour colour) => figure => Ribbon(figure.Head.At(0.08f, 0.57f, 0.1f).Roll(-10).Tilt(-15), colour);

    public static Trim Clip(Vector2[] outline, Colour colour, float round = 42) => figure =>
        figure.Head.On(round, 58, OverHair + 0.01f).Roll(-15)
            .Extrude(outline, 0.05f, colour, bevel: figure.Head.IsCloseUp ? 0.012f : 0);

    public static Trim Daisy() => figure =>
    {
        var flower = figure.Head.On(46, 56, OverHair + 0.02f);
        flower.Forward(0.015f).Blob(0.052f, 0.052f, 0.035f, Tones.Gold, sides: 6);
        for (var petal = 0; petal < 7; petal++)
        {
            // Each petal starts from the flower's middle, not from the petal before it. Rolling
            // first and then going up 0.1 spreads the seven round it, about 51 degrees apart.
            flower.Roll(360f / 7 * petal).Up(0.1f).Blob(0.042f, 0.07f, 0.02f, Tones.White, sides: 4.4f);
        }
    };

    public static Trim Tiara() => figure =>
    {
        // The outline runs anticlockwise: along the lower edge from left to right, then back over
        // the points, the middle one being the highest.
        Vector2[] points =
        [
            new(-0.22f, -0.04f), new(0, 0), new(0.22f, -0.04f),
            new(0.23f, 0.12f), new(0.11f, 0.08f), new(0, 0.24f), new(-0.11f, 0.08f), new(-0.23f, 0.12f),
        ];
        var tiara = figure.Head.At(0, 0.46f, 0.27f).Tilt(-14);
        tiara.Extrude(points, 0.05f, Tones.Gold, bevel: figure.Head.IsCloseUp ? 0.012f : 0);
        tiara.At(0, 0.09f, 0.03f).Blob(0.036f, 0.046f, 0.022f, Tones.Red, sides: 5);
    };

    /// <summary>A tied bow about 0.7 wide, facing the front.</summary>
    public static void Ribbon(MeshBuilder at, Colour colour)
    {
        at.Bead(0.075f, colour.Darker(0.12f));
        foreach (var side in at.BothSides())
        {
            // The class name is needed here, since plain Band would mean the headband trim above.
            // Each loop goes 0.35 outwards and rises 0.05.
            var loop = Sculpting.Band(
                t => new(0.35f * t, 0.05f * t, 0), t => new Vector2(0.17f, 0.085f) * Swell(t * t, 0.42f), _ => Vector3.UnitZ);
            side.Surface(
                at.Segments(6, 4),
                at.Segments(5, 3),
                (u, v) => loop(u, Sin(90 * v)),
                Coat.Fade(colour.Darker(0.1f), colour.Lighter(0.1f)));
        }
    }

    /// <summary>A close-fitting top of a hat, whose lowest row turns in to meet the hair.</summary>
    private static MeshBuilder Crown(MeshBuilder head, float down, Colour colour)
    {
        // The extra row is the turned-in edge. Place relies on this count, so the surface must be
        // given the same one.
        var rows = head.Segments(4, 3) + 1;
        return head.Surface(head.Segments(14, 9), rows, Place, colour);

        Vector3 Place(float u, float v) =>
            Skull.Point(360 * u, down * MathF.Min(1, (1 - v) * rows / (rows - 1)), (OverHair + 0.025f) * MathF.Min(1, v * rows));
    }

    private static Vector3 Dome(float u, float v, float radius, float height)
    {
        // The square root makes the sides fuller than a ball's: half-way, the girth is 0.84 of the
        // radius and not 0.71. At v = 1 rounding can make the cosine slightly negative, and Max
        // keeps the root from giving NaN.
        var girth = radius * MathF.Sqrt(MathF.Max(0, Cos(90 * v)));
        return new Vector3(girth * Sin(360 * u), height * Sin(90 * v), girth * 0.94f * Cos(360 * u));
    }
}
