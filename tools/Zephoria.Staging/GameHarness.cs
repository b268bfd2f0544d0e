using Zephoria.Client;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Client.UI.Common;
using Zephoria.Client.UI.Hud;
using Zephoria.Client.UI.StandIns;
using Zephoria.Core;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Widgets;

namespace Zephoria.Staging;

/// <summary>The whole game with no display, booted as the window boots it and played through its input queue.</summary>
public sealed class GameHarness : HeadlessHost
{
    /// <summary>Long enough for any screen to open or close.</summary>
    private const float SettlingSeconds = 0.6f;

    private static readonly AssetLibrary SharedAssets = Game.CreateAssets();

    private readonly GameSetup _setup;

    public GameHarness(GameSetup setup)
        : base(options => options with
        {
            Assets = SharedAssets,
            WindowSize = setup.WindowSize,
            Seed = setup.Seed,
            IsDataFolderReadOnly = setup.IsDataFolderReadOnly,
        })
    {
        _setup = setup;
        UserDataManage.SetLocalize(setup.Language);
        Host.Preferences.SetInt(MenuUIController.FirstGuideKey, setup.IsFirstRun ? 0 : 1);
        if (setup.Company is { } stage)
        {
            var company = StagedCompany.Open();
            stage(company);
            company.economicDataMgr.timeCost = setup.HasEvents ? company.TimeCost : 0;
            base.Restart();
        }

        Boot();
    }

    public CompanyManager Company => CompanyManager.instance;

    public MenuUIController Hud => MenuUIController.Instance;

    /// <summary>The screens that are open and not closing, an ad or a payment sheet among them.</summary>
    public IEnumerable<ScreenController> Screens =>
        Host.Root.GetBelow<ScreenController>().Where(screen => !screen.IsClosing);

    /// <summary>The texts of the toasts on show, newest first.</summary>
    public IEnumerable<string> Toasts => Hud.messageBox.Messages.Select(toast => toast.text.Text);

    /// <summary>The topmost open screen of a kind.</summary>
    public T Screen<T>() =>
        Screens.OfType<T>().LastOrDefault() ?? throw new InvalidOperationException($"No {typeof(T).Name} is open.");

    public void Settle() => Run(SettlingSeconds, frameSeconds: 0.05f);

    /// <summary>Taps a widget, and waits for whatever that opens or closes.</summary>
    public void Click(Widget widget)
    {
        Tap(widget);
        Settle();
    }

    /// <summary>Taps a widget, and returns the screen that this opens.</summary>
    public T Open<T>(Widget opener)
    {
        Click(opener);
        return Screen<T>();
    }

    /// <summary>Opens the debug panel, and from there the tool with that caption.</summary>
    public ScreenController OpenTool(string captionKey) =>
        Open<ScreenController>(Showing<Button>(Open<ScreenController>(Hud.DevButton!), Elements.Localized(captionKey)));

    /// <summary>The widget of a kind on a screen that shows a text: a label that reads it, or a button that holds one.</summary>
    public T Showing<T>(ScreenController screen, string text)
        where T : Widget =>
        screen.allNode.Descendants().OfType<T>().Single(widget =>
            widget is Label label ? label.Text == text : widget.Descendants().OfType<Label>().Any(label => label.Text == text));

    /// <summary>Taps a button that asks for an ad, then watches the ad to its end or leaves it early.</summary>
    public void WatchAd(Widget adButton, bool toTheEnd = true)
    {
        var ad = Open<AdCardFace>(adButton);
        if (!toTheEnd)
        {
            Tap(ad.closeBtn);
        }

        RunUntil(() => ad.IsClosing, frameSeconds: 0.05f);
        Settle();
    }

    /// <summary>Starts the first tutorial, or from 100 on the second, and skips to one of its steps.</summary>
    public void GuideTo(int step)
    {
        var guide = GuidePanel.Instance;
        Action start = step < 100 ? guide.OnGuideStart : guide.OnTaskGuideStart;
        start();
        while (guide.nowStep < step)
        {
            guide.OnGuideBtnClick(true);
        }

        Settle();
    }

    public override void Restart(TimeSpan away = default, bool isKilled = false)
    {
        base.Restart(away, isKilled);
        Boot();
    }

    private void Boot()
    {
        Game.Boot(new GameSettings { Save = StagedCompany.SaveSettings, IsDev = _setup.IsDev });
        if (_setup.StopsAtLoading)
        {
            return;
        }

        RunUntil(() => Sole<MenuUIController>.Instance is not null);
        Settle();
    }
}
