/*
 * Draws the wall decorations of the shopping themes, five looks to a room, held in level order by
 * ShoppingRooms. The third and fourth looks are closures from ShopShowcase and ShopNeon, which
 * draw the same collection first near the middle and then moved left. Each look takes a wall
 * builder and a theme, derives placed builders from the wall and adds shapes through them, so a
 * collection must place everything relative to the builder it is handed. PlaceInStudio turns the
 * theme's room into the number that picks wares and sign frames, so that number must agree with
 * the row order of ShoppingRooms.
 */
using Zephoria.Content.City;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.Furniture;

internal static partial class WallDecorations
{
    /// <summary>By room, from level 1.</summary>
    private static Ladder.Look[][] ShoppingRooms =>
    [
        [StampAndLabel, ParcelFrames, ShopShowcase(Pigeonholes), ShopNeon(Pigeonholes), ParcelShelves],
        [FashionPlates, BoutiqueFrames, ShopShowcase(HatPegs), ShopNeon(HatPegs), BoutiqueMirror],
        [PhoneAndBattery, GadgetFrames, ShopShowcase(GadgetPegboard), ShopNeon(GadgetPegboard), ScreenGallery],
        [LozengeAndRing, GemFrames, ShopShowcase(JewelBoard), ShopNeon(JewelBoard), JewelVault],
    ];

    /// <summary>A postage stamp and a shipping label with its bar code, taped to the wall.</summary>
    private static void StampAndLabel(MeshBuilder wall, AreaTheme theme)
    {
        var stamp = ShopStamp(wall.At(-0.72f, 0.05f, 0).Roll(4), 0.78f, 1, theme.Second);
        stamp.Up(0.04f).Sticker(theme.Motif(0.44f), theme.Main).Stripe(0.08f, 0.4f, theme.Accent);
        // Extrusions are centred on their depth: half the thickness forward puts the back of the
        // label on the wall, and the second half step moves the builder to its front face, where
        // the stickers below belong.
        var label = wall.At(0.4f, -0.05f, 0).Roll(-5).Forward(0.015f).Extrude(Outline.Rectangle(0.9f, 0.62f), 0.03f, Cream)
            .Forward(0.015f);
        label.Up(0.22f).Sticker(Outline.Rectangle(0.8f, 0.12f), theme.Accent);
        // The bars are 0.035 wide on a pitch of 0.07, so bars and gaps come out equal. Changing
        // one number without the other upsets the bar code.
        Array.ForEach(label.At(0.12f, -0.06f, 0).Row(6, 0.07f), bar => bar.Stripe(0.035f, 0.26f, Slate));
        label.At(-0.24f, -0.06f, 0).Sticker(theme.Motif(0.26f), theme.Main);
        // The label's top edge lies at -0.05 + 0.31 = 0.26, so tape centred at 0.27 covers both
        // label and wall. Its depth of 0.05 clears the label's front at 0.03.
        wall.At(0.4f, 0.27f, 0.05f).Roll(-12).Stripe(0.3f, 0.08f, Cream.Darker(0.08f));
    }

    /// <summary>A fashion plate of a gown under an arch, and a gold cameo with a bow at its top.</summary>
    private static void FashionPlates(MeshBuilder wall, AreaTheme theme)
    {
        var arch = ShopArch(0.78f, 1.06f);
        // Both arches are centred by ShopArch and differ by 0.14 in width and in height, which
        // leaves a border of 0.07 at the sides, top and foot.
        var plate = ShopCard(wall.At(-0.72f, 0.05f, 0).Roll(3), arch, theme.Second, ShopArch(0.64f, 0.92f), theme.Main);
        plate.Up(-0.04f).Sticker(theme.Motif(0.56f), Cream).Up(-0.28f).Stripe(0.3f, 0.04f, theme.Accent);
        var cameo = ShopCard(wall.At(0.38f, -0.08f, 0), ShopOval(0.3f, 0.4f), Gold, ShopOval(0.25f, 0.34f), theme.Accent);
        cameo.Sticker(theme.Motif(0.34f), theme.Second);
        // The cameo's oval has a vertical radius of 0.4 about -0.08, so its top is at 0.32 and the
        // bow sits just on it, in front of the card's face at 0.03.
        var knot = wall.At(0.38f, 0.31f, 0.04f);
        Array.ForEach(knot.BothSides(), loop => loop.Shape([Vector2.Zero, new(0.14f, -0.07f), new(0.14f, 0.08f)], theme.Main));
        knot.Dot(0.035f, theme.Main.Darker(0.15f));
    }

    /// <summary>A telephone of apps, and a battery charging.</summary>
    private static void PhoneAndBattery(MeshBuilder wall, AreaTheme theme)
    {
        var screen = ShopCard(wall.At(-0.72f, 0.05f, 0).Roll(3), ShopRounded(0.62f, 1.05f, 0.1f), Styling.Night,
            Outline.Rectangle(0.5f, 0.84f), theme.Main);
        // Stack climbs from the builder it starts on, here through -0.2, 0 and 0.2, so row 0 is
        // the lowest. The six apps take confetti numbers 0 and 1 at the bottom up to 4 and 5 at
        // the top.
        foreach (var (row, line) in screen.At(0, -0.2f, 0).Stack(3, 0.2f).Index())
        {
            foreach (var (column, app) in line.Row(2, 0.2f).Index())
            {
                app.Stripe(0.13f, 0.13f, ConfettiAt((row * 2) + column));
            }
        }

        var card = ShopCard(
            wall.At(0.4f, -0.05f, 0).Roll(-5), Outline.Rectangle(0.86f, 0.6f), Cream, Outline.Rectangle(0.54f, 0.3f), Slate);
        card.At(0.31f, 0, 0).Stripe(0.05f, 0.12f, Slate);
        // The bars lie over the slate field that ShopCard has already laid, and the 0.002 forward
        // keeps the two flat faces from sharing a plane and flickering.
        Array.ForEach(card.Forward(0.002f).Row(3, 0.16f), bar => bar.Stripe(0.12f, 0.22f, theme.Second));
    }

