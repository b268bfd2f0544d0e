using Zephoria.Content.City.Studios;
using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City.Town;

/// <summary>
/// The street map. North is +z, and the sea lies to the east, at +x. The main street runs past the studios' gates, and steps
/// east round the last studio; the cross streets end on it.
/// </summary>
public static class TownPlan
{
    public const float HalfRoad = 4;
    public const float PavementWidth = 4;
    public const float KerbRadius = 3;
    public const float PavementHeight = 0.07f;

    public const float MainStreet = -44;
    public const float CoastRoad = -24;

    /// <summary>The cross street along which the main street steps over to the coast road.</summary>
    public const float Step = -89.5f;

    /// <summary>Where the boardwalk begins.</summary>
    public const float Seafront = -14;

    // The land is dressed out to these, which is beyond what a very wide window shows at the widest zoom.
    public const float West = -214;
    public const float South = -263;
    public const float North = 166;

    /// <summary>From west to east, before the main street.</summary>
    public static IReadOnlyList<float> Avenues { get; } = [-150, -106];

    /// <summary>From south to north.</summary>
    public static IReadOnlyList<float> CrossStreets { get; } = [-179, -135, Step, -42.5f, 6.5f, 54, 98];

    /// <summary>The place of the stage on the plaza.</summary>
    public static Placing Stage { get; } = new(new Vector3(-27, PavementHeight, 19));

    public static IEnumerable<Placing> StageDancers =>
        ((float[])[-2.4f, 0, 2.4f]).Select(x => Stage.Then(x, Models.Sights.StageHeight, x == 0 ? 1.6f : 0.6f, turn: 25));

    public static Placing StageScreen => Stage.Then(0, Models.Sights.StageHeight - 0.6f, -2.4f) with { Scale = 1.45f };

    /// <summary>On the pavement beside a studio's gate.</summary>
    public static Placing GateLamp(int studio) =>
        new(CityPlan.Gate(studio) with { Y = PavementHeight } + new Vector3(PavementWidth - 0.7f, 0, -3.4f));

    /// <summary>The middle of the main street or the coast road, whichever runs at that z.</summary>
    public static float HighStreetAt(float z) => z > Step ? MainStreet : CoastRoad;

    /// <summary>
    /// A block from kerb to kerb. Columns count from the west and rows from the south; the outermost are countryside.
    /// </summary>
    internal static Patch Block(int column, int row)
    {
        var south = row == 0 ? South : CrossStreets[row - 1] + HalfRoad;
        var north = row == CrossStreets.Count ? North : CrossStreets[row] - HalfRoad;
        var west = column == 0 ? West : Avenues[column - 1] + HalfRoad;
        var east = (column == Avenues.Count ? HighStreetAt(north) : Avenues[column]) - HalfRoad;
        return Patch.Between(west, south, east, north, PavementHeight);
    }
}
