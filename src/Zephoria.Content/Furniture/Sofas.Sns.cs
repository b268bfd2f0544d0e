/*
 * Draws three seats with a streaming and gaming look: a floor lounger, a block couch and a cockpit
 * with speakers. Each lays its base or shell first, then the seat and back, then lights, cushions
 * or controls placed by numbers that match the boxes beneath them. Mirrored parts are written for
 * the right side, while anything that differs between left and right is drawn outside the
 * BothSides loop.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class Sofas
{
    private static void FloorLounger(MeshBuilder sofa, AreaTheme theme)
    {
        sofa.Forward(0.02f).RoundedBox(1.3f, 0.5f, 1.04f, theme.Accent, radius: 0.24f);
        sofa.At(0, 0.42f, 0.06f).RoundedBox(0.92f, 0.18f, 0.8f, theme.Metal, radius: 0.09f);
        // The path starts at x -0.03, just past the middle, so the two mirrored halves cross there
        // and form one unbroken roll.
        Vector3[] bolster =
            [new(-0.03f, 0.8f, -0.42f), new(0.3f, 0.77f, -0.42f), new(0.53f, 0.66f, -0.28f), new(0.58f, 0.54f, 0.2f)];
        foreach (var side in sofa.BothSides())
        {
            // Tube hands back the side's frame, so the path's last point can be used again to
            // round off the open end with a ball of the same 0.125 radius.
            side.Tube(bolster, 0.125f, theme.Accent.Lighter(0.2f)).At(bolster[^1]).Sphere(0.125f, theme.Accent.Lighter(0.2f));
        }

        sofa.At(0, 0.3f, BackZ).Box(0.96f, 0.5f, BackThickness, theme.Accent, bevel: 0.07f);
        foreach (var (i, can) in sofa.At(0.9f, 0, 0.2f).Around(2, 0.13f).Index())
        {
            // Doubling the index gives the two cans theme colours 0 and 2 instead of neighbouring
            // ones.
            Wares.Jar(can.Scale(0.8f), 0.28f, theme.Bright(2 * i), Steel);
        }
    }

    private static void BlockCouch(MeshBuilder sofa, AreaTheme theme)
    {
        Base(sofa, 2.04f, theme.Body, theme.Metal);
        Seats(sofa, 3, 1.62f, theme.Main);
        Array.ForEach(
            sofa.At(0, 0.4f, BackZ).Row(3, 0.55f), pad => pad.Box(0.54f, 0.8f, BackThickness, theme.Main, bevel: 0.07f));
        // Arms centred at 0.95 and 0.28 wide have inner faces at 0.81, which leaves exactly the
        // seat's 1.62 between them.
        Array.ForEach(sofa.Up(0.2f).Row(2, 1.9f), arm => arm.Box(0.28f, 0.66f, 1.04f, theme.Metal, bevel: 0.08f));
        sofa.At(0, 0.28f, 0.5f).Stripe(1.5f, 0.05f, theme.Glow);
        Lean(sofa, 0.56f).Cushion(theme, 0.44f, theme.Accent);
        Lean(sofa, -0.56f).Cushion(theme, 0.44f, theme.Second);
    }

    private static void Cockpit(MeshBuilder sofa, AreaTheme theme)
    {
        // The glowing base is 0.09 high and the shell starts at 0.08, so a lit band shows below
        // with no gap.
        sofa.Box(2, 0.09f, 0.98f, theme.Glow).Up(0.08f).Box(2.1f, 0.32f, 1.04f, theme.Metal, bevel: 0.06f);
        Seats(sofa, 1, 1.36f, theme.Second);
        Vector2[] half = [new(0.9f, 0), new(1.08f, 0.96f), new(0.6f, 0.76f), new(0.42f, 1.12f)];
        var back = sofa.At(0, 0.36f, BackZ - 0.03f)
            .Extrude(Motifs.Symmetric(1, half), 0.11f, theme.Metal, bevel: 0.035f).Forward(0.055f);
        Vector2[] padding = [new(0.66f, 0.1f), new(0.56f, 0.66f), new(0.34f, 1.04f)];
        // Centred on the shell's front face, the 0.13 padding stands out by 0.065, which is the
        // depth given to the sticker next.
        back.Extrude(Motifs.Softened(Motifs.Symmetric(1, padding)), 0.13f, theme.Second, 0.05f);
        back.At(0, 0.62f, 0.065f).Sticker(theme.Motif(0.5f), theme.Glow);
        foreach (var side in sofa.BothSides())
        {
            // The light bar starts at x 0 on both sides, so the halves meet overhead in the
            // middle.
            side.Forward(BackZ + 0.03f)
                .Tube([new(0, 1.45f, 0), new(0.41f, 1.45f, 0), new(0.59f, 1.1f, 0), new(1.05f, 1.29f, 0)], 0.03f, theme.Glow);
            // The speaker doubles as the armrest: its top, 0.14 + 0.78 = 0.92, is the height of
            // the joystick and buttons below, and its front face is at 0.46, half its depth.
            var speaker = side.At(0.88f, 0.14f, 0.05f).Box(0.42f, 0.78f, 0.92f, theme.Main, bevel: 0.08f);
            var baffle = speaker.At(0, 0.1f, 0.46f).Sticker(Outline.RoundedRectangle(0.3f, 0.6f, 0.1f), theme.Body);
            foreach (var cone in baffle.Up(0.16f).Stack(2, 0.28f))
            {
                cone.Dot(0.115f, Coat.Glow(theme.Accent)).Dot(0.07f, theme.Body);
            }

            // Half the speaker's 0.42 width reaches its outer face; the quarter turn then faces
            // the vents outwards and runs their row front to back.
            Array.ForEach(
                speaker.At(0.21f, 0.4f, 0).Turn(90).Row(3, 0.2f), vent => vent.Roll(-20).Stripe(0.08f, 0.4f, theme.Body));
        }

        sofa.At(-0.88f, 0.92f, 0.25f).Cylinder(0.1f, 0.04f, theme.Body)
            .Cylinder(0.025f, 0.2f, theme.Metal).Up(0.22f).Sphere(0.085f, theme.Accent);
        Array.ForEach(sofa.At(0.88f, 0.92f, 0.1f).Turn(90).Row(3, 0.2f), button => button.Lying().Dot(0.07f, Coat.Glow(Gold)));
    }
}
