using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

/// <summary>Builds a hairstyle on the <see cref="Skull"/> from a close cap and locks laid over it.</summary>
internal sealed partial class Hairdresser(MeshBuilder head, Colour colour, Colour skin)
{
    /// <summary>How far hair stands off the skull: what a hat or a band must clear.</summary>
    public const float Depth = 0.11f;

    private const float CapDepth = 0.05f;

    /// <summary>Where hair leaves the skull and falls.</summary>
    private const float Widest = 94;

    /// <summary>How far down the hair grows, every 30 degrees from the forehead to the nape.</summary>
    private static readonly float[] Hairline = [54, 58, 84, 92, 122, 138, 142];

    /// <summary>The close hair that every style starts from.</summary>
    public Hairdresser Cap()
    {
        head.Surface(
            head.Segments(14, 10),
            head.Segments(5, 3),
            (u, v) => Scalp(u, v, float.Lerp(CapDepth, Depth, MathF.Pow(Sin(90 * v), 12))),
            Shade);
        return this;
    }

    public Hairdresser Ears()
    {
        foreach (var side in head.IsDistant ? [] : head.BothSides())
        {
            var ear = side.At(0.485f, -0.085f, 0.02f).Turn(-22);
            ear.Blob(0.062f, 0.082f, 0.04f, skin, sides: 6);
            if (head.IsCloseUp)
            {
                ear.At(0.012f, 0, 0.026f).Blob(0.03f, 0.046f, 0.016f, Colour.Lerp(skin, 0xD0604F, 0.3f), sides: 5);
            }
        }

        return this;
    }

    /// <summary>Locks that hang from the crown all round the back, to so far below the ears.</summary>
    /// <param name="length">How far they fall.</param>
    /// <param name="tuck">The share by which their ends come in towards the neck.</param>
    /// <param name="wave">How far they swing in and out on the way.</param>
    /// <param name="bluntness">From 0 for pointed ends to 1 for a straight cut.</param>
    public Hairdresser Curtain(float length, float tuck, float wave = 0, float bluntness = 0.6f)
    {
        const float first = 72;
        var count = head.IsDistant ? 6 : head.IsCloseUp ? 11 : 8;
        var halfWidth = 1.55f / count;
        for (var i = 0; i < count; i++)
        {
            var round = float.Lerp(first, 360 - first, i / (count - 1f));
            var framesFace = i == 0 || i == count - 1;
            var band = Band(
                t => Fall(round, t, length, tuck, wave),
                t => new Vector2(halfWidth * MathF.Min(1, 0.25f + (2.2f * t)), 0.075f * MathF.Min(1, 0.1f + (5 * t))) * Taper(
                    t, bluntness),
                Outwards,
                framesFace ? 360 : 200);
            head.Surface(
                head.Segments(framesFace ? 4.6f : 2.4f, framesFace ? 4 : 2),
                head.Segments(wave > 0 ? 9 : 6, 4),
                TipFirst(band),
                Shade);
        }

        // The inside, as seen past the neck, reaches as far as the locks are whole.
        var lining = float.Lerp(0.88f, 0.995f, bluntness);
        head.Surface(
            head.Segments(6, 4),
            head.Segments(2),
            (u, v) => Fall(float.Lerp(360 - first, first, u), float.Lerp(lining, 0.45f, v), length, tuck, wave),
            colour.Darker(0.3f));
        return this;
    }

    /// <summary>Thin plaits all round the back, each ending in a bead.</summary>
    public Hairdresser Braids(float length, Colour beads)
    {
        const int count = 10;
        for (var i = 0; i < count; i++)
        {
            var round = float.Lerp(66, 294, i / (count - 1f));
            var band = Band(
                t => Fall(round, t, length, tuck: 0.16f, wave: 0),
                t => new Vector2(0.105f, 0.08f) * MathF.Min(0.2f + (5 * t), 1.1f - (0.4f * t))
                    * (head.IsCloseUp ? 0.75f + (0.3f * MathF.Abs(Sin(2160 * t))) : 1),
                Outwards);
            head.Surface(head.Segments(3.6f, 3), head.Segments(head.IsCloseUp ? 20 : 6), band, Shade);
            head.At(Fall(round, 1, length, tuck: 0.16f, wave: 0)).Bead(0.058f, beads, sides: 4.4f);
        }

        return this;
    }

