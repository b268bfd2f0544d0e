/*
 * Makes the trims that are laid over a plain torso. Each method captures its colours and returns a
 * Trim, a function that adds shapes to a figure when it is run; until then nothing is built. A
 * trim can therefore read the look of the figure it is run on, as Hood does for the top's colour.
 * Cloth takes pairs of height and angle, while Strip and OnTorso take the angle first, with 0
 * degrees at the middle of the front.
 */
using Zephoria.Content.People.Modelling;
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Looks;

/// <summary>What turns a plain top into a hoodie, a blazer or a pinafore.</summary>
internal static class Garments
{
    public static Trim Neckband(Colour colour, float thickness = 0.07f) => figure =>
        figure.Chest.Up(Torso.Collar - 0.025f).Tilt(10).Hoop(0.135f, thickness, thickness, colour, sides: 8);

    /// <summary>
    /// There is no hole in the top: a patch in the colour of the skin, widening from 14 degrees to
    /// 75 at the collar, passes for one.
    /// </summary>
    public static Trim Neckline() => figure => figure.Chest.Cloth((1.31f, 14), (Torso.Collar, 75), figure.Look.Face.Skin);

    public static Trim Belt(Colour colour, float height = 0.95f) => figure =>
        figure.Chest.Cloth((height - 0.04f, 180), (height + 0.04f, 180), colour, layer: 2);

    /// <summary>
    /// A reach of 180 degrees takes the stripes right round the body; a smaller one keeps them to
    /// the front.
    /// </summary>
    public static Trim Stripes(Colour colour, float reach = 180) => figure =>
    {
        foreach (var height in (float[])[0.96f, 1.08f, 1.2f, 1.31f])
        {
            figure.Chest.Cloth((height, reach), (height + 0.05f, reach), colour, layer: 2);
        }
    };

    public static Trim Hood(Colour strings) => figure =>
    {
        var colour = figure.Look.Top.Colour;
        // The hood lies down: a thick ring round the neck, a darker bulge behind the shoulders,
        // and a pocket on the belly that narrows from 44 to 30 degrees. It takes the top's colour,
        // so it matches whatever is worn.
        figure.Chest.At(0, 1.45f, -0.05f).Tilt(16).Hoop(0.2f, 0.15f, 0.14f, colour, sides: 9);
        figure.Chest.At(0, 1.34f, -0.24f).Blob(0.2f, 0.15f, 0.1f, colour.Darker(0.05f), sides: 6);
        figure.Chest.Cloth((0.92f, 44), (1.07f, 30), colour.Darker(0.1f));
        // The strings are too thin to matter from afar, so a distant figure loops over an empty
        // list.
        foreach (var side in figure.Chest.IsDistant ? [] : figure.Chest.BothSides())
        {
            side.Strip((18, 1.17f), (24, 1.4f), _ => 0.012f, strings);
        }
    };

    /// <summary>Worn open over a shirt.</summary>
    public static Trim Jacket(Colour shirt, Colour edging) => figure =>
    {
        // The jacket is the top itself, and the opening is a patch of shirt laid on it. The edging
        // runs just outside the patch, at 26 to 36 degrees against 24 to 30, and so covers the
        // seam.
        figure.Chest.Cloth((Torso.Hem, 24), (Torso.Collar, 30), shirt);
        foreach (var side in figure.Chest.BothSides())
        {
            side.Strip((26, Torso.Hem), (36, 1.44f), _ => 0.024f, edging);
        }
    };

    public static Trim Lapels(Colour shirt, Colour? lapels = null) => figure =>
    {
        // The shirt shows as a V, from 2 degrees at the bottom to 48 at the collar.
        figure.Chest.Cloth((1.05f, 2), (Torso.Collar, 48), shirt);
        foreach (var side in figure.Chest.BothSides())
        {
            side.Strip(
                (2, 1.03f),
                (62, 1.45f),
                t => 0.012f + (0.045f * Swell(t * t * 0.9f, 0.8f)),
                lapels ?? figure.Look.Top.Colour.Lighter(0.16f));
        }

        figure.Chest.OnTorso(0, 0.98f).Blob(0.025f, 0.025f, 0.012f, Tones.Gold, sides: 5);
    };

    public static Trim Zip(Colour colour) => figure =>
    {
        figure.Chest.Strip((0, Torso.Hem), (0, 1.43f), _ => 0.014f, colour);
        // Neckband only returns a trim, so it has to be called on the figure at once to be built.
        Neckband(colour, 0.09f)(figure);
    };

    /// <summary>A panel across the chest and the shoulders.</summary>
    public static Trim Yoke(Colour colour) => figure => figure.Chest.Cloth((1.2f, 180), (1.29f, 180), colour, layer: 2);

