/*
 * Checks the exact text of analytics reports made through QuorleData in a started game. One test
 * reports the same tutorial step before and after a kill; the other reports the event placement
 * before and after its name is set.
 */
namespace Zephoria.Services.Tests;

public sealed class AnalyticsTests
{
    [Theory]
    [InlineData(28, "第一次引导结束", "af_complete_newbie")]
    [InlineData(502, "框选成就列表介绍", "af_complete_guide")]
    [InlineData(0, "开始引导", null)]
    [InlineData(999, "", null)]
    public void A_tutorial_step_is_reported_each_time_and_a_tutorial_s_end_once(int step, string name, string? once)
    {
        using var game = new ServicesHost().Start();

        QuorleData.ReportGuide(step);
        // A kill comes between the two reports, so the mark that a tutorial's end was reported
        // must already be stored by then.
        game.Restart(isKilled: true);
        game.Start();
        QuorleData.ReportGuide(step);

        var report = $"af_tutorial_completion af_success=true af_tutorial_id={step} af_content={name}";
        Assert.Equal(once is null ? [report, report] : [report, once, report], game.Reports);
    }

    [Fact]
    public void The_event_placement_goes_by_the_name_that_its_screen_set()
    {
        using var game = new ServicesHost().Start();

        QuorleData.ReportAdsButtonShow(QuorleData.AdPositonEnum.Event);
        QuorleData.eventType = "土豪来啦";
        QuorleData.ReportAdsButtonShow(QuorleData.AdPositonEnum.Event);

        Assert.Equal(["af_ad_show af_ad_name=", "af_ad_show af_ad_name=土豪来啦"], game.Reports);
    }
}
