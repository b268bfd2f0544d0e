namespace Zephoria.Engine.Navigation;

/// <summary>Offers a grid to every agent that stands on one of its floors, for as long as its node is shown.</summary>
public sealed class NavSurface(NavGrid grid) : Behaviour
{
    private static readonly List<NavSurface> Live = [];

    static NavSurface() => Statics.OnReset(Live.Clear);

    public NavGrid Grid { get; } = grid;

    /// <summary>The grid that has floor under both ends of a walk, or else under its start, or else under its end.</summary>
    internal static NavGrid? GridFor(Vector3 from, Vector3 to)
    {
        var (best, bestScore) = ((NavGrid?)null, 0);
        foreach (var surface in Live)
        {
            var score = (surface.Grid.FloorHeightAt(from) is null ? 0 : 2) + (surface.Grid.FloorHeightAt(to) is null ? 0 : 1);
            if (score > bestScore)
            {
                (best, bestScore) = (surface.Grid, score);
            }
        }

        return best;
    }

    protected override void OnShow() => Live.Add(this);

    protected override void OnHide() => Live.Remove(this);
}
