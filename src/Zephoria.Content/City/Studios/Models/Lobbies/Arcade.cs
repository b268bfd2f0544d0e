/*
 * Builds the furniture, wall and floor pieces of one lobby from chained mesh calls. A public
 * method gets a builder already placed where its piece belongs, moves from it to faces and tops of
 * the shapes it adds, and leaves its result in the mesh. The methods do not call one another and
 * may run in any order; they share only fixed colours and sizes.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.LobbyPiece;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>The SNS lobby is a games arcade.</summary>
internal static class Arcade
{
    /// <summary>
    /// Read from the Sns theme itself, so it stays the same whatever theme is passed to the
    /// methods.
    /// </summary>
    private static readonly Colour Cabinet = AreaTheme.Sns.Body;

    public static void BlockSeats(MeshBuilder row, StudioTheme theme)
    {
        row.Box(3.3f, 0.12f, 0.86f, Coat.Glow(theme.Light));
        foreach (var (i, seat) in row.Row(3, SeatSpacing).Index())
        {
            var colour = ConfettiAt(i);
            // Starting 0.1 up and taking 0.1 off the height puts the top exactly at SeatTop, and
            // the 0.04 off the width leaves a gap between neighbours.
            seat.Up(0.1f).Box(SeatSpacing - 0.04f, SeatTop - 0.1f, 0.86f, colour, bevel: 0.08f)
                .At(0, 0.25f, 0.43f).Sticker(theme.Furniture.Motif(0.3f), Cream);
            var back = seat.At(0, 0.1f, -0.47f).Box(SeatSpacing - 0.04f, 1.12f, 0.2f, colour.Lighter(0.2f), bevel: 0.06f);
            // Half the back's 0.2 depth brings the pixels to its front face.
            back.At(0, 0.8f, 0.1f).Pixels([" # # ", "     ", "#   #", " ### "], 0.1f, Cabinet);
        }

        // The arms stand at 1.71 either side of the middle, so their inner faces at 1.58 cover the
        // ends of the 3.3 wide glowing base.
        Array.ForEach(row.Row(2, 3.42f), arm => arm.Box(0.26f, 0.86f, 1, Cream, bevel: 0.07f));
    }

    /// <summary>A jumping game, caught in mid-air.</summary>
    public static void BigScreen(MeshBuilder wall, StudioTheme theme)
    {
        const float width = 3.3f, height = 1.25f;
        var frame = wall.At(0, 1.32f, 0.08f).Box(width + 0.2f, height + 0.2f, 0.16f, Cabinet, bevel: 0.05f);
        // A stripe is centred on its origin, so 0.1 plus half the height is the middle of the
        // frame, which is 0.2 taller than the picture.
        var sky = frame.At(0, 0.1f + (height / 2), 0.08f).Stripe(width, height, Coat.Glow(0xC9F3FF, 0x6CC4FF));
        // Each string has 16 cells; at 0.2 a cell that is 3.2 across, just inside the 3.3 wide
        // sky.
        string[] platforms = ["      ###       ", "  ##        ####", "                ", "#####  ####  ###"];
        sky.Up(-0.25f).Pixels(platforms, 0.2f, Coat.Glow(theme.Main));
        sky.At(-0.55f, 0.3f, 0).Pixels(["#   #", "#####", "# # #", "#####", " # # "], 0.085f, Coat.Glow(Confetti[0]));
        Array.ForEach(
            sky.At(0.55f, 0.32f, 0).Row(3, 0.34f), coin => coin.Dot(0.11f, Coat.Glow(Gold)).Dot(0.06f, Coat.Glow(Cream)));
        Array.ForEach(sky.At(-1.25f, 0.46f, 0).Row(3, 0.22f), life => life.Sticker(Outline.Heart(0.18f), Coat.Glow(Red)));
    }

    public static void ClawMachine(MeshBuilder machine, StudioTheme theme)
    {
        const float width = 1.25f, depth = 1, caseHeight = 1.15f;
        var paint = theme.Furniture.Accent;
        machine.Box(width, 0.95f, depth, paint, bevel: 0.05f).At(-0.26f, 0.36f, depth / 2).Stripe(0.44f, 0.4f, Cabinet);
        machine.At(0.3f, 0.4f, depth / 2).Sticker(Outline.Star(0.2f), Coat.Glow(Gold));
        machine.At(0, 0.75f, depth / 2).Box(0.9f, 0.12f, 0.3f, Cream, bevel: 0.03f)
            .At(-0.2f, 0.12f, 0.08f).Box(0.04f, 0.16f, 0.04f, Steel).Up(0.18f).Bead(0.07f, Red);

        // The top of the base cabinet, from which the case, prizes, claw and sign are all
        // measured.
        var pit = machine.Up(0.95f);
        pit.Forward(0.04f - (depth / 2)).Panel(width - 0.1f, caseHeight, Coat.Glow(Cream, theme.Light));
        Array.ForEach(pit.Corners(width - 0.1f, depth - 0.1f), post => post.Box(0.08f, caseHeight, 0.08f, Cream));
        foreach (var (i, prize) in pit.Around(5, 0.32f).Index())
        {
            // Around has already turned each place by a further 72 degrees, so taking i * 72 off
            // leaves every figurine facing 30 degrees. For i = 2, 144 - 114 = 30.
            Wares.Figurine(prize.Turn(30 - (i * 72)).Scale(1.15f), ConfettiAt(i + 1));
        }

        // The cable starts at 0.62 and is 0.53 long, so it ends at 1.15, the height of the case;
        // change caseHeight and this must follow.
        var claw = pit.At(0.2f, 0.62f, 0.3f).Box(0.04f, 0.53f, 0.04f, Slate).Bead(0.08f, Gold);
        foreach (var finger in claw.Detail(0.6f).Around(3))
        {
            finger.Curve(Vector3.Zero, new(0, 0, 0.3f), new(0, -0.24f, 0.08f), 0.025f, Slate);
        }

        var sign = pit.Up(caseHeight).Box(width + 0.06f, 0.4f, depth + 0.04f, paint, bevel: 0.06f).At(0, 0.2f, 0.52f);
        Array.ForEach(sign.Row(3, 0.36f), heart => heart.Sticker(Outline.Heart(0.26f), Coat.Glow(Cream)));
    }

    public static void AirHockey(MeshBuilder table, StudioTheme theme)
    {
        const float length = 2.3f, width = 1.3f;
        table.Legs(length - 0.5f, width - 0.4f, 0.55f, Cream, radius: 0.13f);
        var body = table.Up(0.5f).Slab(length, 0.32f, width, theme.Second, corner: 0.3f, bevel: 0.04f);
        body.Up(0.1f).Slab(length + 0.02f, 0.07f, width + 0.02f, Coat.Glow(theme.Light), corner: 0.31f);
        var top = body.Up(0.32f);
        // Lying makes Up run across the table. The sheet is drawn from its lower edge, so it
        // starts at 0.1 - 0.65 = -0.55, covers 1.1, and the last Up returns to the centre for the
        // markings.
        var ice = top.Lying().Up(0.1f - (width / 2))
            .Sticker(Outline.RoundedRectangle(length - 0.2f, width - 0.2f, 0.22f), Coat.Glow(0xE6FAFF))
            .Up((width - 0.2f) / 2);
        ice.Stripe(0.04f, width - 0.2f, Water).Trace(Outline.Polygon(16, 0.28f), 0.16f, Water);
        foreach (var (i, end) in top.Up(0.03f).Around(2).Index())
        {
            // The second end is turned half round, so the same offset lands in the diagonally
            // opposite place.
            end.At(0.72f, 0, 0.18f).Cylinder(0.15f, 0.06f, ConfettiAt(i * 2)).Up(0.12f).Bead(0.08f, ConfettiAt(i * 2));
            end.At((length / 2) - 0.08f, 0, 0).Box(0.12f, 0.08f, 0.5f, Gold);
        }

        top.At(0.25f, 0.03f, -0.25f).Cylinder(0.09f, 0.04f, Red);
    }

    /// <summary>Lit arrows in the floor, pointing the way to the snacks.</summary>
    public static void FloorArrows(MeshBuilder floor, StudioTheme theme)
    {
        foreach (var (i, arrow) in floor.At(1.1f, 0, 0).Row(5, 0.9f).Index())
        {
            // Roll turns the flat arrow to point along the row; without it the arrow would point
            // across.
            arrow.Lying().Roll(90).Pixels(["  #  ", " ### ", "## ##", "#   #"], 0.14f, Coat.Glow(ConfettiAt(i).Lighter(0.2f)));
        }
    }

    public static void Beanbags(MeshBuilder corner, StudioTheme theme)
    {
        foreach (var (i, place) in corner.Row(2, 0.95f).Index())
        {
            // The two bags turn 20 and -20 degrees, mirroring each other.
            var (bag, colour) = (place.Turn(20 - (i * 40)).Detail(0.8f), ConfettiAt(i));
            bag.Up(0.2f).Ellipsoid(0.48f, 0.24f, 0.5f, colour).At(0, 0.22f, -0.22f).Ellipsoid(0.4f, 0.32f, 0.26f, colour);
        }

        theme.Emblem(corner.At(0.45f, 0.47f, 0.16f).Tilt(-70).Scale(0.4f));
    }
}
