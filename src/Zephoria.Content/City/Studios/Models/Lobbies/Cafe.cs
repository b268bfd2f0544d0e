/*
 * Builds seating, wall decoration, serving counters and small furniture for one lobby. The public
 * methods are independent of each other, each adding its piece at the builder it is given. The two
 * serving counters both begin with the private Counter method, which builds the body and hands
 * back a builder resting on the worktop, so what they put on it is measured from there. Repeated
 * items take their colours from their index or from a list paired with their places.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.LobbyPiece;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>The Food lobby is a café.</summary>
internal static class Cafe
{
    /// <summary>
    /// Reached in Counter by a body of 0.9 and a worktop of 0.1.
    /// </summary>
    private const float CounterHeight = 1;

    private static readonly Colour Mint = AreaTheme.Food.Accent;
    private static readonly Colour Chocolate = 0x8A5638;
    private static readonly Colour Strawberry = 0xFF9DBB;

    public static void Booth(MeshBuilder booth, StudioTheme theme)
    {
        const float length = 3 * SeatSpacing;
        const int rolls = 9;
        const float cushion = 0.26f;
        // Set back 0.08 with a half depth of 0.45, the plinth has its front at 0.37, where the
        // chequer is laid.
        booth.Forward(-0.08f).Box(length + 0.2f, 0.36f, 0.9f, Cream, bevel: 0.03f);
        Wares.Chequer(booth.At(0, 0.18f, 0.37f), 20, 2, 0.15f, theme.Main, Cream);
        // The cushion is lifted by SeatTop less its own thickness, so a thicker one grows
        // downwards and the seat height holds.
        booth.Up(SeatTop - cushion).RoundedBox(length, cushion, 0.84f, Mint, 0.11f);
        foreach (var (i, roll) in booth.At(0, 0.5f, -0.46f).Row(rolls, length / rolls).Index())
        {
            // Nine rolls back three seats, so rolls 1, 4 and 7 are the middle ones of each seat
            // and come out cream.
            roll.Box(length / rolls, 0.92f, 0.22f, i % 3 == 1 ? Cream : Mint, bevel: 0.09f);
        }

        foreach (var end in booth.Row(2, length + 0.22f))
        {
            // The quarter turn makes the arch face sideways, so its 0.2 thickness runs along the
            // booth and closes the end.
            end.Turn(90).Extrude(Outline.Arch(1, 1.05f), 0.2f, theme.Second, bevel: 0.05f);
        }
    }

    public static void Plates(MeshBuilder wall, StudioTheme theme)
    {
        foreach (var (i, hook) in wall.At(0, 2.05f, 0.04f).Row(3, 0.75f).Index())
        {
            // Only the middle plate, i = 1, is raised. An extrusion is centred on its depth, so
            // half of 0.06 reaches its front.
            hook.Up(i % 2 * 0.16f).Extrude(theme.Furniture.Plaque(0.66f), 0.06f, ConfettiAt(i)).Forward(0.03f)
                .Dot(0.22f, Cream).Sticker(theme.Furniture.Motif(0.28f), theme.Main);
        }
    }

    /// <summary>Chalk boards under an awning.</summary>
    public static void Menu(MeshBuilder wall, StudioTheme theme)
    {
        Wares.Awning(wall.Up(3.05f), 4.5f, 0.4f, 0.22f, theme.Main);
        foreach (var (i, board) in wall.At(0, 1.42f, 0.04f).Row(3, 1.4f).Index())
        {
            var slate = board.Box(1.24f, 0.9f, 0.08f, Wood).At(0, 0.45f, 0.04f).Stripe(1.1f, 0.76f, 0x3F7A6B);
            slate.At(-0.3f, -0.04f, 0).Sticker(theme.Furniture.Plaque(0.36f), Coat.Glow(ConfettiAt(i)));
            // Stack climbs from its start, giving -0.22, -0.04 and 0.14, which centres the lines
            // on the plaque beside them.
            Array.ForEach(slate.At(0.2f, -0.22f, 0).Stack(3, 0.18f), line => line.Stripe(0.48f, 0.05f, Coat.Glow(Cream)));
        }
    }

    public static void CakeCounter(MeshBuilder counter, StudioTheme theme)
    {
        var top = Counter(counter, 2.3f, theme);
        // Both lists are indexed by cake stand, so each needs an entry for every place in the row
        // below.
        Colour[] sponges = [Chocolate, 0xFFE3A8, Strawberry], icings = [Cream, Strawberry, Chocolate];
        foreach (var (i, stand) in top.Row(3, 0.72f).Index())
        {
            // The middle stand is taller; the same height lifts the cake, keeping it on its stand.
            var height = i == 1 ? 0.24f : 0.1f;
            Wares.Cake(stand.Frustum(0.08f, 0.32f, height, Cream).Up(height), 0.28f, sponges[i], icings[i]);
        }
    }

    public static void EspressoBar(MeshBuilder bar, StudioTheme theme)
    {
        var top = Counter(bar, 2, theme);
        var machine = top.At(-0.3f, 0, -0.1f).Box(1, 0.06f, 0.56f, Steel).Forward(-0.12f).Box(0.96f, 0.4f, 0.3f, Steel);
        var head = machine.At(0, 0.36f, 0.08f).Box(1.04f, 0.32f, 0.5f, Red, bevel: 0.08f);
        Array.ForEach(head.At(0, 0.16f, 0.25f).Row(3, 0.28f), dial => dial.Dot(0.07f, Cream));
        // Two cups stand on the machine's tray, 0.06 up, and the third directly on the worktop.
        foreach (var cup in (MeshBuilder[])[.. top.At(-0.3f, 0.06f, 0.08f).Row(2, 0.44f), top.At(0.45f, 0, 0.2f)])
        {
            // The coffee lies 0.005 above the 0.15 high cup, so the two surfaces do not coincide.
            cup.Frustum(0.07f, 0.11f, 0.15f, Cream).Up(0.155f).Disc(0.085f, Chocolate);
        }

        Wares.Jar(top.At(0.72f, 0, -0.1f).Scale(1.4f), 0.3f, Chocolate, theme.Second);
    }

    public static void IceCreamCart(MeshBuilder cart, StudioTheme theme)
    {
        var chest = cart.Up(0.2f).Box(1.2f, 0.78f, 0.76f, Strawberry, bevel: 0.08f);
        chest.At(0, 0.72f, 0.38f).Scallops(1.1f, 5, Cream, Cream);
        Array.ForEach(cart.At(0, 0.22f, 0.4f).Row(2, 0.76f), wheel => wheel.Extrude(Outline.Polygon(12, 0.22f), 0.07f, theme.Main)
            .Forward(0.035f).Dot(0.1f, Cream));
        var lid = chest.Up(0.76f).Box(1.26f, 0.07f, 0.8f, Cream, bevel: 0.03f).Up(0.07f);
        // Zip stops at the shorter sequence, so a fourth tub would need a fourth flavour to
        // appear.
        foreach (var (tub, flavour) in lid.Forward(0.16f).Row(3, 0.38f).Zip((Colour[])[Mint, Chocolate, Gold]))
        {
            tub.Dome(0.16f, flavour);
        }

        // The scoops overlap downwards: the first, centred at 0.98 with radius 0.35, reaches 0.63,
        // well inside the 0.85 high cone.
        lid.Forward(-0.14f).Detail(0.8f).Frustum(0.05f, 0.3f, 0.85f, Coat.Fade(Cardboard, 0xF5C785))
            .Up(0.98f).Sphere(0.35f, Strawberry).Up(0.4f).Sphere(0.28f, Cream).Up(0.32f).Bead(0.09f, Red);
    }

    public static void Table(MeshBuilder table, StudioTheme theme)
    {
        var top = table.Frustum(0.28f, 0.06f, 0.2f, theme.Main).Cylinder(0.06f, 0.7f, theme.Main)
            .Up(0.6f).Box(1.04f, 0.18f, 1.04f, Cream, bevel: 0.02f).Up(0.18f);
        // Five squares of 0.2 make 1.0, leaving a 0.02 border on the 1.04 top.
        Wares.Chequer(top.Lying(), 5, 5, 0.2f, Red.Lighter(0.15f), Cream);
        top.At(0.18f, 0.02f, 0.16f).Cylinder(0.24f, 0.03f, Colour.White)
            .Up(0.08f).Torus(0.11f, 0.06f, Coat.Fade(Cardboard, Strawberry));
        Goods.PottedShrub(top.At(-0.24f, 0.02f, -0.22f).Scale(0.42f), theme.Second);
    }

    public static void ProduceCrates(MeshBuilder corner, StudioTheme theme)
    {
        Colour[] produce = [Red, 0x9BD64A, theme.Second];
        MeshBuilder[] crates = [
            corner.At(-0.4f, 0, 0.2f).Turn(-8), corner.At(0.4f, 0, 0.2f).Turn(6), corner.At(0, 0.36f, -0.36f),
        ];
        // Holds up the third crate, which is placed at this box's height of 0.36.
        corner.Forward(-0.36f).Box(0.76f, 0.36f, 0.56f, Wood.Darker(0.1f), bevel: 0.02f);
        foreach (var (crate, colour) in crates.Zip(produce))
        {
            crate.Box(0.72f, 0.34f, 0.54f, Wood.Lighter(0.25f), bevel: 0.02f)
                .At(0, 0.15f, 0.276f).Panel(0.68f, 0.03f, Wood.Darker(0.2f));
            foreach (var fruit in crate.Up(0.38f).Corners(0.3f, 0.22f))
            {
                // Centred 0.04 above the 0.34 high crate with radius 0.14, the fruit is partly
                // sunk into it and seems to fill it.
                fruit.Sphere(0.14f, colour);
            }
        }
    }

    /// <summary>Returns its top.</summary>
    private static MeshBuilder Counter(MeshBuilder floor, float width, StudioTheme theme)
    {
        var front = floor.Box(width - 0.06f, CounterHeight - 0.1f, 0.74f, theme.Main, bevel: 0.03f).At(0, 0.45f, 0.37f);
        // The cast drops the fraction, so the slats stay within the front: a width of 2.3 gives 7
        // and a width of 2 gives 6.
        Array.ForEach(front.Row((int)(width / 0.3f), 0.3f), slat => slat.Stripe(0.14f, 0.76f, theme.Pale));
        // The final Up moves to the worktop surface, so callers can set things down at height
        // zero.
        return floor.Up(CounterHeight - 0.1f).Box(width + 0.06f, 0.1f, 0.86f, Wood.Lighter(0.3f), bevel: 0.03f).Up(0.1f);
    }
}
