/*
 * Builds the face from flat shapes bent onto the skull: ovals, strokes and lips are worked out in
 * two dimensions, then Skull.Front gives each point its place on the head. Layer numbers keep the
 * shapes apart, from blush at 1 up to lines at 6, so that a pupil covers the iris and a glint
 * covers both. Paint does one side and its mirror image, then the nose and mouth. Open and shut
 * eyes, smile and open mouth sit on joints of their own, so a pose can treat them separately.
 */
using Zephoria.Content.People.Looks;
using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

/// <summary>Lays a face on the skull in thin layers, each drawn as seen from the front.</summary>
internal sealed class FacePainter(MeshBuilder head, Look look)
{
    /// <summary>
    /// Too small a gap lets layers flicker through one another; too large a one makes them float.
    /// Layer 6 stands 0.021 out.
    /// </summary>
    private const float LayerGap = 0.0035f;
    private const float MouthHeight = -0.205f;

    private static readonly Vector2 Eye = new(0.192f, -0.03f);
    private static readonly Colour Rose = 0xFF6478;
    private static readonly Colour MouthInside = 0x7A2438;

    private readonly Features _face = look.Face;

    /// <summary>
    /// Half the width and half the height. The iris shading divides by a share of the height, so
    /// EyeHeight must be above zero.
    /// </summary>
    private Vector2 EyeSize => new(0.09f, 0.1f * _face.EyeHeight);

    public void Paint()
    {
        foreach (var sign in (int[])[1, -1])
        {
            var side = head.Scale(sign, 1, 1);
            PaintOpenEye(side.Joint(Body.OpenEyes), sign);
            PaintBrow(side);
            PaintCheek(side);
            Stroke(
                side.Joint(Body.ShutEyes), Eye + new Vector2(-0.085f, -0.02f), new(0, 0.1f), new(0.175f, 0), 0.018f, Tones.Ink);
        }

        if (!head.IsDistant)
        {
            head.At(Skull.Front(0, -0.125f, -0.008f))
                .Blob(0.036f, 0.028f, 0.034f, Colour.Lerp(_face.Skin, Rose, 0.14f), sides: 6);
        }

        Stroke(head.Joint(Body.Smile), new(-0.075f, MouthHeight), new(0, -0.07f), new(0.15f, 0), 0.014f, MouthInside);
        PaintOpenMouth(head.Joint(Body.OpenMouth));
    }

    /// <summary>
    /// u goes round the oval and v from the rim at 0 to the centre at 1, so a single row of
    /// segments fills it.
    /// </summary>
    private static Func<float, float, Vector3> OvalShape(Vector2 centre, Vector2 size, int layer) => (u, v) =>
        Skull.Front(centre.X + (size.X * (1 - v) * Cos(360 * u)), centre.Y + (size.Y * (1 - v) * Sin(360 * u)), layer * LayerGap);

    private static void Oval(MeshBuilder on, Vector2 centre, Vector2 size, Coat coat, int layer, float sides = 10) =>
        on.Surface(on.Segments(sides, sides < 8 ? 4 : 7), on.Segments(1), OvalShape(centre, size, layer), coat);

    /// <summary>A brush stroke that spans so far from its start, and is pulled aside at its middle.</summary>
    private static void Stroke(MeshBuilder on, Vector2 from, Vector2 pull, Vector2 span, float halfWidth, Colour colour)
    {
        var curve = Bow(new(from, 0), new(from + (span / 2) + pull, 0), new(from + span, 0));
        Line(on, t => curve(t).AsVector2(), t => halfWidth * Swell(t, 0.35f), colour);
    }

    private static void Line(MeshBuilder on, Func<float, Vector2> path, Func<float, float> halfWidth, Colour colour) =>
        on.Surface(1, on.Segments(on.IsCloseUp ? 8 : 5, 3), (u, v) =>
        {
            // The direction is taken from two points 0.02 apart along the path, so a path must
            // accept values just outside 0 to 1, and must not stand still, or Normalize gives NaN.
            var along = Vector2.Normalize(path(v + 0.01f) - path(v - 0.01f));
            var point = path(v) + (new Vector2(along.Y, -along.X) * (halfWidth(v) * ((2 * u) - 1)));
            return Skull.Front(point.X, point.Y, 6 * LayerGap);
        }, colour);

