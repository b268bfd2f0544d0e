/*
 * Forwards start-up, login and focus changes to the per-run objects that do the work, and keeps no
 * state itself. Call initSDK first and login once its action has heard true, because SdkRequest
 * refuses a login until the start-up wait has ended.
 */
using System.Diagnostics.CodeAnalysis;

namespace Zephoria.Services.Sdk;

/// <summary>The SDK's facade.</summary>
public sealed class VornGame
{
    public static VornGame instance => PerRun<VornGame>.Value;

    public void initSDK(Behaviour? host, string appid, Action<bool>? action) => VornCore.instance.initSDK(host, appid, action);

    public void login(Action<bool, string>? action) => VornGameServerLogin.instance.login(action);

    public void gameActive(bool isActive) => VornGameServerData.instance.gameActive(isActive);

    /// <summary>Exercises the cloud save, for a look at the server's side.</summary>
    [SuppressMessage("Style", "IDE0051", Justification = "Called by hand from a debugger, never by the game.")]
    private void testInf()
    {
        // None of the three waits for the one before it to be answered.
        VornGameServerData.instance.uploadGameData("data", static (_, _) => { });
        VornGameServerData.instance.requestGameData(static (_, _) => { });
        VornGameServerData.instance.deleteGameData(static (_, _) => { });
    }
}
