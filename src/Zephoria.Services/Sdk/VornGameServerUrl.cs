/*
 * Joins the current server's base address and a fixed path into each endpoint. These are
 * properties and not constants, so they follow GameServices.Current and its settings. ServerLink
 * has already trimmed any slash from the end of the base, which is why each path begins with one.
 */
namespace Zephoria.Services.Sdk;

/// <summary>The data server's endpoints.</summary>
public static class VornGameServerUrl
{
    public static string VORN_HOST_URL => GameServices.Current.Server.HostUrl;

    /// <summary>
    /// Goes into the hash that signs getConfigs, not into the request's fields.
    /// </summary>
    public static string VORN_SECRET => GameServices.Current.Settings.Sdk.Salt;

    public static string VORN_LOGIN_URL => VORN_HOST_URL + "/api/v1.index/token";

    public static string VORN_ONLINE_URL => VORN_HOST_URL + "/api/v1.index/online";

    public static string VORN_PARAMS_URL => VORN_HOST_URL + "/api/v1.index/params";

    public static string VORN_SAVE_FILE_URL => VORN_HOST_URL + "/api/v1.user/saveFile";

    public static string VORN_GET_FILE_URL => VORN_HOST_URL + "/api/v1.user/getFile";

    /// <summary>
    /// Used by deleteGameData; calling it leaves the login held in VornGameServerLogin as it was.
    /// </summary>
    public static string VORN_DELETE_FILE_URL => VORN_HOST_URL + "/api/v1.user/logout";

    public static string VORN_CREATE_ORDER_URL => VORN_HOST_URL + "/api/v1.payment/createOrder";

    public static string VORN_VERIFY_ORDER_URL => VORN_HOST_URL + "/api/v1.payment/verifyOrder";

    /// <summary>
    /// verifyOrder picks this for any platform text other than "android".
    /// </summary>
    public static string VORN_VERIFY_ORDER_IOS_URL => VORN_HOST_URL + "/api/v1.payment/verifyOrderIOS";

    public static string VORN_CONSUME_ORDER_URL => VORN_HOST_URL + "/api/v1.payment/cost";

    public static string VORN_QUERY_ORDER_URL => VORN_HOST_URL + "/api/v1.payment/queryOrder";

    public static string VORN_ADS_EVENT_URL => VORN_HOST_URL + "/api/v1.user/ads";

    public static string VORN_PURCHASE_EVENT_URL => VORN_HOST_URL + "/api/v1.user/purchase";

    public static string VORN_CUSTOM_EVENT_URL => VORN_HOST_URL + "/api/v1.user/custom_event";

    public static string VORN_CODE_SUB_URL => VORN_HOST_URL + "/api/v1.Code/sub";

    public static string VORN_CHECK_OPEN_URL => VORN_HOST_URL + "/api/v1.Code/checkOpen";
}
