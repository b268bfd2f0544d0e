/*
 * Builds the seats, banner, fitting rooms, till and goods displays of one lobby. Each public
 * method adds a complete piece at the builder it is given and depends on no other method here.
 * Larger pieces are built from the floor up, keeping a builder for each surface they reach, such
 * as a belt, deck or shelf, and smaller goods are then placed relative to that surface.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.LobbyPiece;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>The Shopping lobby is a department store.</summary>
internal static class Store
{
    /// <summary>Each seat is a present, with its lid for a back.</summary>
    public static void GiftSeats(MeshBuilder row, StudioTheme theme)
    {
        foreach (var (i, seat) in row.Row(3, SeatSpacing).Index())
        {
            var paper = theme.Furniture.Bright(i + 1);
            // The ribbon is a second box through the first, 0.008 taller and 0.016 deeper, so it
            // shows on the top and the front.
            seat.Box(0.98f, SeatTop, 0.84f, paper, bevel: 0.07f).Box(0.18f, SeatTop + 0.008f, 0.856f, Cream);
            var lid = seat.At(0, 0.3f, -0.48f).Box(1, 1, 0.18f, paper.Lighter(0.2f), bevel: 0.05f).Box(0.18f, 1.01f, 0.2f, Cream);
            lid.At(0, 1.04f, 0.06f).Bow(0.72f, Gold);
        }
    }

    public static void SaleBanner(MeshBuilder wall, StudioTheme theme)
    {
        foreach (var (i, hook) in wall.At(0, 2.1f, 0.06f).Row(3, 1.1f).Index())
        {
            if (i == 1)
            {
                theme.Emblem(hook.Extrude(Outline.Star(0.56f, points: 12, waist: 0.85f), 0.1f, Cream).Forward(0.1f).Scale(0.68f));
            }
            else
            {
                // The outer two signs lean opposite ways: 12 degrees for i = 0 and -12 for i = 2.
                hook.Roll(12 - (i * 12)).Extrude(Outline.Star(0.44f, points: 10, waist: 0.8f), 0.08f, Red)
                    .Forward(0.04f).Discount(0.42f, Cream);
            }
        }
    }

    /// <summary>One is taken, and the other shows its mirror and a dress.</summary>
    public static void FittingRooms(MeshBuilder floor, StudioTheme theme)
    {
        const float bay = 1.05f, height = 2.3f, depth = 0.95f;
        // Three partitions one bay apart enclose two rooms, whose centres are half a bay either
        // side of the middle.
        Array.ForEach(floor.Row(3, bay), partition => partition.Box(0.1f, height, depth, Cream, bevel: 0.02f));
        var fascia = floor.At(0, height - 0.1f, depth / 2).Box((2 * bay) + 0.2f, 0.36f, 0.12f, theme.Main, bevel: 0.04f);
        Array.ForEach(fascia.At(0, 0.18f, 0.06f).Row(7, 0.29f), bulb => bulb.Dot(0.07f, Coat.Glow(theme.Light)));

        var (taken, free) = (floor.At(-bay / 2, 0, 0), floor.At(bay / 2, 0, 0));
        // Folds of radius 0.11 set 0.19 apart overlap by 0.03, so the curtain has no gaps.
        foreach (var (i, fold) in taken.At(0, 0.25f, 0.4f).Row(5, 0.19f).Index())
        {
            fold.Detail(0.7f).Cylinder(0.11f, height - 0.3f, theme.Second.Lighter(i % 2 * 0.25f));
        }

        // The curtain starts 0.25 up and the shoes are 0.14 high, so they can be seen beneath it.
        Array.ForEach(taken.Forward(0.4f).Row(2, 0.3f), shoe => shoe.Box(0.18f, 0.14f, 0.34f, Red, bevel: 0.05f));
        // The glass is 0.14 smaller both ways and raised 0.07, which leaves an even gold frame of
        // 0.07 all round.
        free.At(0, 0.2f, -0.38f).Sticker(Outline.Arch(0.86f, 1.9f), Gold)
            .Up(0.07f).Sticker(Outline.Arch(0.72f, 1.76f), Coat.Glow(Water, Cream));
        Wares.Dress(free.At(0, 2.1f, 0.36f).Scale(1.35f), theme.Furniture.Accent);
    }

    public static void Checkout(MeshBuilder desk, StudioTheme theme)
    {
        const float height = 0.8f;
        desk.Box(2.7f, height, 0.8f, Cream, bevel: 0.05f).Up(0.25f).Box(2.73f, 0.3f, 0.83f, theme.Second);
        Array.ForEach(desk.At(0, 0.4f, 0.415f).Row(5, 0.5f), heart => heart.Sticker(Outline.Heart(0.22f), Cream));
        // Ends on the belt's surface, which carries the ribs and the three goods.
        var belt = desk.At(-0.4f, height, 0).Box(1.8f, 0.05f, 0.62f, Slate.Lighter(0.2f)).Up(0.05f);
        Array.ForEach(belt.Lying().Row(8, 0.22f), rib => rib.Stripe(0.03f, 0.6f, Steel));
        Goods.Gift(belt.At(-0.6f, 0, 0).Turn(15), 0.4f, Confetti[5], Gold);
        Wares.Handbag(belt, 0.5f, theme.Furniture.Accent);
        Goods.Carton(belt.At(0.58f, 0, 0).Turn(-10), 0.42f);

        var till = desk.At(0.92f, height, 0).Box(0.62f, 0.2f, 0.56f, theme.Main, bevel: 0.04f).Up(0.2f);
        // The callback picks a colour for each cell, alternating wherever column plus row changes
        // between even and odd.
        Wares.Checks(till.Forward(0.1f).Lying(), 4, 2, 0.11f, (column, row) => (column + row) % 2 == 0 ? Cream : theme.Pale);
        till.Forward(-0.16f).Tilt(-12).Box(0.54f, 0.38f, 0.08f, theme.Main, bevel: 0.03f)
            .At(0, 0.2f, 0.04f).Stripe(0.42f, 0.24f, Coat.Glow(0x9CF5C8));
    }

    public static void DisplayStand(MeshBuilder stand, StudioTheme theme)
    {
        // Ends on the lower shelf at 0.33, from which both the bags and the upper tier are
        // measured.
        var lower = stand.Detail(0.8f).Cylinder(0.78f, 0.3f, theme.Main, bevel: 0.04f)
            .Up(0.3f).Cylinder(0.72f, 0.03f, Cream).Up(0.03f);
        var upper = lower.Cylinder(0.34f, 0.45f, theme.Second).Up(0.45f).Cylinder(0.38f, 0.05f, Cream).Up(0.05f);
        // At 0.54 the bags stand between the central drum, radius 0.34, and the shelf's edge at
        // 0.72.
        foreach (var (i, place) in lower.Around(5, 0.54f).Index())
        {
            Wares.Handbag(place, 0.38f, ConfettiAt(i));
        }

        // Tilting after the climb leans only the hat and leaves its pole upright.
        var hat = upper.Cylinder(0.04f, 0.3f, Gold).Up(0.3f).Tilt(12).Detail(0.8f).Cylinder(0.42f, 0.04f, theme.Light);
        hat.Dome(0.22f, theme.Light, height: 0.3f).Up(0.04f).Cylinder(0.225f, 0.08f, Red);
    }

    public static void ParcelTrolley(MeshBuilder trolley, StudioTheme theme)
    {
        var deck = trolley.Up(0.16f).Box(1.4f, 0.08f, 0.8f, theme.Second, bevel: 0.03f).Up(0.08f);
        foreach (var wheel in trolley.Up(0.1f).Corners(1.1f, 0.7f))
        {
            // A cylinder stands upright by default, so it is turned on to its side to roll. Its
            // centre is 0.1 up, equal to its radius, which sets it on the floor.
            wheel.FacingFront().Cylinder(0.1f, 0.07f, Slate);
        }

        // The handle rises from one edge of the deck, crosses at 0.9 and comes down again, leaning
        // 0.06 outwards.
        deck.Tube([new(-0.66f, 0, -0.32f), new(-0.72f, 0.9f, -0.32f), new(-0.72f, 0.9f, 0.32f), new(-0.66f, 0, 0.32f)],
            0.035f, Steel);
        // The inner call runs first and returns a builder on the carton, so the gift is stacked on
        // top.
        Goods.Gift(Goods.Carton(deck.At(-0.25f, 0, 0), 0.68f).Turn(20), 0.42f, Confetti[0], Cream);
        Goods.Carton(deck.At(0.4f, 0, 0.05f).Turn(-10), 0.5f);
    }
}
