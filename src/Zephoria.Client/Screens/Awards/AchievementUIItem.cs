/*
 * Shows one achievement as a row and claims its reward. InitAchievementInfo has to run before a
 * click, which reads the stored achievement and then redraws the row from it.
 */
namespace Zephoria.Client.Screens.Awards;

public sealed class AchievementUIItem : Behaviour<Widget>
{
    public Label detailText = null!;
    public Label rewawrdNum = null!;
    public Label targetNum = null!;
    public Widget targetImage = null!;
    public ButtonWithSound getRewardBtn = null!;
    public Widget finishObj = null!;
    public Image medal = null!;

    public AchievementInfo achievementInfo { get; private set; } = null!;

    /// <summary>
    /// A progress of 1 means that the target is met, and more than 1 still counts.
    /// </summary>
    public static bool IsReady(AchievementInfo info) => info is { isRewardClaimed: false, Progress: >= 1 };

    public void InitAchievementInfo(AchievementInfo info)
    {
        achievementInfo = info;
        detailText.Text = Localized(info.descriptionKey);
        rewawrdNum.Text = Figures.Whole(info.diamondRewardNum);
        targetNum.Text = Figures.CappedAmounts(info.GetCurrentProgress(), info.GetTargetProgress());
        // Progress can pass 1, so the bar is capped at full.
        targetImage.Fill = MathF.Min(info.Progress, 1);
        medal.Picture = AchievementPictures.Of(info);
        getRewardBtn.IsActive = IsReady(info);
        finishObj.IsActive = info.isRewardClaimed;
    }

    public void OnRewardBtnClick()
    {
        CompanyManager.instance.ClaimAchievementReward(achievementInfo.id);
        // The same object is read again, so the button gives way to the seal once isRewardClaimed
        // is true.
        InitAchievementInfo(achievementInfo);
        Rewards.Fly(ItemType.Diamond, rewawrdNum);
    }
}
