/*
 * Shows one lobby and sells levels for its facilities. OnCreate takes the lobby and the facility
 * from Hud, and InitLobbyInfo fills the heading and stats and ends in ChooseObject. TryUpgrade
 * runs InitLobbyInfo again after buying, so nowLobbyInfoInfo must be set before either of the
 * other two is used.
 */
using System.Globalization;
using Zephoria.Client.UI.Common.Upgrading;

namespace Zephoria.Client.Screens.Lounge;

/// <summary>A studio's lobby, with its four facilities.</summary>
public sealed class LobbyUIController : UpgradeScreen
{
    public Image lobbyTypeImage = null!;
    public Label lobbyName = null!;
    public Label attrBadnwidthText = null!;
    public Label attrWorkingTimeText = null!;

    public LobbyInfo nowLobbyInfoInfo { get; private set; } = null!;

    public void InitLobbyInfo(int lobbyId)
    {
        // An unknown id leaves the screen and nowLobbyInfoInfo as they were.
        if (Company.AllLobbies.Find(lobby => lobby.Id == lobbyId) is not { } lobby)
        {
            return;
        }

        nowLobbyInfoInfo = lobby;
        lobbyTypeImage.Picture = StudioLooks.LobbyLogo(lobby.BindingLSRoomType);
        lobbyName.Text = Localized(lobby.NameKey);
        attrBadnwidthText.Text = Bandwidth(lobby.AttrBadnwidth);
        attrWorkingTimeText.Text = Figures.HoursAndMinutes(lobby.AttrWorkingTime);
        // Shows the same facility again, so a refresh after an upgrade keeps the player's choice.
        ChooseObject(nowChooseObjectIndex);
    }

    public override void ChooseObject(int index)
    {
        var facility = nowLobbyInfoInfo.ObjectInfos[index];
        ShowObject(index, new(
            facility.NameKey, facility.DescriptionKey, facility.Lv, facility.MaxLv, facility.UpgradePrice, GainsOf(facility)));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before InitLobbyInfo, which shows the facility at this index.
        nowChooseObjectIndex = Hud.nowlobbyObjId;
        TakeTaskHint();
        InitLobbyInfo(Hud.nowInLobbyId);
    }

    protected override bool TryUpgrade()
    {
        var facility = nowLobbyInfoInfo.ObjectInfos[nowChooseObjectIndex];
        // Without enough cash it leaves before anything is changed.
        if (!Shortfall.HasCash(facility.UpgradePrice, held: upgradBtn))
        {
            return false;
        }

        Company.UpgradeLobbyObject(facility.Id, nowLobbyInfoInfo.Id);
        InitLobbyInfo(nowLobbyInfoInfo.Id);
        return true;
    }

    /// <summary>
    /// OnCreate reads this index, so the next opening starts at the first facility unless another
    /// is set.
    /// </summary>
    protected override void OnSlidingAway() => Hud.nowlobbyObjId = 0;

    protected override void OnClosing()
    {
        Hud.EventNodeChange(false);
        Hud.nowlobbyObjId = 0;
        Hud.OnBackCamera();
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in every language: 1.5 gives "1.5M/S".
    /// </summary>
    private static string Bandwidth(float megabytes) => megabytes.ToString(CultureInfo.InvariantCulture) + "M/S";

    /// <summary>
    /// Yields nothing, one gain or both, depending on which stats the next level raises. It runs
    /// only when the result is enumerated, and reads nowLobbyInfoInfo at that moment.
    /// </summary>
    private IEnumerable<Gain> GainsOf(LobbyObjectInfo facility)
    {
        if (nowLobbyInfoInfo.GetNextLvAttrBadnwidthPlus(facility.Id, out var bandwidth))
        {
            yield return new Gain(StatLogos.Bandwidth, "+" + Bandwidth(bandwidth));
        }

        if (nowLobbyInfoInfo.GetNextLvAttrWorkingTimePlus(facility.Id, out var hours))
        {
            yield return new Gain(StatLogos.WorkingTime, "+" + Figures.HoursAndMinutes(hours));
        }
    }
}
