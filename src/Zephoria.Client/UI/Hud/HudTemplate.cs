namespace Zephoria.Client.UI.Hud;

/// <summary>From back to front: the buttons around the city, the screens, the counters and notices, then what flies.</summary>
internal static partial class HudTemplate
{
    public const string CanvasName = "Canvas(Menu)";

    private const float Edge = 26;
    private const float BelowCounters = -256;

    public static Surface Create()
    {
        var hud = new MenuUIController();
        hud.instantNode = Stack(
            BottomBar(hud), LeftButtons(hud), RightButtons(hud), EventIcons(hud), PlatformPromotion(hud), SaveMark(hud));
        if (Game.Settings.IsDev)
        {
            hud.instantNode.Add(DevButton(hud));
        }

        return new Surface(CanvasName)
            .Holding(
                hud.instantNode.Named(ScreenOpener.RootName).Covering(),
                BelowNotch(Stack(Counters(hud), Notices(hud))),
                Effects(hud))
            .With(hud);
    }

    private static Widget Effects(MenuUIController hud) =>
        Stack(
            hud.boomGems = Flourishes.Sparkles().Hidden(),
            hud.gemsMove = Icon(PicturePaths.Gem, 60).At(Anchor.Centre).Hidden())
        .Covering().With(hud.uICurrencyCollect = new UICurrencyCollect());

    /// <summary>A part of the HUD that keeps clear of the top edge of a very tall window.</summary>
    private static Widget BelowNotch(Widget part) => Stack(part).Covering().With(new IphoneXUIAdapt());
}
