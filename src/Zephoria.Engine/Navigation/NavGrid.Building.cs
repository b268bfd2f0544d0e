/*
 * Marks what stands on the grid, widens it to leave room for walkers, and numbers the open areas
 * that remain. Block finds its cells through CellsOf, KeepClear closes open cells beside anything
 * not open, and NumberRegions floods what is left, so it has to come after the other two. All
 * share the row-by-row _ground array. Border cells must not be open, because neighbours are read
 * without a bounds check.
 */
namespace Zephoria.Engine.Navigation;

public sealed partial class NavGrid
{
    /// <summary>The cells inside the border whose centres lie in a patch grown by a share of a cell.</summary>
    private IEnumerable<int> CellsOf(Patch patch, float margin)
    {
        // Centres lie half a cell in, hence the 0.5. A patch from 3.2 to 3.4 cells holds no
        // centre, but a margin of 0.49 gives 2.21 to 3.39 and so finds cell 3.
        var first = ((patch.Min - _origin) / _cellSize) - new Vector2(0.5f + margin);
        var last = ((patch.Max - _origin) / _cellSize) - new Vector2(0.5f - margin);
        for (var row = Math.Max(1, (int)MathF.Ceiling(first.Y)); row <= MathF.Min(last.Y, _depth - 2); row++)
        {
            for (var column = Math.Max(1, (int)MathF.Ceiling(first.X)); column <= MathF.Min(last.X, _width - 2); column++)
            {
                yield return (row * _width) + column;
            }
        }
    }

    private void Block(IEnumerable<Patch>? patches, Ground ground)
    {
        // Nearly every cell that a patch touches, so that a wall thinner than a cell still has no gaps.
        foreach (var cell in (patches ?? []).SelectMany(patch => CellsOf(patch, margin: 0.49f)))
        {
            // A wall stays a wall whatever is laid over it, so furniture blocked later cannot
            // weaken it.
            _ground[cell] = _ground[cell] == Ground.Wall ? Ground.Wall : ground;
        }
    }

    private void KeepClear(int cells)
    {
        for (var ring = 0; ring < cells; ring++)
        {
            // Neighbours are read from a copy, or cells closed in this pass would close the next
            // ones and the clutter would spread across the grid. Each pass widens it by one cell,
            // diagonals included.
            Ground[] before = [.. _ground];
            for (var cell = 0; cell < before.Length; cell++)
            {
                if (before[cell] == Ground.Open
                    && !(IsOpenAcross(cell - _width) && IsOpenAcross(cell) && IsOpenAcross(cell + _width)))
                {
                    _ground[cell] = Ground.Cluttered;
                }
            }

            bool IsOpenAcross(int cell) => before.AsSpan(cell - 1, 3) is [Ground.Open, Ground.Open, Ground.Open];
        }
    }

    /// <summary>Gives the open cells that can reach each other one number, which is never 0.</summary>
    private void NumberRegions()
    {
        var members = new List<int>();
        for (var seed = 0; seed < _ground.Length; seed++)
        {
            if (_ground[seed] != Ground.Open || _regions[seed] != 0)
            {
                continue;
            }

            members.Clear();
            Join(seed, region: seed);
            // The list is also the queue: Join appends to it while the loop walks it, until no new
            // neighbour turns up.
            for (var i = 0; i < members.Count; i++)
            {
                // Straight steps are enough, as the search takes a diagonal only when both cells
                // it brushes are open too.
                foreach (var step in (ReadOnlySpan<int>)[-1, 1, -_width, _width])
                {
                    Join(members[i] + step, region: seed);
                }
            }

            // Compared as an area, not a count of cells. Areas that are too small stop being open,
            // so no path starts or ends in them.
            if (members.Count * _cellSize * _cellSize < SmallestRegion)
            {
                foreach (var cell in members)
                {
                    (_ground[cell], _regions[cell]) = (Ground.Cluttered, 0);
                }
            }
        }

        void Join(int cell, int region)
        {
            // Numbering a cell as it joins keeps it from being added twice.
            if (_ground[cell] == Ground.Open && _regions[cell] == 0)
            {
                _regions[cell] = region;
                members.Add(cell);
            }
        }
    }
}
