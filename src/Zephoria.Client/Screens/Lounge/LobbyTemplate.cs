/*
 * Builds the lobby's sheet from the shared UpgradeSheet parts: a heading, two stats and the
 * facilities to upgrade. The widgets land in the fields of a LobbyUIController, which fills them
 * when it is created.
 */
using Zephoria.Client.UI.Common.Upgrading;
using static Zephoria.Client.UI.Common.Upgrading.UpgradeSheet;

namespace Zephoria.Client.Screens.Lounge;

internal static class LobbyTemplate
{
    /// <summary>
    /// Sets the order in which the name keys reach Objects; Network, for example, becomes
    /// LobbyObj_Name_Network.
    /// </summary>
    private static readonly LobbyObjectType[] Facilities =
        [LobbyObjectType.Network, LobbyObjectType.AirConditioner, LobbyObjectType.PrimaryAirSystem, LobbyObjectType.SnackArea];

    public static Node Create()
    {
        var screen = new LobbyUIController();
        screen.nodeTS = Body(screen,
            Heading(out screen.lobbyTypeImage, out screen.lobbyName,
                screen.closeBtn = SlideDownButton().Does(screen.OnCloseNode).With(new GuideStep(25))),
            Objects(screen,
                Row(Space.S,
                    Stat(StatLogos.Bandwidth, "Lobby_Bandwidth", out screen.attrBadnwidthText),
                    Stat(StatLogos.WorkingTime, "Lobby_WorkingTime", out screen.attrWorkingTimeText)).With(new GuideStep(23)),
                Facilities.Select(facility => $"LobbyObj_Name_{facility}"),
                gainLines: 2));
        // This method does not assign upgradBtn itself, so the guide step is attached only after
        // the sheet is built.
        screen.upgradBtn.Attach(new GuideStep(24));
        return Popup.Sheet(screen, screen.nodeTS, screen.OnDwCloseBtnClick);
    }
}