    private void PaintOpenEye(MeshBuilder eye, int sign)
    {
        var (iris, size) = (Eye + new Vector2(-0.008f, 0.002f), EyeSize * new Vector2(0.76f, 0.92f));
        Oval(eye, Eye, EyeSize, Tones.White, layer: 2);
        // Light below and dark above: the blend is 0 at the bottom edge, 0.55 in the middle, and
        // reaches full ink three quarters of the way from there to the top.
        eye.Surface(eye.Segments(10, 7), eye.Segments(1), OvalShape(iris, size, layer: 3), (point, _) =>
            Colour.Lerp(_face.Eyes.Lighter(0.1f), Tones.Ink, Math.Clamp(0.55f + ((point.Y - iris.Y) / size.Y * 0.6f), 0, 1)));

        // The light comes from one side, so the glints are not mirrored.
        Oval(eye, iris + (size * new Vector2(-0.36f * sign, 0.36f)), new(0.025f), Coat.Glow(Colour.White), layer: 5, sides: 6);
        if (eye.IsCloseUp)
        {
            Oval(eye, iris, size * 0.54f, Tones.Ink, layer: 4);
            Oval(eye, iris + (size * new Vector2(0.4f * sign, -0.42f)), new(0.011f), Coat.Glow(Colour.White), layer: 5, sides: 6);
        }

        var weight = _face.HasLashes ? 0.019f : 0.013f;
        // Follows the rim of the eye over the top, from 175 degrees near the nose to -5 at the
        // outer corner, while the last factor grows from 0.7 to 1.2 to make the outer end heavier.
        Line(eye, t => Lid(float.Lerp(175, -5, t)), t => weight * Swell(t, 0.45f) * (0.7f + (0.5f * t)), Tones.Ink);
        if (_face.HasLashes && !eye.IsDistant)
        {
            Stroke(eye, Lid(32), new(0.006f, -0.014f), new(0.056f, 0.022f), 0.009f, Tones.Ink);
        }

        Vector2 Lid(float angle) => Eye + (EyeSize * new Vector2(Cos(angle), Sin(angle)));
    }

    private void PaintBrow(MeshBuilder side)
    {
        var (weight, arch) = _face.HasLashes ? (0.011f, 0.034f) : (0.017f, 0.022f);
        Stroke(
            side, new(0.12f, Eye.Y + EyeSize.Y + 0.062f), new(0, arch), new(0.15f, -0.012f), weight,
            look.Hair.Colour.Darker(0.42f));
    }

    private void PaintCheek(MeshBuilder side)
    {
        var blush = Colour.Lerp(_face.Skin, Rose, _face.HasLashes ? 0.55f : 0.32f);
        // Just under 8 sides makes Oval pass 4 instead of 7 to Segments, so a cheek can become
        // coarser than an eye.
        Oval(side, new(0.29f, -0.175f), new(0.095f, 0.062f), Coat.Fade(_face.Skin, blush), layer: 1, sides: 7.9f);
        if (_face.HasFreckles && side.IsCloseUp)
        {
            foreach (var freckle in (Vector2[])[new(0.17f, -0.16f), new(0.215f, -0.18f), new(0.25f, -0.155f), new(0.29f, -0.18f)])
            {
                Oval(side, freckle, new(0.008f), Tones.WarmBrown, layer: 2, sides: 4);
            }
        }
    }

    private static void PaintOpenMouth(MeshBuilder mouth)
    {
        Lips(new(0.082f, 0.092f), MouthHeight + 0.008f, MouthInside, layer: 2);
        if (!mouth.IsDistant)
        {
            Oval(mouth, new(0, MouthHeight - 0.058f), new(0.042f, 0.023f), Rose.Lighter(0.15f), layer: 3, sides: 6);
        }

        if (mouth.IsCloseUp)
        {
            Lips(new(0.068f, 0.022f), MouthHeight + 0.005f, Tones.White, layer: 4);
        }

        // Half an oval under a line that turns up at the corners.
        void Lips(Vector2 size, float top, Colour colour, int layer) =>
            mouth.Surface(mouth.Segments(6, 3), mouth.Segments(1), (u, v) =>
            {
                var (x, sag) = (-Cos(180 * u), Sin(180 * u));
                // At the corners sag is 0 and both edges meet. In the middle of the open mouth the
                // upper edge dips by 0.01 and the lower one by 0.092.
                return Skull.Front(size.X * x, top - float.Lerp(size.Y * sag, 0.01f * sag * sag, v), layer * LayerGap);
            }, colour);
    }
}
