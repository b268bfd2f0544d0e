/*
 * Builds the two foldable lists of the company screen and folds their groups. InitRoomsInfo and
 * InitStatisticRoomsInfo empty a list, then add a header and rows per studio through AddGroup and
 * Group.AddRow, keeping the groups in a dictionary by room type. OnPageClick, called by a header's
 * button or after the build list is filled, looks groups up there. nowFixType holds the build
 * tab's last chosen type, so a rebuilt list opens at the same studio.
 */
namespace Zephoria.Client.Screens.Agency;

// Both lists are made of groups: a studio's header, and under it the rows that it folds away.
public sealed partial class CompanyManagementUIController
{
    private const float ScrollSeconds = 0.5f;

    /// <summary>A group fills the list, so the edge of the one before it is left in view to show that there is more.</summary>
    private const float Peek = 44;

    /// <summary>The build tab's list, which the tutorial holds still.</summary>
    public ScrollList guideHide = null!;

    public Widget buildRoomNode = null!;
    public Widget statisticRoomNode = null!;

    private readonly Dictionary<LSRoomType, Group> roomTypeDic = [];
    private readonly Dictionary<LSRoomType, Group> statisticRoomDic = [];
    private Tween? moveTween;

    public void InitRoomsInfo()
    {
        // The dictionary is emptied along with the nodes, or it would keep groups whose widgets
        // are destroyed.
        roomTypeDic.Clear();
        buildRoomNode.DestroyChildren();
        foreach (var studio in Company.AllStudios.Where(studio => studio.IsUnlock))
        {
            var group = AddGroup(studio, isRoomTypeDic: true);
            group.Header.InitStuidoUnlockInfo(studio);
            RoomsOf(studio).ForEach(room => group.AddRow().OnInitRoomInfo(room));
            LobbiesOf(studio).ForEach(lobby => group.AddRow().OnInitLobbyInfo(lobby));
        }

        // nowFixType must belong to an unlocked studio, since OnPageClick looks it up among the
        // groups just added and throws if it is missing.
        OnPageClick(nowFixType, firstShow: true, isRoomTypeDic: true);
    }

    /// <summary>Folds or unfolds a studio's group.</summary>
    /// <param name="firstShow">Unfolds it whatever its state, and folds all the others.</param>
    /// <param name="isRoomTypeDic">The group is the build tab's.</param>
    public void OnPageClick(LSRoomType roomType, bool firstShow, bool isRoomTypeDic)
    {
        // A scroll still running would fight the new one.
        moveTween?.Cancel();
        nowFixType = isRoomTypeDic ? roomType : nowFixType;
        var groups = isRoomTypeDic ? roomTypeDic : statisticRoomDic;
        foreach (var (type, group) in groups.Where(entry => firstShow || entry.Key == roomType))
        {
            // With firstShow the chosen group opens and the others close. Without it the loop
            // meets just the clicked group, whose state flips: open becomes false, closed becomes
            // true.
            group.IsOpen = type == roomType && (firstShow || !group.IsOpen);
        }

        var chosen = groups[roomType];
        if (isRoomTypeDic && chosen.IsOpen && roomType != LSRoomType.StarShow)
        {
            // Stops short of the header by Peek, but not past the list's end: a header at 900
            // gives 856, or 700 if MaxOffset is 700.
            var target = MathF.Min(guideHide.OffsetOf(chosen.Header.Node) - Peek, guideHide.MaxOffset);
            moveTween = guideHide.ScrollTo(target, ScrollSeconds);
        }

        EventCenter.Broadcast(EGameEvent.eGameEvent_ClickStduio_Info, isRoomTypeDic, chosen.IsOpen, roomType);
    }

    private static List<LiveStreamRoomInfo> RoomsOf(StudioInfo studio) =>
        Company.AllLiveStreamRooms.FindAll(room => room.LSRType == studio.BindingLSRoomType);

    private static List<LobbyInfo> LobbiesOf(StudioInfo studio) =>
        Company.AllLobbies.FindAll(lobby => lobby.BindingLSRoomType == studio.BindingLSRoomType);

    private void InitStatisticRoomsInfo()
    {
        statisticRoomDic.Clear();
        statisticRoomNode.DestroyChildren();
        foreach (var studio in Company.AllStudios)
        {
            // A studio without an enabled room gets no group here, even if it has unlocked
            // lobbies.
            if (RoomsOf(studio).FindAll(room => room.Status == LSRoomStatus.Enabled) is [_, ..] rooms)
            {
                var group = AddGroup(studio, isRoomTypeDic: false);
                group.Header.InitStuidoInfo(studio);
                rooms.ForEach(room => group.AddRow().OnInitEnabledRoom(room));
                LobbiesOf(studio).FindAll(lobby => lobby.IsUnlock).ForEach(lobby => group.AddRow().OnInitEnabledLobby(lobby));
            }
        }
    }

    private Group AddGroup(StudioInfo studio, bool isRoomTypeDic)
    {
        var (list, groups) = isRoomTypeDic ? (buildRoomNode, roomTypeDic) : (statisticRoomNode, statisticRoomDic);
        var header = Assets.Create<StudioUIItem>(StudioUIItem.Path, list);
        // The handler captures the tab, so a header folds the group in its own list.
        header.openBtn.Clicked += () => OnPageClick(studio.BindingLSRoomType, firstShow: false, isRoomTypeDic);
        return groups[studio.BindingLSRoomType] = new Group(header, list.Add(CompanyTemplate.GroupRows()));
    }

    private sealed record Group(StudioUIItem Header, Widget Rows)
    {
        public bool IsOpen
        {
            get => Rows.IsActive;
            set => Rows.IsActive = value;
        }

        public CompanyBuildUIItem AddRow() => Assets.Create<CompanyBuildUIItem>(CompanyBuildUIItem.Path, Rows);
    }
}
