/*
 * Gathers hair into buns, puffs, tails and a plait, and returns the hairdresser from each style so
 * that calls can be chained. A bun and a tail begin with Tie, which finds the place on the head
 * and puts a ring there; a puff and a plait find their own places. Finer ridges and a second lock
 * are built only in close-up.
 */
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

// Hair that is gathered somewhere on the skull.
internal sealed partial class Hairdresser
{
    private Coat Rounded => Coat.Fade(colour * colour.Lighter(0.6f), colour.Lighter(0.12f));

    public Hairdresser Bun(float round, float down, float radius, Colour tie)
    {
        // Tie returns the place under its ring. The centre goes 0.72 of the radius above it and
        // the ball reaches 0.88 down, so a radius of 0.2 sinks 0.032 below that place and leaves
        // no gap.
        var bun = Tie(head, round, down, radius * 0.72f, tie).Up(radius * 0.72f);
        bun.Surface(bun.Segments(bun.IsCloseUp ? 20 : 9, 6), bun.Segments(bun.IsCloseUp ? 8 : 5, 4), Place, Rounded);
        return this;

        Vector3 Place(float u, float v)
        {
            // Makes six ridges round the bun, twisted by the term in v. 1080 degrees is a whole
            // number of turns, so the edges at u = 0 and u = 1 meet.
            var girth = radius * Sin(180 * v) * (bun.IsCloseUp ? 0.93f + (0.1f * MathF.Abs(Sin((1080 * u) + (200 * v)))) : 1);
            return new Vector3(girth * Sin(360 * u), -radius * 0.88f * Cos(180 * v), girth * Cos(360 * u));
        }
    }

    public Hairdresser Puff(float round, float down, float radius)
    {
        var sides = head.IsCloseUp ? 22 : 11;
        head.At(Skull.Point(round, down, radius * 0.7f))
            .Surface(head.Segments(sides, 6), head.Segments(sides * 0.65f, 4), Place, Rounded);
        return this;

        Vector3 Place(float u, float v) =>
            Curly(
                new Vector3(Sin(180 * v) * Sin(360 * u), -Cos(180 * v), Sin(180 * v) * Cos(360 * u)) * radius, 0.17f, curls: 28);
    }

    /// <summary>A tail that springs from its tie and falls that far below it.</summary>
    public Hairdresser Tail(float round, float down, float length, Colour tie)
    {
        Tie(head, round, down, 0.095f, tie);
        var root = Skull.Point(round, down, 0.04f);
        var away = new Vector3(Sin(round), 0, Cos(round));
        // The higher the tie, the further the tail springs up before it falls: pull is 0.54 above
        // the root at the crown, 0.12 at 90 degrees down, and below the root past about 107.
        var (pull, tip) =
            (
                root + (away * 0.36f) + new Vector3(0, 0.42f * Cos(down) + 0.12f, 0),
                root + (away * 0.2f) - new Vector3(0, length, 0));
        Tuft(root, pull, tip, 0.155f, steps: 8);
        if (head.IsCloseUp)
        {
            Tuft(root, pull + new Vector3(0, -0.08f, 0.14f), tip + new Vector3(0, 0.14f, 0.12f) - (away * 0.08f), 0.1f, steps: 8);
        }

        return this;
    }

    /// <summary>One thick plait, brought forward over the left shoulder.</summary>
    public Hairdresser Plait(Colour tie)
    {
        const int links = 7;
        var path = Bow(new(0.36f, -0.2f, -0.16f), new(0.44f, -0.42f, 0.24f), new(0.25f, -0.84f, 0.29f));
        // The last link sits at 6/7 of the path, which leaves the end for the bead and the loose
        // tip.
        for (var i = 0; i < links; i++)
        {
            var (size, lean) = (float.Lerp(0.125f, 0.08f, (float)i / links), i % 2 == 0 ? 1 : -1);
            head.At(path((float)i / links)).At(0.022f * lean, 0, 0).Roll(-30 * lean)
                .Blob(size * 0.8f, size * 1.1f, size * 0.8f, Rounded, sides: 6);
        }

        head.At(path(1)).Up(0.03f).Bead(0.05f, tie);
        head.At(path(1)).Up(-0.07f).Blob(0.055f, 0.1f, 0.05f, Rounded, sides: 5);
        return this;
    }

    /// <summary>Pushes a point outwards by up to a share of itself, into round curls.</summary>
    private static Vector3 Curly(Vector3 point, float share, int curls)
    {
        var (direction, nearest) = (Vector3.Normalize(point), -1f);
        for (var i = 0; i < curls; i++)
        {
            // The half step keeps y short of 1 and -1, and turning 137.5 degrees each time spreads
            // the curls evenly.
            var y = 1 - ((2 * i) + 1f) / curls;
            var girth = MathF.Sqrt(1 - (y * y));
            nearest = MathF.Max(nearest, Vector3.Dot(direction, new(girth * Sin(137.5f * i), y, girth * Cos(137.5f * i))));
        }

        // At the centre of a curl nearest is 1 and the point grows by 0.6 of the share; with 28
        // curls it sinks inwards once 1 - nearest passes about 0.069.
        return point * (1 + (share * (0.6f - ((1 - nearest) * curls / 3.2f))));
    }

    private static MeshBuilder Tie(MeshBuilder head, float round, float down, float radius, Colour tie)
    {
        var place = head.On(round, down, CapDepth + 0.035f).FacingFront();
        // The raise is undone after the ring, so callers get the same place with or without it.
        return head.IsDistant ? place : place.Up(0.02f).Hoop(radius, 0.07f, 0.08f, tie, sides: 7).Up(-0.02f);
    }
}
