/*
 * Runs the room screen from opening to sliding away, and switches its two tabs. OnStart takes the
 * room and object from Hud, then InitRoomInfo loads the room, refreshes figures, object and
 * streamer, and on the first pass picks a tab. Later changes come through UpdateRoomInfo, which
 * keeps the open tab. Most handlers read nowLiveStreamRoomInfo, so InitRoomInfo has to find a room
 * before they run.
 */
using Zephoria.Client.Scene;
using Zephoria.Client.UI.Common.Upgrading;

namespace Zephoria.Client.Screens.Room;

/// <summary>One live-stream room: its figures and objects on one tab, its streamer on the other.</summary>
public sealed partial class LSRoomUIController : UpgradeScreen
{
    public const int RoomTab = 0;
    public const int StreamerTab = 1;

    /// <summary>
    /// The height of the tab button that is not chosen; the chosen one stands at 0.
    /// </summary>
    private const float LoweredTab = -16;

    private static readonly Colour chooseBgColor = Palette.Mist;
    private static readonly Colour chooseTextColor = Palette.Blue;

    public Widget roomInfoNode = null!;
    public Widget youtuberInfoNode = null!;
    public ButtonWithSound roomBtnImage = null!;
    public Label roomBtnText = null!;
    public ButtonWithSound youtuberBtnImage = null!;
    public Label youtuberBtnText = null!;
    public ButtonWithSound dwCloseBtn = null!;
    public Image roomTypeImage = null!;
    public Label roomName = null!;
    public Label cashPerText = null!;
    public Label fansNumText = null!;
    public Label workTimeNumText = null!;
    public Label giftPriceText = null!;
    public Label giftPerSecondText = null!;
    public Widget[] guideObj = [];

    public static LSRoomUIController? Instance => Sole<LSRoomUIController>.Instance;

    public int nowRoomId { get; private set; }

    /// <summary>
    /// Null until InitRoomInfo finds a room, and then replaced together with nowRoomId.
    /// </summary>
    public LiveStreamRoomInfo nowLiveStreamRoomInfo { get; private set; } = null!;

    /// <summary>What of the room in the city the comments leave in view.</summary>
    public RoomInView? RoomInView { get; private set; }

    public void InitRoomInfo(int roomId, bool isFirstInit)
    {
        // An unknown id changes nothing, so the room already shown stays.
        if (Company.AllLiveStreamRooms.Find(room => room.Id == roomId) is not { } room)
        {
            return;
        }

        (nowLiveStreamRoomInfo, nowRoomId) = (room, room.Id);
        // Made on the first successful call and kept through later refreshes.
        RoomInView ??= new RoomInView(room.Id);
        ShowFigures(room);
        // Chosen again on each refresh so that level, price and gains follow the new data. It
        // reads nowLiveStreamRoomInfo, which must be assigned first.
        ChooseObject(nowChooseObjectIndex);
        ShowStreamer(room);
        if (isFirstInit)
        {
            // Steps 15 and 101 both point at the profile button on the streamer page, so that tab
            // has to be open for them. An empty room opens there too.
            var isGuidedToStreamer = GuidePanel.Instance.IsAt(15) || GuidePanel.Instance.IsAt(101);
            OnTypeBtnClick(isGuidedToStreamer || room.employeeInfo is null ? StreamerTab : RoomTab);
        }
    }

    public void UpdateRoomInfo() => InitRoomInfo(nowRoomId, false);

    public void OnTypeBtnClick(int btnIndex)
    {
        if (btnIndex is not (RoomTab or StreamerTab))
        {
            return;
        }

        ShowTab(roomInfoNode, roomBtnImage, roomBtnText, btnIndex == RoomTab);
        ShowTab(youtuberInfoNode, youtuberBtnImage, youtuberBtnText, btnIndex == StreamerTab);
        // Must follow ShowTab, whose change to roomInfoNode decides whether the comments run.
        ShowComments();
        // With no streamer the flag stays unset, so the first one seen on this tab is still heard.
        if (btnIndex == StreamerTab && !playYoutuberSound && nowLiveStreamRoomInfo.employeeInfo is { } streamer)
        {
            playYoutuberSound = true;
            UIPlaySoundManager.Instance.PlayVoice(streamer);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Sole<LSRoomUIController>.Hold(this);
    }

    protected override void OnStart()
    {
        // Set before InitRoomInfo, which passes this index to ChooseObject.
        nowChooseObjectIndex = Hud.nowroomObjId;
        TakeTaskHint();
        // Set before InitRoomInfo can show the band, so its first lanes already end below the
        // counters.
        employeeDanmu.Get<BarrageManager>()!.topTs = Hud.counters;
        InitRoomInfo(Hud.nowInRoomId, true);
        Array.ForEach(guideObj, hint => hint.IsActive = GuidePanel.Instance.isGuide);
        this.Listen<int, EmployeeInfo>(EGameEvent.Youtuber_JoinRoom, OnYoutuberJoinRoom);
        Every(waitTime, CountGifts);
    }

    /// <summary>
    /// The next room screen reads nowroomObjId in OnStart, so zero makes it begin with the first
    /// object.
    /// </summary>
    protected override void OnClosing() => Hud.nowroomObjId = Hud.employeeObjId = 0;

    protected override void OnSlidingAway()
    {
        UIPlaySoundManager.Instance.StopPlay();
        // Clears the Hud's indices as the slide begins, not at its end. It only writes zeros, so
        // running it again does no harm.
        OnClosing();
        employeeDanmu.FadeTo(0, ScreenMotion.LeaveSeconds);
    }

    protected override void OnSlidAway()
    {
        // Withdraws the choice that ChooseObject broadcast, which would otherwise outlast the
        // screen.
        EventCenter.Broadcast(EGameEvent.eGameEvent_ClearChooseSceneRoomItem);
        base.OnSlidAway();
    }

    /// <summary>
    /// The two tabs use the same pair of colours with button and caption swapped, so a chosen tab
    /// is the reverse of the other.
    /// </summary>
    private static void ShowTab(Widget page, Widget button, Label caption, bool isChosen)
    {
        page.IsActive = isChosen;
        (button.Colour, caption.Colour) = isChosen ? (chooseBgColor, chooseTextColor) : (chooseTextColor, chooseBgColor);
        button.MoveYTo(isChosen ? 0 : LoweredTab, 0.1f);
    }

    private void ShowFigures(LiveStreamRoomInfo room)
    {
        roomTypeImage.Picture = StudioLooks.Emblem(room.LSRType);
        roomName.Text = Localized(room.NameKey);
        cashPerText.Text = Figures.PerMinute(room.CashPerMinute);
        fansNumText.Text = ToolClass.GetNumString(room.AttrFollowers);
        workTimeNumText.Text = Figures.HoursAndMinutes(room.AttrWorkingTime);
        giftPriceText.Text = ToolClass.GetNumString(room.AttrGiftPrice);
        giftPerSecondText.Text = ChancePerMinute(room.AttrSendGiftPerSecond);
    }
}
