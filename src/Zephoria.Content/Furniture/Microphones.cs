/*
 * Draws a desk microphone in one of five looks, chosen by level. Draw picks a method from Looks,
 * and that method stands a foot or legs on the desk before it adds the rest. Podcast, Studio and
 * Superstar leave the microphone itself to Capsule, which takes its size from a single radius.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>From a bendy stalk to a golden microphone in a halo.</summary>
internal static class Microphones
{
    /// <summary>
    /// The order is that of the levels, with level 1 at index 0. Level 0 or 6 would throw;
    /// FurnitureModel.Build returns an empty mesh at level 0 without drawing.
    /// </summary>
    private static readonly Ladder.Look[] Looks = [Gooseneck, Handheld, Podcast, Studio, Superstar];

    public static void Draw(MeshBuilder desk, AreaTheme theme, int level) => Looks[level - 1](desk, theme);

    private static void Gooseneck(MeshBuilder desk, AreaTheme theme)
    {
        Vector3 tip = new(0, 0.3f, 0.1f);
        desk.Foot(theme, 0.13f, 0.04f, theme.Second).Curve(Vector3.Zero, new(0, 0.26f, -0.06f), tip, 0.016f, Slate)
            .Capsule(tip, tip + new Vector3(0, 0.02f, 0.05f), 0.045f, Slate);
    }

    private static void Handheld(MeshBuilder desk, AreaTheme theme)
    {
        // The lowest point is one tube radius, 0.02, above the desk, so the feet just touch it.
        Array.ForEach(desk.Turn(20).Around(3), leg => leg.Tube([new(0, 0.02f, 0.17f), new(0, 0.2f, 0)], 0.02f, Slate));
        var handle = desk.At(0, 0.15f, -0.04f).Tilt(20);
        handle.Frustum(0.03f, 0.055f, 0.26f, theme.Main).Up(0.24f).Cylinder(0.075f, 0.035f, Cream);
        handle.Up(0.34f).Detail(1.3f).Sphere(0.095f, Coat.Fade(Steel.Darker(0.2f), Steel.Lighter(0.4f)));
        handle.At(0, 0.15f, 0.05f).Badge(theme, 0.12f, theme.Second);
    }

    private static void Podcast(MeshBuilder desk, AreaTheme theme)
    {
        var stem = desk.Foot(theme, 0.19f, 0.05f, theme.Second).Cylinder(0.03f, 0.12f, Steel);
        // From 170 to 370 degrees is the lower half circle and 10 degrees more at each end: a
        // fork, whose tips the two knobs cover.
        stem.Up(0.26f).Arc(0.145f, 0.025f, 170, 370, Steel);
        Capsule(stem.Up(0.17f), theme, 0.105f, theme.Main, Slate);
        Array.ForEach(stem.Up(0.29f).Row(2, 0.28f), knob => knob.Bead(0.045f, theme.Second));
    }

    private static void Studio(MeshBuilder desk, AreaTheme theme)
    {
        var arm = desk.Foot(theme, 0.21f, 0.06f, theme.Main);
        Vector3 elbow = new(0, 0.2f, -0.19f);
        arm.Tube([Vector3.Zero, elbow, new(0, 0.34f, -0.08f)], 0.028f, theme.Body).At(elbow).Bead(0.05f, theme.Accent);
        var head = arm.At(0, 0.2f, -0.02f);
        Capsule(head, theme, 0.11f, theme.Second, Steel);
        head.Up(0.12f).Torus(0.16f, 0.022f, theme.Glow);
        head.Up(0.39f).Crest(theme, 0.28f);
        var shield = head.At(0.09f, 0.24f, 0.2f).Extrude(theme.Plaque(0.26f), 0.025f, theme.Main);
        shield.Forward(0.012f).Sticker(theme.Plaque(0.19f), theme.Pale);
        arm.Tube([new(0.05f, 0, 0.08f), new(0.09f, 0.34f, 0.18f)], 0.014f, theme.Body);
    }

    private static void Superstar(MeshBuilder desk, AreaTheme theme)
    {
        var stem = desk.Foot(theme, 0.24f, 0.04f, theme.Second).Cylinder(0.14f, 0.03f, theme.Glow)
            .Frustum(0.1f, 0.03f, 0.2f, Gold);
        var halo = stem.At(0, 0.4f, -0.1f).Extrude(theme.Plaque(0.49f), 0.04f, theme.Accent);
        halo.Forward(0.02f).Trace(theme.Plaque(0.45f), 0.22f, theme.Glow);
        // Turned round, Forward leads to the back of the halo, half its thickness away.
        halo.Turn(180).Forward(0.02f).Sticker(theme.Motif(0.26f), theme.Glow);
        Capsule(stem.At(0, 0.17f, 0.04f), theme, 0.115f, Gold.Darker(0.08f), Gold.Lighter(0.45f));
        halo.Up(0.19f).Crest(theme, 0.34f);
    }

    /// <summary>The pill of a studio microphone, 3.7 radii high.</summary>
    private static void Capsule(MeshBuilder foot, AreaTheme theme, float radius, Colour body, Colour grille)
    {
        // In pill one unit is one radius, so the profile reads in radii: 0.105 gives a height of
        // about 0.39. What is placed from foot has no such scale and must multiply by radius
        // itself.
        var pill = foot.Scale(radius).Detail(1.2f);
        pill.Lathe([new(0.5f, 0), new(1, 0.5f), new(1, 1.7f)], body);
        // Fills the gap from 1.7 to 1.95 between the body and the grille, and hides both edges.
        pill.Up(1.7f).Cylinder(1.1f, 0.25f, theme.Glow);
        pill.Lathe([new(1, 1.95f), new(1, 2.9f), new(0.7f, 3.5f), new(0, 3.7f)], Coat.Fade(grille, grille.Lighter(0.3f)));
        foot.At(0, radius * 1.1f, radius).Sticker(theme.Motif(radius * 0.9f), Cream);
        // The slots sit at 2.2, 2.5 and 2.8 radii, within the grille's straight part, which ends
        // at 2.9.
        foreach (var slot in foot.At(0, radius * 2.2f, radius * 0.95f).Stack(3, radius * 0.3f))
        {
            slot.Stripe(radius, radius * 0.13f, grille.Darker(0.45f));
        }
    }
}
