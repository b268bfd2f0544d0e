/*
 * Draws the coast, from the boardwalk across the sand to the open sea. LayOut covers the far sea
 * first, then works along the coast in stretches, drawing boardwalk, waterline, beach and sea for
 * each, and ends with the pier. WaterAt gives the curved waterline to both the colour bands and
 * the beach things, so the two agree. The boardwalk, beach and moorings leave gaps around PierLine
 * for the pier. In the Vector2 spots and patch corners, Y holds the town's z.
 */
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;
using static Zephoria.Content.City.Town.TownPlan;

namespace Zephoria.Content.City.Town.Districts;

/// <summary>The boardwalk, the beach and the sea.</summary>
internal static class Shore
{
    private const float BeachEdge = Seafront + 5.5f;
    private const float OpenSea = 75;
    private const float Horizon = 400;
    private const float PierLine = -22;

    /// <summary>The waterline's mean distance east of the town's grid, and the heights of its long and short waves.</summary>
    private const float MeanWater = 6;
    private const float Swell = 2.2f;
    private const float Chop = 0.7f;

    /// <summary>
    /// Shared by the last band and the open sea, so that no seam shows where they meet. It has to
    /// stay above Bands: static fields are set in the order they are written, and Bands reads it.
    /// </summary>
    private static readonly Colour DeepWater = 0x4DB2EE;

    /// <summary>The colours of the shore, by their distance from the waterline.</summary>
    private static readonly (float Offset, Colour Colour)[] Bands =
    [
        (-3, Sand), (-0.4f, 0xF0D49B), (-0.3f, Colour.White), (0.3f, Colour.White), (0.45f, 0xB4F1EE), (2.4f, 0x93E8EC),
        (2.5f, 0xE4FBFC), (2.75f, 0xE4FBFC), (2.85f, 0x86E2EE), (9, 0x62CDF0), (26, DeepWater),
    ];

    public static void LayOut(TownBuilder town)
    {
        // The open sea, beyond the shore's bands, which are drawn out to the deep water's own colour.
        var coast = MeanWater - Swell - Chop + Bands[^1].Offset;
        // The part hidden under the bands ends at the least distance they can reach, 6 - 2.2 - 0.7
        // + 26 = 29.1, so no gap opens where the waterline curves inland.
        var sea = Patch.Between(Seafront, -Horizon, Seafront + Horizon, Horizon);
        town.Cover(sea, HiddenGround.Under([Patch.Between(Seafront, South, coast, North)]), -0.05f, DeepWater);
        town.EndSheet();
        // A cell as wide as the whole patch leaves one column, cut along z into stretches.
        foreach (var stretch in TownBuilder.Cells(Patch.Between(Seafront, South, OpenSea, North), OpenSea - Seafront, 26))
        {
            Boardwalk(town, stretch with { Max = new(BeachEdge, stretch.Max.Y) });
            Waterline(town, stretch.Min.Y, stretch.Max.Y);
            town.EndSheet();
            Beach(town, stretch, hasHuts: town.Dice.Range(0, 2) == 0);
            Sea(town, stretch);
            town.EndSheet();
        }

        Pier(town);
        town.EndSheet();
    }

    private static float WaterAt(float z) => MeanWater + (Swell * MathF.Sin(z / 13)) + (Chop * MathF.Sin(z / 3.7f));

    private static void Boardwalk(TownBuilder town, Patch walk)
    {
        foreach (var plank in TownBuilder.Cells(walk, walk.Size.X, 0.8f))
        {
            // Taking 0.06 off one edge leaves a dark gap between planks, through which the box
            // below shows.
            town.Lay(plank with { Max = plank.Max - new Vector2(0, 0.06f) }, 3, Wood.Lighter(town.Dice.Between(0.25f, 0.42f)));
        }

        town.Ground(walk).Up(-PavementHeight).Box(walk.Size.X, PavementHeight + 0.01f, walk.Size.Y, Wood);
        foreach (var (i, spot) in town.Ground(walk.Max.X - 0.6f, walk.Centre.Z).Turn(90).Row(4, walk.Size.Y / 4).Index())
        {
            // Keeps the way on to the pier open: nothing stands at z from -25 to -19.
            if (MathF.Abs(spot.Origin.Z - PierLine) > 3)
            {
                town.Put(i % 2 == 0 ? StreetFurniture.Lamp : StreetFurniture.Bench, spot.Origin.X, spot.Origin.Z, heading: 90);
            }
        }
    }

