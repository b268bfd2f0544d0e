/*
 * Draws a phone on its stand in five looks, one for each level. Draw picks a look from the table,
 * and that look builds upwards from the floor builder it is given. OnTripod and InRingLight stand
 * on Tripod, InShapedLight and InRig hold their phone in Lamp, and all five reach Handset in the
 * end. Nothing is kept from one call to the next.
 */
using Zephoria.Content.City.Studios;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

/// <summary>The streaming phone: propped on boxes at first, and in the end at the heart of a lighting rig.</summary>
internal static class Phones
{
    /// <summary>
    /// Shared by three looks, so the phone and the light about it move together. The poles have
    /// lengths of their own and must be changed by hand to match.
    /// </summary>
    private const float LensHeight = 1.56f;

    /// <summary>
    /// The order is the level order: moving an entry changes the level that shows it.
    /// </summary>
    private static readonly Ladder.Look[] Looks = [OnBoxes, OnTripod, InRingLight, InShapedLight, InRig];

    /// <summary>
    /// Levels run from 1 to 5; 0 or 6 falls outside the table and throws.
    /// </summary>
    public static void Draw(MeshBuilder floor, AreaTheme theme, int level) => Looks[level - 1](floor, theme);

    private static void OnBoxes(MeshBuilder floor, AreaTheme theme)
    {
        var top = Goods.Carton(Goods.Carton(floor, 0.62f).Turn(14), 0.48f);
        floor.At(0.18f, 0.16f, 0.265f).Sticker(theme.Motif(0.18f), theme.Main);
        top.Turn(-20).Box(0.4f, 0.08f, 0.3f, theme.Second, bevel: 0.02f);
        Handset(top.Up(0.27f).Turn(-14).Tilt(-10), theme, 0.22f, Slate);
    }

    private static void OnTripod(MeshBuilder floor, AreaTheme theme)
    {
        Tripod(floor, Slate, theme.Main, 1.2f);
        Handset(floor.Up(1.4f), theme, 0.26f, theme.Main);
        floor.At(0, 1.36f, -0.03f).Box(0.33f, 0.07f, 0.06f, Slate);
        floor.Up(1.62f).Crest(theme, 0.26f);
    }

    private static void InRingLight(MeshBuilder floor, AreaTheme theme)
    {
        Tripod(floor, theme.Body, theme.Second, 1.4f);
        var ring = floor.Up(LensHeight).FacingFront();
        ring.Torus(0.28f, 0.055f, theme.Second).Up(0.03f).Torus(0.28f, 0.042f, Coat.Glow(0xFFFBEA));
        // At 0.2 wide the phone is 0.35 high, so its corners lie about 0.2 from the centre, inside
        // the ring's opening of 0.28 - 0.055 = 0.225. A phone much wider would cut into the ring.
        Handset(floor.At(0, LensHeight, 0.03f), theme, 0.2f, theme.Main);
    }

    private static void InShapedLight(MeshBuilder floor, AreaTheme theme)
    {
        var pole = floor.Foot(theme, 0.33f, 0.1f, theme.Second).Cylinder(0.045f, 1.25f, theme.Body);
        pole.Frustum(0.13f, 0.045f, 0.22f, theme.Main);
        Lamp(floor.Up(LensHeight), theme, theme.Main, theme.Second);
        var tablet = pole.At(0, 0.72f, 0.19f).Tilt(-25).Box(0.44f, 0.3f, 0.04f, theme.Main, bevel: 0.015f);
        tablet.At(0, 0.15f, 0.02f).Stream(theme, 0.37f, 0.23f);
    }

    private static void InRig(MeshBuilder floor, AreaTheme theme)
    {
        var pole = floor.Foot(theme, 0.34f, 0.12f, theme.Main).Cylinder(0.22f, 0.04f, theme.Glow);
        pole.Lathe([new(0.17f, 0.04f), new(0.06f, 0.26f), new(0.05f, 1.25f)], Gold);
        Lamp(floor.Up(LensHeight), theme, Gold, theme.Second);
        floor.Up(LensHeight + 0.27f).Crest(theme, 0.54f);
        pole.Up(0.66f).Box(0.56f, 0.06f, 0.06f, Gold);
        foreach (var side in pole.BothSides())
        {
            var bar = side.At(0.26f, 0.34f, 0.02f).Box(0.12f, 0.72f, 0.1f, Slate, bevel: 0.02f);
            bar.At(0, 0.36f, 0.05f).Stripe(0.09f, 0.66f, Coat.Glow(theme.Accent, theme.Light));
            bar.Turn(90).At(0, 0.36f, 0.06f).Stripe(0.06f, 0.66f, Coat.Glow(theme.Accent, theme.Light));
        }

        // Ends at the middle of the camera's front face, half its height up and half its depth
        // forward, where the lens is then set.
        var camera = pole.At(0, 0.74f, 0.06f).Box(0.32f, 0.22f, 0.2f, Slate, bevel: 0.04f).At(0, 0.11f, 0.1f);
        camera.FacingFront().Cylinder(0.09f, 0.1f, Gold);
        camera.Forward(0.1f).Dot(0.068f, Coat.Glow(0x3550A8, Water));
    }

    private static void Tripod(MeshBuilder floor, Colour frame, Colour joints, float height)
    {
        // The post starts at 0.45, so height must be greater than that: 1.2 gives a post 0.75
        // long. The collar covers 0.45 to 0.58 and hides the leg tops, which meet at 0.52.
        floor.Up(0.45f).Cylinder(0.032f, height - 0.45f, frame).Cylinder(0.065f, 0.13f, joints);
        foreach (var leg in floor.Around(3))
        {
            leg.Tube([new(0, 0.04f, 0.29f), new(0, 0.52f, 0.02f)], 0.028f, frame).At(0, 0.05f, 0.29f).Bead(0.05f, joints);
        }
    }

    private static void Lamp(MeshBuilder centre, AreaTheme theme, Colour casing, Colour backing)
    {
        var face = centre.Extrude(theme.Plaque(0.69f), 0.1f, casing).Forward(0.05f);
        face.Sticker(theme.Plaque(0.6f), Coat.Glow(backing)).Trace(theme.Plaque(0.63f), 0.24f, Coat.Glow(0xFFFBEA));
        Handset(face.Forward(0.05f), theme, 0.19f, Styling.Night);
    }

    private static void Handset(MeshBuilder centre, AreaTheme theme, float width, Colour casing)
    {
        // Dropping the case by half its height makes the builder passed in the phone's middle, not
        // its foot.
        var height = width * 1.75f;
        centre.Up(-height / 2).Box(width, height, 0.045f, casing, bevel: 0.018f);
        centre.Forward(0.022f).Stream(theme, width * 0.8f, height * 0.86f);
    }
}