    /// <summary>A cloud of round curls over the whole scalp.</summary>
    public Hairdresser Cloud(float depth)
    {
        head.Surface(head.Segments(12, 8), head.Segments(4, 3), (u, v) => Scalp(u, v, depth * 0.55f * Swell(v / 2)), Shade);
        var rings = head.IsCloseUp ? (int[])[17, 15, 12, 7, 1] : head.IsDistant ? [8, 5, 1] : [10, 7, 1];
        var radius = (0.07f + (depth * 0.6f)) * (head.IsCloseUp ? 0.8f : 1.12f);
        foreach (var (ring, count) in rings.Index())
        {
            for (var i = 0; i < count; i++)
            {
                // Smaller and closer over the forehead, where they would hide the eyes from above.
                var (u, v) = ((i + (ring / 2f)) / count, float.Lerp(0.17f, 1, ring / (rings.Length - 1f)));
                var size = 1 - (0.36f * (1 - v) * MathF.Max(0, Cos(360 * u)));
                head.At(Scalp(u, v, (depth * size * size) - (radius * size * 0.75f)))
                    .Bead(radius * size, Rounded, sides: head.IsCloseUp ? 6 : 6.6f);
            }
        }

        return this;
    }

    private static Vector3 Scalp(float u, float v, float depth)
    {
        var along = MathF.Abs(float.Ieee754Remainder(u, 1)) * 2 * (Hairline.Length - 1);
        var index = Math.Min((int)along, Hairline.Length - 2);
        var edge = float.Lerp(Hairline[index], Hairline[index + 1], along - index);
        return Skull.Point(360 * u, edge * (1 - v), depth * MathF.Min(1, 0.15f + (12 * v)));
    }

    private static Vector3 Fall(float round, float t, float length, float tuck, float wave)
    {
        const float overTheSkull = 0.78f;
        var travelled = t * (overTheSkull + length);
        var drop = MathF.Max(0, travelled - overTheSkull);
        var point = Skull.Point(round, float.Lerp(4, Widest, MathF.Min(1, travelled / overTheSkull)), 0.04f);
        var spread = 1 - (tuck * drop * drop / (length * length)) + (wave * (1 - Cos(drop * 900)));
        return new Vector3(point.X * spread, point.Y - drop, point.Z * spread);
    }

    /// <summary>Full until near the tip, then closing.</summary>
    private static float Taper(float t, float bluntness) =>
        MathF.Pow(MathF.Max(0, 1 - MathF.Pow(t, float.Lerp(3, 14, bluntness))), float.Lerp(0.9f, 0.45f, bluntness));

    /// <summary>Spends more of a lock's rows on its tip.</summary>
    private static Func<float, float, Vector3> TipFirst(Func<float, float, Vector3> band) =>
        (u, v) => band(u, 1 - MathF.Pow(1 - v, 1.45f));

    private static Vector3 Outwards(Vector3 point) => Vector3.Normalize(point with { Y = MathF.Max(point.Y, 0) });

    /// <summary>Darker between the locks, with a band of shine round the crown.</summary>
    private Colour Shade(Vector3 point, Vector3 normal)
    {
        var facing = Math.Clamp(Vector3.Dot(normal, Outwards(point)), 0, 1);
        var shine = MathF.Exp(-MathF.Pow((point.Y - 0.36f) / 0.075f, 2)) * facing * facing;
        var sheen = new Colour(Brighter(colour.R), Brighter(colour.G), Brighter(colour.B));
        return Colour.Lerp(Colour.Lerp(colour * colour.Lighter(0.45f), colour, facing), sheen, 0.6f * shine);

        static float Brighter(float part) => MathF.Min(1, (part * 1.3f) + 0.14f);
    }
}