    /// <summary>A lozenge of a cut stone, and a medallion of a ring.</summary>
    private static void LozengeAndRing(MeshBuilder wall, AreaTheme theme)
    {
        // Polygon takes a radius and is already centred on the origin, so these outlines go to
        // ShopCard directly, without the shift that ShopRounded and ShopArch make.
        var lozenge = ShopCard(
            wall.At(-0.72f, 0.05f, 0), Outline.Polygon(4, 0.58f), Gold, Outline.Polygon(4, 0.48f), theme.Second);
        lozenge.Sticker(theme.Motif(0.46f), theme.Accent).Up(0.06f).Twinkle(0.08f);
        var medal = ShopCard(wall.At(0.4f, -0.08f, 0), Outline.Polygon(16, 0.36f), Cream, Outline.Polygon(16, 0.3f), theme.Main);
        medal.Up(-0.04f).Trace(Outline.Polygon(12, 0.16f), 0.28f, Gold);
        medal.Up(0.15f).Sticker(theme.Motif(0.14f), theme.Accent);
    }

    /// <summary>A shelf of parcels, a clipboard of deliveries ticked off, and two framed stamps.</summary>
    private static void ParcelFrames(MeshBuilder wall, AreaTheme theme)
    {
        // The four looks of this kind share one layout: the shelf at x = -1.5, the large piece at
        // 0, and two smaller pieces at 0.98 and about 1.6. Widening a piece means checking it
        // against its neighbours.
        ShopShelf(wall.At(-1.5f, -0.25f, 0), theme);
        var board = ShopCard(wall.At(0, 0.02f, 0), ShopRounded(0.72f, 0.96f, 0.05f), Wood, Outline.Rectangle(0.6f, 0.78f), Cream);
        foreach (var (i, line) in board.At(0, -0.26f, 0).Stack(4, 0.16f).Index())
        {
            line.At(0.06f, 0, 0).Stripe(0.34f, 0.035f, Slate);
            line.At(-0.2f, 0, 0).Stripe(0.07f, 0.07f, i == 0 ? Cream.Darker(0.1f) : theme.Second);
        }

        wall.At(0, 0.44f, 0.04f).Box(0.26f, 0.1f, 0.05f, Steel);
        ShopStamp(wall.At(0.98f, 0.25f, 0), 0.48f, 0.6f, theme.Accent).Sticker(theme.Motif(0.3f), Cream);
        ShopStamp(wall.At(1.62f, -0.15f, 0).Roll(-4), 0.48f, 0.6f, theme.Main).Sticker(theme.Motif(0.3f), theme.Second);
    }

    /// <summary>A shelf of scent bottles and three gold ovals.</summary>
    private static void BoutiqueFrames(MeshBuilder wall, AreaTheme theme)
    {
        ShopShelf(wall.At(-1.5f, -0.25f, 0), theme);
        ShopCard(wall.At(0, 0.02f, 0), ShopOval(0.42f, 0.56f), Gold, ShopOval(0.36f, 0.5f), theme.Main)
            .Sticker(theme.Motif(0.6f), Cream);
        ShopCard(wall.At(0.98f, 0.25f, 0), ShopOval(0.26f, 0.34f), Gold, ShopOval(0.21f, 0.29f), theme.Second)
            .Sticker(Outline.Heart(0.26f), theme.Main);
        ShopCard(wall.At(1.6f, -0.15f, 0), ShopOval(0.26f, 0.34f), Gold, ShopOval(0.21f, 0.29f), theme.Accent)
            .Sticker(theme.Motif(0.34f), theme.Second);
    }

    /// <summary>A shelf of telephones on stands, and screens in their bezels.</summary>
    private static void GadgetFrames(MeshBuilder wall, AreaTheme theme)
    {
        ShopShelf(wall.At(-1.5f, -0.25f, 0), theme);
        // The fill of a ShopCard is a Coat, so a glowing screen can be passed here where other
        // cards pass a plain colour.
        var big = ShopCard(wall.At(0, 0.02f, 0), ShopRounded(1.0f, 0.66f, 0.05f), Slate, Outline.Rectangle(0.9f, 0.56f),
            Coat.Glow(theme.Main.Darker(0.2f), theme.Main.Lighter(0.3f)));
        big.At(-0.18f, 0, 0).Sticker(theme.Motif(0.36f), Cream);
        Array.ForEach(big.At(0.24f, -0.1f, 0).Stack(3, 0.1f), line => line.Stripe(0.26f, 0.04f, Cream));
        var watch = ShopCard(wall.At(0.98f, 0.25f, 0), Outline.Polygon(16, 0.22f), Styling.Night, Outline.Polygon(16, 0.18f),
            theme.Second);
        Array.ForEach(watch.Dial(2, 0.1f), hand => hand.Stripe(0.03f, 0.1f, Cream));
        var small = wall.At(1.6f, -0.15f, 0).Roll(-4);
        ShopCard(small, ShopRounded(0.5f, 0.36f, 0.06f), Slate, Outline.Rectangle(0.42f, 0.28f), theme.Accent)
            .Sticker(Outline.Polygon(3, 0.1f), Cream);
    }

