namespace Zephoria.Client.UI.Common;

public static class ScreenOpener
{
    /// <summary>The parent of every screen.</summary>
    public const string RootName = "Panel(UI)";

    public static string PathOf(ScreenKey screen) => "Prefabs/UI/FunctionUI/UINode_" + screen.Name;

    /// <summary>Creates a screen. It starts later in the frame, and so sees whatever the caller sets on it now.</summary>
    public static T Open<T>(ScreenKey screen)
        where T : ScreenController
    {
        // At once, and not in the HUD's next update: both halves of a double click can come within one slow frame.
        var hud = MenuUIController.Instance;
        hud.counters.IsInteractable = false;
        return Assets.Create<T>(PathOf(screen), hud.instantNode);
    }

    public static ScreenController Open(ScreenKey screen) => Open<ScreenController>(screen);
}
