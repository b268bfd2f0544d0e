/*
 * Builds the service equipment and snack furniture that use only the passed theme and shared
 * colours. Each method works alone: it adds a body at the given builder, then sets panels, lamps
 * or goods on it, usually through rows and stacks whose index picks a colour. Flat panels are
 * placed a few thousandths to a hundredth in front of the surface behind them, and that gap has to
 * be kept when a body changes size.
 */
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>What every lobby has: the network, the air conditioning, the air system and the snack area.</summary>
internal static class Facilities
{
    public static void ServerRack(MeshBuilder rack, StudioTheme theme)
    {
        rack.Box(0.92f, 1.9f, 0.9f, Cream, bevel: 0.07f).Box(0.95f, 0.14f, 0.93f, theme.Second);
        // Units rise from 0.2 in steps of 0.33, so the fifth ends at 0.2 + 1.32 + 0.25 = 1.77,
        // under the rack's 1.9.
        foreach (var (row, unit) in rack.At(0, 0.2f, 0.46f).Stack(5, 0.33f).Index())
        {
            unit.Panel(0.76f, 0.25f, theme.Second.Darker(0.35f));
            foreach (var (i, lamp) in unit.At(-0.12f, 0.09f, 0.008f).Row(3, 0.15f).Index())
            {
                // One lamp in each unit is gold and its place shifts from row to row: i = 0 in row
                // 0, i = 2 in row 1, i = 1 in row 2.
                lamp.Panel(0.08f, 0.08f, Coat.Glow((row + i) % 3 == 0 ? Gold : 0x6FF5B5));
            }
        }

        var router = rack.Up(1.9f).Box(0.66f, 0.14f, 0.44f, theme.Second, bevel: 0.04f);
        // The sides mirror each other, so one offset and one lean make a matching pair of aerials.
        foreach (var side in router.BothSides())
        {
            side.At(0.24f, 0.1f, -0.14f).Roll(-12).Box(0.05f, 0.5f, 0.05f, Cream);
        }

        foreach (var radius in (float[])[0.14f, 0.28f])
        {
            router.Up(0.3f).Turn(-45).Detail(0.7f).Arc(radius, 0.03f, 45, 135, Coat.Glow(0x4FC3FF));
        }
    }

    public static void AirConditioner(MeshBuilder wall, StudioTheme theme)
    {
        var unit = wall.Up(2.05f);
        // Depth 0.36 centred at 0.17 runs from -0.01 to 0.35: the back sinks slightly into the
        // wall, and the panels at 0.356 clear the front.
        unit.Forward(0.17f).RoundedBox(1.5f, 0.5f, 0.36f, Colour.White, 0.1f);
        unit.At(0, 0.1f, 0.356f).Panel(1.2f, 0.07f, theme.Second);
        unit.At(0.48f, 0.27f, 0.356f).Panel(0.2f, 0.1f, Coat.Glow(Water));
        foreach (var draught in unit.At(0, 0.06f, 0.37f).Row(3, 0.4f))
        {
            // A panel is drawn upwards from its base, so it is first lowered by its own length to
            // hang from the vent. Tilting beforehand makes that drop follow the slant.
            draught.Tilt(-25).Up(-0.4f).Panel(0.07f, 0.4f, Coat.Glow(Water.WithAlpha(0), Water.WithAlpha(0.9f)));
        }
    }

    public static void AirPurifier(MeshBuilder purifier, StudioTheme theme)
    {
        purifier.Cylinder(0.3f, 1.15f, Colour.White, bevel: 0.06f).Up(1.16f).Disc(0.2f, Steel);
        // Being 0.01 wider than the body is what lets the ring show.
        purifier.Up(0.92f).Cylinder(0.31f, 0.07f, Coat.Glow(0x6FF5B5));
        // The radius of 0.305 holds the slots just outside the 0.3 body.
        foreach (var slot in purifier.Up(0.15f).Around(10, 0.305f))
        {
            slot.Panel(0.05f, 0.6f, theme.Second);
        }
    }