    private static void Waterline(TownBuilder town, float south, float north)
    {
        const int steps = 16;
        var ground = town.Road(0, 0);
        for (var step = 0; step < steps; step++)
        {
            // Both ends come from the step number and not from a running sum, so one strip ends
            // exactly where the next begins. Without the cast, step / steps would be a
            // whole-number division and give 0.
            var (from, to) = (float.Lerp(south, north, (float)step / steps), float.Lerp(south, north, (step + 1f) / steps));
            ground.Quad(
                new(BeachEdge, 0, to), Point(Bands[0].Offset, to), Point(Bands[0].Offset, from), new(BeachEdge, 0, from), Sand);
            foreach (var (near, far) in Bands.Zip(Bands.Skip(1)))
            {
                // Goes round the same way as the sand's quad but starts on the near edge, so the
                // corners follow the order of the fade's two colours. Neighbours of one colour, as
                // at -0.3 and 0.3, give a plain strip of foam.
                ground.Quad(
                    Point(near.Offset, from), Point(near.Offset, to), Point(far.Offset, to), Point(far.Offset, from),
                    Coat.Fade(near.Colour, far.Colour));
            }
        }

        static Vector3 Point(float offset, float z) => new(WaterAt(z) + offset, 0, z);
    }

    private static void Beach(TownBuilder town, Patch stretch, bool hasHuts)
    {
        // The whole row is kept, even places too near the pier for a hut, and the palms below keep
        // 3 away from all of them. With no huts the row is empty and holds no palm back.
        var huts = town.Ground(BeachEdge + 2, stretch.Centre.Z).Turn(90).Row(hasHuts ? town.Dice.Range(3, 6) : 0, 3.8f);
        foreach (var hut in huts.Where(hut => IsClearOfPier(hut.Origin.Z)))
        {
            town.Put(town.Next(Seaside.Huts), hut.Origin.X, hut.Origin.Z, heading: 90, height: 0);
        }

        foreach (var spot in town.Spots(Patch.Between(BeachEdge + 0.5f, stretch.Min.Y, BeachEdge + 4, stretch.Max.Y), 7))
        {
            if (IsClearOfPier(spot.Y) && !huts.Any(hut => MathF.Abs(hut.Origin.Z - spot.Y) < 3))
            {
                town.Plant(Plants.Palms, spot.X, spot.Y, height: 0);
            }
        }

        foreach (var spot in town.Spots(Patch.Between(BeachEdge + 5, stretch.Min.Y, BeachEdge + 14, stretch.Max.Y), 5))
        {
            // Keeps things on the sand. At z = 0 both waves are 0 and the water is at 6, so x must
            // be under 3.2.
            if (spot.X < WaterAt(spot.Y) - 2.8f && IsClearOfPier(spot.Y))
            {
                town.Plant(Seaside.BeachThings, spot.X, spot.Y, height: 0);
            }
        }
    }

    private static void Sea(TownBuilder town, Patch stretch)
    {
        // The waterline reaches 6 + 2.2 + 0.7 = 8.9 at most and the pale bands end 2.85 beyond it,
        // at 11.75, so ripples and boats from 15 on stay in open water.
        var water = stretch with { Min = new(15, stretch.Min.Y) };
        foreach (var ripple in town.Spots(water, 7))
        {
            var size = town.Dice.Between(0.8f, 1.6f);
            // A crescent: the outer arc runs one way and the flatter inner arc runs back, closing
            // the outline. At the middle they stand at 0.5 and 0.34, so the crest is 0.16 thick
            // there.
            Vector2[] crest = [
                .. Outline.Corner(new(0, -1), 1.5f, 45, 135, 4), .. Outline.Corner(new(0, -1.9f), 2.24f, 108, 72, 2),
            ];
            town.Road(ripple.X, ripple.Y).Up(0.01f).Turn(60).Scale(size).Tilt(-90).Shape(crest, 0xBDEBFC);
        }

        foreach (var mooring in town.Spots(water, 20).Where(spot => MathF.Abs(spot.Y - PierLine) > 8))
        {
            town.Plant(Seaside.Afloat, mooring.X, mooring.Y, height: 0);
        }
    }

    private static bool IsClearOfPier(float z) => MathF.Abs(z - PierLine) > 4;

    private static void Pier(TownBuilder town)
    {
        const float head = 22;
        const float deck = 0.55f;
        // The deck stops at 19, while the round head's top starts at 22 - 3.9 = 18.1, so they
        // overlap and leave no gap.
        var pier = Patch.Between(BeachEdge, PierLine - 1.8f, head - 3, PierLine + 1.8f);
        foreach (var plank in TownBuilder.Cells(pier, 0.8f, pier.Size.Y))
        {
            // A ramp up from the sand: planks 0.8 apart rise by 0.12 each, 0, 0.12, 0.24 and so
            // on, until the deck's height caps them at 0.55.
            var height = MathF.Min(deck, (plank.Min.X - BeachEdge) * 0.15f);
            town.Ground(plank).Up(height - 0.14f).Box(0.74f, 0.16f, pier.Size.Y, Wood.Lighter(town.Dice.Between(0.2f, 0.4f)));
        }

        foreach (var post in town.Road(pier.Centre.X + 2, PierLine).Row(7, 3.6f)
            .SelectMany(pair => pair.Turn(90).Row(2, pier.Size.Y)))
        {
            post.Detail(0.6f).Cylinder(0.2f, 1.3f, Cream);
        }

        town.Road(head, PierLine).Detail(0.5f).Frustum(4.4f, 3.9f, deck + 0.1f, 0xD9D3E3, bevel: 0.15f);
        town.Put(Seaside.Lighthouse, head, PierLine, height: deck);
    }
}
