using System.Globalization;

namespace Zephoria.Services.Analytics;

/// <summary>The reports that the screens send. The names in them are the analysts', and are never translated.</summary>
public static partial class QuorleData
{
    private const int EndOfFirstTutorial = 28;
    private const int EndOfLastTutorial = 502;

    private static readonly string[] AdsPositon =
        ["默认", "幸运转盘", "离线双倍", "突发事件", "招募免费刷新", "促销活动", "差价补全", "免费图鉴五连抽"];

    private static readonly Dictionary<int, string> GUIDEDESC = [];

    static QuorleData() => Statics.OnReset(() => eventType = null);

    /// <summary>Where in the game a rewarded ad is offered.</summary>
    public enum AdPositonEnum
    {
        Default = 0,
        LuckSlot = 1,
        OfflineReward = 2,
        Event = 3,
        FreeRefresh = 4,
        Promotion = 5,
        PriceDifference = 6,
        FreeCards = 7,
    }

    /// <summary>The report name of the Event placement, which an event's screen sets before it shows its ad button.</summary>
    public static string? eventType { get; set; }

    public static string? GetAdName(AdPositonEnum adPos) => adPos == AdPositonEnum.Event ? eventType : AdsPositon[(int)adPos];

    public static void ReportAdsButtonShow(AdPositonEnum adPos) =>
        Attribution.Send("af_ad_show", ("af_ad_name", GetAdName(adPos)));

    public static void ReportAdsClick(AdPositonEnum adPos) => Attribution.Send("af_ad_click", ("af_ad_name", GetAdName(adPos)));

    /// <summary>Sends an event with no fields, once for each installation.</summary>
    public static void UploadOnceDate(string dataKey)
    {
        if (!UserDataManage.UploadKey(dataKey))
        {
            Attribution.Send(dataKey);
            UserDataManage.SetUploadKey(dataKey);
        }
    }

    /// <summary>Reports a tutorial step. One that the table lacks goes out with an empty name.</summary>
    public static void ReportGuide(int guideId)
    {
        if (GUIDEDESC.Count == 0)
        {
            foreach (var parts in guideName.Select(entry => entry.Split('_')))
            {
                GUIDEDESC.Add(int.Parse(parts[0], CultureInfo.InvariantCulture), parts[1]);
            }
        }

        Attribution.Send(
            "af_tutorial_completion",
            ("af_success", "true"),
            ("af_tutorial_id", guideId.ToText()),
            ("af_content", GUIDEDESC.GetValueOrDefault(guideId, "")));
        if (guideId is EndOfFirstTutorial or EndOfLastTutorial)
        {
            UploadOnceDate(guideId == EndOfFirstTutorial ? "af_complete_newbie" : "af_complete_guide");
        }
    }

    /// <summary>The hook for a business-intelligence service. This build has none, so this and the next two do nothing.</summary>
    public static void ReportData(string eventKey, string paramJson)
    {
    }

    public static void ReportInit(int startId)
    {
    }

    public static void DebugForTest(string eventKey, string eventJson, string position)
    {
    }
}
