/*
 * Fills the schedule tab with a row for each content the streamer can broadcast, and previews or
 * switches the content. OnInitWorkList fills the rows and ends in OnChooseLiveContent, which shows
 * the picture, tips and income of one content. OnLiveSetBtnClick sends chooseLiveContent to the
 * company and refreshes the screen. OnChooseLiveContent doesn't store its argument, so
 * chooseLiveContent has to be set separately for the button to use it.
 */
namespace Zephoria.Client.Screens.Streamer;

// What the streamer broadcasts. Choosing a content only previews it; the button puts it on air.
public sealed partial class YoutuberUIController
{
    private const int MostShowsBesideHint = 3;

    public readonly List<LiveContentUIItem> liveContents = [];
    public LiveContent chooseLiveContent = LiveContent.Chat;
    public Widget liveNode = null!;
    public Widget unlearntHint = null!;
    public Image showBackdrop = null!;
    public ButtonWithSound liveSetBtn = null!;
    public Image chooseImage = null!;
    public Label chooseName = null!;
    public Label chooseTips = null!;
    public Label profitKey = null!;
    public Widget profitNode = null!;
    public Label profitNum = null!;

    public void OnChooseLiveContent(LiveContent liveContent)
    {
        var isWorking = employeeInfo.IsWorking;
        profitKey.Text = Localized(isWorking ? "Live_Profit_1" : "Live_Profit_2");
        profitNode.IsActive = isWorking;
        // There is nothing to switch for an idle streamer, or when the content is already on air.
        liveSetBtn.IsActive = isWorking && liveContent != employeeInfo.CurLiveContent;
        if (isWorking)
        {
            var income = Company.GetScheduleCashPerMinutePreview(employeeInfo.LSRoomId, employeeInfo, liveContent);
            profitNum.Text = Figures.PerMinute(income);
        }

        chooseTips.Text = Localized("Live_Tips", Localized(employeeInfo.GetScheduleTips(liveContent)));
        chooseImage.Picture = ToolClass.GetLiveContentSprite((int)employeeInfo.BindingLSRoomType, liveContent);
        // Starts at 0.7 of full size and springs to 1 in 0.2 seconds, to mark the change.
        chooseImage.Scaled(0.7f).ScaleTo(1, 0.2f).Eased(Ease.OutBack);
        chooseName.Text = ShowNames.Coloured(employeeInfo, liveContent);
    }

    public void OnLiveSetBtnClick()
    {
        // An idle streamer's room id is that of a room where someone else may work by now.
        if (employeeInfo.IsWorking)
        {
            Company.SetYoutuberLiveContent(employeeInfo.LSRoomId, chooseLiveContent);
            OnInitBasicUpgradInfo();
            OnInitWorkList();
        }
    }

    private void OnInitWorkList()
    {
        var (streamer, studio) = (employeeInfo, employeeInfo.BindingLSRoomType);
        foreach (var (index, content) in streamer.EnabledLiveContents.Index())
        {
            RowAt(index, liveContents, LiveContentUIItem.Path, liveNode).SetThisContent(
                streamer.GetLiveContentNameKey(content), content, streamer.IsWorking, streamer.CurLiveContent, (int)studio);
        }

        liveNode.Weight = liveContents.Count;
        // With 3 rows and 5 skills the hint shows. With 4 rows, or 3 rows and 3 skills, it
        // doesn't.
        unlearntHint.IsActive = liveContents.Count <= MostShowsBesideHint && liveContents.Count < streamer.SkillLvDict.Count;
        showBackdrop.Picture = StudioLooks.Backdrop(studio);
        OnChooseLiveContent(chooseLiveContent);
        // Must follow OnChooseLiveContent, which sets the same flag. During the tutorial the
        // button shows even if the content is already on air.
        liveSetBtn.IsActive |= GuidePanel.Instance.isGuide;
    }
}
