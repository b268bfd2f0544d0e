using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Scene.Props;
using Zephoria.Client.Scene.Traffic;
using Zephoria.Content.City;
using Zephoria.Content.City.Studios;
using Zephoria.Content.City.Town;
using Zephoria.Engine.Meshes;

namespace Zephoria.Client.Scene;

/// <summary>The town round the studios: its scenery and traffic, the plots of the locked studios, and the props.</summary>
internal static class TownScene
{
    public const string Name = "Town";

    private const float FenceHeight = 1.6f;

    /// <summary>Sizes the smoke of an unlock to the rooms that it covers.</summary>
    private const float AreaScale = 0.34f;

    /// <summary>What stands on a studio's three places for props.</summary>
    private static readonly Func<WorldNode>[] StudioProps = [PropTemplates.Loudspeaker, PropTemplates.Bin, PropTemplates.Trophy];

    public static IEnumerable<Action> Preparations => TownModels.Preparations;

    /// <summary>Builds the town round a city, and adds to its studios what comes and goes with them.</summary>
    public static WorldNode Around(WorldNode city)
    {
        var town = new WorldNode(Name)
            .Holding(TownModels.Create(), TrafficScene.Create(), TownPlan.StageScreen.Put(PropTemplates.Screen()))
            .Holding(PropTemplates.Dancers(TownPlan.StageDancers, firstLook: 0));
        var sites = new Dictionary<int, StudioHiddenLogic.Site>();
        for (var studio = 0; studio < CityPlan.StudioCount; studio++)
        {
            var building = city.Child(CityScene.StudioName(studio))!.Holding(Extras(StudioPlan.Of(studio)));
            town.Add(TownPlan.GateLamp(studio).Put(PropTemplates.StreetLamp()));
            if (studio > 0)
            {
                sites[studio] = new(town.Add(Plot(studio)), building, AddShow(town, studio));
            }
        }

        return new WorldNode("World").Holding(city, town.With(new StudioHiddenLogic(sites)));
    }

    private static IEnumerable<WorldNode> Extras(StudioPlan plan) =>
    [
        plan.ScreenSpot.Put(PropTemplates.Screen()),
        .. plan.PropSpots.Zip(StudioProps, (spot, create) => spot.Put(new WorldNode("Prop")).Holding(create())),
        .. PropTemplates.Dancers(plan.DancerSpots, firstLook: 2 * plan.Id),
    ];

    private static WorldNode Plot(int studio)
    {
        var (min, max, _) = CityPlan.Grounds[studio];
        var volume = new Bounds(new Vector3(min.X, 0, min.Y), new Vector3(max.X, FenceHeight, max.Y));
        return Plots.Create(studio).Holding(RoomNLobbyTrigger.Create(ObjectTriggerType.Studio, studio, volume));
    }

    private static AreaUnlock AddShow(WorldNode town, int studio)
    {
        var area = town.Add(
            new WorldNode($"Area_{studio}") { Position = CityPlan.Grounds[studio].Centre, Scale = new(AreaScale) });
        return area.Attach(new AreaUnlock(town.Add(Plots.CreateWalls(studio).Hidden()), center: area));
    }
}
