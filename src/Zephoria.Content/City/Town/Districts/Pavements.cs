using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Town.Models.TownColours;
using static Zephoria.Content.City.Town.TownPlan;

namespace Zephoria.Content.City.Town.Districts;

internal static class Pavements
{
    private const float KerbWidth = 0.35f;

    /// <summary>How far the darker edge of the road reaches out from a kerb.</summary>
    private const float FootWidth = 0.35f;

    private const float FurnitureInset = 0.8f;
    private const float FurnitureSpacing = 4.6f;

    /// <summary>Keeps the ends of the crossings free.</summary>
    private const float CornerClearance = 5.6f;

    /// <summary>Paves a block, and lines its four kerbs.</summary>
    public static void Surround(TownBuilder town, Patch block)
    {
        Raise(town, block, Pavement);
        var (flagged, inside) = (block.Grown(-KerbWidth), block.Grown(-PavementWidth));
        town.Flag(flagged, 1, Pavement, slab => !inside.Grown(0.5f).Covers(slab) && !IsOnCorner(flagged, slab));

        var (min, max, _) = block.Grown(-FurnitureInset);
        var (along, across) = (new Vector2(CornerClearance, 0), new Vector2(0, CornerClearance));
        Line(town, min + along, new Vector2(max.X, min.Y) - along);
        Line(town, new Vector2(min.X, max.Y) + along, max - along);
        Line(town, min + across, new Vector2(min.X, max.Y) - across);
        Line(town, new Vector2(max.X, min.Y) + across, max - across);
    }

    /// <summary>
    /// Lifts a block above the road, inside a kerb. The foot and the kerb are tops of rings only, since each lies under the next.
    /// </summary>
    public static void Raise(TownBuilder town, Patch block, Colour surface)
    {
        var foot = town.Ground(block).Up(-PavementHeight).Detail(0.6f);
        var (edge, top) = (block.Grown(FootWidth), block.Grown(-KerbWidth));
        var (edgeCorner, opening) = (KerbRadius + FootWidth, KerbWidth + HiddenGround.Tuck);
        foot.Slab(edge.Size.X, 0.004f, edge.Size.Y, Asphalt.Darker(0.08f), edgeCorner, opening: FootWidth + HiddenGround.Tuck);
        foot.Slab(block.Size.X, PavementHeight - 0.01f, block.Size.Y, Kerb, KerbRadius, opening: opening);
        foot.Slab(top.Size.X, PavementHeight, top.Size.Y, surface, KerbRadius - KerbWidth);
        town.Hidden.AddRange(Covered(edge, edgeCorner));
    }

    /// <summary>Lamps, trees and oddments in a row. Gates and underpasses are kept clear.</summary>
    public static void Line(TownBuilder town, Vector2 from, Vector2 to)
    {
        var gaps = (int)MathF.Round(Vector2.Distance(from, to) / FurnitureSpacing);
        for (var i = 0; i <= gaps; i++)
        {
            var spot = Vector2.Lerp(from, to, (float)i / gaps);
            if (IsTaken(spot))
            {
                continue;
            }

            var mesh = (i % 4) switch
            {
                1 => StreetFurniture.Lamp,
                3 => town.Next(StreetFurniture.Oddments),
                _ => town.Next(Plants.StreetTrees),
            };
            town.Put(mesh, spot.X, spot.Y, from.X == to.X ? 90 : 0);
        }
    }

    public static void SinkUnderpasses(TownBuilder town)
    {
        foreach (var path in Routes.PedestrianPaths)
        {
            town.Put(town.Next(Underpasses.All), path[0]);
        }
    }

    /// <summary>Three rectangles within one with round corners: a cross, and the square that meets the corners' arcs.</summary>
    private static IEnumerable<Patch> Covered(Patch outline, float corner)
    {
        var (min, max, height) = outline.Grown(-HiddenGround.Tuck);
        var inset = corner * (1 - MathF.Sqrt(0.5f));
        yield return new Patch(min + new Vector2(corner, 0), max - new Vector2(corner, 0), height);
        yield return new Patch(min + new Vector2(0, corner), max - new Vector2(0, corner), height);
        yield return new Patch(min + new Vector2(inset), max - new Vector2(inset), height);
    }

    private static bool IsOnCorner(Patch block, Vector3 point) =>
        MathF.Min(point.X - block.Min.X, block.Max.X - point.X)
            + MathF.Min(point.Z - block.Min.Y, block.Max.Y - point.Z) < KerbRadius;

    private static bool IsTaken(Vector2 spot)
    {
        var point = new Vector3(spot.X, 0, spot.Y);
        return Routes.PedestrianPaths.Any(path => Vector3.Distance(path[0].Position, point) < 3.6f)
            || Enumerable.Range(0, CityPlan.StudioCount)
                .Any(studio => Vector3.Distance(CityPlan.Gate(studio) + new Vector3(3, 0, 0), point) < 6);
    }
}
