using Zephoria.Content.People.Looks;
using Zephoria.Content.People.Modelling;
using Zephoria.Engine.Rigging;

namespace Zephoria.Content.People;

/// <summary>
/// A figure in six groups of parts, in each of which any one child may be shown. The first ones are to begin with.
/// </summary>
internal static class MixedFigure
{
    private const int Alternatives = 4;
    private const float Detail = 0.7f;

    private static readonly (string Name, Action<Figure> Add)[] Groups =
    [
        ("feet", figure => figure.AddFeet()),
        ("hair", figure => figure.AddHair()),
        ("hands", figure => figure.AddHands()),
        ("head", figure => figure.AddHead()),
        ("legs", figure => figure.AddLegs()),
        ("torso", figure => figure.AddTorso()),
    ];

    private static readonly Lazy<Mesh[][]> Meshes = new(() =>
        [.. Groups.Select(group => TownLooks.Pedestrians.Take(Alternatives).Select(look => Model(group.Add, look)).ToArray())]);

    public static IEnumerable<Node> PartsOn(Rig rig) => Groups.Zip(Meshes.Value, (group, meshes) =>
        new WorldNode(group.Name).Holding(meshes.Select((mesh, i) => new RiggedNode(mesh, rig) { IsActive = i == 0 })));

    // One skin for all, so that any hands go with any head.
    private static Mesh Model(Action<Figure> add, Look look) =>
        Mesh.Build(mesh => add(new Figure(mesh.Detail(Detail), look with { Face = look.Face with { Skin = Tones.Tan } })));
}
