/*
 * Puts together a still mesh for the shell, another for the furniture, a person with a soft
 * shadow, and a heart above them that turns to the camera. Create passes Shell, Furniture and
 * SamplePerson.Model to Mesh.Build as the actions that draw them. Walls stand on two sides only,
 * at negative x and negative z, so the room is open towards the viewer's side.
 */
using static Zephoria.Staging.Samples.SampleFurniture;

namespace Zephoria.Staging.Samples;

/// <summary>A furnished room by which to judge the renderer's light.</summary>
internal static class SampleRoom
{
    private const float Side = 7;
    private const float WallHeight = 3.6f;
    private const float WallThickness = 0.24f;

    /// <summary>
    /// The height of 0.04 is that of the rug's upper disc in Furniture, so the feet rest on it. The
    /// heart reuses x and z.
    /// </summary>
    private static readonly Vector3 Spot = new(0.9f, 0.04f, 1.3f);
    private static readonly Colour[] Planks = [0xEDB782, 0xF3C493, 0xE9AF78];

    public static WorldNode Create() => new WorldNode("Room").Holding(
        MeshNode.Still(Mesh.Build(Shell)),
        MeshNode.Still(Mesh.Build(Furniture)),
        new MeshNode(Mesh.Build(SamplePerson.Model))
        {
            Position = Spot,
            Rotation = WorldNode.Heading(35),
            BlobShadow = new(0.55f),
        },
        new PictureNode(IconSet.Emoji["sparkling-heart"], 0.7f) { Position = Spot with { Y = 3.1f }, FacesCamera = true });

    private static void Shell(MeshBuilder room)
    {
        const int plankCount = 10;
        // The base ends at -0.4 + 0.39 = -0.01, just below the planks, so the two surfaces do not
        // flicker.
        room.Up(-0.4f).Box(Side + 0.7f, 0.39f, Side + 0.7f, Cream, bevel: 0.08f);
        foreach (var (i, plank) in room.Row(plankCount, Side / plankCount).Index())
        {
            // Ten planks of 0.7 fill the side of 7, and the remainder repeats the three tints in
            // turn.
            plank.Tile(Side / plankCount, Side, Planks[i % Planks.Length]);
        }

        // Each wall's builder stands at the foot of its middle, facing into the room.
        var left = room.Turn(90).Forward(-Side / 2);
        var right = room.Forward(-Side / 2);
        Wall(left, 0xF9B4C6);
        Wall(right, 0xC3A9F0);
        Window(left.At(-0.7f, 1.45f, 0));
        FairyLights(right.Up(WallHeight - 0.25f), Side - 0.6f);
        Shelf(right.At(-1.9f, 2.15f, 0));
        foreach (var (frame, colour) in right.At(1.8f, 2.35f, 0).Row(3, 0.8f).Zip<MeshBuilder, Colour>([Pink, Mint, Gold]))
        {
            frame.Box(0.6f, 0.6f, 0.1f, Cream, bevel: 0.02f);
            frame.At(0, 0.3f, 0.06f).Shape(Outline.Heart(0.38f), colour);
        }
    }

    private static void Wall(MeshBuilder foot, Colour colour)
    {
        // Back by half the thickness, so that the inner face is at the foot, where the skirting is
        // drawn.
        var wall = foot.Forward(-WallThickness / 2);
        // Long enough to fill the corner behind the other wall. The 0.01 less keeps its end at
        // 3.735, off that wall's outer face at 3.74.
        wall.Box(Side + (2 * WallThickness) - 0.01f, WallHeight, WallThickness, Coat.Fade(colour, colour.Lighter(0.12f)));
        wall.Up(WallHeight).Box(Side + 0.6f, 0.16f, WallThickness + 0.12f, Cream, bevel: 0.05f);
        foot.Box(Side, 0.26f, 0.12f, Cream, bevel: 0.03f);
    }

    private static void Furniture(MeshBuilder room)
    {
        // The walls' inner faces are at -3.5. The bed's frame reaches -1.85 - 1.55 = -3.4, so a
        // longer bed would have to move forward.
        Bed(room.At(-2.35f, 0, -1.85f));
        Desk(room.At(1.8f, 0, -2.8f));
        Chair(room.At(1.1f, 0, -1.4f).Turn(25));
        RingLight(room.At(2.9f, 0, -0.5f).Turn(10));
        Plant(room.At(-2.7f, 0, 2.7f));
        room.At(0.8f, 0, 1.2f).Cylinder(1.6f, 0.03f, Cream).Up(0.04f).Disc(1.38f, Mint.Lighter(0.25f));
    }
}