    /// <summary>A shelf of ring boxes and cut stones in gold mounts.</summary>
    private static void GemFrames(MeshBuilder wall, AreaTheme theme)
    {
        ShopShelf(wall.At(-1.5f, -0.25f, 0), theme);
        var velvet = theme.Second.Darker(0.3f);
        var big = ShopCard(wall.At(0, 0.02f, 0), Outline.Polygon(6, 0.52f), Gold, Outline.Polygon(6, 0.44f), velvet);
        // The stickers are laid in order: the pale gable must follow the motif to show on top of
        // it as a highlight.
        big.Sticker(theme.Motif(0.6f), theme.Accent).Sticker(Outline.Gable(0.3f, 0.1f), theme.Accent.Lighter(0.45f));
        ShopCard(wall.At(0.98f, 0.25f, 0), Outline.Polygon(6, 0.3f), Gold, Outline.Polygon(6, 0.25f), theme.Main)
            .Sticker(theme.Motif(0.32f), Cream);
        ShopCard(wall.At(1.6f, -0.15f, 0), Outline.Polygon(8, 0.3f), Gold, Outline.Polygon(8, 0.25f), theme.Accent)
            .Sticker(theme.Motif(0.32f), theme.Second);
    }

    /// <summary>A card of the outline on the wall, a field inset in it, both about the origin. Returns the field.</summary>
    private static MeshBuilder ShopCard(MeshBuilder centre, Vector2[] outline, Colour paper, Vector2[] field, Coat fill) =>
        centre.Forward(0.015f).Extrude(outline, 0.03f, paper).Forward(0.015f).Sticker(field, fill);

    /// <summary>A stamp with perforated ends, its field in the colour. Returns the middle of the field.</summary>
    private static MeshBuilder ShopStamp(MeshBuilder centre, float width, float height, Colour colour)
    {
        // The field takes 0.8 of the width and 0.82 of the height. A stamp of 0.78 by 1 gets a
        // field of about 0.62 by 0.82, leaving paper borders of about 0.08 and 0.09.
        var field = Outline.Rectangle(width * 0.8f, height * 0.82f);
        var stamp = ShopCard(centre, Outline.Rectangle(width, height), Cream, field, colour);
        // One scallop to about 0.09 of width, with the fraction cut off: 0.78 gives 8 and 0.48
        // gives 5. A width below 0.09 would give none.
        var count = (int)(width / 0.09f);
        stamp.At(0, -height / 2, -0.012f).Scallops(width, count, Cream, Cream);
        // The half turn makes the scallops of the top edge point up and away from the stamp, as
        // the lower row points down. Both rows are set 0.012 behind the front, within the card's
        // thickness of 0.03.
        stamp.At(0, height / 2, -0.012f).Roll(180).Scallops(width, count, Cream, Cream);
        return stamp;
    }

    /// <summary>
    /// Puts three wares on a shelf, 0.42 apart. ShopWare picks the kind from the theme, so the
    /// looks of each room call this unchanged; only the colour differs along the shelf, through
    /// Bright 1, 2 and 3.
    /// </summary>
    private static void ShopShelf(MeshBuilder wall, AreaTheme theme)
    {
        foreach (var (i, place) in Shelf(wall, theme).Row(3, 0.42f).Index())
        {
            ShopWare(place, theme, theme.Bright(i + 1));
        }
    }

    /// <summary>
    /// Lowers the outline by half its height, because the rounded rectangle is built up from its
    /// base while ShopCard needs both its outlines about the origin. Without the shift a card and
    /// its inset would line up at the foot and not in the middle.
    /// </summary>
    private static Vector2[] ShopRounded(float width, float height, float radius) =>
        [.. Outline.RoundedRectangle(width, height, radius).Select(point => point - new Vector2(0, height / 2))];

    /// <summary>
    /// Makes the same shift from base to middle as ShopRounded. Looks that stand an arch on the
    /// floor line of a board use Outline.Arch directly instead.
    /// </summary>
    private static Vector2[] ShopArch(float width, float height) =>
        [.. Outline.Arch(width, height).Select(point => point - new Vector2(0, height / 2))];

    /// <summary>
    /// Stretches a 20-sided polygon of radius 1, so width and height are radii here, not full sizes
    /// as in ShopRounded and ShopArch: 0.3 by 0.4 gives an oval about 0.6 wide and 0.8 high.
    /// </summary>
    private static Vector2[] ShopOval(float width, float height) =>
        [.. Outline.Polygon(20, 1).Select(point => point * new Vector2(width, height))];

