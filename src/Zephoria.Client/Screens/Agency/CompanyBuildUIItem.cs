/*
 * Fills one row of the company screen from a room or a lobby, in one form for the build tab and
 * another for the statistics tab. The owner creates the row and calls one of the four OnInit
 * methods, which stores the model and, for a statistics row, sets a flag. Redraw later uses the
 * stored model and flags to repeat the build tab's filling when the row is shown, when something
 * is bought or when an update event arrives.
 */
namespace Zephoria.Client.Screens.Agency;

/// <summary>A room or a lobby, on either tab of the company screen.</summary>
public sealed partial class CompanyBuildUIItem : Behaviour<Widget>
{
    public const string Path = "Prefabs/UI/RoomUIItem";

    private const float LockedOpacity = 0.45f;
    private const float FadeSeconds = 0.2f;

    public Widget bgImage = null!;
    public Image roomImage = null!;
    public Label roomName = null!;
    public Label roomDetail = null!;
    public ButtonWithSound gotoRoomBtn = null!;
    public ButtonWithSound unlockRoomBtn = null!;
    public Label unlockPrice = null!;
    public ButtonWithSound buyBtn = null!;
    public Label buyPrice = null!;
    public Widget lockObj = null!;
    public Widget haveObj = null!;
    public Widget rentText = null!;
    public Widget roomFillNode = null!;
    public Widget levelFillImage = null!;
    public Widget profitNode = null!;
    public Label profitText = null!;
    public Widget rentPriceObj = null!;
    public Label rentPrice = null!;
    public Widget waitArrangeTips = null!;
    public Widget guideBgObj = null!;

    private bool isEnableRoom;
    private bool isEnableLobby;

    public LiveStreamRoomInfo? mRoomInfo { get; private set; }

    public LobbyInfo? mLobbyInfo { get; private set; }

    private bool isRoomItem => mRoomInfo is not null;

    public void OnInitRoomInfo(LiveStreamRoomInfo info)
    {
        ShowRoom(info, Localized(info.DescriptionKey));
        var isEnabled = info.Status == LSRoomStatus.Enabled;
        ShowLock(info.Status == LSRoomStatus.Hidden);
        unlockRoomBtn.IsActive = info.Status == LSRoomStatus.Ready;
        unlockPrice.Text = ToolClass.GetNumString(info.UnlockPrice);
        rentText.IsActive = isEnabled && !info.IsHousePurchased;
        // An enabled room not yet bought shows the rent, and the buy button too once house
        // purchase is unlocked. Before that the button is off, so haveObj shows beside the rent;
        // after the purchase haveObj shows without it.
        buyBtn.IsActive = rentText.IsActive && UnlockManager.IsUnlockHousePurchaseFunction();
        buyPrice.Text = ToolClass.GetNumString(info.HousePurchasePrice);
        haveObj.IsActive = isEnabled && !buyBtn.IsActive;
    }

    public void OnInitLobbyInfo(LobbyInfo info)
    {
        ShowLobby(info);
        ShowLock(!info.IsUnlock);
        haveObj.IsActive = info.IsUnlock;
    }

    public void OnInitEnabledRoom(LiveStreamRoomInfo info)
    {
        // Marks the row so that Redraw leaves it alone; otherwise it would be filled again as a
        // build row, with lock and prices.
        isEnableRoom = true;
        ShowRoom(info, detail: "");
        ShowProgress(info.Progress);
        profitNode.IsActive = true;
        profitText.Text = Figures.PerMinute(info.CashPerMinute);
        waitArrangeTips.IsActive = info.employeeInfo is null;
        rentPriceObj.IsActive = !info.IsHousePurchased;
        rentPrice.Text = ToolClass.GetNumString(info.RentalPricePerMinute);
    }

    public void OnInitEnabledLobby(LobbyInfo info)
    {
        isEnableLobby = true;
        ShowLobby(info);
        ShowProgress(info.Progress);
    }

    protected override void OnStart()
    {
        this.Listen(EGameEvent.eGameEvent_UpdateCompanyItemInfo, Redraw);
        this.Listen(EGameEvent.eGameEvent_StartHousePurchaseGuide, StartHousePurchaseGuide);
        this.Listen(EGameEvent.eGameEvent_FinishHousePurchaseGuide, () => guideBgObj.IsActive = false);
    }

    protected override void OnShow()
    {
        Redraw();
        Node.Faded(0).FadeTo(1, FadeSeconds);
    }

    private void Redraw()
    {
        // A row that has no model yet is left as it is, as when OnShow comes before the OnInit
        // call. Statistics rows are skipped too, so their figures stay as they were when filled.
        if (mRoomInfo is not null && !isEnableRoom)
        {
            OnInitRoomInfo(mRoomInfo);
        }
        else if (mLobbyInfo is not null && !isEnableLobby)
        {
            OnInitLobbyInfo(mLobbyInfo);
        }
    }

    private void StartHousePurchaseGuide()
    {
        // Picks out the build row of the guided room; on other rows, and on lobbies, where there
        // is no room to compare, the event does nothing.
        if (!isEnableRoom && mRoomInfo?.Id == UnlockManager.HousePurchaseRoom)
        {
            guideBgObj.IsActive = true;
            CompanyManagementUIController.Instance?.guideHide.CanScroll = false;
        }
    }

    private void ShowRoom(LiveStreamRoomInfo info, string detail)
    {
        mRoomInfo = info;
        Show(StudioLooks.RoomLogo(info.Id), ToolClass.GetRoomBgColor(info.LSRType), info.NameKey, detail);
    }

    private void ShowLobby(LobbyInfo info)
    {
        mLobbyInfo = info;
        var type = info.BindingLSRoomType;
        Show(StudioLooks.LobbyLogo(type), ToolClass.GetLobbyColor(type), info.NameKey, Localized(info.DescriptionKey));
    }

    private void Show(Picture? logo, Colour colour, string nameKey, string detail)
    {
        roomImage.Picture = logo;
        bgImage.Colour = colour;
        roomName.Text = Localized(nameKey);
        roomDetail.Text = detail;
        // Statistics rooms pass an empty detail, and the label is switched off rather than left
        // blank.
        roomDetail.IsActive = detail != "";
    }

    private void ShowLock(bool isLocked)
    {
        lockObj.IsActive = isLocked;
        bgImage.Opacity = isLocked ? LockedOpacity : 1;
    }

    private void ShowProgress(float progress)
    {
        // Statistics rows are resized here, as the same template serves both tabs.
        Node.Height = CompanyTemplate.StatisticsRowHeight;
        gotoRoomBtn.IsActive = roomFillNode.IsActive = true;
        levelFillImage.Fill = progress;
    }
}
