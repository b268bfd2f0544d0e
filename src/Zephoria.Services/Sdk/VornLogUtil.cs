namespace Zephoria.Services.Sdk;

/// <summary>The SDK's log. Never hand it the token, the salt, a body, an answer or a receipt.</summary>
public static class VornLogUtil
{
    static VornLogUtil() => Statics.OnReset(() => isDebug = true);

    public static bool isDebug { get; private set; } = true;

    public static void setDebug(bool debug) => isDebug = debug;

    public static void logI(string tag, object? content) => Write(Log.Info, tag, content);

    public static void logE(string tag, object? content) => Write(Log.Error, tag, content);

    private static void Write(Action<string> log, string tag, object? content)
    {
        if (isDebug)
        {
            log($"--------->>>>>>VornGameSDK {tag} >>>>>> {content}");
        }
    }
}
