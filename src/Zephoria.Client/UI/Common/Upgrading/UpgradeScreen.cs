/*
 * Runs the choosing, buying and closing of an upgrade panel, while subclasses supply the objects
 * and the purchase. ShowObject draws an offer and records its index in nowChooseObjectIndex. A
 * click and a long press on the upgrade button both lead to TryUpgrade, and the effects follow
 * only when it returns true. OnCreate signals the HUD with EventNodeChange(true) and
 * OnDwCloseBtnClick reverses that, so an override of OnCreate has to call the base.
 */
namespace Zephoria.Client.UI.Common.Upgrading;

/// <summary>What the room and lobby screens share: a panel in which one of a few objects is chosen and upgraded.</summary>
public abstract class UpgradeScreen : ScreenController
{
    public Widget nodeTS = null!;
    public ObjectSlot[] slots = [];
    public Image nowChangeImage = null!;
    public Label nowChangeName = null!;
    public Label nowChangeDetail = null!;
    public Label lvText = null!;
    public Widget lvImage = null!;
    public Image[] addLogos = [];
    public Label[] addTexts = [];
    public ButtonWithSound upgradBtn = null!;
    public Label upgradPrice = null!;
    public Image upgradPriceType = null!;
    public Widget maxLvObj = null!;
    public Widget guideTask_Obj = null!;

    public int nowChooseObjectIndex { get; protected set; }

    protected static MenuUIController Hud => MenuUIController.Instance;

    protected static CompanyManager Company => CompanyManager.instance;

    public abstract void ChooseObject(int index);

    public void OnBtnChooseObject(int index)
    {
        ChooseObject(index);
        nowChangeImage.Scaled(0.7f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        // Sends upgrade flashes still on the level bar back to their pool; ToList finishes the
        // search before any of them is moved.
        lvImage.GetBelow<AutoDestroyItem>().ToList().ForEach(flash => flash.BackPool());
    }

    /// <summary>Slides the panel away, and gives the HUD and the camera back.</summary>
    public void OnDwCloseBtnClick()
    {
        if (!BeginClosing())
        {
            return;
        }

        Hud.EventNodeChange(false);
        OnSlidingAway();
        Node.Get<ScreenMotion>()!.Close();
        // OnSlidAway runs at 0.2 s, when the panel has left but the node still exists. The node
        // goes at 0.32 s, when the backdrop has finished its fade.
        After(ScreenMotion.LeaveSeconds, OnSlidAway);
        After(ScreenMotion.ShieldSeconds, allNode.Destroy);
    }

    protected override void OnCreate()
    {
        Hud.EventNodeChange(true);
        upgradBtn.Clicked += OnUpgradBtnClick;
        upgradBtn.my_onLongPress += OnUpgradBtnClick;
    }

    /// <summary>Buys the chosen object's next level, or tells the player why not.</summary>
    protected abstract bool TryUpgrade();

    protected abstract void OnSlidingAway();

    protected virtual void OnSlidAway() => Hud.OnBackCamera();

    protected void TakeTaskHint()
    {
        // The HUD's flag is used up here, so the hint shows for one opening only.
        guideTask_Obj.IsActive = Hud.isQuickToMission;
        Hud.isQuickToMission = false;
    }

    protected void ShowObject(int index, ObjectOffer offer)
    {
        // Cleared before the new slot is set, so choosing the same index again still leaves it
        // chosen.
        slots[nowChooseObjectIndex].IsChosen = false;
        nowChooseObjectIndex = index;
        slots[index].IsChosen = true;
        nowChangeImage.Picture = Sprite(PicturePaths.ObjectInColour(offer.NameKey));
        nowChangeName.Text = Localized(offer.NameKey);
        nowChangeDetail.Text = Localized(offer.DescriptionKey);
        lvText.Text = Figures.Plain(offer.Lv);
        // The cast keeps the fraction: level 3 of 4 fills 0.75, where integer division would give
        // 0.
        lvImage.Fill = (float)offer.Lv / offer.MaxLv;
        upgradBtn.IsActive = offer.Lv < offer.MaxLv;
        maxLvObj.IsActive = !upgradBtn.IsActive;
        if (upgradBtn.IsActive)
        {
            upgradPrice.Text = ToolClass.GetNumString(offer.Price);
            ShowGains([.. offer.Gains]);
        }
        else
        {
            upgradBtn.OnHideBtn();
            ShowGains([]);
        }
    }

    private void ShowGains(Gain[] gains)
    {
        // A line without a gain hides its whole row, the text's parent. Gains beyond the last line
        // are not shown.
        foreach (var (line, text) in addTexts.Index())
        {
            text.Parent!.IsActive = line < gains.Length;
            if (line < gains.Length)
            {
                (addLogos[line].Picture, text.Text) = gains[line];
            }
        }
    }

    private void OnUpgradBtnClick()
    {
        guideTask_Obj.IsActive = false;
        // Nothing here redraws the offer after a purchase, so the new level and price are left to
        // the subclass.
        if (TryUpgrade())
        {
            Hud.OnShowUpgradeEffect(lvImage);
            nowChangeImage.Scaled(1.2f).ScaleTo(1, 0.25f);
        }
    }
}
