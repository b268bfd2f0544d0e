/*
 * Fills blocks with shops, flats and houses, and lends its fences, hedges and shop rows to the
 * other districts. The block methods split an area into strips and lots, then leave each lot to
 * Home or to one of the two shop rows. A Patch's Min and Max hold the world's Z in their Y, and
 * north is the larger Y. Ground colours go on numbered layers, where a higher number covers a
 * lower one, so an overlap must keep its order of layers.
 */
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Districts;

/// <summary>Blocks of shops and homes. Every building faces north or east, which are the sides that the camera sees.</summary>
internal static class Neighbourhoods
{
    private const float Frontage = 9.4f;
    /// <summary>
    /// A shop's centre is set 0.8 plus half its depth from the back of the strip, so 1.6 of the
    /// added 2.4 is left as pavement in front.
    /// </summary>
    private const float ShopLot = Shops.Depth + 2.4f;

    /// <summary>Shops along the north and east sides, and flats on a green behind them.</summary>
    public static void ShoppingBlock(TownBuilder town, Patch area)
    {
        var (min, max, _) = area;
        ShopsFacingNorth(town, area with { Min = new(min.X, max.Y - ShopLot) });
        // This strip stops where the northern one begins, so that the corner is built on only
        // once.
        ShopsFacingEast(town, Patch.Between(max.X - ShopLot, min.Y, max.X, max.Y - ShopLot));

        var green = area with { Max = max - new Vector2(ShopLot) };
        town.Turf(green);
        foreach (var lot in TownBuilder.Cells(green, 18, green.Size.Y))
        {
            var flats = Patch.Around(new Vector3(lot.Min.X + 6, 0, lot.Min.Y + 6), Houses.FlatsSide, Houses.FlatsSide);
            var path = Patch.Between(flats.Centre.X - 1, flats.Max.Y, flats.Centre.X + 1, lot.Max.Y);
            town.Put(town.Next(Houses.Flats), flats.Centre.X, flats.Centre.Z);
            town.Lay(flats.Grown(1.2f), 3, Gravel);
            town.Lay(path, 3, Gravel);
            // The margins are wider than the gravel, 2.4 against 1.2 round the flats, so that
            // trunks stand clear of it.
            town.Scatter(Plants.Trees, lot.Grown(-0.8f), 5.4f, spot =>
                !Covers(flats.Grown(2.4f), spot) && !Covers(path.Grown(1), spot));
        }
    }

    /// <summary>Two rows of houses in their gardens, with a lane between them.</summary>
    public static void Gardens(TownBuilder town, Patch area)
    {
        var lane = Patch.Around(area.Centre, area.Size.X, 2.4f);
        town.Lay(lane, 1, Gravel);
        foreach (var row in (Patch[])[
            area with { Max = new(area.Max.X, lane.Min.Y) }, area with { Min = new(area.Min.X, lane.Max.Y) },
        ])
        {
            // Homes in both rows face north: the southern row opens on the lane, and the northern
            // row turns its back hedge to it.
            foreach (var lot in TownBuilder.Cells(row, 14, row.Size.Y))
            {
                Home(town, lot);
            }
        }
    }

    /// <summary>A studio's block: the grass under it and beside it, and shops and homes behind it.</summary>
    public static void BesideStudio(TownBuilder town, Patch area)
    {
        // First throws if no studio's grounds have their centre in this area, so call this only
        // for a studio's block.
        var grounds = CityPlan.Grounds.First(ground => area.Covers(ground.Centre));
        var behind = area with { Max = new(grounds.Min.X, area.Max.Y) };
        town.Lay(area with { Min = new(grounds.Min.X, area.Min.Y) }, 2, Lawn);
        foreach (var (south, north) in ((float, float)[])[(area.Min.Y, grounds.Min.Y), (grounds.Max.Y, area.Max.Y)])
        {
            var verge = Patch.Between(grounds.Min.X, south, grounds.Max.X, north);
            // The test ignores the spot and judges the whole verge: one that is 2 deep or less
            // stays bare.
            town.Scatter(Plants.Undergrowth, verge, 2.6f, _ => verge.Size.Y > 2);
        }

        // A strip no wider than one shop front stays empty, as happens when the grounds reach back
        // to the block's western edge.
        if (behind.Size.X > Frontage)
        {
            ShopsFacingNorth(town, behind with { Min = new(behind.Min.X, behind.Max.Y - ShopLot) });
            foreach (var lot in TownBuilder.Cells(behind with { Max = behind.Max - new Vector2(0, ShopLot) }, 12, 16))
            {
                Home(town, lot);
            }
        }
    }

