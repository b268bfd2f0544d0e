namespace Zephoria.Client.UI.Screens.Streamer;

// What the streamer broadcasts. Choosing a content only previews it; the button puts it on air.
public sealed partial class YoutuberUIController
{
    public readonly List<LiveContentUIItem> liveContents = [];
    public LiveContent chooseLiveContent = LiveContent.Chat;
    public Widget liveNode = null!;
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
        liveSetBtn.IsActive = isWorking && liveContent != employeeInfo.CurLiveContent;
        if (isWorking)
        {
            profitNum.Text = Figures.PerMinute(Company.GetScheduleCashPerMinutePreview(employeeInfo.LSRoomId, employeeInfo, liveContent));
        }

        chooseTips.Text = Localized("Live_Tips", Localized(employeeInfo.GetScheduleTips(liveContent)));
        chooseImage.Picture = ToolClass.GetLiveContentSprite((int)employeeInfo.BindingLSRoomType, liveContent);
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
        var e = employeeInfo;
        foreach (var (index, content) in e.EnabledLiveContents.Index())
        {
            RowAt(index, liveContents, LiveContentUIItem.Path, liveNode)
                .SetThisContent(e.GetLiveContentNameKey(content), content, e.IsWorking, e.CurLiveContent, (int)e.BindingLSRoomType);
        }

        OnChooseLiveContent(chooseLiveContent);
        liveSetBtn.IsActive |= GuidePanel.Instance.isGuide;
    }
}
