/*
 * Builds the room screen: a sheet with a heading, two stacked pages (the room and its streamer)
 * and, along the panel's top edge, two tabs and a gift button. Create makes the controller first,
 * and the builders then store the widgets they make in its fields, so the order of the calls
 * matters. The body has to exist before its buttons are given twinkles, and Gift has to run before
 * cashNode is handed to the BarrageManager. The streamer's page starts hidden, and the tabs pass
 * their choice to the controller's OnTypeBtnClick.
 */
using Zephoria.Client.UI.Common.Upgrading;
using static Zephoria.Client.UI.Common.Upgrading.UpgradeSheet;

namespace Zephoria.Client.Screens.Room;

internal static partial class RoomTemplate
{
    /// <summary>
    /// The part of a tab that shows above the panel. With TabRoot added, the whole widget is 96 +
    /// 40 = 136 tall.
    /// </summary>
    private const float TabHeight = 96;

    /// <summary>The part of a tab that lies behind the panel.</summary>
    private const float TabRoot = 40;

    /// <summary>
    /// The order here is the order of the captions on the room page. Each name becomes part of a
    /// text key, such as LSRoomObj_Name_Furniture, so a new entry needs a text under its own key.
    /// </summary>
    private static readonly LSRoomObjectType[] RoomObjects =
    [
        LSRoomObjectType.BaseDecoration,
        LSRoomObjectType.Furniture,
        LSRoomObjectType.Software,
        LSRoomObjectType.Hardware,
        LSRoomObjectType.SpecialDecoration,
    ];

    public static Node Create()
    {
        var screen = new LSRoomUIController();
        screen.nodeTS = Body(screen,
            Heading(out screen.roomTypeImage, out screen.roomName,
                Amount(PicturePaths.Coin, screen.cashPerText = Label(TextStyles.Light with { Size = 46 }))
                    .Skinned(Skins.DarkPill).Padded(new Insets(Space.S, 0, Space.M, 0)).Tall(84),
                screen.dwCloseBtn = SlideDownButton().Does(screen.OnDwCloseBtnClick).With(new GuideStep(21))),
            Stack(screen.roomInfoNode = RoomPage(screen), screen.youtuberInfoNode = StreamerPage(screen).Hidden()));
        // Index 0 puts the tabs behind everything else in the sheet, so that the panel covers
        // their roots.
        screen.nodeTS.Add(Tabs(screen)).SetSiblingIndex(0);
        screen.nodeTS.Add(Gift(screen));
        Widget[] guidedButtons = [screen.getNewBtn, screen.seeBtn, screen.upgradBtn];
        screen.guideObj = [.. guidedButtons.Select(button => button.Add(Flourishes.Twinkles()))];

        // As tall as the window, so that the comments find the room wherever the window's shape puts it.
        screen.employeeDanmu = new Widget { Clips = true, Anchors = new Area(Anchor.Bottom, Anchor.Top), Pivot = Anchor.Bottom }
            .Wide(Canvas.DesignSize.X).Hidden()
            .With(new BarrageManager { downTs = screen.cashNode, inView = () => screen.RoomInView?.Areas() ?? [] });
        return Popup.Sheet(screen, screen.nodeTS, screen.OnDwCloseBtnClick).Holding(screen.employeeDanmu);
    }

    /// <summary>
    /// The row is raised by TabHeight alone, which leaves the lower 40 units of each tab
    /// overlapping the panel.
    /// </summary>
    private static Widget Tabs(LSRoomUIController screen) =>
        Row(Space.XS,
            screen.youtuberBtnImage = Tab("studio-microphone", "Room_StreamerTab", out screen.youtuberBtnText)
                .Does(() => screen.OnTypeBtnClick(LSRoomUIController.StreamerTab)),
            screen.roomBtnImage = Guided(
                Tab("house", "Room_RoomTab", out screen.roomBtnText)
                    .Does(() => screen.OnTypeBtnClick(LSRoomUIController.RoomTab)),
                step: 19))
        .At(Anchor.TopLeft, 60, TabHeight);

    /// <summary>
    /// The bottom padding includes TabRoot, which keeps the emoji and caption within the visible 96
    /// units. The corner radius equals TabRoot too, so the rounded lower corners stay behind the
    /// panel.
    /// </summary>
    private static ButtonWithSound Tab(string emoji, string key, out Label caption) =>
        Buttons.Around(Row(Space.S - 4, Emoji(emoji, 60), caption = Caption(key, TextStyles.Strong)).Packed(Align.Centre))
            .Skinned(Skins.Pill with { Radius = TabRoot }).Padded(new Insets(Space.S, 0, Space.S, TabRoot + Space.S - 4))
            .Sized(330, TabHeight + TabRoot);

    /// <summary>The tutorial frames only what shows of the tab above the panel.</summary>
    private static ButtonWithSound Guided(ButtonWithSound tab, int step)
    {
        // An empty child that leaves out the bottom 40 units of the tab, to serve as the frame's
        // outline.
        var face = tab.Add(new Widget().Covering(new Insets(0, 0, 0, TabRoot)));
        return tab.With(new GuideStep(step, face));
    }

    private static Widget RoomPage(LSRoomUIController screen)
    {
        var page = Objects(screen,
            Row(Space.S - 4,
                Stat(StatLogos.Followers, "Room_Followers", out screen.fansNumText),
                Stat(StatLogos.WorkingTime, "Room_WorkingTime", out screen.workTimeNumText),
                Stat(StatLogos.GiftPrice, "Room_GiftPrice", out screen.giftPriceText),
                Stat(StatLogos.GiftChance, "Room_GiftChance", out screen.giftPerSecondText)),
            RoomObjects.Select(type => $"LSRoomObj_Name_{type}"),
            gainLines: 5);
        // Objects has set upgradBtn by now; this line cannot move above that call.
        screen.upgradBtn.Attach(new GuideStep(20));
        return page;
    }

    // The margin around the button takes the taps that just miss it, which would otherwise close the screen.
    private static Widget Gift(LSRoomUIController screen)
    {
        screen.giftPools = GiftEffects.All;
        screen.giftBtn = Buttons.Around(Emoji("wrapped-gift", 116).Breathing(1.1f))
            .Skinned(new Skin(0xFF6FA8, Skins.Round) { Top = 0xFFB3D1, Lip = 12, Border = 6, Shadow = 0.4f })
            .Padded(new Insets(0, 0, 0, Space.S + 4)).Sized(180)
            .Does(screen.OnAddCashAddBtnClick);
        var counter = Row(Space.XS,
            Label(TextStyles.Rimmed, "×"),
            screen.giftCount = Label(TextStyles.Rimmed with { Size = 52 }, "1"));

        // The count swells away from its sign, not into it.
        screen.giftCount.Pivot = Anchor.Left;
        // The counter's bottom right corner is pinned to the stack's bottom left, so a longer
        // count grows away from the button. The stack itself stands on the panel's top right
        // corner, sunk by Space.S.
        return screen.cashNode = Stack(screen.giftBtn, counter.At(Anchor.BottomLeft, 0, Space.M, pivot: Anchor.BottomRight))
            .Padded(Space.M).Blocking().At(Anchor.TopRight, 0, -Space.S, pivot: Anchor.BottomRight);
    }
}
