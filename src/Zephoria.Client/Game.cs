using Zephoria.Client.UI.Boot;
using Zephoria.Client.UI.StandIns;
using Zephoria.Client.Scene.Props;
using Zephoria.Content;
using Zephoria.Services;

namespace Zephoria.Client;

/// <summary>Puts the game together on a host.</summary>
public static class Game
{
    static Game() => Statics.OnReset(() => AcceptedTrouble = null);

    public static GameSettings Settings { get; private set; } = new();

    /// <summary>The trouble with the saves that the player agreed to start anew from, before the company was loaded.</summary>
    public static SaveTrouble? AcceptedTrouble { get; private set; }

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

        // A malformed key is refused, and a company that cannot be loaded is put to the player, before anything is written.
        Host.Current.Root.Add(new Node(nameof(UIPlaySoundManager)).With(new UIPlaySoundManager()));
        if (CompanyManager.FindTrouble(settings.Save) is { } trouble)
        {
            LanguageSetting.InitLanguageUnsettled();
            Host.Current.Scenes.Open(SaveTroubleTemplate.Create(trouble));
            return;
        }

        Start();
    }

    /// <summary>Goes on with the start once the player has agreed to have what stands in the way started anew.</summary>
    internal static void StartAnew(SaveTrouble trouble)
    {
        AcceptedTrouble = trouble;
        Start();
    }

    private static void Start()
    {
        var services = GameServices.Start(Settings, message => Sole<MenuUIController>.Instance?.OnShowMessage(message));
        Host.Current.Root.Add(StandInFaces.Create(services));
        Host.Current.Scenes.Open(LoadingTemplate.Create());
    }
}
