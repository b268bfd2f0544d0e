using Zephoria.Client.Scene;
using Zephoria.Client.Scene.Cameras;
using Zephoria.Client.Scene.Characters;
using Zephoria.Content.City.Studios;
using Zephoria.Engine.Audio;
using Zephoria.Engine.Meshes;

namespace Zephoria.Client;

/// <summary>The scene that the game is played in.</summary>
internal static class MainScene
{
    public const string Name = "MainScene";

    public static SceneSource Source(AssetLibrary library) => new(Build,
    [
        .. MakeAll<Sound>(library),
        () => WarmUp(IconSet.Emoji["trophy"]),
        () => WarmUp(IconSet.Glyphs["gear-fill"]),
        .. MakeAll<Mesh>(library),
        .. TownScene.Preparations,
        .. CityScene.Preparations,
        .. Emojis.AllBubbles.Select<Bubble, Action>(bubble => () => WarmUp(bubble.Picture)),
    ]);

    // The company comes first: it is loaded before anything reads it, and saved after everything else has gone.
    private static Node Build() => new Node().Holding(
        new Node("Company").With(new CompanyManager(Game.Settings.Save) { AcceptedTrouble = Game.AcceptedTrouble }),
        TownScene.Around(CityScene.Create()),
        new Node("Music").With(new BGMControl()),
        CameraController.Create(),
        HudTemplate.Create(),
        GuideTemplate.Create());

    // An icon is read when it is first drawn, and the first of a set pays for finding all the others.
    private static void WarmUp(Picture icon) => icon.Rasterise(1, 1)?.Dispose();

    private static IEnumerable<Action> MakeAll<T>(AssetLibrary library)
        where T : class => library.Paths<T>().Select<string, Action>(path => () => library.Find<T>(path));
}
