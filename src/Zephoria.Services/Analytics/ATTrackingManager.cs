using Zephoria.Services.Ads;

namespace Zephoria.Services.Analytics;

public enum ATTrackingStatus
{
    Default = 0,
    NotDetermined = 1,
    Restricted = 2,
    Denied = 3,
    Authorized = 4,
}

/// <summary>The hook for the system's tracking consent. This platform has none to ask for, so its queries are fixed.</summary>
public sealed class ATTrackingManager : PersistentBehaviour<ATTrackingManager>
{
    private static readonly Dictionary<string, string> StateNames = new()
    {
        [nameof(ATTrackingStatus.NotDetermined)] = "未弹窗",
        [nameof(ATTrackingStatus.Restricted)] = "限制",
        [nameof(ATTrackingStatus.Denied)] = "弹窗拒绝",
        [nameof(ATTrackingStatus.Authorized)] = "弹窗允许",
    };

    /// <summary>Whether a player who has not been asked yet should be asked on the platform's next report.</summary>
    public bool isExamine { get; set; }

    public bool backEvent { get; set; }

    public static ATTrackingStatus GetAttInfoType() => ATTrackingStatus.Default;

    public static bool IOSVerson_AA() => false;

    public static bool IOSVerson_BB() => false;

    public static void GetIOSATTInfo()
    {
    }

    public static void GotoAppSetting()
    {
    }

    /// <summary>Takes the platform's report of the consent's state.</summary>
    public void SetATTInfo(string attvalue)
    {
        if (isExamine && attvalue == nameof(ATTrackingStatus.NotDetermined))
        {
            AdsController.Instance.RequireIOSIDFA();
        }

        if (StateNames.TryGetValue(attvalue, out var name))
        {
            Log.Info(name);
        }

        isExamine = false;
    }
}
