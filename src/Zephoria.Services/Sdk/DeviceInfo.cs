/*
 * Answers each device fact through a static call into an Android class, or with a fixed default or
 * the local device id on other platforms. On Android, init has to run before getUid and
 * getUserAgent, because it stores the activity that both pass along; VornCore.initSDK sees to
 * that.
 */
using Zephoria.Services.StandIns;

namespace Zephoria.Services.Sdk;

/// <summary>The device facts that requests carry. Only Android has real ones.</summary>
public static class DeviceInfo
{
    private static IAndroidClass? mDeviceInfoUtil;
    private static object? mCurrentActivity;

    /// <summary>
    /// Both objects come from one run's bridge, so a reset drops them.
    /// </summary>
    static DeviceInfo() => Statics.OnReset(() => (mDeviceInfoUtil, mCurrentActivity) = (null, null));

    private static IAndroidClass Util =>
        mDeviceInfoUtil ??= GameServices.Current.Android.FindClass("com.vorn.sdk.utils.DeviceInfoUtil");

    public static void init()
    {
        if (Platforms.isAndroid())
        {
            mCurrentActivity = GameServices.Current.Android.CurrentActivity;
            Util.CallStatic("init", [mCurrentActivity]);
        }
    }

    public static string getUid() => OnAndroid("getUid", [mCurrentActivity]) ?? LocalIds.Device;

    public static string getCurrencyCode() => OnAndroid("getCurrencyCode", []) ?? "USD";

    public static string getCountryCode() => OnAndroid("getCountryCode", []) ?? "US";

    public static string getUserAgent() => OnAndroid("getUserAgent", [mCurrentActivity]) ?? "";

    public static string getOSVerison() => OnAndroid("getOSVersion", []) ?? "10";

    /// <summary>
    /// Gives null off Android, which lets each caller's ?? supply its default.
    /// </summary>
    private static string? OnAndroid(string method, object?[] arguments) =>
        Platforms.isAndroid() ? Util.CallStatic(method, arguments) : null;
}