    /// <summary>A cabinet of pigeonholes, a parcel in each, with tape and a stack waiting on its top.</summary>
    private static void Pigeonholes(MeshBuilder wall, AreaTheme theme)
    {
        // A box stands on its base and is centred in depth, so 0.11 puts the back of the cabinet
        // on the wall. The last step then moves to the middle of its front face, from which the
        // holes are measured.
        var front = wall.At(0, -0.62f, 0.11f).Box(1.62f, 1.0f, 0.22f, Wood, bevel: 0.02f).At(0, 0.5f, 0.11f);
        foreach (var (row, line) in front.At(0, -0.24f, 0).Stack(2, 0.48f).Index())
        {
            foreach (var (i, hole) in line.Row(3, 0.5f).Index())
            {
                hole.Stripe(0.42f, 0.4f, Wood.Darker(0.45f));
                // Varies the parcels by position, without random numbers, so the cabinet looks the
                // same on each build. The bottom row is 0.34, 0.28, 0.34 wide and 0.26 high
                // throughout; the upper row is 0.28, 0.34, 0.28 wide with a middle parcel of 0.2.
                // The largest still fits its hole of 0.42 by 0.4.
                var (width, height) = (0.34f - (((i + row) % 2) * 0.06f), 0.26f - ((i * row % 2) * 0.06f));
                var parcel = hole.At(0, -0.19f, 0.01f).Box(width, height, 0.1f, Cardboard.Darker((i + row) % 3 * 0.06f));
                parcel.At(0, height / 2, 0.05f).Stripe(0.06f, height, theme.Bright(i + row + 1));
            }
        }

        // From the middle of the front face, 0.5 up reaches the top of the cabinet and 0.11 back
        // reaches the middle of its depth, so things set here rest on it.
        var top = front.At(0, 0.5f, -0.11f);
        top.At(-0.45f, 0, 0).Box(0.4f, 0.22f, 0.2f, Cardboard).Up(0.22f).Box(0.3f, 0.18f, 0.18f, theme.Main.Lighter(0.1f))
            .At(0, 0.09f, 0.091f).Sticker(theme.Motif(0.14f), theme.Accent);
        top.At(0.45f, 0.07f, 0).Roll(90).Detail(0.7f).Torus(0.08f, 0.035f, theme.Second);
    }

    /// <summary>Pegs with a sun hat, a gown and a handbag, over a pair of hatboxes.</summary>
    private static void HatPegs(MeshBuilder wall, AreaTheme theme)
    {
        var pegs = wall.Up(0.42f).Row(3, 0.62f);
        Array.ForEach(pegs, peg => peg.FacingFront().Cylinder(0.035f, 0.14f, Gold));
        // FacingFront turns the builder's up direction out of the wall, so each Up in the chain
        // below moves towards the viewer: brim first, then band, then crown. The pegs need the
        // same turn to stick out.
        var hat = pegs[0].At(0, -0.1f, 0.1f).FacingFront().Detail(0.8f);
        hat.Cylinder(0.3f, 0.025f, theme.Accent).Up(0.025f).Cylinder(0.17f, 0.05f, theme.Main).Up(0.05f)
            .Dome(0.17f, theme.Accent);
        Wares.Dress(pegs[1].Forward(0.06f), theme.Main);
        pegs[1].At(0, -0.02f, 0.09f).Bow(0.2f, theme.Accent);
        var bag = pegs[2].At(0, -0.5f, 0.06f);
        Wares.Handbag(bag, 0.4f, theme.Second);
        bag.At(0, 0.14f, 0.09f).Sticker(theme.Motif(0.12f), theme.Accent);
        foreach (var (i, place) in wall.At(-0.1f, -0.72f, 0.16f).Row(2, 0.34f).Index())
        {
            // The second hatbox is smaller in each measure: 0.15 high with radius 0.13, against
            // 0.2 and 0.15 for the first.
            var height = 0.2f - (i * 0.05f);
            var box = place.Cylinder(0.15f - (i * 0.02f), height, i == 0 ? theme.Main : theme.Accent).Up(height);
            // The lid starts 0.015 below the rim and is 0.01 wider in radius, so it closes over
            // the box and does not merely rest on it. The bead goes on top of the lid's 0.05.
            box.Up(-0.015f).Cylinder(0.16f - (i * 0.02f), 0.05f, theme.Second).Up(0.05f).Bead(0.03f, Gold);
        }
    }

    /// <summary>A pegboard hung with headphones, telephones in their cases, a watch and a camera.</summary>
    private static void GadgetPegboard(MeshBuilder wall, AreaTheme theme)
    {
        // After the last step the builder is in the middle of the board's front face. All the
        // gadgets below are placed from there and must stay within 0.86 to the sides and 0.6 up or
        // down.
        var board = wall.At(0, -0.66f, 0.02f).Box(1.72f, 1.2f, 0.04f, Steel.Lighter(0.3f), bevel: 0.01f).At(0, 0.6f, 0.02f);
        // Rows at -0.45, -0.15, 0.15 and 0.45 and columns from -0.75 to 0.75 spread 24 dots evenly
        // about the middle.
        foreach (var line in board.At(0, -0.45f, 0).Stack(4, 0.3f))
        {
            Array.ForEach(line.Row(6, 0.3f), hole => hole.Dot(0.018f, Slate));
        }

        var band = board.At(-0.55f, 0.25f, 0.05f).Detail(0.7f);
        band.Arc(0.19f, 0.03f, 0, 180, theme.Main);
        // The band is the upper half of a circle of radius 0.19, so its ends lie 0.19 to either
        // side and the cups must use the same number to meet them.
        Array.ForEach(band.BothSides(), cup => cup.At(0.19f, -0.06f, 0).Capsule(0.065f, 0.1f, Styling.Night));
        foreach (var (i, phone) in board.At(0.02f, -0.35f, 0.02f).Row(2, 0.3f).Index())
        {
            phone.Box(0.22f, 0.42f, 0.03f, theme.Bright(i + 1), bevel: 0.01f).At(0, 0.21f, 0.016f)
                .Stripe(0.17f, 0.34f, Coat.Glow(Styling.Night, theme.Main.Darker(0.2f)));
        }

        var camera = board.At(0.56f, -0.36f, 0.06f).Box(0.38f, 0.26f, 0.12f, Styling.Night, bevel: 0.02f).At(0, 0.13f, 0.06f);
        camera.FacingFront().Cylinder(0.09f, 0.06f, Slate).Up(0.06f).Disc(0.06f, Coat.Glow(theme.Main.Darker(0.3f), theme.Main));
        camera.At(0.13f, 0.17f, -0.05f).Box(0.08f, 0.05f, 0.04f, theme.Accent);
        var watch = board.At(0.56f, 0.15f, 0.02f);
        watch.At(0, -0.17f, 0).Box(0.1f, 0.42f, 0.02f, theme.Second);
        watch.Forward(0.02f).Extrude(Outline.RoundedRectangle(0.2f, 0.22f, 0.05f), 0.03f, Slate)
            .At(0, 0.11f, 0.016f).Stripe(0.15f, 0.16f, Coat.Glow(theme.Second, theme.Second.Lighter(0.4f)));
    }

