/*
 * Defines the sheets on which the game's people are looked over, standing as created or caught in
 * a motion. Person creates a figure, Playing sets its rig's parameters and names it after them,
 * and Streamer may add furniture. Posed then runs the current host so that the motions get under
 * way, and ModelSheet lays the figures out with those names as captions. The lists sit behind
 * lambdas, so no figure is created until its sheet is staged.
 */
using Zephoria.Content.People;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Rigging;

namespace Zephoria.Staging;

internal static class PeopleSubjects
{
    private static readonly Colour Wood = 0xC98F5A;
    private static readonly Colour Linen = 0xFFFFFF;

    public static IEnumerable<Subject> All =>
    [
        ModelSheet.OfNodes(
            "people/streamers", () => PeopleCatalog.Streamers.Select(path => Person(path, heading: 25)), columns: 7),
        ModelSheet.OfNodes(
            "people/streamers-behind", () => PeopleCatalog.Streamers.Select(path => Person(path, heading: 190)), columns: 7),
        ModelSheet.OfNodes("people/poses-seated", () => Posed(Seated()), columns: 5),
        ModelSheet.OfNodes("people/poses-active", () => Posed(Active()), columns: 5),
        ModelSheet.OfNodes("people/dancers", () => Posed(Numbered(PeopleCatalog.Dancers, "DanceType", 6)), columns: 6),
        ModelSheet.OfNodes("people/pedestrians", () => Posed(Pedestrians()), columns: 8),
    ];

    private static WorldNode Person(string path, float heading = 0)
    {
        var person = (WorldNode)Assets.Create(path);
        person.Rotation = WorldNode.Heading(heading);
        return person;
    }

    /// <summary>Lets everybody play for a while, so that each is seen in the middle of a motion.</summary>
    private static WorldNode[] Posed(IEnumerable<WorldNode> people)
    {
        // Creates everybody once and puts them in the scene before the first step. The sequence is
        // lazy, so reading it again would create new people who had not played.
        WorldNode[] posed = [.. people.Select(Host.Current.Root.Add)];
        // 40 frames of 0.05 s play two seconds.
        for (var frame = 0; frame < 40; frame++)
        {
            Host.Current.Step(0.05f);
        }

        return posed;
    }

    private static IEnumerable<WorldNode> Seated() =>
    [
        .. Enumerable.Range(0, 8).Select(pose => Streamer(pose, Desk, ("SitBehavior", pose), ("LiveBroadcast", 1))),
        Streamer(15, Desk, ("IsGaming", 1)),
    ];

    /// <summary>
    /// Ten figures, two full rows of the sheet. The shows 2, 3, 4, 6 and 7 take the streamers 14,
    /// 15, 16, 18 and 19, so the catalog must hold at least twenty.
    /// </summary>
    private static IEnumerable<WorldNode> Active() =>
    [
        Streamer(8, null, ("IsWalking", 1)),
        .. ((int[])[2, 3, 4, 6, 7]).Select(show => Streamer(12 + show, null, ("LiveBroadcast", show))),
        Streamer(4, Bed, ("IsSleeping", 1)),
        Streamer(10, null, ("IsDrink", 1)),
        Streamer(13, Counter, ("IsCookingFood", 1)),
        Streamer(12, Counter, ("IsShopping", 1)),
    ];

    private static IEnumerable<WorldNode> Pedestrians() =>
        Numbered([.. PeopleCatalog.Pedestrians, PeopleCatalog.MixedFigurePath], "MoveType", PeopleCatalog.Pedestrians.Count + 1);

    /// <summary>
    /// Paths start again when they run out, and values run from 1 to 6 and round again: with 4
    /// paths, i = 5 gives the second path and the value 6, and i = 6 the third path and the value
    /// 1.
    /// </summary>
    private static IEnumerable<WorldNode> Numbered(IReadOnlyList<string> paths, string parameter, int count) =>
        Enumerable.Range(0, count).Select(i => Playing(Person(paths[i % paths.Count]), (parameter, (i % 6) + 1)));

    private static WorldNode Streamer(int id, Action<MeshBuilder>? furnish, params (string Name, int Value)[] parameters)
    {
        var person = Playing(Person(PeopleCatalog.Streamers[id]), parameters);
        return furnish is null ? person : person.Holding(MeshNode.Still(Mesh.Build(furnish)));
    }

    /// <summary>
    /// Needs a rig and at least one parameter. The first one becomes the caption, so callers put
    /// the one that tells the figures apart in front, as Seated does with SitBehavior.
    /// </summary>
    private static WorldNode Playing(WorldNode person, params (string Name, int Value)[] parameters)
    {
        Array.ForEach(parameters, parameter => person.Get<Rig>()!.SetInt(parameter.Name, parameter.Value));
        return person.Named($"{parameters[0].Name} {parameters[0].Value}");
    }

    private static void Desk(MeshBuilder mesh)
    {
        mesh.Box(0.9f, 0.6f, 0.8f, Wood, bevel: 0.05f);
        mesh.At(0, 1.02f, 0.85f).Box(1.3f, 0.08f, 0.6f, Linen, bevel: 0.02f);
    }

    private static void Counter(MeshBuilder mesh) => mesh.Forward(0.95f).Box(1.4f, 1.1f, 0.8f, Linen, bevel: 0.04f);

    private static void Bed(MeshBuilder mesh) => mesh.Box(1.6f, 0.65f, 2.9f, Linen, bevel: 0.08f);
}
