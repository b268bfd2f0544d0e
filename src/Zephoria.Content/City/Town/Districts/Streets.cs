using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Town.Models.TownColours;
using static Zephoria.Content.City.Town.TownPlan;

namespace Zephoria.Content.City.Town.Districts;

/// <summary>The roadway: one sheet of asphalt between all the blocks, and its markings from junction to junction.</summary>
internal static class Streets
{
    private const float Horizon = 400;
    private const float CrossingFromJunction = HalfRoad + KerbRadius + 1;

    private static Patch Land => Patch.Between(West, South, Seafront, North);

    public static void LayOut(TownBuilder town)
    {
        float[] rows = [South, .. CrossStreets, North];
        foreach (var (south, north) in rows.Zip(rows.Skip(1)))
        {
            foreach (var x in Avenues.Append(HighStreetAt((south + north) / 2)))
            {
                Mark(town, new(x, south), new(x, north), hasParking: Avenues.Contains(x));
            }
        }

        foreach (var z in CrossStreets)
        {
            float[] columns = [West, .. Avenues, HighStreetAt(z + 1)];
            foreach (var (west, east) in columns.Zip(columns.Skip(1)))
            {
                Mark(town, new(west, z), new(east, z), hasParking: true);
            }
        }

        Dashes(town.Road((MainStreet + CoastRoad) / 2, Step), CoastRoad - MainStreet - (2 * HalfRoad));
        town.EndSheet();
    }

    /// <summary>
    /// Lays the asphalt where the blocks leave the land bare, and fields beyond it as far as the eye reaches. Laid last, once the
    /// blocks are known: a layer under others costs as much to draw as one in sight.
    /// </summary>
    public static void Pave(TownBuilder town)
    {
        town.Cover(Land, town.Hidden, -0.015f, Asphalt);
        var fields = Patch.Between(Seafront - Horizon, Land.Centre.Z - Horizon, Seafront, Land.Centre.Z + Horizon);
        town.Cover(fields, HiddenGround.Under([Land]), -0.05f, Lawn);
        town.EndSheet();
    }

    /// <summary>Cars park on the right as seen from the start, which on the cross streets is the side with no traffic.</summary>
    private static void Mark(TownBuilder town, Vector2 from, Vector2 to, bool hasParking)
    {
        var (middle, length, heading) = ((from + to) / 2, Vector2.Distance(from, to), from.X == to.X ? 0 : 90);
        var street = town.Road(middle.X, middle.Y).Turn(heading - 90);
        var clear = length - (2 * CrossingFromJunction);
        var isInTown = from.X > West && from.Y > South && to.Y < North;
        Dashes(street, clear - 5);
        foreach (var bar in street.Row(isInTown ? 2 : 0, clear).SelectMany(crossing => crossing.Turn(90).Row(6, 1.25f)))
        {
            bar.Tile(0.7f, 2.8f, RoadPaint);
        }

        var cover = street.At(town.Dice.Between(-0.3f, 0.3f) * clear, 0, -1.9f).Detail(0.7f);
        cover.Disc(0.62f, Asphalt.Darker(0.16f)).Up(0.006f).Ring(0.32f, 0.44f, Asphalt.Lighter(0.12f));
        foreach (var bay in street.Forward(HalfRoad - 1.35f).Row(hasParking && isInTown ? (int)((clear - 6) / 6) : 0, 6))
        {
            if (town.Dice.Range(0, 10) < 3)
            {
                town.Put(town.Next(Vehicles.Cars), bay.Origin.X, bay.Origin.Z, heading, height: 0);
            }
        }

        town.EndSheet();
    }

    private static void Dashes(MeshBuilder street, float length)
    {
        const float spacing = 3.6f;
        foreach (var dash in street.Row((int)(length / spacing), spacing))
        {
            dash.Tile(1.9f, 0.24f, 0xFFE9A6);
        }
    }
}
