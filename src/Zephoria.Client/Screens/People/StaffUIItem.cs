/*
 * Fills a row for a streamer or a worker and answers its buttons. InitEmployeeInfo and
 * InitPermanentBuffInfo each keep their person and show the parts that person needs, and the
 * button handlers rely on the matching one having run. Hiring and upgrading go through BuyLevel,
 * which refills this row; a dismissal is confirmed first and then refreshes the list of streamers.
 */
using Zephoria.Client.UI.Common.Profile;

namespace Zephoria.Client.Screens.People;

/// <summary>A row of the personnel screen: a streamer or a worker.</summary>
public sealed class StaffUIItem : Behaviour<Widget>
{
    public const string Path = "Prefabs/UI/PersonalUIItem";

    /// <summary>
    /// Hex digits without the #, which the colour tag in InitEmployeeInfo adds.
    /// </summary>
    private const string WorkingInk = "1B7A32";
    private const string IdleInk = "5B6A83";

    private static readonly Skin UnhiredGround = Skins.Well with { Colour = Palette.Cloud };

    public PortraitStage stage = null!;
    public Widget liveMark = null!;
    public Image iconImage = null!;
    public Image roomTypeImage = null!;
    public Label nameText = null!;
    public Label detailText = null!;
    public Widget lvBg = null!;
    public Label levelText = null!;
    public Widget levelFill = null!;
    public ButtonWithSound upgradBtn = null!;
    public Label upgardPriceText = null!;
    public ButtonWithSound unlockBtn = null!;
    public Label unlockPrice = null!;
    public Widget maxLvObj = null!;
    public ButtonWithSound fireBtn = null!;
    public ButtonWithSound seeBtn = null!;

    /// <summary>
    /// The streamer's position in AllYoutubers, not an id. It shifts when someone earlier in the
    /// list leaves, so each refresh has to set it again.
    /// </summary>
    private int fireIndex;

    public EmployeeInfo? employeeInfo { get; private set; }

    public WorkerInfo? workerInfo { get; private set; }

    private static CompanyManager Company => CompanyManager.instance;

    public void InitEmployeeInfo(EmployeeInfo employeeInfo, int index)
    {
        (this.employeeInfo, fireIndex) = (employeeInfo, index);
        // The room is looked up only for a streamer who is working.
        var (state, ink) = employeeInfo.IsWorking
            ? (Localized("Youtuber_State_Live", Localized(Company.AllLiveStreamRooms[employeeInfo.LSRoomId].NameKey)), WorkingInk)
            : (Localized("Youtuber_State_Idle"), IdleInk);
        stage.Show(employeeInfo);
        roomTypeImage.Picture = StudioLooks.Emblem(employeeInfo.BindingLSRoomType);
        nameText.Text = $"{Localized(employeeInfo.NameKey)}\n<color=#{ink}>({state})</color>";
        detailText.Text = Localized(employeeInfo.DescriptionKey);
        liveMark.IsActive = employeeInfo.IsWorking;
        stage.IsActive = roomTypeImage.IsActive = seeBtn.IsActive = true;
        // A streamer can be dismissed only while idle.
        fireBtn.IsActive = !employeeInfo.IsWorking;
    }

    public void InitPermanentBuffInfo(WorkerInfo workerInfo)
    {
        this.workerInfo = workerInfo;
        iconImage.IsActive = lvBg.IsActive = true;
        iconImage.Picture = Sprite(PicturePaths.Avatars + workerInfo.Facade2DSpriteName);
        iconImage.Skin = workerInfo.IsUnlock ? Skins.Golden : UnhiredGround;
        nameText.Text = Localized(workerInfo.NameKey);
        // BuffValue is a fraction: 0.05 is shown as 5%.
        detailText.Text = Localized(workerInfo.DescriptionKey, ToolClass.GetNumString(workerInfo.BuffValue * 100) + "%");
        levelText.Text = Figures.Plain(workerInfo.Lv);
        // The cast keeps the fraction: level 3 of 12 gives 0.25, where a division of whole numbers
        // would give 0.
        levelFill.Fill = (float)workerInfo.Lv / workerInfo.MaxLv;
        unlockBtn.IsActive = !workerInfo.IsUnlock;
        unlockPrice.Text = ToolClass.GetNumString(workerInfo.UnlockPrice);
        maxLvObj.IsActive = workerInfo.Lv >= workerInfo.MaxLv;
        // Reads the mark set on the line before, so the order matters. An unhired worker gets no
        // upgrade button, and neither does one at the top level.
        upgradBtn.IsActive = workerInfo.IsUnlock && !maxLvObj.IsActive;
        upgardPriceText.Text = ToolClass.GetNumString(workerInfo.UpgradePrice);
    }

    public void OnUpgradBtnClick() => BuyLevel(workerInfo!, workerInfo!.UpgradePrice, Company.UpgradeWorker);

    public void OnWorkerUnLockBtnClick()
    {
        BuyLevel(workerInfo!, workerInfo!.UnlockPrice, Company.UnlockWorker);
        // After hiring, the upgrade button appears in the same column as the hire button that was
        // just pressed.
        upgradBtn.Shield();
    }

    public void OnSeeBtnClick() => MenuUIController.Instance.OnSeeYoutuberInfo(employeeInfo!);

    /// <summary>
    /// Only asks: FireYoutuber is handed over as the callback of the confirmation window.
    /// </summary>
    public void OnFireBtnClick() => MenuUIController.Instance.OnShowConfirmWindow(
        Localized("Fire_Tips", Localized(employeeInfo!.NameKey)), FireYoutuber, isFire: true, backCoin: employeeInfo.FirePrice);

    public void FireYoutuber()
    {
        Company.FireYoutuber(fireIndex);
        // The list is now shorter, so the rows need new streamers and positions. With no screen
        // held, this is skipped.
        PersonalManagementUIController.Instance?.RefreshAnchorsInfo();
    }

    /// <summary>
    /// Serves hiring and upgrading alike: price is used for the check, and buy is the company's
    /// method, called with the worker's id. Without enough diamonds, nothing changes.
    /// </summary>
    private void BuyLevel(WorkerInfo worker, float price, Func<int, bool> buy)
    {
        if (Shortfall.HasDiamonds(price))
        {
            MenuUIController.Instance.OnShowUpgradeEffect(levelFill);
            buy(worker.Id);
            // Refills the row from the same WorkerInfo, so that the level, price and buttons
            // follow the purchase.
            InitPermanentBuffInfo(worker);
        }
    }
}
