using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

internal sealed partial class Hairdresser
{
    public Hairdresser StraightFringe()
    {
        foreach (var round in head.IsDistant ? [-38, 0, 38] : (float[])[-46, -23, 0, 23, 46])
        {
            Lock(head, (round * 0.8f, 6), round, (round, 70 + (MathF.Abs(round) * 0.12f)), head.IsDistant ? 0.2f : 0.135f, bluntness: 1);
        }

        return this;
    }

    /// <summary>Combed from a parting on the left across the forehead.</summary>
    public Hairdresser SweptFringe()
    {
        Lock(head, (40, 20), -30, (-66, 88), 0.17f);
        Lock(head, (36, 24), 12, (-36, 72), 0.16f);
        Lock(head, (40, 20), 46, (64, 86), 0.14f);
        if (!head.IsDistant)
        {
            Lock(head, (36, 22), 34, (2, 69), 0.11f);
        }

        return this;
    }

    /// <summary>Parted in the middle and drawn to both sides.</summary>
    public Hairdresser PartedFringe()
    {
        foreach (var side in head.BothSides())
        {
            Lock(side, (2, 26), 16, (62, 86), 0.15f);
            if (!head.IsDistant)
            {
                Lock(side, (10, 8), 56, (80, 84), 0.16f);
            }
        }

        return this;
    }

    public Hairdresser ChoppyFringe()
    {
        Lock(head, (0, 6), 4, (-6, 76), 0.14f, bluntness: 0.15f);
        foreach (var side in head.BothSides())
        {
            Lock(side, (20, 6), 30, (29, 69), 0.14f, bluntness: 0.15f);
            Lock(side, (40, 6), 58, (56, 84), 0.14f, bluntness: 0.15f);
        }

        return this;
    }

    /// <summary>Wisps in front of the ears.</summary>
    public Hairdresser Wisps(float downTo = 124)
    {
        foreach (var side in head.BothSides())
        {
            Lock(side, (66, 40), 76, (66, downTo), 0.075f, bluntness: 0.1f);
        }

        return this;
    }

    /// <summary>Short layers over the sides and the back.</summary>
    public Hairdresser Layers()
    {
        foreach (var round in head.IsDistant ? [] : (float[])[88, 124, 160, 200, 236, 272])
        {
            Lock(head, (round, 4), round, (round, 140 - (0.52f * MathF.Abs(180 - round))), 0.19f, bluntness: 0.2f);
        }

        return this;
    }

    /// <summary>A wave that rises from the forehead and rolls back to one side.</summary>
    public Hairdresser Quiff(float height)
    {
        foreach (var round in head.IsDistant ? [-20, 16] : (float[])[-38, -14, 10, 34])
        {
            var root = Skull.Point(round, 62, -0.02f);
            var rise = height * (1 - (MathF.Abs(round + 8) / 110));
            Tuft(root, root + new Vector3(-0.02f, 0.2f + rise, 0.2f), root + new Vector3(-0.13f, 0.2f + rise, -0.42f), 0.125f);
        }

        return this;
    }

    public Hairdresser Spikes(float length)
    {
        (float Round, float Down)[] roots = [(0, 4), (-14, 36), (42, 38), (-66, 44), (100, 44), (-124, 46), (170, 44)];
        foreach (var (round, down) in roots)
        {
            var tip = Skull.Point(round + 10, down, length) + new Vector3(0.05f, 0.07f, -0.03f);
            Tuft(Skull.Point(round, down + 12, -0.08f), Skull.Point(round, down + 8, length * 0.6f), tip, 0.12f);
        }

        return this;
    }

    /// <summary>A lock lying on the skull from its root to its tip, swinging through a place that many degrees round.</summary>
    private void Lock(
        MeshBuilder on, (float Round, float Down) root, float through, (float Round, float Down) tip, float halfWidth, float bluntness = 0.3f)
    {
        var course = Bow(new(root.Round, root.Down, 0), new(through, float.Lerp(root.Down, tip.Down, 0.55f), 0), new(tip.Round, tip.Down, 0));
        var band = Band(
            t => Skull.Point(course(t).X, course(t).Y, float.Lerp(0.035f, 0.012f, t)),
            t => new Vector2(halfWidth * MathF.Min(1, 0.3f + (1.5f * t)), 0.08f * MathF.Min(1, 0.2f + (4 * t))) * Taper(t, bluntness),
            Vector3.Normalize,
            degrees: 240);
        on.Surface(on.Segments(3, 2), on.Segments(5, 3), TipFirst(band), Shade);
    }

    /// <summary>A lock that stands free of the skull, thick in its middle and pointed at its end.</summary>
    private void Tuft(Vector3 root, Vector3 pull, Vector3 tip, float radius, float steps = 5)
    {
        var sideways = Vector3.Cross(pull - root, tip - pull);
        var band = Band(Bow(root, pull, tip), t => new(radius * Swell(0.1f + (0.9f * t), 0.75f)), _ => sideways);
        head.Surface(head.Segments(steps > 5 ? 6 : 5, 4), head.Segments(steps, 3), band, Coat.Fade(colour * colour.Lighter(0.7f), colour.Lighter(0.1f)));
    }
}
