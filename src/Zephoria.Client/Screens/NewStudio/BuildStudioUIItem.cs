/*
 * Runs one entry of the studio shop. OnStart finds the studio of the entry's room type and fills
 * the widgets; UnlockBtnClick buys it and closes the shop. Both end up in ShowState, which picks
 * the button or the mark.
 */
using Zephoria.Client.Screens.Agency;

namespace Zephoria.Client.Screens.NewStudio;

public sealed class BuildStudioUIItem(LSRoomType roomType) : Behaviour<Widget>
{
    public Image studioImage = null!;
    public Label stuidoName = null!;
    public Label stuidoDetail = null!;
    public Label profitText = null!;
    public ButtonWithSound unlockBtn = null!;
    public Label unlockPrice = null!;
    public Widget unlockObj = null!;

    private StudioInfo mStudioInfo = null!;

    public LSRoomType roomType { get; } = roomType;

    /// <summary>Each studio earns ten times as much as the one before.</summary>
    public static string ProfitOf(LSRoomType type) => "x" + ToolClass.GetNumString(MathF.Pow(10, type - LSRoomType.StarShow));

    public void UnlockBtnClick()
    {
        if (Shortfall.HasCash(mStudioInfo.UnlockPrice))
        {
            CompanyManager.instance.UnlockStudio(mStudioInfo.Id);
            ShowState();
            // Does nothing when no shop screen is held.
            StudioBuildUIController.Instance?.OnCloseNode();
        }
    }

    protected override void OnStart()
    {
        // Comes first, as the rest of the entry reads mStudioInfo. The room type must have a
        // studio.
        mStudioInfo = StudioUIItem.GetStudioInfo(roomType)!;
        studioImage.Picture = StudioLooks.Front(roomType);
        StudioLooks.Paint(roomType, band: stuidoName, words: stuidoName);
        stuidoName.Text = Localized(mStudioInfo.NameKey);
        stuidoDetail.Text = Localized(mStudioInfo.DescriptionKey);
        // StarShow has a difference of 0 and so a factor of 1; a type two steps after it has 100.
        profitText.Text = ProfitOf(roomType);
        unlockPrice.Text = ToolClass.GetNumString(mStudioInfo.UnlockPrice);
        ShowState();
    }

    /// <summary>
    /// Exactly one of the two shows, in the same place.
    /// </summary>
    private void ShowState() => (unlockBtn.IsActive, unlockObj.IsActive) = (!mStudioInfo.IsUnlock, mStudioInfo.IsUnlock);
}