    /// <summary>A velvet board in a gold frame with a necklace and its pendant, earrings, and rings on their cones.</summary>
    private static void JewelBoard(MeshBuilder wall, AreaTheme theme)
    {
        var frame = wall.At(0, -0.68f, 0.03f).Extrude(Outline.Arch(1.5f, 1.26f), 0.06f, Gold, bevel: 0.02f).Forward(0.03f);
        var plush = Coat.Fade(theme.Main.Darker(0.35f), theme.Main.Darker(0.1f));
        var velvet = frame.Up(0.05f).Sticker(Outline.Arch(1.36f, 1.15f), plush);
        foreach (var step in Enumerable.Range(0, 13))
        {
            // Turns steps 0 to 12 into t from -1 to 1; the 6f keeps the division from being a
            // whole-number one. The height then follows a parabola: step 0 is at x = -0.42, height
            // 0.92, and step 6 at x = 0, height 0.52, just above the pendant at 0.42.
            var t = (step / 6f) - 1;
            velvet.At(t * 0.42f, 0.92f - (0.4f * (1 - (t * t))), 0).Dot(0.028f, Cream);
        }

        // The scale applies to depth as well, so the 0.4 given here comes out as 0.08. The
        // earrings, at half the scale, come out 0.04 thick.
        velvet.At(0, 0.42f, 0.03f).Scale(0.2f).Extrude(theme.Motif(1), 0.4f, Coat.Glow(theme.Accent, Colour.White), bevel: 0.08f);
        foreach (var side in velvet.BothSides())
        {
            var earring = side.At(0.5f, 0.72f, 0);
            earring.Dot(0.03f, Gold);
            earring.Up(-0.1f).Scale(0.1f).Extrude(theme.Motif(1), 0.4f, Coat.Glow(theme.Second.Lighter(0.2f)));
        }

        foreach (var (i, cone) in frame.At(0, -0.02f, 0.08f).Row(3, 0.42f).Index())
        {
            // At 0.17 of its 0.24 height the cone has narrowed to a radius of about 0.026, so a
            // ring of 0.065 passes round it freely. The bead is moved along the tilted axis, by
            // 0.075, to reach the ring's outer rim.
            cone.Detail(0.6f).Cone(0.09f, 0.24f, Cream).Up(0.17f).Tilt(90).Torus(0.065f, 0.015f, Gold).Up(0.075f)
                .Bead(0.035f, Coat.Glow(theme.Bright(i)));
        }
    }

    /// <summary>Shelves of parcels waiting to go out either side of a lit hatch under a striped awning.</summary>
    private static void ParcelShelves(MeshBuilder wall, AreaTheme theme)
    {
        var board = Board(wall, theme.Main.Darker(0.25f), theme.Second.Darker(0.35f));
        foreach (var side in board.BothSides())
        {
            // The shelves are 1.64 wide about 1.75, so they begin at 0.93 from the middle, clear
            // of the hatch's edge at 0.85 and the counter's at 0.9.
            foreach (var (row, shelf) in side.At(1.75f, -0.62f, 0).Stack(3, 0.47f).Index())
            {
                var top = shelf.Forward(0.12f).Box(1.64f, 0.05f, 0.24f, Wood.Darker(0.1f)).Up(0.05f);
                foreach (var (i, place) in top.Row(3, 0.52f).Index())
                {
                    // Widths alternate between 0.42 and 0.34, while heights run through 0.3, 0.25
                    // and 0.2 in an order shifted on each shelf: the bottom goes 0.3, 0.25, 0.2
                    // and the next 0.2, 0.3, 0.25. Shelves 0.47 apart and 0.05 thick leave 0.42,
                    // enough for the tallest.
                    var (width, height) = (0.42f - ((i + row) % 2 * 0.08f), 0.3f - ((i + (2 * row)) % 3 * 0.05f));
                    var parcel = place.Box(width, height, 0.22f, Cardboard.Darker((i + row) % 3 * 0.08f));
                    parcel.At(0, height / 2, 0.11f).Stripe(0.07f, height, (i + row) % 2 == 0 ? theme.Accent : theme.Second);
                    // The same odd test that narrows a parcel and changes its tape also gives it a
                    // label, so labelled and plain parcels alternate along a shelf and between
                    // shelves.
                    if ((i + row) % 2 == 1)
                    {
                        parcel.At(width * 0.22f, height * 0.62f, 0.11f).Stripe(0.1f, 0.07f, Cream);
                    }
                }
            }
        }

        var hatch = board.At(0, -0.05f, 0).Stripe(1.7f, 1.1f, Coat.Glow(theme.Light, theme.Light.Lighter(0.5f)));
        var sign = wall.At(0, -0.04f, 0.24f).Extrude(theme.Motif(0.92f), 0.14f, theme.Main, bevel: 0.03f).Forward(0.07f);
        sign.Up(0.02f).Stripe(0.15f, 0.8f, theme.Accent);
        hatch.At(0, -0.6f, 0.02f).Box(1.8f, 0.12f, 0.28f, theme.Second, bevel: 0.02f);
        // The hatch is 1.1 high, so its top edge is 0.55 above its middle and the bulbs run 0.07
        // above that.
        Array.ForEach(hatch.Up(0.62f).Row(7, 0.25f), bulb => bulb.Dot(0.045f, Coat.Glow(Colour.White)));
        Wares.Awning(wall.Up(0.84f), 2.1f, reach: 0.34f, drop: 0.26f, theme.Accent);
        Footlights(board, theme);
    }

