/*
 * Fills a studio's header in one of two views: an unlock view with price and profit, or an
 * information view with level progress and income. Both public Init methods go through
 * InitBasicInfo first, which stores the studio and the view and subscribes to the fold event. One
 * of them has to run before UnlockBtnClick, which reads mStudioInfo.
 */
using Zephoria.Client.Screens.NewStudio;

namespace Zephoria.Client.Screens.Agency;

/// <summary>A studio's header on the company screen. Its arrow points up while its rows show.</summary>
public sealed class StudioUIItem : Behaviour<Widget>
{
    public const string Path = "Prefabs/UI/Studio_Bg_Item";

    private const float UnlockViewSide = 160;
    private const float TurnSeconds = 0.2f;

    public ButtonWithSound openBtn = null!;
    public Image openImageLogo = null!;
    public Widget iconBg = null!;
    public Image stuidoImage = null!;
    public Label stuidoName = null!;
    public Label stuidoDetail = null!;
    public ButtonWithSound unlockBtn = null!;
    public Label unlockPrice = null!;
    public Widget profitObj = null!;
    public Label profitText = null!;
    public Widget incomeObj = null!;
    public Label incomeText = null!;
    public Widget levelNode = null!;
    public Widget levelImage = null!;
    public Widget roomTipsObj = null!;

    /// <summary>
    /// The Init methods can run repeatedly on one header, as after an unlock. This flag keeps the
    /// event subscription to one.
    /// </summary>
    private bool addListener;
    /// <summary>
    /// Tells this header from one for the same studio in the other view, since the fold event
    /// reaches both.
    /// </summary>
    private bool isUnlockItem;

    public StudioInfo mStudioInfo { get; private set; } = null!;

    /// <summary>
    /// Gives the first studio bound to the type, or null if there is none.
    /// </summary>
    public static StudioInfo? GetStudioInfo(LSRoomType roomType) =>
        CompanyManager.instance.AllStudios.Find(studio => studio.BindingLSRoomType == roomType);

    public void InitStuidoUnlockInfo(StudioInfo studioInfo)
    {
        InitBasicInfo(studioInfo, isUnlockView: true);
        // This view hides the icon's backdrop, so the emblem grows from the template's 140 to fill
        // the whole 160 square.
        stuidoImage.Sized(UnlockViewSide);
        unlockBtn.IsActive = !studioInfo.IsUnlock;
        unlockPrice.Text = ToolClass.GetNumString(studioInfo.UnlockPrice);
        // IsUnlock is read at each call of the filter, so the answer changes once the studio is
        // unlocked, without being set again.
        openBtn.HitFilter = _ => studioInfo.IsUnlock;
        profitText.Text = BuildStudioUIItem.ProfitOf(studioInfo.BindingLSRoomType);
    }

    public void InitStuidoInfo(StudioInfo studioInfo)
    {
        InitBasicInfo(studioInfo, isUnlockView: false);
        levelImage.Fill = studioInfo.Progress;
        incomeText.Text = Figures.PerMinute(studioInfo.CashPerMinute);
        unlockBtn.IsActive = false;
        // One enabled room of this type without an employee is enough to show the badge. Rooms in
        // another status don't count.
        roomTipsObj.IsActive = CompanyManager.instance.AllLiveStreamRooms.Exists(room =>
            room.LSRType == studioInfo.BindingLSRoomType && room is { Status: LSRoomStatus.Enabled, employeeInfo: null });
    }

    public void ClickStduio_Info(bool isUnlockItem, bool isShow, LSRoomType roomType)
    {
        if (isUnlockItem == this.isUnlockItem && roomType == mStudioInfo.BindingLSRoomType)
        {
            // A turn still under way is stopped first, so that quick folding and unfolding doesn't
            // leave two turns running on one arrow.
            openImageLogo.StopTweens();
            openImageLogo.RotateTo(isShow ? -180 : 0, TurnSeconds);
        }
    }

    public void UnlockBtnClick()
    {
        if (Shortfall.HasCash(mStudioInfo.UnlockPrice))
        {
            CompanyManager.instance.UnlockStudio(mStudioInfo.Id);
            // Redraws from the same StudioInfo, so the unlock button disappears once IsUnlock
            // reads true.
            InitStuidoUnlockInfo(mStudioInfo);
        }
    }

    private void InitBasicInfo(StudioInfo studioInfo, bool isUnlockView)
    {
        if (!addListener)
        {
            addListener = true;
            this.Listen<bool, bool, LSRoomType>(EGameEvent.eGameEvent_ClickStduio_Info, ClickStduio_Info);
        }

        (mStudioInfo, isUnlockItem) = (studioInfo, isUnlockView);
        profitObj.IsActive = isUnlockView;
        incomeObj.IsActive = iconBg.IsActive = levelNode.IsActive = !isUnlockView;
        stuidoImage.Picture = StudioLooks.Emblem(studioInfo.BindingLSRoomType);
        stuidoName.Text = Localized(studioInfo.NameKey);
        stuidoDetail.Text = Localized(studioInfo.DescriptionKey);

        StudioLooks.Paint(studioInfo.BindingLSRoomType, band: openBtn, stuidoName, stuidoDetail);
    }
}
