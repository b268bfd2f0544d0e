namespace Zephoria.Client.UI.Hud;

// The counters and the notices are drawn over the screens. They must neither hide a screen nor be a way past it.
public sealed partial class MenuUIController
{
    public Widget counters = null!;

    private bool _areNoticesAtFoot;

    private bool IsScreenOpen => HasScreen(static _ => true);

    private void MakeWayForScreens()
    {
        counters.IsInteractable = !IsScreenOpen;
        var isCardOpen = HasScreen(static screen => screen is { IsFramed: true, IsClosing: false });
        if (isCardOpen != _areNoticesAtFoot)
        {
            _areNoticesAtFoot = isCardOpen;
            HudTemplate.PlaceNotices(this, atFoot: isCardOpen);
        }
    }

    private bool HasScreen(Predicate<ScreenController> matches)
    {
        for (var i = 0; i < instantNode.Children.Count; i++)
        {
            if (instantNode.Children[i].Get<ScreenController>() is { } screen && matches(screen))
            {
                return true;
            }
        }

        return false;
    }
}
