/*
 * Checks the current device's platform; both answers are false on any third one.
 */
namespace Zephoria.Services.Sdk;

public static class Platforms
{
    public static bool isAndroid() => Host.Current.Device.Platform == Platform.Android;

    public static bool isIos() => Host.Current.Device.Platform == Platform.IPhone;
}
