/*
 * Models the lamp, its light, the loudspeaker, bin, trophy and screen stand as shared meshes, each
 * built once. The lamp and its light are separate meshes that fit together only because both use
 * LampScale and StreetFurniture.LanternHeight. BinScale and ScreenPlace tie a mesh to the node or
 * picture that is placed with it, so change them together with the model. ScreenPlace must also be
 * initialised before ScreenStand, which reads it while building.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Town.Models;

/// <summary>The things that answer a tap, and the stand of the changing screen.</summary>
public static class TownProps
{
    /// <summary>The scale at which the bin has its proper size; its bounce stretches it upwards from there.</summary>
    public const float BinScale = 1.5137f;

    public const float ScreenWidth = 3.5f;

    private const float LampScale = 1.2f;

    /// <summary>The middle of the picture on its stand.</summary>
    public static readonly Vector3 ScreenPlace = new(0, 2.35f, 0.17f);

    /// <summary>Red, and larger than the town's other lamps, which answer no tap.</summary>
    public static Mesh StreetLamp { get; } = Mesh.Build(lamp =>
        StreetFurniture.LampPost(lamp.Scale(LampScale), Red, TownColours.Glass));

    public static Mesh LampLight { get; } = Mesh.Build(light =>
    {
        Colour warm = 0xFFE27A;
        // The glow's radii are 0.03 larger than those of the panes in LampPost, so it wraps round
        // them, and it is 0.01 shorter, so it stays under the cap.
        var lantern = light.Scale(LampScale).Up(StreetFurniture.LanternHeight);
        lantern.Detail(0.45f).Frustum(0.25f, 0.39f, 0.59f, Coat.Glow(0xFFD23F, 0xFFF8D6));
        // Turns a flat halo towards the camera's usual view, starting from the middle of the
        // lantern. The last Up follows the tilted axis, so it brings the halo out in front of the
        // lantern instead of raising it.
        lantern.Up(0.3f).Turn(Camera.UsualYaw).Tilt(90 - Camera.UsualPitch).Up(0.6f)
            .Disc(1.1f, Coat.Glow(warm.WithAlpha(0), warm.WithAlpha(0.8f)));
        light.Up(0.09f).Disc(2.2f, Coat.Glow(warm.WithAlpha(0), warm.WithAlpha(0.75f)));
    });

    public static Mesh Loudspeaker { get; } = Mesh.Build(Speaker);

    public static Mesh Bin { get; } = Mesh.Build(model =>
    {
        Colour paint = 0x45B88A;
        // Dividing by BinScale cancels the node's scale: the foot's radius of 0.38 becomes about
        // 0.25 in the mesh and 0.38 again in the town.
        var bin = model.Scale(1 / BinScale).Detail(0.8f).Frustum(0.38f, 0.48f, 1.05f, Coat.Fade(paint.Darker(0.1f), paint));
        bin.Up(1.05f).Cylinder(0.54f, 0.12f, paint.Lighter(0.3f), bevel: 0.04f)
            .Up(0.12f).Dome(0.46f, paint.Lighter(0.3f), height: 0.18f);
        bin.Up(1.32f).Arc(0.15f, 0.04f, 0, 180, Cream);
        bin.At(0, 0.58f, 0.45f).Tilt(5).Shape(Outline.Star(0.22f, 4), Cream);
    });

    public static Mesh Trophy { get; } = Mesh.Build(trophy =>
    {
        var gold = Coat.Fade(0xF5A623, 0xFFE066);
        trophy.Box(1, 0.7f, 1, 0x6C5CC4, bevel: 0.06f).At(0, 0.2f, 0.51f).Panel(0.6f, 0.28f, Gold);
        var cup = trophy.Up(0.7f).Detail(0.8f);
        cup.Lathe([new(0.34f, 0), new(0.1f, 0.16f), new(0.1f, 0.42f), new(0.42f, 0.7f), new(0.52f, 1.25f)], gold)
            .Up(1.26f).Disc(0.43f, 0xD98A1E);
        foreach (var handle in cup.BothSides())
        {
            handle.At(0.46f, 0.88f, 0).Arc(0.26f, 0.055f, -110, 90, gold);
        }
    });

    public static Mesh ScreenStand { get; } = Mesh.Build(stand =>
    {
        // The panel is 2.4 high, so starting 1.2 below ScreenPlace centres it on the picture. Its
        // front is at 0.15, just behind the picture at 0.17, and the extra width leaves a border
        // of 0.2 on each side.
        stand.Up(ScreenPlace.Y - 1.2f).Box(ScreenWidth + 0.4f, 2.4f, 0.3f, Slate, bevel: 0.12f);
        foreach (var leg in stand.Row(2, 2.4f))
        {
            leg.Box(0.22f, 1.3f, 0.22f, Steel).Box(0.5f, 0.14f, 0.8f, Slate, bevel: 0.05f);
        }
    });

    internal static void Speaker(MeshBuilder speaker)
    {
        speaker.Box(1, 1.7f, 0.85f, 0x9B7BEA, bevel: 0.09f);
        foreach (var (height, radius) in ((float, float)[])[(0.55f, 0.38f), (1.28f, 0.23f)])
        {
            var cone = speaker.At(0, height, 0.42f).FacingFront().Detail(0.8f).Cylinder(radius, 0.05f, Gold).Up(0.06f);
            cone.Disc(radius * 0.76f, 0x343759).Dome(radius * 0.32f, Steel);
        }
    }
}
