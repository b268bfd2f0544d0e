/*
 * Builds the seats, wall hanging, booths and floor decoration of one lobby. The public methods
 * stand alone, each working outwards from the builder it receives: a solid body first where there
 * is one, then trim and flat shapes on its faces. Posts, arms and ropes line up because rows that
 * belong together use the same spacing with counts that differ by one, so a change to one row's
 * spacing must be made in its partner too.
 */
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.LobbyPiece;
using static Zephoria.Content.City.Studios.StudioTheme;

namespace Zephoria.Content.City.Studios;

/// <summary>The StarShow lobby is a theatre's foyer.</summary>
internal static class Foyer
{
    /// <summary>
    /// Used both as the cushion's thickness and in how far it is lifted, so its top stays at
    /// SeatTop.
    /// </summary>
    private const float Cushion = 0.26f;

    private static readonly Colour Velvet = 0xF0426E;

    public static void TheatreSeats(MeshBuilder row, StudioTheme theme)
    {
        foreach (var seat in row.Row(3, SeatSpacing))
        {
            seat.Box(0.8f, 0.36f, 0.7f, Gold.Darker(0.1f))
                .Up(SeatTop - Cushion).RoundedBox(0.92f, Cushion, 0.82f, Velvet.Lighter(0.2f), 0.11f);
            var back = seat.At(0, 0.3f, -0.48f).Extrude(Outline.Arch(1, 1.25f), 0.1f, Gold, bevel: 0.03f);
            // The velvet arch is 0.16 narrower and ends at 1.17 below the gold one's 1.25, which
            // leaves a gold rim of 0.08 at the sides and top.
            back.At(0, 0.1f, 0.05f).Extrude(Outline.Arch(0.84f, 1.07f), 0.14f, Velvet, bevel: 0.05f)
                .At(0, 0.72f, 0.07f).Sticker(Outline.Star(0.17f), theme.Light);
        }

        // Four arms at the seats' own spacing fall between the three seats and at both ends.
        foreach (var arm in row.Row(4, SeatSpacing))
        {
            arm.Box(0.12f, 0.74f, 0.7f, Cream).Up(0.72f).Box(0.16f, 0.09f, 0.8f, Gold, bevel: 0.035f);
        }
    }

    /// <summary>Drawn back from a starry sky with the studio's emblem in it.</summary>
    public static void Curtains(MeshBuilder wall, StudioTheme theme)
    {
        const float width = 4.1f, height = 2.62f;
        var sky = wall.Forward(0.045f).Panel(width, height, Coat.Glow(theme.Second, 0x5B49B8));
        theme.Emblem(sky.At(0, 2, 0.1f).Scale(0.85f));
        foreach (var side in sky.BothSides())
        {
            side.At(0.72f, 2.15f, 0).Twinkle(0.15f);
            side.At(1.05f, 1.75f, 0).Twinkle(0.1f);
            // Centred at 2.05 - 0.36 = 1.69, the four folds run from about 1.4 to 1.98 on each
            // side and leave the middle of the sky open.
            foreach (var (i, fold) in side.At((width / 2) - 0.36f, 0, 0.03f).Row(4, 0.19f).Index())
            {
                // Every second fold is lighter, so neighbouring folds stay distinct.
                fold.Detail(0.7f).Frustum(0.08f, 0.12f, height, Velvet.Lighter(i % 2 * 0.18f));
            }
        }

        // Starts 0.04 below the top of the folds so that it hides their ends.
        var pelmet = wall.At(0, height - 0.04f, 0.14f).Box(width + 0.1f, 0.14f, 0.3f, Gold, bevel: 0.03f);
        pelmet.Forward(0.13f).Scallops(width, 11, Velvet, Velvet.Lighter(0.2f));
    }

    public static void BoxOffice(MeshBuilder booth, StudioTheme theme)
    {
        const float width = 1.9f, depth = 1.1f, height = 2.3f;
        // The box call leaves the builder at floor level, so this is the foot of the booth's front
        // face.
        var front = booth.Box(width, height, depth, Cream, bevel: 0.05f).Forward(depth / 2);
        booth.Box(width + 0.06f, 0.95f, depth + 0.06f, theme.Second, bevel: 0.04f);
        Array.ForEach(front.At(0, 0.5f, 0.03f).Row(3, 0.56f), star => star.Sticker(Outline.Star(0.2f), Gold));
        front.At(0, 0.95f, 0.05f).Box(width + 0.1f, 0.1f, 0.4f, Gold, bevel: 0.035f).At(0.55f, 0.1f, 0.06f).Dome(0.1f, Cream);
        // The second face is found by turning a quarter and going out half the width. Its window
        // is narrower because that side is only 1.1 across.
        foreach (var (face, span) in ((MeshBuilder, float)[])[(front, 1.3f), (booth.Turn(90).Forward(width / 2), 0.7f)])
        {
            // The gold arch is 0.16 wider and 0.08 taller from the same sill, giving a 0.08 border
            // except along the bottom.
            face.Up(1.05f).Sticker(Outline.Arch(span + 0.16f, 1.13f), Gold)
                .Sticker(Outline.Arch(span, 1.05f), Coat.Glow(0xFFD98A, theme.Light));
        }

        var ticket = front.At(0, 1.52f, 0.03f).Roll(14).Stripe(0.72f, 0.4f, Velvet);
        ticket.At(-0.1f, 0, 0).Sticker(Outline.Star(0.15f), Cream);
        ticket.At(0.2f, 0, 0).Stripe(0.03f, 0.32f, Cream);

        // The last Up is half the marquee's 0.42 height, so the bulbs run along its middle.
        var marquee = booth.At(0, height, 0.08f).Box(width + 0.24f, 0.42f, depth + 0.3f, Velvet, bevel: 0.06f).Up(0.21f);
        // Bulbs go on the front and the one turned side, each row pushed out by half the marquee's
        // size in that direction.
        MeshBuilder[] bulbs =
            [
                .. marquee.Forward((depth + 0.3f) / 2).Row(7, 0.29f),
                .. marquee.Turn(90).Forward((width + 0.24f) / 2).Row(4, 0.31f),
            ];
        Array.ForEach(bulbs, bulb => bulb.Dot(0.08f, Coat.Glow(theme.Light)));
        var crest = marquee.At(0, 0.2f, 0.3f).Extrude(Outline.Arch(1.4f, 0.8f), 0.14f, theme.Second, bevel: 0.04f);
        theme.Emblem(crest.At(0, 0.42f, 0.12f).Scale(0.7f));
    }