    /// <summary>The front and straps of dungarees, a pinafore or an apron.</summary>
    public static Trim Bib(Colour colour, Colour buttons) => figure =>
    {
        // The waist panel goes all round up to 1.02 and the front starts at 1.0, so the two
        // overlap without a gap.
        figure.Chest.Cloth((Torso.Hem, 180), (1.02f, 180), colour).Cloth((1.0f, 46), (1.26f, 36), colour, layer: 2);
        foreach (var side in figure.Chest.BothSides())
        {
            // The front strap and the back strap both end at height 1.445, at 75 and 110 degrees,
            // which brings them together over the shoulder.
            side.Strip((28, 1.22f), (75, 1.445f), _ => 0.032f, colour).Strip((165, 1.0f), (110, 1.445f), _ => 0.032f, colour);
            side.OnTorso(28, 1.235f, 0.045f).Blob(0.026f, 0.026f, 0.012f, buttons, sides: 5);
        }
    };

    public static Trim RoundCollar(Colour colour) => figure =>
    {
        foreach (var side in figure.Chest.BothSides())
        {
            side.OnTorso(32, 1.4f).Tilt(-42).Roll(24).Blob(0.1f, 0.062f, 0.022f, colour, sides: 7);
        }
    };

    public static Trim Buttons(Colour colour) => figure =>
    {
        foreach (var height in (float[])[1.06f, 1.17f, 1.28f])
        {
            figure.Chest.OnTorso(0, height, 0.01f).Blob(0.022f, 0.022f, 0.014f, colour, sides: 4);
        }
    };

    public static Trim Badge(Vector2[] outline, Colour colour) => figure =>
        figure.Chest.OnTorso(0, 1.2f, 0.018f).Shape(outline, colour);

    public static Trim Epaulettes(Colour colour) => figure =>
    {
        foreach (var side in figure.Chest.BothSides())
        {
            side.At(0.27f, 1.425f, 0).Roll(-18).Blob(0.125f, 0.035f, 0.1f, colour, sides: 6);
        }
    };

    public static Trim Necklace(Colour first, Colour second) => figure =>
    {
        for (var i = -3; i <= 3; i++)
        {
            // Beads are 15 degrees apart, and the square of i makes the string sag: 1.3 high in
            // the middle and 1.4125 at the ends. Even steps take the first colour, so the middle
            // bead has the first and the outermost two the second.
            figure.Chest.OnTorso(i * 15, 1.3f + (0.0125f * i * i), 0.035f).Bead(0.032f, i % 2 == 0 ? first : second, sides: 4.4f);
        }
    };

    public static Trim Tie(Colour colour) => figure =>
    {
        // The strip starts at the bottom tip. The width grows from 0 to about 0.048 at t = 0.19,
        // where the two lines cross, then narrows to 0.02 under the knot.
        figure.Chest.Strip((0, 1.08f), (0, 1.38f), t => 0.05f * MathF.Min(5 * t, 1.1f - (0.7f * t)), colour);
        figure.Chest.OnTorso(0, 1.385f, 0.035f).Bead(0.036f, colour);
    };

    /// <summary>
    /// A ribbon is about 0.7 wide, so this one comes to about 0.29.
    /// </summary>
    public static Trim BowTie(Colour colour) => figure =>
        Headwear.Ribbon(figure.Chest.OnTorso(0, 1.36f, 0.06f).Scale(0.42f), colour);

    public static Trim Scarf(Colour colour) => figure =>
    {
        figure.Chest.Up(1.44f).Tilt(10).Hoop(0.175f, 0.13f, 0.13f, colour, sides: 8);
        figure.Chest.OnTorso(24, 1.26f, 0.04f).Roll(12).Blob(0.065f, 0.16f, 0.03f, colour.Lighter(0.1f), sides: 6);
    };

    public static Trim Whistle() => figure =>
    {
        foreach (var side in figure.Chest.BothSides())
        {
            side.Strip((2, 1.2f), (60, 1.44f), _ => 0.012f, Tones.Red);
        }

        // The mouthpiece is placed from the bead, 0.05 to one side, so moving the whistle moves
        // both.
        figure.Chest.OnTorso(0, 1.18f, 0.06f).Bead(0.045f, Tones.Gold).At(0.05f, 0, 0)
            .Box(0.1f, 0.04f, 0.05f, Tones.Gold, bevel: 0.01f);
    };

    public static Trim Rucksack(Colour colour) => figure =>
        figure.Chest.At(0, 1.14f, -0.29f).Blob(0.23f, 0.27f, 0.16f, Coat.Fade(colour.Darker(0.15f), colour), sides: 10);
}
