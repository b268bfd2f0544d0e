/*
 * Builds the developer panel: a company summary, three buttons that grant currency and two that
 * open other screens. The cheats object ties it together: it is given the readout, supplies the
 * grant handlers, and is attached to the popup so that its OnCreate fills in the summary.
 */
using Zephoria.Client.UI.Common.DevTools;

namespace Zephoria.Client.Screens.DevTools;

internal static class DevToolsTemplate
{
    public static Node Create()
    {
        var cheats = new @test(ReadoutTemplate.Create(lines: 4));
        return Popup.Frame(new DevUIController(), "Dev_Title",
            Column(Space.M,
                cheats.Log,
                Row(Space.S,
                    Grant(PicturePaths.Coin, "+100K", cheats.AddLittleMoney),
                    Grant(PicturePaths.Coins, "+1B", cheats.AddMoney),
                    Grant(PicturePaths.Gem, "+1000", cheats.AddDiamond)),
                Opener("abacus", "Dev_Simulator", ScreenCatalog.Simulator),
                Opener("framed-picture", "Showcase_Title", ScreenCatalog.GetNewEmployee)),
            Popup.NarrowWidth).With(cheats).With(new GMTester());
    }

    private static ButtonWithSound Grant(string iconPath, string amount, Action grant) =>
        Buttons.Of(Tone.Buy, Amount(iconPath, Label(Tone.Buy.Text, amount))).Grow().Does(grant);

    /// <summary>
    /// Needs no click handler of its own, as the attached UIPopupOpener carries the screen to open.
    /// </summary>
    private static ButtonWithSound Opener(string emoji, string key, ScreenKey screen) =>
        Buttons.Of(Tone.Go, Emoji(emoji, 64), Caption(key, Tone.Go.Text)).With(new UIPopupOpener(screen));
}