    public static void SnackMachine(MeshBuilder machine, StudioTheme theme)
    {
        machine.Box(1.15f, 2.1f, 0.78f, theme.Main, bevel: 0.07f);
        var front = machine.Forward(0.4f);
        front.At(-0.12f, 0.62f, 0).Panel(0.72f, 1.3f, Coat.Glow(0xDDF3FF, 0xFFFFFF));
        front.At(-0.12f, 0.2f, 0).Panel(0.66f, 0.24f, Slate);
        front.At(0.39f, 1.05f, 0).Panel(0.18f, 0.6f, Slate).At(0, 0.4f, 0.008f).Panel(0.12f, 0.12f, Coat.Glow(theme.Light));
        foreach (var (row, shelf) in front.At(-0.12f, 0.7f, 0.01f).Stack(4, 0.3f).Index())
        {
            foreach (var (i, packet) in shelf.Row(3, 0.22f).Index())
            {
                // Each shelf starts two colours further on, so row 0 uses 0, 1, 2 and row 1 uses
                // 2, 3, 4, and no packet matches the one directly above it by index.
                packet.Box(0.15f, 0.21f, 0.04f, ConfettiAt((row * 2) + i));
            }
        }
    }

    public static void SnackCounter(MeshBuilder counter, StudioTheme theme)
    {
        counter.Box(1.4f, 0.95f, 0.72f, theme.Pale, bevel: 0.04f);
        foreach (var door in counter.At(0, 0.12f, 0.37f).Row(2, 0.64f))
        {
            door.Panel(0.56f, 0.72f, Cream).At(0, 0.56f, 0.008f).Panel(0.22f, 0.05f, Gold);
        }

        var top = counter.Up(0.95f).Box(1.5f, 0.09f, 0.8f, Wood, bevel: 0.03f).Up(0.09f);
        var plate = top.At(-0.36f, 0, 0.05f).Cylinder(0.3f, 0.04f, Cream);
        foreach (var (i, doughnut) in plate.Up(0.1f).Stack(3, 0.12f).Index())
        {
            // The rings are 0.14 thick but 0.12 apart, so they touch; the middle one is pushed
            // 0.04 aside to look loosely piled.
            doughnut.At(i % 2 * 0.04f, 0, 0).Detail(0.9f).Torus(0.14f, 0.07f, Coat.Fade(Cardboard, ConfettiAt(i * 5)));
        }

        var bowl = top.At(0.36f, 0, 0.05f).Frustum(0.14f, 0.28f, 0.16f, theme.Main);
        foreach (var (i, fruit) in bowl.Up(0.22f).Around(3, 0.12f).Index())
        {
            // The colour list is indexed by place, so raising the count above three without adding
            // a colour would throw.
            fruit.Sphere(0.11f, ((Colour[])[Red, Gold, 0x9BD64A])[i]);
        }
    }

    public static void WaterCooler(MeshBuilder cooler, StudioTheme theme)
    {
        cooler.Box(0.56f, 1.1f, 0.56f, Colour.White, bevel: 0.06f).At(0, 0.58f, 0.288f).Panel(0.38f, 0.36f, theme.Pale);
        foreach (var (i, tap) in cooler.At(0, 0.8f, 0.31f).Row(2, 0.18f).Index())
        {
            tap.Box(0.08f, 0.1f, 0.08f, i == 0 ? Red : 0x4F9BFF);
        }

        // The points pair a radius with a height: the bottle widens from 0.1 to 0.25, stays
        // straight, then narrows to 0.17 at 0.66.
        cooler.Up(1.1f).Lathe([new(0.1f, 0), new(0.25f, 0.14f), new(0.25f, 0.56f), new(0.17f, 0.66f)],
            Coat.Fade(0x4FB8F2, 0xB5E8FF));
    }
}
