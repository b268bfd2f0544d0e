/*
 * Puts together the city's street lamps, loudspeakers, bins, trophies, screens and dancers from
 * meshes and behaviours. Those that answer a tap go through Tappable, which adds the collider and
 * the SceneInteractiveLogic; screens and dancers run by themselves.
 */
using Zephoria.Client.Scene.Facades;
using Zephoria.Content.City.Studios;
using Zephoria.Content.City.Town;
using Zephoria.Content.City.Town.Models;
using Zephoria.Content.People;
using Zephoria.Engine.Meshes;
using Zephoria.Engine.Physics;

namespace Zephoria.Client.Scene.Props;

/// <summary>The small things of the city that move or answer a tap.</summary>
internal static class PropTemplates
{
    /// <summary>A prop takes taps a little beyond its outline, as it is small under a finger.</summary>
    private const float TapMargin = 0.3f;

    public static WorldNode StreetLamp()
    {
        // One node serves twice: as the lamp's child, and as what the logic switches. Hidden, it
        // starts the lamp unlit.
        var light = new MeshNode(TownProps.LampLight, "Light").Hidden();
        return Tappable(MeshNode.Still(TownProps.StreetLamp), new(InteractiveType.StreetLamp) { streetLampLight = light })
            .Holding(light);
    }

    public static WorldNode Loudspeaker() => Tappable(Bouncy(TownProps.Loudspeaker), new(InteractiveType.LiveSound));

    public static WorldNode Bin()
    {
        var bin = Tappable(Bouncy(TownProps.Bin), new(InteractiveType.Trash));
        bin.Scale = new Vector3(TownProps.BinScale);
        return bin;
    }

    public static WorldNode Trophy()
    {
        // PlaysWhenShown is off so that the sparkle waits for a tap.
        var sparkle = Puff.Sparkle();
        (sparkle.PlaysWhenShown, sparkle.Position) = (false, new Vector3(0, 1.5f, 0));
        return Tappable(MeshNode.Still(TownProps.Trophy), new(InteractiveType.Trophy) { trophyPs = sparkle }).Holding(sparkle);
    }

    public static WorldNode Screen()
    {
        var first = Assets.Load<Picture>(ScreenPictures.Paths[0])!;
        // Starts on the first picture, which is why GamePlayChange begins its count at the second.
        var screen = new PictureNode(first, TownProps.ScreenWidth) { Position = TownProps.ScreenPlace };
        return MeshNode.Still(TownProps.ScreenStand, "Screen").Holding(screen).With(new GamePlayChange(screen));
    }

    /// <summary>
    /// Looks are dealt in turn and wrap round: with 4 looks and firstLook 3, the spots get looks 3,
    /// 0, 1. The sequence is lazy, so going through it twice would create the dancers twice.
    /// </summary>
    public static IEnumerable<WorldNode> Dancers(IEnumerable<Placing> spots, int firstLook) => spots.Select((spot, i) =>
        spot.Put((WorldNode)Assets.Create(PeopleCatalog.Dancers[(firstLook + i) % PeopleCatalog.Dancers.Count]))
            .With(new AnimationPlayController()));

    private static MeshNode Bouncy(Mesh mesh) => new(mesh) { BlobShadow = new Vector2(mesh.Bounds.Size.X * 0.75f) };

    /// <summary>
    /// The layer is the one tried before the rooms, so a prop in front of a room gets the tap.
    /// </summary>
    private static WorldNode Tappable(MeshNode prop, SceneInteractiveLogic logic)
    {
        (prop.Name, prop.Layer) = (logic.interactiveType.ToString(), RandomEventSignLogic.Layer);
        // The margin is added to the full size, so each side gains half of it: a prop 1 wide takes
        // taps over 1.3, 0.15 beyond either edge.
        return prop.With(new BoxCollider(prop.Mesh.Bounds.Size + new Vector3(TapMargin), prop.Mesh.Bounds.Centre)).With(logic);
    }
}
