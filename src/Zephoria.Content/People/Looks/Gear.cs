/*
 * Makes trims for the ears and the face, as functions that build on a figure's head when they are
 * run. Positions are measured from the head's own place, with z towards the front. Paired things
 * are built by looping over BothSides with one set of numbers, so changing a number changes both
 * ears or both lenses. Paths are functions of t from 0 to 1, and Cos and Sin take degrees.
 */
using Zephoria.Content.People.Modelling;
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Looks;

/// <summary>What is worn on the ears and the face.</summary>
internal static class Gear
{
    public static Trim Headphones(Colour colour, Colour pads, float size = 1) => figure =>
    {
        // A half circle over the head: t = 0 is at x 0.6, t = 0.5 at the top, 0.56 up, and t = 1
        // at x -0.6. The size widens the arch but leaves its thickness at 0.03.
        var arch = Band(
            t => new(0.6f * Cos(180 * t), 0.56f * Sin(180 * t), 0.06f), _ => new(0.05f * size, 0.03f),
            point => point with { Z = 0 });
        figure.Head.Surface(figure.Head.Segments(4, 3), figure.Head.Segments(9, 5), arch, colour);
        foreach (var side in figure.Head.BothSides())
        {
            // After the roll by 90 degrees, Up runs sideways along the head, so the second blob is
            // shifted along the axis of the ear.
            var cup = side.At(0.55f, -0.05f, 0.05f).Roll(90).Scale(size);
            cup.Blob(0.18f, 0.1f, 0.16f, pads, sides: 8).Up(-0.065f).Blob(0.135f, 0.07f, 0.12f, colour, sides: 7);
        }
    };

    public static Trim CatEars(Colour colour, Colour inside) => figure =>
    {
        foreach (var side in figure.Head.BothSides())
        {
            // Rolling before moving swings the ear round the middle of the head, so it ends up out
            // to the side and leaning, not upright on top.
            var ear = side.Roll(-27).At(0, 0.56f, 0.07f);
            ear.Scale(1, 1, 0.5f).Cone(0.135f, 0.22f, colour);
            // The squashed cone is 0.0675 deep at its foot and 0.22 high, a slope of about 17
            // degrees. The tilt of 16 lays the inner ear along it, just in front.
            ear.At(0, 0.025f, 0.062f).Tilt(-16).Shape(Outline.Gable(0.13f, 0.13f), inside);
        }
    };

    public static Trim Boom(Colour colour) => figure =>
    {
        // Used both as the end of the cord and as the place of the bead, so the two stay joined.
        var tip = new Vector3(0.19f, -0.27f, 0.42f);
        figure.Head.Cord(Bow(new(0.58f, -0.12f, 0.1f), new(0.52f, -0.28f, 0.38f), tip), 0.015f, Tones.Charcoal).At(tip)
            .Bead(0.042f, colour);
    };

    /// <summary>The higher the squareness, from 0 to 1, the less round the lenses.</summary>
    public static Trim Glasses(Colour colour, float squareness = 0) => figure =>
    {
        foreach (var side in figure.Head.BothSides())
        {
            var lens = side.At(0.198f, -0.03f, 0.455f).Turn(13);
            lens.Cord(Rim, 0.013f, colour, steps: 12);
            // Half of the bridge, from the middle to the rim; the other side's turn adds the rest.
            // The next cord is the arm, from the rim's outer edge back to the ear.
            side.Cord(Bow(new(0, 0, 0.485f), new(0.03f, 0, 0.485f), new(0.065f, -0.015f, 0.485f)), 0.012f, colour, steps: 1);
            side.Cord(Bow(new(0.335f, 0, 0.425f), new(0.47f, 0.01f, 0.26f), new(0.49f, 0, 0.02f)), 0.012f, colour, steps: 2);
        }

        Vector3 Rim(float t)
        {
            var round = new Vector3(Cos(360 * t), Sin(360 * t), 0);
            // Dividing by the sixth-power norm pushes the diagonals out and leaves the axes alone:
            // at 45 degrees 0.707 becomes 0.891, and the height is then cut to 0.85. The even
            // power copes with negative coordinates, and the sum cannot be zero on a circle.
            var square = round / MathF.Pow(MathF.Pow(round.X, 6) + MathF.Pow(round.Y, 6), 1f / 6) * new Vector3(1, 0.85f, 1);
            return Vector3.Lerp(round, square, squareness) * 0.142f;
        }
    };

    /// <summary>Sunglasses or goggles, pushed up on to the hair.</summary>
    public static Trim Shades(Colour frame, Colour lenses) => figure =>
    {
        foreach (var side in figure.Head.BothSides())
        {
            var lens = side.On(21, 54, Hairdresser.Depth + 0.01f);
            lens.Blob(0.16f, 0.12f, 0.04f, frame, sides: 8);
            lens.Forward(0.022f).Blob(0.128f, 0.092f, 0.036f, Coat.Fade(lenses.Lighter(0.45f), lenses), sides: 8);
            side.Cord(
                t => Skull.Point(float.Lerp(0, 92, t), float.Lerp(52, 78, t * t), Hairdresser.Depth * (1 - (0.6f * t * t))),
                0.02f,
                frame);
        }
    };

    public static Trim Hoops(Colour colour) => figure =>
    {
        foreach (var side in figure.Head.BothSides())
        {
            side.At(0.51f, -0.24f, 0.04f).Turn(25).FacingFront().Hoop(0.085f, 0.028f, 0.028f, colour, sides: 9);
        }
    };

    public static Trim Earrings(Colour colour) => figure =>
    {
        foreach (var side in figure.Head.BothSides())
        {
            side.At(0.5f, -0.21f, 0.05f).Blob(0.042f, 0.062f, 0.042f, colour, sides: 5);
        }
    };

    public static Trim Moustache() => figure =>
    {
        foreach (var side in figure.Head.BothSides())
        {
            side.At(Skull.Front(0.062f, -0.175f, 0.012f)).Turn(10).Roll(-14)
                .Blob(0.078f, 0.03f, 0.026f, figure.Look.Hair.Colour, sides: 6);
        }
    };
}
