using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Town.Models.TownColours;
using static Zephoria.Content.City.Town.TownPlan;

namespace Zephoria.Content.City.Town.Districts;

/// <summary>
/// The strip between the main street and the sea. What is tall keeps to its seaward side, clear of the studios.
/// </summary>
internal static class Promenade
{
    private const float MainKerb = MainStreet + HalfRoad;
    private const float CoastKerb = CoastRoad + HalfRoad;
    private const float SouthKerb = Step + HalfRoad;

    /// <summary>From south to north: where each stretch ends, and what fills it.</summary>
    private static readonly (float North, Action<TownBuilder, Patch> Fill)[] Stretches =
    [
        (-53, Parade),
        (-34, Squares.CarPark),
        (-8, Squares.Market),
        (13, Parade),
        (46, Squares.Plaza),
        (74, Parade),
        (102, Squares.Funfair),
        (North, Countryside.Parcels),
    ];

    public static void LayOut(TownBuilder town)
    {
        // Both slabs run on under the boardwalk, which hides their seaward corners.
        Pavements.Raise(town, Patch.Between(MainKerb, SouthKerb, Seafront + PavementWidth, North), Pavement);
        Pavements.Raise(town, Patch.Between(CoastKerb, South, Seafront + PavementWidth, SouthKerb + (2 * KerbRadius)), Pavement);
        town.EndSheet();

        var south = SouthKerb + PavementWidth;
        foreach (var (north, fill) in Stretches)
        {
            Kerbside(town, Patch.Between(MainKerb, south, MainKerb + PavementWidth, north));
            fill(town, Patch.Between(MainKerb + PavementWidth, south, Seafront, north));
            town.EndSheet();
            south = north;
        }

        foreach (var stretch in TownBuilder.Cells(Patch.Between(CoastKerb, South, Seafront, SouthKerb), Seafront - CoastKerb, 30))
        {
            Kerbside(town, stretch);
            town.EndSheet();
        }
    }

    private static void Kerbside(TownBuilder town, Patch pavement)
    {
        var (min, max, _) = pavement;
        town.Flag(pavement with { Min = min + new Vector2(0.35f, 0) }, 1, Pavement);
        Pavements.Line(town, new(min.X + 0.8f, min.Y + 2.7f), new(min.X + 0.8f, max.Y - 2.7f));
    }

    /// <summary>Shops that face the boardwalk, with a strip of garden between them and the street.</summary>
    private static void Parade(TownBuilder town, Patch area)
    {
        var garden = area with { Max = new(area.Max.X - 10.5f, area.Max.Y) };
        var terrace = Patch.Around(garden.Centre, garden.Size.X, 5);
        Neighbourhoods.ShopsFacingEast(town, area with { Min = new(garden.Max.X, area.Min.Y) });
        town.Turf(garden);
        town.Lay(terrace, 3, Gravel);
        town.Put(town.Next(StreetFurniture.CafeTables), terrace.Min.X + 2.6f, terrace.Centre.Z);
        town.Put(town.Next(StreetFurniture.CafeTables), terrace.Min.X + 7, terrace.Centre.Z);
        town.Scatter(Plants.Trees, garden.Grown(-1), 5, spot => !Neighbourhoods.Covers(terrace.Grown(1.4f), spot));
        town.Scatter(Plants.Undergrowth, garden.Grown(-0.6f), 3.8f, spot => !Neighbourhoods.Covers(terrace.Grown(1), spot));
    }
}
