namespace Zephoria.Client.UI.Common;

public static class Rewards
{
    /// <summary>Has the HUD fly coins or a diamond from the widget that shows a reward to its counter.</summary>
    public static void Fly(ItemType currency, Widget from) =>
        EventCenter.Broadcast(EGameEvent.eGameEvent_PlayGetCurrencyCollect, currency, from.CanvasArea.Centre);
}
