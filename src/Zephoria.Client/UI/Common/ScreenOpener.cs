namespace Zephoria.Client.UI.Common;

public static class ScreenOpener
{
    /// <summary>The parent of every screen.</summary>
    public const string RootName = "Panel(UI)";

    public static string PathOf(string screenName) => "Prefabs/UI/FunctionUI/UINode_" + screenName;

    /// <summary>Creates a screen. It starts later in the frame, and so sees whatever the caller sets on it now.</summary>
    public static T Open<T>(string screenName)
        where T : ScreenController
    {
        // At once, and not in the HUD's next update: both halves of a double click can come within one slow frame.
        var hud = MenuUIController.Instance;
        hud.counters.IsInteractable = false;
        return Assets.Create<T>(PathOf(screenName), hud.instantNode);
    }

    public static ScreenController Open(string screenName) => Open<ScreenController>(screenName);
}
