/*
 * Declares pairs of success and failure callbacks, one interface for each kind of request, with no
 * code of its own. A failure carries an error code and a message, both as text. A success carries
 * a config result or a text, or nothing at all after an upload or a delete.
 */
namespace Zephoria.Services.Sdk;

public interface VornConfigsListener
{
    void onSuccess(VornConfigResult configResult);

    void onFailed(string errCode, string errMsg);
}

// The listeners below are offered to the SDK's users; the SDK itself answers through callbacks.
public interface VornLoginListener
{
    void onLoginSuccess(string userId);

    void onLoginFailed(string errCode, string errMsg);
}

public interface VornGameServerDataUploadListener
{
    void onUploadDataSuccess();

    void onUploadDataFailed(string errCode, string errMsg);
}

public interface VornGameServerDataRequestListener
{
    void onRequestDataSuccess(string data);

    void onRequestDataFailed(string errCode, string errMsg);
}

public interface VornGameServerDataDeleteListener
{
    void onDeleteDataSuccess();

    void onDeleteDataFailed(string errCode, string errMsg);
}

public interface VornRedeemCodeListener
{
    void onRedeemCodeSuccess(string result);

    void onRedeemCodeFailed(string errCode, string errMsg);
}
