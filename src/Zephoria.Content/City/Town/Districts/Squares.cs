/*
 * Fills a block with one of the town's open places: town hall square, plaza, market, funfair or
 * car park. Each public method takes the block's patch and places things at fixed distances from
 * its edges or centre, so a much smaller block would make them overlap. Flat surfaces are stacked
 * by layer number: Pave uses 3 to 5 and Rosette 6 to 8, so a rosette shows on top of the paving.
 * Border then sets planters in the corners of the plaza, market and funfair.
 */
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Districts;

/// <summary>The paved places where the town gathers.</summary>
internal static class Squares
{
    public static void TownHall(TownBuilder town, Patch area)
    {
        var (x, z) = (area.Centre.X, area.Centre.Z);
        // Leaves turf 12 wide on the low x side, where the hall stands, and 5 wide at both z ends
        // for the planting.
        var square = area with { Min = new(area.Min.X + 12, area.Min.Y + 5), Max = new(area.Max.X, area.Max.Y - 5) };
        town.Turf(area);
        Pave(town, square, 0xF7E3C6);
        Rosette(town, x + 7, z, 0xF0B79B);
        town.Put(Sights.TownHall, area.Min.X + 8, z, heading: 90);
        town.Put(StreetFurniture.Fountain, x + 7, z);
        // Trees keep to the two z ends. At the far end they also stay below x - 3, since the
        // undergrowth on the next line takes the rest of that strip.
        town.Scatter(Plants.Trees, area, 4.8f, spot => MathF.Abs(spot.Y - z) > 12 && (spot.Y < z || spot.X < x - 3));
        town.Scatter(Plants.Undergrowth, area with { Min = new(x - 3, square.Max.Y + 0.5f) }, 2.6f);
        foreach (var side in (float[])[-1, 1])
        {
            // The headings are opposite, so both benches face the fountain between them. At 7.5
            // from the centre they stand clear of the rosette, whose radius is 5.8.
            town.Put(StreetFurniture.Bench, x + 7, z + (side * 7.5f), side < 0 ? 0 : 180);
            town.Put(StreetFurniture.Lamp, x + 10, z + (side * 7.5f));
            town.Put(town.Next(StreetFurniture.Planters), x + 4.5f, z + (side * 7.5f));
        }
    }

    public static void Plaza(TownBuilder town, Patch area)
    {
        var (x, z) = (area.Centre.X - 2, area.Max.Y - 10);
        Pave(town, area, 0xFBE3D2);
        Rosette(town, x, z, 0xF5AFC0);
        town.Put(Sights.Stage, TownPlan.Stage);
        town.Put(StreetFurniture.Fountain, x, z);
        // The seats are measured from the stage's place in the town plan and not from the area, so
        // they follow if the stage is moved. Heading 180 turns them back towards it.
        foreach (var seat in town.Ground(TownPlan.Stage.Position.X, TownPlan.Stage.Position.Z + 8).Row(3, 3.4f))
        {
            town.Put(StreetFurniture.Bench, seat.Origin.X, seat.Origin.Z, heading: 180);
        }

        // Turning by 90 makes the row run along z. Tables take places 0, 2 and 4, planters 1 and
        // 3.
        foreach (var (i, spot) in town.Ground(area.Max.X - 3, z - 2).Turn(90).Row(5, 4.2f).Index())
        {
            town.Put(town.Next(i % 2 == 0 ? StreetFurniture.CafeTables : StreetFurniture.Planters), spot.Origin.X, spot.Origin.Z);
        }

        foreach (var bed in town.Ground(x, area.Max.Y - 2, 6).Row(2, 8))
        {
            // The lawn is 0.02 higher than the kerb and 0.5 smaller each way, which leaves a rim
            // 0.25 wide. The flowers then start at the lawn's top, 0.27.
            bed.Detail(0.6f).Slab(5.4f, 0.25f, 2.2f, Kerb, corner: 1).Slab(4.9f, 0.27f, 1.7f, Lawn, corner: 0.8f);
            Array.ForEach(
                bed.Up(0.27f).Row(3, 1.5f), spot => town.Plant(Plants.Flowers, spot.Origin.X, spot.Origin.Z, spot.Origin.Y));
        }

        town.Put(StreetFurniture.Bunting(14), area.Min.X + 0.8f, area.Centre.Z + 2, heading: 90);
        town.Put(town.Next(StreetFurniture.Stalls), area.Max.X - 3.4f, area.Min.Y + 3);
        Border(town, area);
    }