    /// <summary>A mirror ringed with bulbs between rails of gowns, on striped paper under a scalloped pelmet.</summary>
    private static void BoutiqueMirror(MeshBuilder wall, AreaTheme theme)
    {
        var paper = Board(wall, Gold, theme.Second);
        // Stripes 0.2 wide on a pitch of 0.44 leave the board's own colour showing for 0.24
        // between them.
        Array.ForEach(paper.Row(12, 0.44f), stripe => stripe.Stripe(0.2f, 1.3f, theme.Second.Lighter(0.12f)));
        foreach (var side in wall.BothSides())
        {
            // The rail is placed from the wall and not from the board, so the depth of the board
            // has to be added by hand for it to stand at the board's face.
            var hooks = Rail(side.At(1.65f, -0.05f, BoardDepth), Gold).Row(3, 0.55f);
            foreach (var (i, hook) in hooks.Index())
            {
                // The gowns hang at depths of 0, 0.02 and 0.04, so neighbours that overlap do not
                // lie in one plane.
                Wares.Dress(hook.Forward(i * 0.02f), i == 1 ? theme.Accent : theme.Main.Lighter(i * 0.15f));
            }
        }

        var mirror = paper.Up(-0.62f).Extrude(Outline.Arch(1.3f, 1.3f), 0.08f, Gold, bevel: 0.025f).Forward(0.04f);
        mirror.Up(0.07f).Sticker(Outline.Arch(1.1f, 1.14f), Coat.Glow(theme.Main.Lighter(0.5f), Colour.White));
        var arch = Outline.Arch(1.2f, 1.22f);
        // The bulbs follow an outline between the glass and the edge of the frame: 0.6 from the
        // middle against 0.55 and 0.65, and at the top 1.22 + 0.04 = 1.26 against 1.21 and 1.3.
        // The outline's first two points get no bulb. Resize the three arches together.
        Array.ForEach(
            arch.Skip(2).ToArray(), bulb => mirror.At(bulb.X, bulb.Y + 0.04f, 0.02f).Bead(0.045f, Coat.Glow(Colour.White)));
        mirror.At(0, 0.62f, 0.02f).Sticker(theme.Motif(0.5f), theme.Second);
        // The pelmet is 0.12 deep and centred 0.06 beyond the board, so its back meets the board's
        // face. The scallops are then hung just in front of it, at 0.065 against a half depth of
        // 0.06.
        wall.At(0, 0.7f, BoardDepth + 0.06f).Box(5.3f, 0.1f, 0.12f, Gold, bevel: 0.02f).Forward(0.065f)
            .Scallops(5.2f, 16, theme.Main, theme.Accent);
        paper.Up(-0.64f).Row(2, 0.8f).ToList().ForEach(vase => vase.Forward(0.1f).Cylinder(0.07f, 0.14f, theme.Accent)
            .Up(0.2f).Bead(0.06f, theme.Main));
    }

