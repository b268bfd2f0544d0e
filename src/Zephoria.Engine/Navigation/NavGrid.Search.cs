namespace Zephoria.Engine.Navigation;

public sealed partial class NavGrid
{
    private const int NoCell = -1;
    private const int AnyRegion = 0;
    private const float Diagonal = 1.4142135f;

    /// <summary>How many cells of furniture one would rather climb over than go through one of wall.</summary>
    private const float WallCost = 40;

    private readonly PriorityQueue<int, float> _frontier = new();
    private Visit[] _visits = [];
    private int _search;

    /// <summary>
    /// Fills a list with the corners of a short way between two points, the last being where it ends. From inside furniture it
    /// leads first to the nearest open ground; to a place that cannot be reached, as near as it can.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        var start = Nearest(CellAt(from), AnyRegion);
        if (start == NoCell)
        {
            return;
        }

        var goal = Nearest(CellAt(to), _regions[start]);
        corners.Add(goal == CellAt(to) ? to with { Y = _heights[goal] } : CentreOf(goal));
        Search(start, goal, _regions[start]);
        for (var cell = goal; cell != NoCell; cell = _visits[cell].From)
        {
            corners.Add(CentreOf(cell));
        }

        corners.Reverse();
        Straighten(from, corners);
    }

    private int Nearest(int cell, int region) => Search(cell, NoCell, region);

    /// <summary>A* over open ground to a goal; with no goal, a flood over any ground to the first cell of a region.</summary>
    private int Search(int start, int goal, int region)
    {
        if (_visits.Length == 0)
        {
            _visits = new Visit[_ground.Length];
        }

        _search++;
        _frontier.Clear();
        Offer(start, NoCell, 0, goal);
        while (_frontier.TryDequeue(out var cell, out _))
        {
            if (goal == NoCell ? _ground[cell] == Ground.Open && (region == AnyRegion || _regions[cell] == region) : cell == goal)
            {
                return cell;
            }

            if (!_visits[cell].IsDone)
            {
                _visits[cell].IsDone = true;
                OfferNeighbours(cell, goal);
            }
        }

        return NoCell;
    }

    private void OfferNeighbours(int cell, int goal)
    {
        var (row, column) = Math.DivRem(cell, _width);
        for (var z = Math.Max(row - 1, 0); z <= Math.Min(row + 1, _depth - 1); z++)
        {
            for (var x = Math.Max(column - 1, 0); x <= Math.Min(column + 1, _width - 1); x++)
            {
                // A diagonal step is as bad as the worse of the two cells whose corners it brushes.
                var next = (z * _width) + x;
                var worst =
                    Math.Min((int)_ground[next], Math.Min((int)_ground[(row * _width) + x], (int)_ground[(z * _width) + column]));
                if (goal == NoCell || worst == (int)Ground.Open)
                {
                    var step = (x != column && z != row ? Diagonal : 1) * (worst == (int)Ground.Wall ? WallCost : 1);
                    Offer(next, cell, _visits[cell].Cost + step, goal);
                }
            }
        }
    }

    private void Offer(int cell, int from, float cost, int goal)
    {
        ref var visit = ref _visits[cell];
        if (visit.Search != _search || (!visit.IsDone && cost < visit.Cost))
        {
            visit = new Visit(_search, from, cost, IsDone: false);
            _frontier.Enqueue(cell, cost + (goal == NoCell ? 0 : Estimate(cell, goal)));
        }
    }

    /// <summary>A hair over the distance in straight and diagonal steps, so that equal ways are not all tried.</summary>
    private float Estimate(int cell, int goal)
    {
        var (across, along) = (Math.Abs((cell % _width) - (goal % _width)), Math.Abs((cell / _width) - (goal / _width)));
        return (Math.Max(across, along) + ((Diagonal - 1) * Math.Min(across, along))) * 1.001f;
    }

    /// <summary>Drops every corner that can be cut.</summary>
    private void Straighten(Vector3 from, List<Vector3> corners)
    {
        var kept = 0;
        for (var i = 0; i < corners.Count; i++)
        {
            if (i == corners.Count - 1 || !IsClear(from, corners[i + 1]))
            {
                from = corners[kept++] = corners[i];
            }
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    private record struct Visit(int Search, int From, float Cost, bool IsDone);
}