    public static void Market(TownBuilder town, Patch area)
    {
        Pave(town, area, 0xF3DDB5);
        foreach (var (i, pitch) in TownBuilder.Cells(area.Grown(-1.5f), 6.4f, 7.5f).Index())
        {
            // Places 2, 6, 10 and so on get café tables, and the rest get stalls.
            town.Put(town.Next(i % 4 == 2 ? StreetFurniture.CafeTables : StreetFurniture.Stalls), pitch.Centre.X, pitch.Centre.Z);
        }

        town.Put(StreetFurniture.Bunting(area.Size.X - 3), area.Centre.X, area.Min.Y + 1);
        Border(town, area);
    }

    public static void Funfair(TownBuilder town, Patch area)
    {
        var (min, max, _) = area;
        Pave(town, area, 0xE6DDF7);
        // Centred on the same point as the tent below, so the two must move together.
        Rosette(town, min.X + 7, max.Y - 8, 0xFFD98A);
        town.Put(Sights.BigWheelStand, Sights.BigWheel, area.Centre.X + 1, min.Y + 6);
        town.Put(Sights.CircusTent, min.X + 7, max.Y - 8);
        town.Put(town.Next(StreetFurniture.Stalls), max.X - 3.5f, max.Y - 11, heading: 90);
        town.Put(town.Next(StreetFurniture.Stalls), max.X - 3.5f, max.Y - 5, heading: 90);
        Border(town, area);
    }

    public static void CarPark(TownBuilder town, Patch area)
    {
        const float bayLength = 5.4f;
        // Growing by -1.6 leaves turf on all sides; resetting Min.X then runs the tarmac out to
        // the block's low x edge, while the other three sides keep their strip.
        var tarmac = area.Grown(-1.6f) with { Min = area.Min + new Vector2(0, 1.6f) };
        town.Turf(area);
        town.Lay(tarmac, 3, Asphalt.Lighter(0.14f));
        // Two rows of bays, one against each z edge, with the cars in them facing each other
        // across the middle.
        foreach (var (z, heading) in ((float, float)[])[(tarmac.Min.Y, 0), (tarmac.Max.Y - bayLength, 180)])
        {
            var bays = Patch.Between(tarmac.Min.X + 0.6f, z, tarmac.Max.X - 0.6f, z + bayLength);
            foreach (var bay in TownBuilder.Cells(bays, 3.2f, bayLength))
            {
                // One line on the high x side of each bay, so neighbours share a line and none is
                // painted twice.
                town.Ground(bay.Max.X, bay.Centre.Z, 4).Tile(0.16f, bayLength - 0.6f, RoadPaint);
                if (town.Dice.Range(0, 10) < 6)
                {
                    town.Put(town.Next(Vehicles.Cars), bay.Centre.X, bay.Centre.Z, heading);
                }
            }
        }

        town.Scatter(Plants.Undergrowth, area with { Min = new(tarmac.Max.X, area.Min.Y) }, 2.4f);
        Neighbourhoods.Hedge(town, area.Min + new Vector2(0.8f), new(area.Max.X - 0.8f, area.Min.Y + 0.8f));
    }

    private static void Pave(TownBuilder town, Patch area, Colour paving)
    {
        town.Lay(area, 3, paving.Darker(0.1f));
        // The inset of 0.4 lets the darker layer below show as a rim.
        town.Lay(area.Grown(-0.4f), 4, paving);
        town.Flag(area.Grown(-0.4f), 5, paving);
    }

    private static void Rosette(TownBuilder town, float x, float z, Colour colour)
    {
        town.Ground(x, z, 6).Disc(5.8f, colour);
        town.Ground(x, z, 7).Disc(5.3f, Kerb);
        town.Ground(x, z, 8).Tilt(-90).Shape(Outline.Star(5.1f, 12, 0.68f), colour);
    }

    private static void Border(TownBuilder town, Patch area)
    {
        // Taking 2.2 off the size puts the planters 1.1 in from each edge.
        foreach (var corner in town.Ground(area).Corners(area.Size.X - 2.2f, area.Size.Y - 2.2f))
        {
            town.Put(town.Next(StreetFurniture.Planters), corner.Origin.X, corner.Origin.Z);
        }
    }
}
