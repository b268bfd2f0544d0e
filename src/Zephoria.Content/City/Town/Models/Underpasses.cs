/*
 * Models four underpass entrances that share one footprint and one doorway. Each method builds its
 * own body from Width, Length and Height, decorates it, and finishes with Stairs, which puts the
 * same arch, painted steps and sign on the front. Sides and Ribs spread windows, posters, rails
 * and hoops over the body, so a change to the shared sizes reaches all four designs. The meshes
 * are built once, into All.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Models;

/// <summary>The covered stairs of the underpasses, open to the front. Pedestrians come and go unseen inside.</summary>
internal static class Underpasses
{
    private const float Width = 2.4f;
    private const float Length = 3.4f;
    private const float Height = 2.9f;

    public static Mesh[] All { get; } = [Mesh.Build(Lodge), Mesh.Build(Kiosk), Mesh.Build(RoseArbour), Mesh.Build(Glasshouse)];

    private static void Lodge(MeshBuilder lodge)
    {
        Facade.Body(lodge, Width, Height, Length, Walls[0]);
        Roofs.Gabled(lodge.Up(Height), Width, Length - 0.4f, rise: 0.9f, Tiles[0], Walls[0]);
        foreach (var side in Sides(lodge))
        {
            Facade.Window(side.Up(1).Scale(0.85f), WindowStyle.Flowering, Tiles[2]);
        }

        Stairs(lodge);
    }

    private static void Kiosk(MeshBuilder kiosk)
    {
        var paint = Tiles[2];
        Facade.Body(kiosk, Width, Height, Length, Walls[3]);
        var roof = kiosk.Up(Height).Box(Width + 0.3f, 0.3f, Length + 0.3f, paint, bevel: 0.08f).Up(0.3f);
        roof.Up(0.01f).Tile(Width - 0.1f, Length - 0.1f, Lawn);
        Array.ForEach(roof.Turn(90).Row(2, 1.5f), bed => Garden.Flowers(bed, Of(0)));
        // The index runs on from one side to the next, so neighbouring posters show different
        // themes until the list of themes wraps round.
        foreach (var (i, poster) in Sides(kiosk).SelectMany(side => side.Up(1.65f).Row(3, 1)).Index())
        {
            var theme = AreaTheme.All.Cycled(i);
            poster.Stripe(0.88f, 1.5f, Cream).Stripe(0.74f, 1.36f, theme.Main).Up(0.2f).Sticker(theme.Motif(0.56f), Cream)
                .Up(-0.6f).Stripe(0.5f, 0.08f, Cream);
        }

        Stairs(kiosk);
    }

    private static void RoseArbour(MeshBuilder arbour)
    {
        const float radius = Width / 2, spring = Height + 0.2f - radius;
        Colour[] roses = [Brights[4], 0xFF6F9C, Cream];
        arbour.Extrude(Outline.Arch(Width, spring + radius), Length, Plants.Leafy(Green), bevel: 0.1f);
        Ribs(arbour, count: 3);
        // Row spreads along x, so the first turn lays the bays along the depth and the second
        // makes each face the front again.
        foreach (var (i, bay) in arbour.Turn(90).Row(6, 0.54f).Select(bay => bay.Turn(-90)).Index())
        {
            MeshBuilder[] stems =
            [
                .. Enumerable.Range(-2, 5).Select(step => bay.Up(spring).Roll((step * 36) + (i % 2 * 18) - 9).Up(radius)),
                .. bay.Up(0.7f + (i % 2 * 0.55f)).Row(2, Width),
            ];
            foreach (var (j, stem) in stems.Index())
            {
                // Leaves take the stems where i and j leave the same remainder by three. Bay 0 has
                // them at stems 0, 3 and 6, so it lacks the first rose colour, bay 1 lacks the
                // second and bay 2 the third.
                var isRose = (i + (2 * j)) % 3 != 0;
                stem.Detail(0.5f).Sphere(isRose ? 0.22f : 0.3f, Plants.Leafy(isRose ? roses.Cycled(j) : Lawn));
            }
        }

        Stairs(arbour);
    }

    private static void Glasshouse(MeshBuilder house)
    {
        house.Extrude(Outline.Arch(Width, Height + 0.2f), Length, Glass).Box(Width + 0.14f, 0.8f, Length - 0.2f, Brick);
        Ribs(house, count: 5);
        house.Up(Height + 0.16f).Box(0.16f, 0.14f, Length, Cream);
        Array.ForEach(Sides(house),
            side => side.Up(1.85f).Box(Length, 0.1f, 0.1f, Cream).Up(-1.05f).Box(Length, 0.1f, 0.26f, Cream));
        Stairs(house);
    }

    /// <summary>
    /// Skips the first face, so that decorations go only on the others; the doorway comes from
    /// Stairs.
    /// </summary>
    private static MeshBuilder[] Sides(MeshBuilder floor) => Facade.Faces(floor, Width, Length)[1..];

    /// <summary>
    /// Spreads hoops from end to end, so count must be at least 2: five stand 0.825 apart. They are
    /// 0.08 wider than the body on each side, which keeps them proud of it.
    /// </summary>
    private static void Ribs(MeshBuilder floor, int count) => Array.ForEach(
        floor.Turn(90).Row(count, (Length - 0.1f) / (count - 1)),
        rib => rib.Turn(90).Extrude(Outline.Arch(Width + 0.16f, Height + 0.3f), 0.14f, Cream));

    /// <summary>The doorway, with lamplit steps painted in it and a sign above.</summary>
    private static void Stairs(MeshBuilder floor)
    {
        var frame = floor.Forward(Length / 2).Extrude(Outline.Arch(2.2f, 2.85f), 0.24f, Cream).Forward(0.12f);
        var well = frame.Sticker(Outline.Arch(1.85f, 2.68f), Coat.Glow(0xE9B070, 0x7C6BB0));
        foreach (var (i, step) in well.Up(0.12f).Stack(4, 0.24f).Index())
        {
            // Higher steps are narrower, from 1.8 down to 1.2, and shift towards the darker
            // colour, which gives the flat picture its depth.
            step.Stripe(1.8f - (i * 0.2f), 0.15f, Coat.Glow(Colour.Lerp(0xFFF0CC, 0xD9A67E, i / 4f)));
        }

        // Half an outline, mirrored to make the whole. It starts at the tip, below the wings, so
        // the arrow points down.
        Vector2[] arrow = Motifs.Symmetric(0.5f, [new(0, -0.5f), new(0.45f, 0), new(0.17f, 0), new(0.17f, 0.5f)]);
        frame.Up(2.62f).Box(0.7f, 0.7f, 0.2f, Gold, bevel: 0.06f).At(0, 0.35f, 0.1f).Sticker(arrow, Iron);
    }
}
