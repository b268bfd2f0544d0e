using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

internal sealed partial class Hairdresser
{
    public Hairdresser StraightFringe()
    {
        foreach (var round in head.IsDistant ? [-38, 0, 38] : (float[])[-46, -23, 0, 23, 46])
        {
            Lock(
                head,
                (round * 0.8f, 6),
                round,
                (round, 70 + (MathF.Abs(round) * 0.12f)),
                head.IsDistant ? 0.2f : 0.135f,
                bluntness: 1);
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

    /// <summary>Combed flat from a side parting, clear of the forehead.</summary>
    public Hairdresser Combed()
    {
        Lock(head, (42, 50), -10, (-78, 70), 0.15f);
        Lock(head, (52, 32), -30, (-100, 56), 0.17f);
        Lock(head, (40, 46), 62, (80, 84), 0.13f);
        return this;
    }

    /// <summary>A wave that rises from the parting and flicks up on the other side.</summary>
    public Hairdresser Quiff()
    {
        Tuft(new(0.27f, 0.26f, 0.27f), new(-0.08f, 0.27f, 0.56f), new(-0.47f, 0.46f, 0.27f), 0.115f, steps: 6);
        Tuft(new(0.25f, 0.33f, 0.2f), new(-0.02f, 0.46f, 0.46f), new(-0.33f, 0.64f, 0.2f), 0.13f, steps: 6);
        Tuft(new(0.24f, 0.36f, 0.06f), new(0.06f, 0.54f, 0.2f), new(-0.12f, 0.69f, 0.02f), 0.115f, steps: 6);
        return this;
    }

    /// <summary>Points that all lean the same way, as if in a wind.</summary>
    public Hairdresser Spikes()
    {
        (float Round, float Down)[] roots = [(0, 2), (-30, 28), (40, 26), (-84, 48), (84, 44), (-130, 30), (140, 32)];
        foreach (var (round, down) in roots)
        {
            var root = Skull.Point(round, down, -0.04f);
            var tip = Skull.Point(round, down, 0.17f) + new Vector3(0.15f, 0.09f, -0.1f);
            Tuft(
                root - new Vector3(0.07f, 0, -0.05f),
                Skull.Point(round, down, 0.11f) - new Vector3(0.04f, 0, 0),
                tip,
                0.13f,
                steps: 4,
                isSharp: true);
        }

        return this;
    }

    /// <summary>A lock lying on the skull from its root to its tip, swinging through a place that many degrees round.</summary>
    private void Lock(
        MeshBuilder on, (float Round, float Down) root, float through, (float Round, float Down) tip, float halfWidth,
        float bluntness = 0.3f)
    {
        var course =
            Bow(
                new(root.Round, root.Down, 0), new(through, float.Lerp(root.Down, tip.Down, 0.55f), 0),
                new(tip.Round, tip.Down, 0));
        var band = Band(
            t => Skull.Point(course(t).X, course(t).Y, float.Lerp(0.035f, 0.012f, t)),
            t =>
                new Vector2(halfWidth * MathF.Min(1, 0.3f + (1.5f * t)), 0.08f * MathF.Min(1, 0.2f + (4 * t)))
                    * Taper(t, bluntness),
            Vector3.Normalize,
            degrees: 240);
        on.Surface(on.Segments(3, 2), on.Segments(5, 3), TipFirst(band), Shade);
    }

    /// <summary>A lock that stands free of the skull, thick in its middle and pointed at its end.</summary>
    private void Tuft(Vector3 root, Vector3 pull, Vector3 tip, float radius, float steps, bool isSharp = false)
    {
        var sideways = Vector3.Cross(pull - root, tip - pull);
        var band =
            Band(
                Bow(root, pull, tip), t => new(radius * (isSharp ? 1 - (t * t) : Swell(0.1f + (0.9f * t), 0.85f))),
                _ => sideways);
        head.Surface(
            head.Segments(steps > 5 ? 6 : 5, 4),
            head.Segments(steps, 3),
            band,
            Coat.Fade(colour * colour.Lighter(0.7f), colour.Lighter(0.1f)));
    }
}
