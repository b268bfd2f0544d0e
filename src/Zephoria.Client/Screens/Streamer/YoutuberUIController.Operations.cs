/*
 * Runs the paid operations on the streamer held in employeeInfo. Each click handler looks up its
 * row in powerItems and passes it, with the company call, to Buy, which shows a success at once,
 * or to Gamble, which keeps the outcome in a field and reveals it after a delay. Both check the
 * price through CanPay first, and every success ends in ShowSuccess, which refills the rows. Rows
 * are found by position, so powerItems must hold the beauty family and then the body family before
 * a handler runs.
 */
namespace Zephoria.Client.Screens.Streamer;

// The six operations. The first of each family can fail, and keeps the player waiting for its result.
public sealed partial class YoutuberUIController
{
    private const int PerFamily = Employee.OperationsPerFamily;
    private const float SuspenseSeconds = 1;

    /// <summary>The beauty operations, then the body ones.</summary>
    public readonly List<OperationRow> powerItems = [];

    public Widget guideTask_Obj = null!;

    /// <summary>
    /// Set when the operation runs and read by WaitShow_1 after the wait, so the outcome is settled
    /// before the player sees it.
    /// </summary>
    private bool bt_0_isSucess;
    private bool body_0_isSucess;

    public void BeautyBtn_1_Click() => Gamble(
        RowOf(EmployeeBeautyOp.FaceLift),
        () => bt_0_isSucess = Operate(EmployeeBeautyOp.FaceLift, cannotFail: GuidePanel.Instance.isGuide),
        WaitShow_1);

    public void BeautyBtn_2_Click() => Buy(RowOf(EmployeeBeautyOp.Makeup), () => Operate(EmployeeBeautyOp.Makeup));

    public void BeautyBtn_3_Click() => Buy(RowOf(EmployeeBeautyOp.SkinCare), () => Operate(EmployeeBeautyOp.SkinCare));

    public void BodyBtn_1_Click() => Gamble(
        RowOf(EmployeeBodyOp.BreastImplant),
        () => body_0_isSucess = Operate(EmployeeBodyOp.BreastImplant),
        OnShowBodyResult);

    public void BodyBtn_2_Click() => Buy(RowOf(EmployeeBodyOp.Shaping), () => Operate(EmployeeBodyOp.Shaping));

    public void BodyBtn_3_Click() => Buy(RowOf(EmployeeBodyOp.Liposuction), () => Operate(EmployeeBodyOp.Liposuction));

    /// <summary>
    /// Operation values count from 1 and the list from 0: value 1 is at index 0.
    /// </summary>
    private OperationRow RowOf(EmployeeBeautyOp operation) => powerItems[(int)operation - 1];

    /// <summary>
    /// Body rows follow the beauty rows, so value 1 is at index PerFamily.
    /// </summary>
    private OperationRow RowOf(EmployeeBodyOp operation) => powerItems[PerFamily + (int)operation - 1];

    private bool Operate(EmployeeBeautyOp operation, bool cannotFail = false) =>
        Company.UpgradeYoutuberBeauty(employeeIndex, operation, cannotFail, noCost: false);

    private bool Operate(EmployeeBodyOp operation) =>
        Company.UpgradeYoutuberBody(employeeIndex, operation, success: false, noCost: false);

    private void PointAtTask()
    {
        if (!Hud.isQuickToMission)
        {
            return;
        }

        // Cleared on use, so that opening the screen again without a task doesn't bring the
        // pointer back.
        Hud.isQuickToMission = false;
        guideTask_Obj.IsActive = true;
        // An employeeObjId outside the list gives null, and no row is then marked or moved.
        if (powerItems.ElementAtOrDefault(Hud.employeeObjId) is { } row)
        {
            row.button.Add(guideTask_Obj);
            // Only the widget moves to the front. The order of powerItems stays, so RowOf still
            // finds the right row.
            row.Node.SetSiblingIndex(0);
        }
    }

    private void InitPowerType()
    {
        var (info, isWorking) = (employeeInfo, employeeInfo.IsWorking);
        for (var i = 0; i < PerFamily; i++)
        {
            powerItems[i].Show(
                info.BeautyLvs.At(i), info.BeautyMaxLvs.At(i), info.BeautyOpPrice.At(i),
                info.BeautyPlusValuePreview.At(i), isWorking);
            powerItems[PerFamily + i].Show(
                info.BodyLvs.At(i), info.BodyMaxLvs.At(i), info.BodyOpPrice.At(i),
                info.BodyPlusValuePreview.At(i), isWorking);
        }
    }

    private bool CanPay(OperationRow row)
    {
        guideTask_Obj.IsActive = false;
        return Shortfall.HasCash(row.Price);
    }

    private void Buy(OperationRow row, Func<bool> operate)
    {
        // operate runs only if the price can be paid, and a false result shows nothing.
        if (CanPay(row) && operate())
        {
            ShowSuccess(row);
        }
    }

    private void Gamble(OperationRow row, Action operate, Action showResult)
    {
        if (CanPay(row))
        {
            // The operation takes effect before the wait. The delay only holds back the news.
            operate();
            row.IsWaiting = true;
            After(SuspenseSeconds, showResult);
        }
    }

    private void WaitShow_1() => ShowResult(RowOf(EmployeeBeautyOp.FaceLift), bt_0_isSucess, "FaceLift_Fail");

    private void OnShowBodyResult() => ShowResult(RowOf(EmployeeBodyOp.BreastImplant), body_0_isSucess, "BreastImplant_Fail");

    private void ShowResult(OperationRow row, bool hasSucceeded, string failureKey)
    {
        row.IsWaiting = false;
        if (hasSucceeded)
        {
            ShowSuccess(row);
        }
        else
        {
            Hud.OnShowMessage(Localized(failureKey));
        }
    }

    private void ShowSuccess(OperationRow row)
    {
        Hud.OnShowUpgradeEffect(row.lvImage);
        // Levels, prices and previews have changed, so all rows are filled again.
        InitPowerType();
        OnInitBasicUpgradInfo();
    }
}
