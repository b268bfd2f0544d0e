/*
 * Backs one row of the hire list and seats its streamer in the room that the room screen shows. If
 * that room is taken, a click asks for confirmation first; otherwise it deploys at once.
 */
using Zephoria.Client.Screens.Room;
using Zephoria.Client.UI.Common.Profile;

namespace Zephoria.Client.Screens.ChooseStreamer;

/// <summary>One idle streamer, with the button that seats them.</summary>
public sealed class EmployeeHireUIItem : Behaviour<Widget>
{
    public readonly ProfileCard profile = new();
    public ButtonWithSound settledBtn = null!;

    /// <summary>The streamer's position in <see cref="CompanyManager.AllYoutubers"/>.</summary>
    public int infoIndex { get; private set; }

    public EmployeeInfo employeeInfo { get; private set; } = null!;

    /// <summary>
    /// Null when there is no room screen or it is closing. It is looked up again on each use, so a
    /// confirmation given after the screen has gone deploys nobody.
    /// </summary>
    private static LiveStreamRoomInfo? ShownRoom =>
        LSRoomUIController.Instance is { IsClosing: false } screen ? screen.nowLiveStreamRoomInfo : null;

    /// <summary>
    /// The index must be the one in AllYoutubers, not the row's, because DeployYoutuber receives
    /// it.
    /// </summary>
    public void InitInfo(EmployeeInfo info, int infoIndex)
    {
        (employeeInfo, this.infoIndex) = (info, infoIndex);
        profile.Show(info);
    }

    public void OnSettledBtnClick()
    {
        if (ShownRoom?.employeeInfo is { } seated)
        {
            var question = Localized("Hire_Tips", Localized(employeeInfo.NameKey), Localized(seated.NameKey));
            MenuUIController.Instance.OnShowConfirmWindow(question, OnDeployYoutuber);
        }
        else
        {
            OnDeployYoutuber();
        }
    }

    private void OnDeployYoutuber()
    {
        if (ShownRoom is { } room)
        {
            CompanyManager.instance.DeployYoutuber(infoIndex, room.Id);
        }
    }
}