    /// <summary>A wall of screens about one large one showing the stream, over a ledge of telephones and headphones.</summary>
    private static void ScreenGallery(MeshBuilder wall, AreaTheme theme)
    {
        var board = Board(wall, Steel, Styling.Night);
        foreach (var side in board.BothSides())
        {
            foreach (var (row, line) in side.At(1.65f, -0.18f, 0).Stack(2, 0.58f).Index())
            {
                foreach (var (i, place) in line.Row(3, 0.7f).Index())
                {
                    var screen = place.At(0, -0.25f, 0.03f).Box(0.64f, 0.5f, 0.06f, Slate).At(0, 0.25f, 0.03f);
                    var colour = theme.Bright(i + row);
                    // Motifs and triangles form a chequered pattern: row 0 has the motif at 0 and
                    // 2, row 1 only at 1. The test compares i % 2 with the row itself, so a third
                    // row would show nothing but triangles.
                    screen.Stripe(0.56f, 0.42f, Coat.Glow(colour.Darker(0.2f), colour.Lighter(0.35f)))
                        .Sticker(i % 2 == row ? theme.Motif(0.26f) : Outline.Polygon(3, 0.12f), Coat.Glow(Cream));
                }
            }

            var ledge = side.At(1.62f, -0.58f, 0).Forward(0.13f).Box(2.1f, 0.05f, 0.26f, Steel).Up(0.05f);
            foreach (var (i, place) in ledge.Row(4, 0.5f).Index())
            {
                // Even places take a telephone leaning back on its stand; odd ones fall through to
                // the headphones below.
                if (i % 2 == 0)
                {
                    place.Box(0.14f, 0.03f, 0.12f, Slate).At(0, 0.02f, -0.02f).Tilt(-14).Box(0.15f, 0.26f, 0.02f, Slate)
                        .At(0, 0.02f, 0.012f).Panel(0.12f, 0.22f, Coat.Glow(theme.Bright(i).Lighter(0.3f)));
                    continue;
                }

                var band = place.Forward(-0.02f).Up(0.1f);
                band.Detail(0.6f).Arc(0.11f, 0.02f, 0, 180, theme.Bright(i));
                Array.ForEach(
                    band.BothSides(), cup => cup.At(0.11f, -0.02f, 0).Tilt(90).Detail(0.6f).Cylinder(0.05f, 0.05f, Slate));
            }
        }

        // The large screen reaches 0.75 to each side, past the inner edge of the small screens at
        // 0.63. Its front stands 0.08 beyond the board's depth, against 0.06 for theirs, so it
        // covers them where they meet.
        var big = wall.At(0, -0.64f, BoardDepth + 0.04f).Box(1.5f, 1.14f, 0.08f, Slate, bevel: 0.03f).At(0, 0.57f, 0.04f);
        big.Stream(theme, 1.36f, 1.0f);
        Array.ForEach(board.Up(0.66f).Row(16, 0.33f), lamp => lamp.Dot(0.03f, Coat.Glow(theme.Light)));
    }

    /// <summary>Lit cases of stones on pedestals either side of a great cut stone, hung with strings of pearls.</summary>
    private static void JewelVault(MeshBuilder wall, AreaTheme theme)
    {
        var velvet = Board(wall, Gold, Coat.Fade(theme.Second.Darker(0.45f), theme.Second.Darker(0.2f)));
        foreach (var side in velvet.BothSides())
        {
            // The cases are centred at 1.175 and 2.225 and are 0.86 wide, which leaves 0.19
            // between them.
            foreach (var (i, place) in side.At(1.7f, -0.55f, 0).Row(2, 1.05f).Index())
            {
                var vitrine = place.Extrude(Outline.Arch(0.86f, 1.1f), 0.06f, Gold, bevel: 0.02f).Forward(0.03f);
                vitrine.Sticker(Outline.Arch(0.74f, 1.02f), Coat.Glow(theme.Main.Darker(0.35f), theme.Main.Lighter(0.1f)));
                var plinth = place.Forward(0.12f).Cylinder(0.16f, 0.3f, Cream, bevel: 0.02f).Up(0.3f);
                // The motif is drawn at size 1 and shrunk to 0.34 by the scale, which also brings
                // its depth of 0.6 down to about 0.2.
                var stone = plinth.Up(0.2f).Scale(0.34f).Detail(0.8f);
                stone.Extrude(theme.Motif(1), 0.6f, Coat.Glow(theme.Bright(i + 1), Colour.White), bevel: 0.1f);
                plinth.At(0, 0.36f, 0.11f).Twinkle(0.08f);
            }
        }

        var rays = velvet.Forward(0.01f);
        // A dial of radius 0 starts each of the ten rays at the centre, turned 36 degrees from the
        // last. Each is 18 degrees wide, so rays and gaps are equal, and the even count lets the
        // two colours alternate all the way round.
        foreach (var (i, ray) in rays.Dial(10, 0).Index())
        {
            var colour = i % 2 == 0 ? theme.Light : theme.Accent.Lighter(0.4f);
            ray.Shape(VaultRay(0.7f, 18), Coat.Glow(colour, theme.Second.Darker(0.3f)));
        }

        var gem = wall.At(0, 0.02f, BoardDepth + 0.06f).Extrude(theme.Motif(1.1f), 0.16f, Gold, bevel: 0.03f).Forward(0.08f);
        gem.Sticker(theme.Motif(0.92f), Coat.Glow(theme.Accent, Colour.White))
            .Sticker(Outline.Gable(0.6f, 0.2f), Coat.Glow(Colour.White));
        foreach (var side in velvet.BothSides())
        {
            foreach (var step in Enumerable.Range(0, 9))
            {
                // Nine pearls run from x = 0.25 to 2.41 on each side. Half a sine wave makes them
                // sag: steps 0 and 8 stay at height 0.6, and step 4, at x = 1.33, hangs lowest at
                // 0.44.
                var x = 0.25f + (step * 0.27f);
                side.At(x, 0.6f - (0.16f * MathF.Sin(step * MathF.PI / 8)), 0.02f).Dot(0.04f, Cream);
            }
        }

        Array.ForEach(velvet.Up(-0.69f).Row(10, 0.52f), lamp => lamp.Dot(0.05f, Coat.Glow(theme.Light.Lighter(0.6f))));
    }

