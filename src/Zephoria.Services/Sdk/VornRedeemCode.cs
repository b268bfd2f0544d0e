using static Zephoria.Services.Sdk.VornGameServerUrl;

namespace Zephoria.Services.Sdk;

public sealed class VornRedeemCode
{
    public static VornRedeemCode instance => PerRun<VornRedeemCode>.Value;

    /// <param name="action">Receives true and what the code grants as JSON text, or false and what went wrong.</param>
    public void useRedeemCode(string code, Action<bool, string>? action)
    {
        new SdkRequest(nameof(VornRedeemCode), nameof(useRedeemCode), VORN_CODE_SUB_URL)
        {
            Body = () => new() { ["uid"] = VornGameServerLogin.instance.getUid(), ["code"] = code },
        }.Send(answer => answer.GetProperty("data").Json("content"), action);
    }

    /// <summary>Asks whether redeeming is switched on. Every failure reads as 0, switched off.</summary>
    public void redeemCodeSwitch(Action<int>? switchAction)
    {
        new SdkRequest(nameof(VornRedeemCode), nameof(redeemCodeSwitch), VORN_CHECK_OPEN_URL).Send(
            answer => answer.GetProperty("data").GetProperty("is_open").GetInt32(),
            isOpen => switchAction?.Invoke(isOpen),
            _ => switchAction?.Invoke(0));
    }
}
