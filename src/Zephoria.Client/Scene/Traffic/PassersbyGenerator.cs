using Zephoria.Engine.Navigation;

namespace Zephoria.Client.Scene.Traffic;

/// <summary>Sends a pedestrian off every moment or so along one of its first paths.</summary>
public sealed class PassersbyGenerator(IReadOnlyList<Template> passersbyTemplates, IReadOnlyList<WorldNode[]> paths) : Behaviour
{
    private const int pathCount = 8;
    private const float Interval = 1.5f;
    private const int LastPriority = 99;

    /// <summary>Pedestrians differ in priority, so that of two who meet only one steps aside.</summary>
    private static int priority = 1;

    static PassersbyGenerator() => Statics.OnReset(() => priority = 1);

    public IReadOnlyList<Template> passersbyTemplates { get; } = passersbyTemplates;

    public IReadOnlyList<WorldNode[]> paths { get; } = paths;

    protected override void OnStart() => Every(Interval, GenerateCar);

    private void GenerateCar()
    {
        var path = paths[Chance.Range(0, pathCount)];
        var pedestrian = path[0].Add(Chance.Pick(passersbyTemplates).Create());
        pedestrian.Get<NavAgent>()!.AvoidancePriority = priority;
        priority = (priority == LastPriority ? 1 : priority) + 1;

        var logic = pedestrian.Get<AIPassersbyLogic>()!;
        logic.Path = path;
        logic.IsEnabled = true;
    }
}
