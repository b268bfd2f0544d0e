/*
 * Builds the streamer popup: a compact profile on top, three tabs, and the three pages stacked in
 * one place. The tab constants of YoutuberUIController index functionNodes, functionImage and
 * functionText alike, so a tab and its page are matched by number, not by position. The operations
 * page is visible at first and the other two start hidden; a tab click calls OnFunctionTypeClick
 * with its number.
 */
using static Zephoria.Client.UI.Common.Profile.ProfileTemplate;
using static Zephoria.Client.Screens.Streamer.YoutuberUIController;

namespace Zephoria.Client.Screens.Streamer;

internal static partial class YoutuberTemplate
{
    private const float Height = 1830;
    private const float Gap = 12;

    private static readonly Skin Tile = new(Colour.White, 28);
    /// <summary>
    /// The text of the marks that replace a button, kept in one style so that waiting and idle
    /// marks look alike.
    /// </summary>
    private static readonly TextStyle MarkText = TextStyles.Strong with { Size = 34 };

    public static Node Create()
    {
        var screen = new YoutuberUIController();
        // The arguments are built before Frame runs, and OperationsPage, SchedulePage and
        // SkillsPage fill the screen's fields on the way. The task hand comes last in the stack,
        // so it lies over the pages.
        var root = Popup.Frame(screen, "Streamer_Title",
            Column(Space.S,
                Compact(screen.profile, AllStats(screen).With(new GuideStep(16)), Talents(screen.profile)),
                Grid(3, Gap,
                    Tab(screen, OperationsTab, "sparkles", "Streamer_Operations"),
                    Tab(screen, ScheduleTab, "spiral-calendar", "Streamer_Schedule").With(new GuideStep(104)),
                    Tab(screen, SkillsTab, "glowing-star", "Streamer_Skills").With(new GuideStep(102))),
                Stack(
                    screen.functionNodes[OperationsTab] = OperationsPage(screen),
                    screen.functionNodes[ScheduleTab] = SchedulePage(screen).Hidden(),
                    screen.functionNodes[SkillsTab] = SkillsPage(screen).Hidden(),
                    screen.guideTask_Obj = Flourishes.TaskHand()).Grow()),
            height: Height);
        // This has to follow Popup.Frame, as nothing before it in this method sets closeBtn.
        screen.closeBtn.Attach(new GuideStep(18));
        return root;
    }

    /// <summary>
    /// Stats fills the shared profile, while the gift price and followers go into fields of the
    /// screen itself.
    /// </summary>
    private static Widget AllStats(YoutuberUIController screen) =>
        Column(Gap,
            Stats(screen.profile),
            Grid(2, Gap,
                Stat(Emoji("wrapped-gift", 54), "Profile_GiftPrice", out screen.mAttrGiftPrice),
                Stat(Icon(PicturePaths.Followers, 54), "Profile_Followers", out screen.mAttrFollowers)));

    /// <summary>
    /// The lambda keeps its own tab number, since each call has a separate parameter.
    /// </summary>
    private static ButtonWithSound Tab(YoutuberUIController screen, int tab, string emoji, string key) =>
        screen.functionImage[tab] = Buttons.Tab(Emoji(emoji, 56), screen.functionText[tab] = Caption(key, TextStyles.Strong))
            .Does(() => screen.OnFunctionTypeClick(tab));

    /// <summary>Stands in place of a button that cannot be used.</summary>
    private static Row Mark(params IEnumerable<Node> face) =>
        Row(Space.XS, face).Packed(Align.Centre).Backed(Skins.Well, Space.XS).Tall(Buttons.SmallHeight).Hidden();

    /// <summary>
    /// Makes a new label on every call, as the operation cards and the skill rows each need their
    /// own.
    /// </summary>
    private static Label NeedsRoom() => Caption("Streamer_NeedsRoom", MarkText).Centred();
}
