namespace Zephoria.Services.Sdk;

/// <summary>Why a request came to nothing: a closed gate, the transport, the server's refusal or an unreadable answer.</summary>
internal sealed record SdkFailure(int Code, string Message)
{
    public static readonly SdkFailure NoStartUp = new(-1, "sdk do not init");
    public static readonly SdkFailure LoggedOut = new(1000, "user do not login");
    public static readonly SdkFailure Unreadable = new(1003, "unreadable answer");

    /// <summary>The message as JSON text, when it is the server's.</summary>
    public string? MessageJson { get; init; }

    public override string ToString() => $"[code={Code.ToText()},msg={Message}]";
}
