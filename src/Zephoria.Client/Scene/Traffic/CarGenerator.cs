/*
 * Picks a path and a template at random on a timer, and puts the new car under this node at the
 * path's first waypoint.
 */
namespace Zephoria.Client.Scene.Traffic;

/// <summary>Releases a car every few seconds at the start of one of its paths.</summary>
public sealed class CarGenerator(IReadOnlyList<Template> carTemplates, IReadOnlyList<WorldNode[]> paths) : Behaviour<WorldNode>
{
    private const int pathCount = 6;
    private const float Interval = 3;

    public IReadOnlyList<Template> carTemplates { get; } = carTemplates;

    public IReadOnlyList<WorldNode[]> paths { get; } = paths;

    protected override void OnStart() => Every(Interval, GenerateCar);

    private void GenerateCar()
    {
        var path = paths[Chance.Range(0, pathCount)];
        var car = (WorldNode)Chance.Pick(carTemplates).Create();
        // AICarLogic reads Path in OnStart, so the path is set before the car joins the tree.
        car.Get<AICarLogic>()!.Path = path;
        car.WorldPosition = path[0].WorldPosition;
        Node.Adopt(car);
    }
}
