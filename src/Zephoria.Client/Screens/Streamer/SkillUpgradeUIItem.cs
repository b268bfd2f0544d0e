/*
 * Shows one skill of a streamer and sells its next level. InitInfo binds the row to an employee
 * and a content and draws it; the texts change only when InitInfo runs again. A purchase goes
 * through CompanyManager, after which the row asks YoutuberUIController to refresh its information
 * and its skill list.
 */
namespace Zephoria.Client.Screens.Streamer;

/// <summary>One skill. Its first level lets the streamer broadcast that content.</summary>
public sealed class SkillUpgradeUIItem : Behaviour<Widget>
{
    public const string Path = "Prefabs/UI/SkillUpgradeUIItem";

    private const int TutorialStep = 103;

    public Label mName = null!;
    public Label mDetail = null!;
    public Image logo = null!;
    public Widget logoTile = null!;
    public Label skillLv = null!;
    public Widget lvImage = null!;
    public ButtonWithSound upgradBtn = null!;
    public Label upgradPrice = null!;
    public Widget maxObj = null!;
    public Widget idleObj = null!;
    public Label addNumText = null!;

    /// <summary>
    /// Set once this row carries the tutorial step. InitInfo can run many times on the same row,
    /// and the flag keeps it from attaching a second step.
    /// </summary>
    private bool addGuide;

    public LiveContent upgradContent { get; private set; }

    public EmployeeInfo mEmployee { get; private set; } = null!;

    public float needPrice { get; private set; }

    public Widget addObj => addNumText;

    public void InitInfo(EmployeeInfo employee, LiveContent content)
    {
        if (GuidePanel.Instance.isGuide && content == LiveContent.Chat && !addGuide)
        {
            addGuide = true;
            upgradBtn.Attach(new GuideStep(TutorialStep));
        }

        (mEmployee, upgradContent) = (employee, content);
        mName.Text = " " + ShowNames.Coloured(employee, content);
        mDetail.Text = Localized(employee.GetLiveContentDescriptionKey(content));
        logo.Picture = ToolClass.GetLiveContentSprite((int)employee.BindingLSRoomType, content);
        logoTile.Colour = ToolClass.GetYoutuberBgColor(employee.BindingLSRoomType);
        // ShowLevel reads mEmployee and upgradContent, so both have to be set before this call.
        ShowLevel(employee.SkillLvDict[content]);
    }

    public void OnUpgradBtnClick()
    {
        var company = CompanyManager.instance;
        // At this tutorial step the player must be able to buy, so a shortage is met with the
        // whole price. With 120 in hand and a price of 500, the total becomes 620 and the purchase
        // can go on.
        if (addGuide && GuidePanel.Instance.IsAt(TutorialStep) && needPrice > company.TotalCash)
        {
            company.AddCash(needPrice);
        }

        // The screen is tested first, so HasCash is not asked when there is nowhere to buy.
        if (YoutuberUIController.Instance is { } screen && Shortfall.HasCash(needPrice, offersSponsor: false))
        {
            MenuUIController.Instance.OnShowUpgradeEffect(lvImage);
            // The streamer is named by the screen's index, not by mEmployee, so the row has to
            // belong to the streamer on the screen.
            company.UpgradeYoutuberSkill(screen.employeeIndex, upgradContent);
            screen.OnInitBasicUpgradInfo();
            screen.InitSkillList();
        }
    }

    private void ShowLevel(int level)
    {
        skillLv.Text = Figures.Plain(level);
        lvImage.Fill = (float)level / mEmployee.SkillMaxLv;
        needPrice = mEmployee.SkillUpgradePriceDict[upgradContent];
        upgradPrice.Text = ToolClass.GetNumString(needPrice);

        // The preview is a fraction: 0.125 becomes 12.5 for the text.
        var percent = mEmployee.GetSkillPlusValuePreview(upgradContent) * 100;
        addNumText.Text = Localized("SkillUpgrade_Tips", Figures.Tenths(percent));

        // At the top level the row shows maxObj; below it, the button and gain for a streamer at
        // work, or idleObj for one who is not.
        var canRise = level < mEmployee.SkillMaxLv;
        maxObj.IsActive = !canRise;
        idleObj.IsActive = canRise && !mEmployee.IsWorking;
        upgradBtn.IsActive = addObj.IsActive = canRise && mEmployee.IsWorking;
    }
}
