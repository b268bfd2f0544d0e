using System.Text.Json;

namespace Zephoria.Services.Sdk;

/// <summary>What all operations of the SDK share: the gate, the headers and the answer's envelope.</summary>
/// <param name="Tag">The operation's class, for the log.</param>
internal sealed record SdkRequest(string Tag, string Operation, string Url)
{
    private const int Success = 200;

    /// <summary>Whether the request needs only the start-up, and so goes without a token.</summary>
    public bool IsBeforeLogin { get; init; }

    /// <summary>Makes the fields. It is called only once the gate has let the request through.</summary>
    public Func<TextMap> Body { get; init; } = () => [];

    /// <summary>Sends the request and does not look at the answer.</summary>
    public void Send() => Post(onAnswer: null, onFailure: null);

    /// <summary>Sends the request and answers with a flag and a text: what was read, or the failure's code and message.</summary>
    public void Send(Func<JsonElement, string> read, Action<bool, string>? action) =>
        Send(read, text => action?.Invoke(true, text), failure => action?.Invoke(false, failure.ToString()));

    /// <param name="read">Takes the result from a successful envelope. A member that it misses fails the request.</param>
    public void Send<T>(Func<JsonElement, T> read, Action<T> onSuccess, Action<SdkFailure>? onFailure)
    {
        Post(answer => Open(answer)(), onFailure);

        // The callback is only chosen here, so that a fault inside it is not taken for an unreadable answer.
        Action Open(NetManager.NetData answer)
        {
            return answer.status != 0
                ? Fail(new SdkFailure(answer.status, answer.errMsg ?? ""))
                : SdkJson.TryRead(answer.text, ReadEnvelope) ?? Fail(SdkFailure.Unreadable);
        }

        Action ReadEnvelope(JsonElement envelope)
        {
            var status = envelope.GetProperty("status").GetInt32();
            if (status != Success)
            {
                return Fail(new SdkFailure(status, envelope.Text("message")) { MessageJson = envelope.Json("message") });
            }

            var result = read(envelope);
            return () => onSuccess(result);
        }

        Action Fail(SdkFailure failure) => () => onFailure?.Invoke(failure);
    }

    private void Post(Action<NetManager.NetData>? onAnswer, Action<SdkFailure>? onFailure)
    {
        var login = VornGameServerLogin.instance;
        if (IsBeforeLogin ? VornCore.instance.isInit : login.isServerLogin)
        {
            NetManager._instance.sendPostJson(Url, Body(), login.getHeader(IsBeforeLogin), onAnswer);
            return;
        }

        var refusal = IsBeforeLogin ? SdkFailure.NoStartUp : SdkFailure.LoggedOut;
        VornLogUtil.logE(Tag, $"{Operation}: {refusal.Message}");
        onFailure?.Invoke(refusal);
    }
}
