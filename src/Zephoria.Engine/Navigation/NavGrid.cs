namespace Zephoria.Engine.Navigation;

/// <summary>
/// Where people can walk: floors, less the walls and furniture on them. The two differ only for someone who starts or ends in
/// a piece of furniture, who leaves it towards the room and not through the wall behind it.
/// </summary>
public sealed partial class NavGrid
{
    /// <summary>An enclosed scrap of floor smaller than this, in square units, is no place to get up to.</summary>
    private const float SmallestRegion = 1.5f;

    private readonly Vector2 _origin;
    private readonly float _cellSize;
    private readonly int _width;
    private readonly int _depth;
    private readonly Ground[] _ground;
    private readonly float[] _heights;
    private readonly int[] _regions;

    /// <summary>Walkers keep <paramref name="clearance"/> from every wall, piece of furniture and edge of the floor.</summary>
    public NavGrid(
        IReadOnlyList<Patch> floors,
        IEnumerable<Patch>? furniture = null,
        IEnumerable<Patch>? walls = null,
        float cellSize = 0.2f,
        float clearance = 0.2f)
    {
        // A border of wall all round spares the searches their bounds checks.
        var border = new Vector2(cellSize);
        _cellSize = cellSize;
        _origin = floors.Select(floor => floor.Min).Aggregate(Vector2.Min) - border;
        var size = (floors.Select(floor => floor.Max).Aggregate(Vector2.Max) + border - _origin) / cellSize;
        (_width, _depth) = ((int)MathF.Ceiling(size.X) + 1, (int)MathF.Ceiling(size.Y) + 1);
        _ground = new Ground[_width * _depth];
        _heights = new float[_ground.Length];
        _regions = new int[_ground.Length];

        foreach (var floor in floors)
        {
            foreach (var cell in CellsOf(floor, margin: 0))
            {
                (_ground[cell], _heights[cell]) = (Ground.Open, floor.Height);
            }
        }

        Block(furniture, Ground.Cluttered);
        Block(walls, Ground.Wall);
        KeepClear((int)MathF.Round(clearance / cellSize));
        NumberRegions();
    }

    private enum Ground : byte
    {
        Wall,
        Cluttered,
        Open,
    }

    /// <summary>The height of the floor under a point, be it open or furnished; none in a wall or off the floors.</summary>
    public float? FloorHeightAt(Vector3 point) =>
        CellAt(point) is var cell && _ground[cell] != Ground.Wall ? _heights[cell] : null;

    /// <summary>Whether the straight line between two points crosses open cells only.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        var (cell, last) = (CellAt(from), CellAt(to));
        var (start, along) = (InCells(from), InCells(to) - InCells(from));
        var (columns, rows) = (Math.Abs((last % _width) - (cell % _width)), Math.Abs((last / _width) - (cell / _width)));
        var (nextColumn, nextRow) = (FirstCrossing(start.X, along.X), FirstCrossing(start.Y, along.Y));
        while (_ground[cell] == Ground.Open && cell != last)
        {
            if (rows == 0 || (columns > 0 && nextColumn < nextRow))
            {
                cell += Math.Sign(along.X);
                nextColumn += 1 / MathF.Abs(along.X);
                columns--;
            }
            else
            {
                cell += Math.Sign(along.Y) * _width;
                nextRow += 1 / MathF.Abs(along.Y);
                rows--;
            }
        }

        return _ground[cell] == Ground.Open;

        static float FirstCrossing(float start, float along) => (MathF.Floor(start) + (along > 0 ? 1 : 0) - start) / along;
    }

    private Vector2 InCells(Vector3 point) => (new Vector2(point.X, point.Z) - _origin) / _cellSize;

    private int CellAt(Vector3 point)
    {
        var place = InCells(point);
        return (Math.Clamp((int)place.Y, 0, _depth - 1) * _width) + Math.Clamp((int)place.X, 0, _width - 1);
    }

    private Vector3 CentreOf(int cell) =>
        new(
            _origin.X + (((cell % _width) + 0.5f) * _cellSize), _heights[cell],
            _origin.Y + (((cell / _width) + 0.5f) * _cellSize));
}
