/*
 * Uploads, fetches and deletes a user's save text on the data server. The overloads without a user
 * id use the one received at login. All of them end in a private method that builds the body and
 * leaves the login check, the sending and the answer to SdkRequest.
 */
using static Zephoria.Services.Sdk.VornGameServerUrl;

namespace Zephoria.Services.Sdk;

// The cloud save is one text for each user of the server, which the SDK never looks into.
public sealed partial class VornGameServerData
{
    /// <summary>
    /// Empty until a login succeeds, but until then SdkRequest refuses the request anyway.
    /// </summary>
    private static string OwnUserId => VornGameServerLogin.instance.mUserId;

    public void uploadGameData(string data, Action<bool, string>? action) => upload(OwnUserId, data, action);

    public void uploadGameData(string userId, string data, Action<bool, string>? action) => upload(userId, data, action);

    public void requestGameData(Action<bool, string>? action) => request(OwnUserId, action);

    public void requestGameData(string userId, Action<bool, string>? action) => request(userId, action);

    public void deleteGameData(Action<bool, string>? action) => delete(OwnUserId, action);

    public void deleteGameData(string userId, Action<bool, string>? action) => delete(userId, action);

    private static void upload(string userId, string data, Action<bool, string>? action)
    {
        // The action hears the fixed text "success" once the envelope's status is 200; nothing
        // else in the answer is read.
        new SdkRequest(Tag, nameof(uploadGameData), VORN_SAVE_FILE_URL)
        {
            Body = () => new() { ["user_id"] = userId, ["data"] = data, ["ver"] = Host.Current.Device.AppVersion },
        }.Send(_ => "success", action);
    }

    /// <summary>
    /// The save is a member named data inside the envelope's own data; without the outer one the
    /// request fails as unreadable, code 1003.
    /// </summary>
    private static void request(string userId, Action<bool, string>? action)
    {
        new SdkRequest(Tag, nameof(requestGameData), VORN_GET_FILE_URL)
        {
            Body = () => new() { ["user_id"] = userId },
        }.Send(answer => answer.GetProperty("data").Text("data"), action);
    }

    private static void delete(string userId, Action<bool, string>? action)
    {
        new SdkRequest(Tag, nameof(deleteGameData), VORN_DELETE_FILE_URL)
        {
            Body = () => new() { ["user_id"] = userId },
        }.Send(_ => "success", action);
    }
}
