using Zephoria.Content.City.Studios;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Town.TownPlan;

namespace Zephoria.Content.City.Town;

/// <summary>
/// Where the traffic goes. Cars keep right and leave the main street only by turning right, so their ways part but never cross or
/// merge. Pedestrians walk from one underpass to another and never set foot on a road.
/// </summary>
public static class Routes
{
    private const float Lane = HalfRoad / 2;
    private const int StepsInATurn = 6;
    private const float WaypointSpacing = 7;
    private const float WalkwayWidth = 2.6f;

    /// <summary>From a kerb to the middle of the walkway, which leaves the kerb to lamps and trees.</summary>
    private const float WalkwayInset = 2.6f;

    private static readonly Vector2[] ToTheNorth = [new(CoastRoad, South), new(CoastRoad, Step), new(MainStreet, Step)];
    private static readonly Vector2[] HighStreet = [.. ToTheNorth, new(MainStreet, North)];

    /// <summary>The corners of each walk. An underpass stands over its first and its last.</summary>
    public static IReadOnlyList<Vector2[]> Walks { get; } =
    [
        RoundStudio(row: 5, reach: 24),
        RoundStudio(row: 2, reach: 10),
        RoundStudio(row: 3, reach: 10),
        RoundStudio(row: 4, reach: 10),
        [new(MainStreet + HalfRoad + WalkwayInset, 104), new(MainStreet + HalfRoad + WalkwayInset, 60)],
        [new(Seafront + 2.4f, -44), new(Seafront + 2.4f, 46)],
    ];

    public static IReadOnlyList<Placing[]> CarPaths { get; } =
    [
        Drive(HighStreet),
        .. CrossStreets.Where(z => z > Step).Take(3).Select(z => Drive([.. ToTheNorth, new(MainStreet, z), new(West, z)])),

        // Going south there is only the sea to the right, so both of these drive the whole way.
        Drive([.. HighStreet.Reverse()]),
        Drive([.. HighStreet.Reverse()]),
    ];

    /// <summary>Every walk in both directions. The first eight hold each walk once, and the first two both ways.</summary>
    public static IReadOnlyList<Placing[]> PedestrianPaths { get; } =
        [.. Walks.Select(Stroll), .. Walks.Select(walk => Stroll([.. walk.Reverse()]))];

    public static NavGrid CreateNavGrid(Vector2[] walk) => new(
        [
            .. walk.Zip(
                walk.Skip(1), (from, to) => Patch.Between(from.X, from.Y, to.X, to.Y, PavementHeight).Grown(WalkwayWidth / 2)),
        ],
        cellSize: 0.4f,
        clearance: 0.4f);

    private static Vector2[] RoundStudio(int row, float reach)
    {
        var (min, max, _) = Block(Avenues.Count, row).Grown(-WalkwayInset);
        return [new(max.X - reach, min.Y), new(max.X, min.Y), max, new(max.X - reach, max.Y)];
    }

    private static Placing[] Stroll(Vector2[] walk) =>
    [
        .. walk.Zip(walk.Skip(1)).SelectMany(leg =>
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(leg.First, leg.Second) / WaypointSpacing);
            return Enumerable.Range(0, steps)
                .Select(step =>
                    Waypoint(Vector2.Lerp(leg.First, leg.Second, (float)step / steps), leg.Second - leg.First, PavementHeight));
        }),
        Waypoint(walk[^1], walk[^1] - walk[^2], PavementHeight),
    ];

    /// <summary>The right-hand lane along the middle lines of streets, with each corner rounded about its kerb.</summary>
    private static Placing[] Drive(Vector2[] corners)
    {
        var headings = corners.Zip(corners.Skip(1), (from, to) => Vector2.Normalize(to - from)).ToArray();
        List<Vector2> points = [corners[0] + (RightOf(headings[0]) * Lane)];
        for (var i = 1; i < headings.Length; i++)
        {
            var (before, after) = (headings[i - 1], headings[i]);
            var centre = corners[i] + ((after - before) * (HalfRoad + KerbRadius));
            var radius = HalfRoad + KerbRadius - (Lane * Vector2.Dot(after, RightOf(before)));
            points.AddRange(Enumerable.Range(0, StepsInATurn + 1)
                .Select(step => float.SinCosPi(0.5f * step / StepsInATurn))
                .Select(turned => centre + (((before * turned.SinPi) - (after * turned.CosPi)) * radius)));
        }

        points.Add(corners[^1] + (RightOf(headings[^1]) * Lane));
        return
        [
            .. points.Zip(points.Skip(1), (point, next) => Waypoint(point, next - point, height: 0)),
            Waypoint(points[^1], headings[^1], height: 0),
        ];
    }

    private static Vector2 RightOf(Vector2 heading) => new(-heading.Y, heading.X);

    private static Placing Waypoint(Vector2 point, Vector2 heading, float height) =>
        new(new Vector3(point.X, height, point.Y), float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Y)));
}
