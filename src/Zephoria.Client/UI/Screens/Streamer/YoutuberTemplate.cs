using Zephoria.Client.UI.Screens.Profile;

namespace Zephoria.Client.UI.Screens.Streamer;

internal static partial class YoutuberTemplate
{
    private const float Height = 1830;
    private const float Gap = 12;

    public static Node Create()
    {
        var screen = new YoutuberUIController();
        var root = Popup.Frame(screen, "Streamer_Title",
            Column(Space.S,
                ProfileTemplate.Compact(screen.profile,
                    Column(Gap,
                        ProfileTemplate.Stats(screen.profile),
                        Grid(2, Gap,
                            ProfileTemplate.Stat(Emoji("wrapped-gift", 54), "Profile_GiftPrice", out screen.mAttrGiftPrice),
                            ProfileTemplate.Stat(Icon(PicturePaths.Followers, 54), "Profile_Followers", out screen.mAttrFollowers)))
                        .With(new GuideStep(16)),
                    ProfileTemplate.Talents(screen.profile)),
                Grid(3, Gap,
                    Tab(screen, YoutuberUIController.OperationsTab, "sparkles", "Streamer_Operations"),
                    Tab(screen, YoutuberUIController.ScheduleTab, "spiral-calendar", "Streamer_Schedule").With(new GuideStep(104)),
                    Tab(screen, YoutuberUIController.SkillsTab, "glowing-star", "Streamer_Skills").With(new GuideStep(102))),
                Stack(
                    screen.functionNodes[YoutuberUIController.OperationsTab] = OperationsPage(screen),
                    screen.functionNodes[YoutuberUIController.ScheduleTab] = SchedulePage(screen).Hidden(),
                    screen.functionNodes[YoutuberUIController.SkillsTab] = SkillsPage(screen).Hidden(),
                    screen.guideTask_Obj = Flourishes.PointingHand().At(Anchor.Centre, 0, 20).Hidden()).Grow()),
            height: Height);
        screen.closeBtn.Attach(new GuideStep(18));
        return root;
    }

    private static ButtonWithSound Tab(YoutuberUIController screen, int tab, string emoji, string key) =>
        screen.functionImage[tab] = Buttons.Around(
                Row(Space.XS, Emoji(emoji, 56), screen.functionText[tab] = Caption(key, TextStyles.Strong)).Packed(Align.Centre))
            .Skinned(Skins.Card).Padded(new Insets(Space.XS, 0, Space.XS, Skins.Card.Lip)).Tall(Buttons.SmallHeight)
            .Does(() => screen.OnFunctionTypeClick(tab));

    private static Widget SkillsPage(YoutuberUIController screen) =>
        screen.guideHide = ScrollList(
            Column(Space.S,
                screen.skillListNode = Column(Space.S),
                Row(Space.S, Emoji("light-bulb", 72), Caption("Streamer_SkillHint", TextStyles.Small).Wrapped(2))
                    .Packed(Align.Centre).Padded(Space.M)));

    private static Widget SchedulePage(YoutuberUIController screen) =>
        Column(Space.S,
            screen.liveNode = Row(Gap),
            Column(Space.S,
                Row(Space.M,
                    screen.chooseImage = Icon(230).Skinned(Skins.Band).Padded(Space.M),
                    Column(Space.XS,
                        screen.chooseName = Label(TextStyles.Heading),
                        screen.chooseTips = Label(TextStyles.Body with { Size = 38 }).Wrapped(3)).Grow()).Grow(),
                Row(Space.S,
                    Column(0,
                        screen.profitKey = Label(TextStyles.Small).Centred(),
                        screen.profitNode = Amount(PicturePaths.Coin, screen.profitNum = Label(TextStyles.Heading)))
                        .Packed(Align.Centre).Skinned(Skins.Well).Tall(140).Grow(),
                    screen.liveSetBtn = Buttons.Of(Tone.Go, Emoji("movie-camera", 64), Caption("Streamer_GoLive", Tone.Go.Text))
                        .Sized(420, 140).Popping().Does(screen.OnLiveSetBtnClick).With(new GuideStep(105))))
                .Skinned(Skins.Card).Padded(Space.M).Grow());
}
