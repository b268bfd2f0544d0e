/*
 * Holds the SDK version sent at login, the event types that VornBI tells apart, and the login type
 * numbers.
 */
namespace Zephoria.Services.Sdk;

public static class VornConfigs
{
    public const string VORN_SDK_VERSION = "1.0.0";
}

public static class VornEventType
{
    public const string Ads = "ads";
    public const string Purchase = "purchase";
}

public static class VornLoginType
{
    public const int Tourist = 1;
    public const int Social = 2;
    public const int Apple = 3;
}