    /// <summary>A house with its path, hedge and trees, and a car if there is room for one.</summary>
    public static void Home(TownBuilder town, Patch lot)
    {
        var (min, max, _) = lot;
        // With a drive the house moves west to make room. In a lot 14 wide it stands at 5.2, the
        // front fence ends at 9.8, the drive runs from 10.1 to 13.3 and the car stands at 11.7.
        var hasDrive = lot.Size.X > 13.5f;
        var house = new Vector2(hasDrive ? min.X + 5.2f : lot.Centre.X, max.Y - 4 - (Houses.Depth / 2));
        town.Turf(lot, Lawn.Lighter(town.Dice.Between(0, 0.12f)));
        town.Put(town.Next(Houses.Cottages), house.X, house.Y);
        town.Lay(Patch.Between(house.X - 0.8f, house.Y, house.X + 0.8f, max.Y), 3, Gravel);
        // Only the west and south sides get a hedge; the east side relies on the hedge of the next
        // lot.
        Hedge(town, new(min.X + 0.5f, min.Y + 0.5f), new(min.X + 0.5f, max.Y - 0.5f));
        Hedge(town, new(min.X + 0.5f, min.Y + 0.5f), new(max.X - 0.5f, min.Y + 0.5f));
        // The fence breaks for 2 around the house's centre line, to let the path of 1.6 through.
        Fence(town, new(min.X + 1, max.Y - 0.3f), new(house.X - 1, max.Y - 0.3f));
        Fence(town, new(house.X + 1, max.Y - 0.3f), new(hasDrive ? max.X - 4.2f : max.X - 0.3f, max.Y - 0.3f));
        town.Plant(Plants.Undergrowth, house.X - 2.4f, max.Y - 2.2f);
        town.Plant(Plants.Flowers, house.X + 2.5f, max.Y - 2);
        if (hasDrive)
        {
            town.Lay(Patch.Between(max.X - 3.9f, max.Y - 6.6f, max.X - 0.7f, max.Y), 3, Pavement);
            town.Put(town.Next(Vehicles.Cars), max.X - 2.3f, max.Y - 3.4f);
            town.Plant(Plants.Trees, max.X - 2.4f, max.Y - 9.6f);
        }

        // The back garden ends 1 behind the house, and gets trees only if more than 2.5 of depth
        // is left.
        var backGarden = lot.Grown(-1.2f) with { Max = new(max.X - 1.2f, house.Y - (Houses.Depth / 2) - 1) };
        town.Scatter(Plants.Trees, backGarden, 4.6f, _ => backGarden.Size.Y > 2.5f);
    }

    public static void ShopsFacingEast(TownBuilder town, Patch strip)
    {
        Forecourt(town, strip);
        foreach (var lot in TownBuilder.Cells(strip, strip.Size.X, Frontage))
        {
            town.Shop(lot.Min.X + (Shops.Depth / 2) + 0.8f, lot.Centre.Z, heading: 90);
        }
    }

    /// <summary>
    /// The extra 0.7 carries each end 0.35 past its point, so that two hedges meeting at a corner
    /// close it.
    /// </summary>
    public static void Hedge(TownBuilder town, Vector2 from, Vector2 to) =>
        Run(town, from, to).Box(Vector2.Distance(from, to) + 0.7f, 0.85f, 0.75f, Plants.Leafy(Green), bevel: 0.22f);

    public static void Fence(TownBuilder town, Vector2 from, Vector2 to, float spacing = 0.55f)
    {
        var (run, length) = (Run(town, from, to), Vector2.Distance(from, to));
        // Rounding up keeps the pickets no further apart than spacing: a length of 3.6 at 0.55
        // gives 7 gaps, so 8 pickets 0.51 apart. The two ends must differ, since the length is
        // divided by the gaps.
        var gaps = (int)MathF.Ceiling(length / spacing);
        run.Up(0.48f).Box(length, 0.14f, 0.08f, Cream);
        foreach (var picket in run.Row(gaps + 1, length / gaps))
        {
            picket.Box(0.2f, 0.85f, 0.14f, Cream);
        }
    }

    /// <summary>
    /// Turns a ground spot, whose Y is the world's Z, into the point that Patch tests.
    /// </summary>
    public static bool Covers(Patch patch, Vector2 spot) => patch.Covers(new Vector3(spot.X, 0, spot.Y));

    private static void ShopsFacingNorth(TownBuilder town, Patch strip)
    {
        Forecourt(town, strip);
        foreach (var lot in TownBuilder.Cells(strip, Frontage + 0.4f, strip.Size.Y))
        {
            town.Shop(lot.Centre.X, lot.Min.Y + (Shops.Depth / 2) + 0.8f, heading: 0);
        }
    }

    private static void Forecourt(TownBuilder town, Patch strip)
    {
        Colour paving = 0xF3DCC8;
        town.Lay(strip, 2, paving);
        town.Flag(strip, 3, paving);
    }

    /// <summary>
    /// Starts at the middle of the run and turns it along Z when both X are equal, or else along X.
    /// The run must be parallel to an axis, and the X values must match exactly to count as equal.
    /// </summary>
    private static MeshBuilder Run(TownBuilder town, Vector2 from, Vector2 to) =>
        town.Ground((from.X + to.X) / 2, (from.Y + to.Y) / 2).Turn(from.X == to.X ? 90 : 0);
}
