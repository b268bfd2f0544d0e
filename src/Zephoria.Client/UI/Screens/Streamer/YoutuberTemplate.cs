using static Zephoria.Client.UI.Screens.Profile.ProfileTemplate;
using static Zephoria.Client.UI.Screens.Streamer.YoutuberUIController;

namespace Zephoria.Client.UI.Screens.Streamer;

internal static partial class YoutuberTemplate
{
    private const float Height = 1830;
    private const float Gap = 12;

    private static readonly Skin Tile = new(Colour.White, 28);
    private static readonly TextStyle MarkText = TextStyles.Strong with { Size = 34 };

    public static Node Create()
    {
        var screen = new YoutuberUIController();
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
                    screen.guideTask_Obj = HandFromAbove().Hidden()).Grow()),
            height: Height);
        screen.closeBtn.Attach(new GuideStep(18));
        return root;
    }

    private static Widget AllStats(YoutuberUIController screen) =>
        Column(Gap,
            Stats(screen.profile),
            Grid(2, Gap,
                Stat(Emoji("wrapped-gift", 54), "Profile_GiftPrice", out screen.mAttrGiftPrice),
                Stat(Icon(PicturePaths.Followers, 54), "Profile_Followers", out screen.mAttrFollowers)));

    private static ButtonWithSound Tab(YoutuberUIController screen, int tab, string emoji, string key) =>
        screen.functionImage[tab] = Buttons.Tab(Emoji(emoji, 56), screen.functionText[tab] = Caption(key, TextStyles.Strong))
            .Does(() => screen.OnFunctionTypeClick(tab));

    // From below it would hide the button's price, and be cut off by the next row.
    private static Widget HandFromAbove() => Flourishes.PointingHand().Turned(90).At(Anchor.Top, 50, -Space.S);

    /// <summary>Stands in place of a button that cannot be used.</summary>
    private static Row Mark(Image icon, Widget words) =>
        Row(Space.XS, icon, words).Packed(Align.Centre).Backed(Skins.Well, Space.XS).Tall(Buttons.SmallHeight).Hidden();

    private static Row IdleMark(params IEnumerable<Node> above) =>
        Mark(Emoji("zzz", 48), Column(-4, [.. above, Caption("Streamer_NeedsRoom", MarkText)]));
}