    /// <summary>The room's collection on the wall between a shelf of what it sells and a frame of its sign.</summary>
    private static Ladder.Look ShopShowcase(Ladder.Look collection) => (wall, theme) =>
    {
        ShopShelf(wall.At(-1.85f, -0.25f, 0), theme);
        collection(wall.At(-0.05f, 0, 0), theme);
        var centre = wall.At(1.65f, 0.05f, 0);
        // Each arm draws a different frame but returns the middle of its field, so the one sticker
        // after the switch puts the sign in whichever was drawn.
        var field = (PlaceInStudio(theme)) switch
        {
            0 => ShopStamp(centre, 0.8f, 1, theme.Second),
            1 => ShopCard(centre, ShopOval(0.42f, 0.54f), Gold, ShopOval(0.36f, 0.48f), theme.Main),
            2 => ShopCard(
                centre, ShopRounded(0.9f, 1.0f, 0.08f), Slate, Outline.Rectangle(0.78f, 0.88f),
                Coat.Glow(theme.Second, theme.Main)),
            _ => ShopCard(centre, Outline.Polygon(6, 0.54f), Gold, Outline.Polygon(6, 0.46f), theme.Second),
        };
        field.Sticker(theme.Motif(0.6f), Cream);
    };

    /// <summary>The collection moved aside for the room's sign in neon, and shelves of what the room sells.</summary>
    private static Ladder.Look ShopNeon(Ladder.Look collection) => (wall, theme) =>
    {
        collection(wall.At(-1.72f, 0, 0), theme);
        var sign = wall.At(0.2f, 0.05f, 0.05f).Extrude(theme.Motif(1.38f), 0.1f, Styling.Night, bevel: 0.03f).Forward(0.05f);
        // The traces go from wide and dark to narrow and bright, so the lit line lies over its dim
        // surround. The lines at 0.8 and the sticker at 0.4 fill the inside of the sign.
        sign.Trace(theme.Motif(1.3f), 0.2f, Coat.Glow(theme.Main.Darker(0.3f), Styling.Night))
            .Trace(theme.Motif(1.22f), 0.08f, Coat.Glow(theme.Main.Lighter(0.4f)))
            .Trace(theme.Motif(0.8f), 0.16f, Coat.Glow(theme.Accent.Lighter(0.3f)))
            .Sticker(theme.Motif(0.4f), Coat.Glow(theme.Main.Lighter(0.2f)));
        sign.At(0.5f, 0.42f, 0.02f).Twinkle(0.14f);
        sign.At(-0.46f, -0.4f, 0.02f).Twinkle(0.1f);
        // The cast gives the bracketed list a type, without which Index could not be called on it.
        // Row 0 is the lower shelf, and adding the row to the colour number keeps wares directly
        // above each other from matching.
        foreach (var (row, shelf) in ((float[])[-0.55f, 0.12f]).Index())
        {
            foreach (var (i, place) in Shelf(wall.At(2, shelf, 0), theme).Row(3, 0.42f).Index())
            {
                ShopWare(place, theme, theme.Bright(i + row));
            }
        }
    };

    /// <summary>One of what the room sells, standing on a shelf.</summary>
    private static void ShopWare(MeshBuilder shelf, AreaTheme theme, Colour colour)
    {
        // The cases follow the rows of ShoppingRooms: parcels, fashion, gadgets, jewels. A new
        // room or a changed order needs the same change here and in ShopShowcase, where the last
        // arm also takes any higher number.
        switch (PlaceInStudio(theme))
        {
            case 0:
                var parcel = shelf.Box(0.3f, 0.24f, 0.24f, Cardboard);
                // The tape is centred at half the parcel's height and set at 0.121, a hair beyond
                // the front face at 0.12, so that it is not lost in the surface.
                parcel.At(0, 0.12f, 0.121f).Stripe(0.06f, 0.24f, colour);
                break;
            case 1:
                Wares.Perfume(shelf.Scale(1.4f), colour);
                break;
            case 2:
                shelf.Box(0.16f, 0.03f, 0.12f, Slate).At(0, 0.02f, -0.02f).Tilt(-14).Box(0.18f, 0.3f, 0.02f, Slate)
                    .At(0, 0.03f, 0.012f).Panel(0.14f, 0.25f, Coat.Glow(colour, colour.Lighter(0.4f)));
                break;
            default:
                var box = shelf.Box(0.2f, 0.1f, 0.2f, colour, bevel: 0.02f).Up(0.1f);
                // Opens the lid about the back edge of the box: step back to the edge, tilt, then
                // step forward along the tilted direction by half the lid's depth. Tilting at the
                // middle would swing the lid through the box.
                box.Forward(-0.1f).Tilt(-70).Forward(0.1f).Box(0.2f, 0.04f, 0.2f, colour);
                box.Up(0.05f).Bead(0.04f, Coat.Glow(theme.Accent, Colour.White));
                break;
        }
    }

    /// <summary>Which of the studio's rooms the theme dresses; the studio's own theme dresses as its first.</summary>
    private static int PlaceInStudio(AreaTheme theme) => theme.Room < 0 ? 0 : theme.Room % CityPlan.RoomsPerStudio;

    /// <summary>
    /// Builds a wedge with its point at the origin, centred on straight up: 18 degrees gives an arc
    /// from 81 to 99. The arc gets one segment for each full 12 degrees, so 18 gives one, and an
    /// angle under 12 would ask for none.
    /// </summary>
    private static Vector2[] VaultRay(float radius, float degrees) =>
        [Vector2.Zero, .. Outline.Corner(Vector2.Zero, radius, 90 - (degrees / 2), 90 + (degrees / 2), (int)(degrees / 12))];
}
