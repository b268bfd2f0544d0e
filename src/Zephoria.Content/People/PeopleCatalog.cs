/*
 * Registers the meshes, templates and portraits of the people with an AssetLibrary. AddTo is the
 * entry: it passes each group's paths, mesh builder, motion chooser and speed to AddPeople, which
 * leaves the assembly of a node to Person. What it registers are factories, and a template's
 * factory fetches its mesh from the library by the path they share.
 */
using Zephoria.Content.People.Looks;
using Zephoria.Content.People.Modelling;
using Zephoria.Content.People.Motions;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Rigging;

namespace Zephoria.Content.People;

/// <summary>
/// The people's templates and portraits. A template's root carries its <see cref="Rig"/>, and a walker's its agent.
/// </summary>
public static class PeopleCatalog
{
    public const int StreamerTriangles = 2600;
    public const int ExtraTriangles = 1100;

    /// <summary>A pedestrian whose children "feet", "hair", "hands", "head", "legs" and "torso" hold alternative parts.</summary>
    public const string MixedFigurePath = "Prefabs/Person/RandomPerson";

    private const float StreamerSpeed = 2;
    private const float PedestrianSpeed = 1.6f;

    /// <summary>
    /// The position in the list is the look's id and the number in the path: entry 3 ends in "_3".
    /// AddTo relies on this when it indexes the looks by id.
    /// </summary>
    public static IReadOnlyList<string> Streamers { get; } = Paths("Youtuber_3D_Prefab", StreamerLooks.All);

    public static IReadOnlyList<string> Pedestrians { get; } = Paths("Passerby", TownLooks.Pedestrians);

    public static IReadOnlyList<string> Dancers { get; } = Paths("Dancer", TownLooks.Dancers);

    public static void AddTo(AssetLibrary library)
    {
        AddPeople(library, Streamers, id => StreamerMesh(StreamerLooks.All[id]), Repertoire.OfStreamer, StreamerSpeed);
        AddPeople(library, Pedestrians, id => ExtraMesh(TownLooks.Pedestrians[id]), Repertoire.OfPedestrian, PedestrianSpeed);
        // A null speed means no NavAgent, so dancers stay where they are put.
        AddPeople(library, Dancers, id => ExtraMesh(TownLooks.Dancers[id]), Repertoire.OfDancer, speed: null);
        library.AddTemplate(MixedFigurePath, () =>
        {
            // The root's own mesh is empty. The same rig goes to the root and to the parts, so
            // that the parts follow the root's motion.
            var rig = new Rig(Body.Skeleton, Repertoire.OfPedestrian);
            return Person(MixedFigurePath, Mesh.Empty, rig, PedestrianSpeed).Holding(MixedFigure.PartsOn(rig));
        });

        // Each pass of a foreach has its own id for the lambda to capture; the counter of a for
        // loop would be shared, and a factory run later would see its last value.
        foreach (var id in Enumerable.Range(0, StreamerLooks.All.Length))
        {
            library.Add<Picture>($"Textures/UI/Avatars/Youtuber_2D_Logo_{id}", () => Portraits.OfStreamer(id));
        }

        foreach (var id in Enumerable.Range(0, WorkerLooks.All.Length))
        {
            library.Add<Picture>($"Textures/UI/Avatars/Worker_2D_Logo_{id}", () => Portraits.OfWorker(id));
        }
    }

    private static string[] Paths(string name, Look[] looks) => [.. looks.Select((_, id) => $"Prefabs/Person/{name}_{id}")];

    private static void AddPeople(
        AssetLibrary library, IReadOnlyList<string> paths, Func<int, Mesh> model, Func<Rig, Motion> choose, float? speed)
    {
        foreach (var (id, path) in paths.Index())
        {
            library.Add(path, () => model(id));
            // The fraction differs between neighbours: ids 0, 1, 2 and 3 get 0, 0.37, 0.74 and
            // 0.11. The mesh cannot be missing here, since the line above registers it under this
            // path.
            library.AddTemplate(
                path, () => Person(path, library.Find<Mesh>(path)!, new Rig(Body.Skeleton, choose, id * 0.37f % 1), speed));
        }
    }

    private static RiggedNode Person(string path, Mesh mesh, Rig rig, float? speed)
    {
        var person = new RiggedNode(mesh, rig, Path.GetFileName(path)) { BlobShadow = new(0.55f) }.With(rig);
        return speed is null ? person : person.With(new NavAgent { Speed = speed.Value });
    }

    /// <summary>
    /// The hand props are built into the streamer's own mesh, so they count towards the same
    /// triangle figure as the body.
    /// </summary>
    private static Mesh StreamerMesh(Look look) => Figure.Within(StreamerTriangles, detail: 1.1f, mesh =>
    {
        new Figure(mesh, look).AddAll();
        HandProps.AddTo(mesh, favourite: Tones.Sky);
    });

    private static Mesh ExtraMesh(Look look) =>
        Figure.Within(ExtraTriangles, detail: 0.79f, mesh => new Figure(mesh, look).AddAll());
}
