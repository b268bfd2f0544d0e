using Zephoria.Client.UI.Boot;
using Zephoria.Client.UI.StandIns;
using Zephoria.Client.Scene.Props;
using Zephoria.Content;
using Zephoria.Services;

namespace Zephoria.Client;

/// <summary>Puts the game together on a host.</summary>
public static class Game
{
    public static GameSettings Settings { get; private set; } = new();

    public static AssetLibrary CreateAssets()
    {
        var library = new AssetLibrary();
        ContentCatalog.AddTo(library);
        ScreenCatalog.AddTo(library);
        library.AddTemplate(AreaUnlock.CoinBurstPath, Celebrations.CoinBurst);
        library.Add(MainScene.Name, () => MainScene.Source(library));
        return library;
    }

    /// <summary>Starts the game on the live host, whose assets must come from <see cref="CreateAssets"/>.</summary>
    public static void Boot(GameSettings settings)
    {
        Settings = settings;
        Log.IsEnabled = settings.IsDev;

        // A malformed key is refused here, before anything has been written.
        FileSignUtil.Configure(settings.Save);
        var services = GameServices.Start(settings, message => Sole<MenuUIController>.Instance?.OnShowMessage(message));
        Host.Current.Root.Add(new Node(nameof(UIPlaySoundManager)).With(new UIPlaySoundManager()));
        Host.Current.Root.Add(StandInFaces.Create(services));
        Host.Current.Scenes.Open(LoadingTemplate.Create());
    }
}
