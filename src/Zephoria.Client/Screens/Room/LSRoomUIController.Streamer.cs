/*
 * Covers the streamer's side of the room screen: opening the screens to choose, hire or upgrade
 * one, and showing either the streamer or the vacancy. InitRoomInfo calls ShowStreamer on each
 * refresh, and OnYoutuberJoinRoom starts such a refresh when someone joins this room. ShowComments
 * ties the comment band to both the open tab and the staffing.
 */
using Zephoria.Client.Screens.Auditions;
using Zephoria.Client.Screens.ChooseStreamer;

namespace Zephoria.Client.Screens.Room;

public sealed partial class LSRoomUIController
{
    public Image studioImage = null!;
    public Image employeeIcon = null!;
    public Image vacantIcon = null!;
    public Label employeeName = null!;
    public Label descriptionText = null!;
    public Image liveImage = null!;
    public Label liveName = null!;
    public Label liveDetail = null!;
    public Widget employeeInfoNode = null!;
    public Widget noEmployeeInfoNode = null!;
    public Widget employeeDanmu = null!;
    public ButtonWithSound recruitBtn = null!;
    public ButtonWithSound noEmployeeInfoRecruitBtn = null!;
    public ButtonWithSound getNewBtn = null!;
    public ButtonWithSound seeBtn = null!;
    public ButtonWithSound employeeUpgradBtn = null!;

    /// <summary>
    /// Set once the streamer tab has played a voice, so that switching tabs does not repeat it. A
    /// streamer who joins is heard regardless.
    /// </summary>
    private bool playYoutuberSound;

    /// <summary>The streamer last shown.</summary>
    public EmployeeInfo? employeeInfo { get; private set; }

    public void OnRecruitBtnClick()
    {
        var type = nowLiveStreamRoomInfo.LSRType;
        // Only an idle streamer bound to this room's type opens the list. If all of them are
        // working, the player is offered hiring instead.
        if (Company.AllYoutubers.Exists(streamer => !streamer.IsWorking && streamer.BindingLSRoomType == type))
        {
            ScreenOpener.Open<YoutuberListUIController>(ScreenCatalog.YoutuberList).InitYoutuberList(type);
        }
        else
        {
            Hud.OnShowConfirmWindow(Localized("No_Employee_Recruit_Tips"), OnGetNewBtnClick);
        }
    }

    public void OnGetNewBtnClick()
    {
        // The confirmation that leads here can outlive this screen.
        if (!IsClosing)
        {
            ScreenOpener.Open<EmployeeHireUIController>(ScreenCatalog.Recruit).OnTypeBtnClick((int)nowLiveStreamRoomInfo.LSRType);
        }
    }

    /// <summary>
    /// employeeInfo is null until a staffed room has been shown. The buttons that lead here are
    /// active only while the room is staffed, by which time ShowStreamer has set it.
    /// </summary>
    public void OnEmployeeUpgradClick() => Hud.OnSeeYoutuberInfo(employeeInfo!);

    private void OnYoutuberJoinRoom(int roomId, EmployeeInfo streamer)
    {
        // The event is raised with a room id, and joins to other rooms are ignored.
        if (roomId == nowRoomId)
        {
            UpdateRoomInfo();
            UIPlaySoundManager.Instance.PlayVoice(streamer);
        }
    }

    private void ShowStreamer(LiveStreamRoomInfo room)
    {
        var isStaffed = room.employeeInfo is not null;
        employeeInfoNode.IsActive = employeeIcon.IsActive = isStaffed;
        recruitBtn.IsActive = employeeUpgradBtn.IsActive = cashNode.IsActive = isStaffed;
        // These are the exact opposites of the widgets above. getNewBtn is in neither group, so it
        // is left as it is.
        noEmployeeInfoNode.IsActive = vacantIcon.IsActive = noEmployeeInfoRecruitBtn.IsActive = !isStaffed;
        studioImage.Picture = StudioLooks.Backdrop(room.LSRType);
        // Comes before the early return, so that a room without a streamer also turns its comments
        // off.
        ShowComments();
        if (room.employeeInfo is not { } streamer)
        {
            // The old name and pictures stay in the hidden widgets, and employeeInfo keeps the
            // last streamer.
            return;
        }

        var show = streamer.CurLiveContent;
        employeeInfo = streamer;
        employeeIcon.Picture = Sprite(PicturePaths.Avatars + streamer.Facade2DSpriteName);
        employeeName.Text = Localized(streamer.NameKey);
        descriptionText.Text = Localized(streamer.DescriptionKey);
        liveImage.Picture = ToolClass.GetLiveContentSprite((int)streamer.BindingLSRoomType, show);
        liveName.Text = ShowNames.Coloured(streamer, show);
        liveDetail.Text = Localized(streamer.GetLiveContentDescriptionKey(show));
    }

    /// <summary>
    /// Reads the room page's active state, so a tab change must be applied before this is called.
    /// </summary>
    private void ShowComments() =>
        employeeDanmu.IsActive = !roomInfoNode.IsActive && nowLiveStreamRoomInfo.employeeInfo is not null;
}
