using Zephoria.Content.City.Studios;
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town;

/// <summary>
/// Gathers the town: shared meshes at their places, and the ground under them, which is modelled in world coordinates one sheet
/// at a time. It has dice of its own, so the town is the same in every run.
/// </summary>
internal sealed class TownBuilder
{
    /// <summary>What lies flat is kept apart in layers this thick. Those under a studio must stay below its lawn.</summary>
    private const float LayerHeight = 0.006f;

    private readonly Dictionary<object, int> _dealt = [];
    private MeshBuilder _sheet = new();

    public List<(Mesh Mesh, Placing Place)> Pieces { get; } = [];

    public List<(Picture Picture, Placing Place)> Signs { get; } = [];

    public List<(Rotor Rotor, Placing Place)> Rotors { get; } = [];

    public Dice Dice { get; } = new(seed: 7);

    /// <summary>Ground hidden under the raised blocks, which the sheets below them leave out.</summary>
    public List<Patch> Hidden { get; } = [];

    /// <summary>The place on the present sheet of ground, some layers above the pavement.</summary>
    public MeshBuilder Ground(float x, float z, int layer = 0) =>
        _sheet.At(x, TownPlan.PavementHeight + (layer * LayerHeight), z);

    public MeshBuilder Ground(Patch patch, int layer = 0) => Ground(patch.Centre.X, patch.Centre.Z, layer);

    public MeshBuilder Road(float x, float z) => _sheet.At(x, LayerHeight, z);

    /// <summary>Ends the present sheet. Each is culled whole, so it should be no larger than a block.</summary>
    public void EndSheet()
    {
        Pieces.Add((_sheet.Build(), new Placing(Vector3.Zero)));
        _sheet = new MeshBuilder();
    }

    /// <summary>Covers an area, but for holes in it, that far above or below the road.</summary>
    public void Cover(Patch area, IEnumerable<Patch> holes, float height, Colour colour)
    {
        foreach (var strip in HiddenGround.Around(area, holes))
        {
            Road(strip.Centre.X, strip.Centre.Z).Up(height).Tile(strip.Size.X, strip.Size.Y, colour);
        }
    }

    public void Lay(Patch patch, int layer, Coat coat) => Ground(patch, layer).Tile(patch.Size.X, patch.Size.Y, coat);

    /// <summary>Lays a patch but for what other ground hides of it.</summary>
    public void Lay(Patch patch, IEnumerable<Patch> hidden, int layer, Coat coat)
    {
        foreach (var strip in HiddenGround.Around(patch, hidden))
        {
            Lay(strip, layer, coat);
        }
    }

    /// <summary>Grass with paler and darker drifts in it. It takes layers 1 and 2.</summary>
    public void Turf(Patch patch, Colour? colour = null)
    {
        var grass = colour ?? Lawn;
        Lay(patch, 1, grass);
        foreach (var spot in Spots(patch.Grown(-1), spacing: 6))
        {
            var room = Vector2.Min(spot - patch.Min, patch.Max - spot);
            var drift = Dice.Range(0, 3) == 0 ? grass * 0xE9F5EC : Colour.Lerp(grass, 0xE2F58F, 0.4f);
            Ground(spot.X, spot.Y, 2).Detail(0.25f).Disc(MathF.Min(MathF.Min(room.X, room.Y), 2.2f), Coat.Fade(grass, drift));
        }
    }

    /// <summary>Picks out some of the slabs of a paved area, where a test allows.</summary>
    public void Flag(Patch patch, int layer, Colour paving, Func<Vector3, bool>? where = null)
    {
        const float side = 1.3f;
        foreach (var slab in Cells(patch, side, side))
        {
            if (where?.Invoke(slab.Centre) != false && Dice.Range(0, 10) is < 4 and var shade)
            {
                Lay(slab.Grown(-0.04f), layer, shade < 2 ? paving.Lighter(0.3f) : paving * 0xF7F4F7);
            }
        }
    }

    public void Put(Mesh mesh, float x, float z, float heading = 0, float height = TownPlan.PavementHeight) =>
        Pieces.Add((mesh, new Placing(new Vector3(x, height, z), heading)));

    public void Put(Mesh mesh, Placing place) => Pieces.Add((mesh, place));

    public void Put(Mesh stand, Rotor rotor, float x, float z, float heading = 0)
    {
        Put(stand, x, z, heading);
        Rotors.Add((rotor, Pieces[^1].Place.Then(rotor.Hub.X, rotor.Hub.Y, rotor.Hub.Z)));
    }

    /// <summary>Any one of some kinds, turned and sized by chance.</summary>
    public void Plant(Mesh[] kinds, float x, float z, float height = TownPlan.PavementHeight) =>
        Put(Dice.Pick(kinds), new Placing(new Vector3(x, height, z), Dice.Between(0, 360), Dice.Between(0.85f, 1.15f)));

    public void Scatter(Mesh[] kinds, Patch patch, float spacing, Func<Vector2, bool>? where = null)
    {
        foreach (var spot in Spots(patch, spacing).Where(spot => where?.Invoke(spot) != false))
        {
            Plant(kinds, spot.X, spot.Y);
        }
    }

    /// <summary>Deals a list out in turn, so that the same one comes again as late as can be.</summary>
    public T Next<T>(T[] kinds) => kinds.Cycled(_dealt[kinds] = _dealt.GetValueOrDefault(kinds, -1) + 1);

    public void Shop(float x, float z, float heading)
    {
        var ((mesh, sign), place) = (Next(Shops.All), new Placing(new Vector3(x, TownPlan.PavementHeight, z), heading));
        Put(mesh, place);
        Signs.Add((sign, place.Then(Shops.SignPlace.X, Shops.SignPlace.Y, Shops.SignPlace.Z)));
    }

    /// <summary>One point in each cell of a patch, off its middle by chance.</summary>
    public IEnumerable<Vector2> Spots(Patch patch, float spacing) =>
        Cells(patch, spacing, spacing)
            .Select(cell => ((cell.Min + cell.Max) / 2) + (Dice.InsideUnitCircle() * cell.Size * 0.32f));

    /// <summary>Divides a patch evenly into cells of about that size.</summary>
    public static IEnumerable<Patch> Cells(Patch patch, float width, float depth)
    {
        var counts = Vector2.Max(Vector2.One, Vector2.Round(patch.Size / new Vector2(width, depth)));
        var size = patch.Size / counts;
        return from row in Enumerable.Range(0, (int)counts.Y)
               from column in Enumerable.Range(0, (int)counts.X)
               let corner = patch.Min + (size * new Vector2(column, row))
               select new Patch(corner, corner + size, patch.Height);
    }
}