    public static void PopcornCart(MeshBuilder cart, StudioTheme theme)
    {
        var chest = cart.Up(0.25f).Box(1.25f, 0.72f, 0.72f, Red, bevel: 0.04f);
        Array.ForEach(chest.At(0, 0.36f, 0.36f).Row(4, 0.3f), stripe => stripe.Stripe(0.15f, 0.62f, Cream));
        foreach (var wheel in cart.At(0, 0.26f, 0.39f).Row(2, 0.85f))
        {
            wheel.Extrude(Outline.Polygon(14, 0.26f), 0.06f, Gold).Forward(0.03f)
                .Dot(0.19f, Cream).Sticker(Outline.Star(0.16f), Red);
        }

        var tray = chest.Up(0.72f).Box(1.3f, 0.06f, 0.78f, Gold).Up(0.06f);
        Array.ForEach(tray.Corners(1.16f, 0.64f), post => post.Box(0.06f, 0.95f, 0.06f, Gold));
        // Each of the five places across is turned a quarter and split into two, front and back,
        // which makes ten puffs numbered in one run.
        foreach (var (i, puff) in tray.Up(0.1f).Row(5, 0.21f).SelectMany(row => row.Turn(90).Row(2, 0.28f)).Index())
        {
            // Heights cycle through 0, 0.08 and 0.16 for an uneven heap.
            puff.Up(i % 3 * 0.08f).Bead(0.16f, Coat.Glow(0xFFD76B, 0xFFFBE6));
        }

        // Two places half a turn apart make the awnings slope away from each other as a roof.
        Array.ForEach(tray.Up(1.3f).Around(2), slope => Wares.Awning(slope, 1.4f, 0.44f, 0.34f, Red));
    }

    public static void RedCarpet(MeshBuilder floor, StudioTheme theme)
    {
        const float length = 4.4f;
        // The velvet is 0.2 narrower but equally long, so gold shows along the sides and not at
        // the ends. Each layer is raised 0.008 to keep the surfaces apart.
        var carpet = floor.Up(0.008f).Tile(1.5f, length, Gold).Up(0.008f).Tile(1.3f, length, Velvet);
        // Once lying, Up runs along the carpet, so the stars fall at -1.4, 0 and 1.4.
        Array.ForEach(carpet.Lying().Up(-1.4f).Stack(3, 1.4f), star => star.Sticker(Outline.Star(0.3f), theme.Light));
    }

    public static void Ropes(MeshBuilder line, StudioTheme theme)
    {
        const float span = 1.1f, height = 0.8f;
        foreach (var post in line.Detail(0.8f).Row(3, span))
        {
            post.Frustum(0.16f, 0.06f, 0.1f, Gold).Cylinder(0.04f, height, Gold).Up(height + 0.06f).Bead(0.09f, Gold);
        }

        foreach (var rope in line.Up(height - 0.06f).Detail(0.7f).Row(2, span))
        {
            // Ropes are centred at -0.55 and 0.55, so ends half a span away meet the posts at
            // -1.1, 0 and 1.1. The middle point pulls the rope down into a sag.
            rope.Curve(new(-span / 2, 0, 0), new(0, -0.55f, 0), new(span / 2, 0, 0), 0.05f, theme.Second);
        }
    }

    /// <summary>
    /// Layers go from the largest to the smallest, so a rim of each stays visible; another order
    /// would bury the smaller ones.
    /// </summary>
    public static void StarInlay(MeshBuilder floor, StudioTheme theme) =>
        floor.Lying().Sticker(Outline.Polygon(28, 1.45f), Gold).Sticker(Outline.Polygon(28, 1.36f), theme.Second)
            .Sticker(Outline.Star(1.3f, points: 12, waist: 0.72f), theme.Second.Lighter(0.35f))
            .Sticker(Outline.Star(0.9f), Gold).Sticker(Outline.Star(0.5f), theme.Light);

    public static void AwardsStand(MeshBuilder stand, StudioTheme theme)
    {
        foreach (var (i, step) in stand.Row(3, 0.52f).Index())
        {
            // The middle step is the highest, and the same value lifts its trophy on to it.
            var height = i == 1 ? 0.6f : 0.36f;
            var cup = step.Box(0.52f, height, 0.6f, i == 1 ? theme.Main : Cream, bevel: 0.03f).Up(height);
            cup.Box(0.26f, 0.08f, 0.26f, Slate);
            if (i == 1)
            {
                Emblems.Star(cup.Cylinder(0.04f, 0.24f, Gold).Up(0.42f).Scale(0.52f));
            }
            else
            {
                // The profile starts at 0.08, the top of the slate base.
                cup.Lathe([new(0.1f, 0.08f), new(0.03f, 0.16f), new(0.14f, 0.28f), new(0.17f, 0.48f)], Gold);
            }
        }
    }
}
