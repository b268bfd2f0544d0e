/*
 * Builds what the HUD tells the player in passing: the focus panel, task toasts, banners, the
 * message box, the save mark and the platform promotion. Notices gathers the first four into one
 * layer, while the last two are placed by Create among the buttons. The rows beneath the counters
 * are stacked by constants that each start from the one above. PlaceNotices later moves the focus
 * panel and the banners between the top and the foot of the window.
 */
namespace Zephoria.Client.UI.Hud;

internal static partial class HudTemplate
{
    private const float FocusHeight = 100;
    /// <summary>
    /// One panel and one gap further down than the counters' end: -256 - 100 - Space.S, so -356
    /// less the gap.
    /// </summary>
    private const float BelowFocus = BelowCounters - FocusHeight - Space.S;
    private const float BannerLine = -560;
    private const float SaveMarkHeight = 80;
    /// <summary>
    /// The promotion above is 80 high, the same as SaveMarkHeight, so this leaves one gap between
    /// the two. A change to either height has to be made with the other in mind.
    /// </summary>
    private const float BelowPromotion = BelowFocus - SaveMarkHeight - Space.S;

    /// <summary>A task's toast drops from here onto the counters' lower row, where it hides no title and no button.</summary>
    private const float ToastStart = 88;

    /// <summary>
    /// Comes out fully transparent and at half size, so nothing is seen until both are animated up.
    /// </summary>
    public static Widget missionCompleteTemplate() =>
        Row(Space.S,
            Icon(PicturePaths.Star, 64).Holding(Flourishes.Sparkles(8)),
            Caption("Hud_TaskComplete", Tone.Buy.Text))
        .Backed(Tone.Buy.Skin with { Radius = Skins.Round, Lip = 8, Border = 5, Shadow = 0.4f }, Space.M).Tall(100)
        .At(Anchor.Centre).Faded(0).Scaled(0.5f)
        .With(new MissionToast());

    /// <summary>The focus panel and the banners lie under the counters, or at the window's foot to clear a popup.</summary>
    public static void PlaceNotices(MenuUIController hud, bool atFoot)
    {
        var edge = atFoot ? Anchor.Bottom : Anchor.Top;
        // Opacity goes to 0 before the fade, so the panel appears in its new place and is not seen
        // to jump there.
        hud.foucsTaskObj.At(edge, 0, atFoot ? Space.XS : BelowCounters).Faded(0).FadeTo(1, ScreenMotion.OpenSeconds);
        // The launcher's node has no size of its own, so at the foot half the banner's height is
        // added to lift it clear of the edge. At the top it returns to -560, where Notices first
        // put it.
        hud.notificationLauncher.Node.At(edge, 0, atFoot ? Space.XS + (NotificationLauncher.Height / 2) : BannerLine);
    }

    /// <summary>
    /// The message box comes last and so lies in front of the rest. This also creates the
    /// controller's notificationLauncher and messageBox, which must exist before the controller
    /// announces anything.
    /// </summary>
    private static Widget Notices(MenuUIController hud) =>
        Stack(
            FocusPanel(hud).At(Anchor.Top, 0, BelowCounters),
            hud.missionCompleteNode = Stack().At(Anchor.Top, 0, ToastStart),
            Stack().Sized(0).At(Anchor.Top, 0, BannerLine).With(hud.notificationLauncher = new NotificationLauncher()),
            Stack().At(Anchor.Centre).With(hud.messageBox = new MessageBox()));

    private static Widget FocusPanel(MenuUIController hud)
    {
        // Made before the bar because ProgressBar takes the label as an argument, while the bar's
        // fill comes back through an out parameter.
        hud.foucsTaskFillText = Label(TextStyles.RimmedSmall);
        return hud.foucsTaskObj = Row(Space.S,
                Icon(PicturePaths.Tasks, 64),
                hud.foucsTaskName = Label(TextStyles.Strong with { Size = 38 }).Grow(),
                ProgressBar(out hud.foucsTaskFillImage, Skins.GreenBar, 52, hud.foucsTaskFillText).Wide(230))
            .Backed(Skins.Floating, Space.S + 4).Sized(800, FocusHeight).Popping().Hidden();
    }

    /// <summary>Stays in view for as long as the game cannot save, and says since when the play has not been kept.</summary>
    private static Widget SaveMark(MenuUIController hud) =>
        BelowNotch(hud.saveMark = Row(Space.S,
                Emoji("floppy-disk", 56),
                hud.saveMarkText = Label(TextStyles.Light with { Size = 38 }))
            .Skinned(Skins.Badge with { Border = 0 }).Packed(Align.Centre).Sized(600, SaveMarkHeight)
            .At(Anchor.Top, 0, BelowPromotion).Popping().Hidden());

    /// <summary>
    /// Stays hidden until OnInitPlatformPromotionInfo finds seconds left; that method also writes
    /// the time.
    /// </summary>
    private static Widget PlatformPromotion(MenuUIController hud) =>
        BelowNotch(hud.platformPromotionNode = Row(Space.S,
                Amount(PicturePaths.Coin, Label(TextStyles.Light with { Colour = Palette.Gold }, "×2")),
                hud.platformPromotionLeftTime = Label(TextStyles.Light))
            .Skinned(Skins.DarkPill).Packed(Align.Centre).Sized(330, 80).At(Anchor.Top, 0, BelowFocus).Popping().Hidden());
}
