/*
 * Assembles the traffic node: walkways with navigation grids, and two spawners that hold templates
 * and waypoint nodes. Templates wrap a factory, so a car or pedestrian is built when a generator
 * calls Create and not here. The waypoints are laid under the spawner's own node before its
 * generator is attached, since the generator takes them as an argument.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.City.Town;
using Zephoria.Content.City.Town.Models;
using Zephoria.Content.People;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Physics;

namespace Zephoria.Client.Scene.Traffic;

/// <summary>The two spawners, with their templates and their paths.</summary>
internal static class TrafficScene
{
    /// <summary>How far ahead of its bumper a car senses another.</summary>
    private const float BrakingDistance = 1.5f;

    public static WorldNode Create()
    {
        var (cars, pedestrians) = (new WorldNode("Cars"), new WorldNode("Passersby"));
        Template[] carTemplates = [.. Vehicles.All.Select(mesh => new Template(() => Car(mesh)))];
        Template[] passersbyTemplates =
        [
            .. PeopleCatalog.Pedestrians.Select(path => new Template(() => Pedestrian(path))),
            new(() => Pedestrian(PeopleCatalog.MixedFigurePath).With(new RandomPerson())),
        ];
        return new WorldNode("Traffic")
            .Holding(Routes.Walks.Select(walk => new Node("Walkway").With(new NavSurface(Routes.CreateNavGrid(walk)))))
            .Holding(
                cars.With(new CarGenerator(carTemplates, PathsUnder(cars, Routes.CarPaths))),
                pedestrians.With(new PassersbyGenerator(passersbyTemplates, PathsUnder(pedestrians, Routes.PedestrianPaths))));
    }

    public static WorldNode Car(Mesh mesh)
    {
        var size = mesh.Bounds.Size;
        // Centres the trigger so that it begins at the bumper: a car 4 long gets a centre at 2.75,
        // and a trigger 1.5 long reaches from 2 to 3.5.
        var ahead = new Vector3(0, 1, (size.Z + BrakingDistance) / 2);
        // AICarLogic brakes for nodes with this tag and ignores the rest.
        var car = new WorldNode(AICarLogic.CarTag) { Tag = AICarLogic.CarTag };
        return car
            .Holding(new MeshNode(mesh) { BlobShadow = new Vector2(size.X, size.Z) * 0.68f }.With(new CarBody(car)))
            .With(BoxCollider.Standing(size.X, size.Y, size.Z))
            .With(new Trigger(new Vector3(1, 1, BrakingDistance), ahead))
            .With(new AICarLogic());
    }

    /// <summary>
    /// Starts disabled, because AIPassersbyLogic needs its path in OnStart; PassersbyGenerator sets
    /// the path and then enables it.
    /// </summary>
    private static Node Pedestrian(string path) => Assets.Create(path).With(new AIPassersbyLogic { IsEnabled = false });

    private static WorldNode[][] PathsUnder(Node spawner, IEnumerable<Placing[]> routes) =>
    [
        .. routes.Select((route, i) =>
        {
            var path = spawner.Add(new WorldNode($"Path{i + 1}"));
            return route.Select(waypoint => path.Add(waypoint.Put(new WorldNode("Waypoint")))).ToArray();
        }),
    ];
}
