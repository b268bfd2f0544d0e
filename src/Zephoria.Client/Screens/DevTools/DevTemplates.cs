/*
 * Builds two developer popups, the cheat panel and the simulator. In each, the working object gets
 * a readout label that is also placed in the layout, so what it writes shows in the popup, and it
 * is attached to the frame as a behaviour.
 */
using Zephoria.Client.UI.Common.DevTools;

namespace Zephoria.Client.Screens.DevTools;

internal static class DevTemplates
{
    public static Node Panel()
    {
        var cheats = new @test(Readout(lines: 4));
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

    public static Node Simulator()
    {
        var (report, runs) = (Readout(lines: 16).Tall(720), new Switch());
        var simulator = new CoreDataExamples(report);
        // Flips only the switch. RunSimulator is not set until the first tap, so the switch's
        // state here has to match the simulator's own starting state.
        runs.Toggle();
        return Popup.Frame(new DevUIController(), "Dev_Simulator",
            Column(Space.M,
                report,
                Buttons.Around(Row(Space.M, Emoji("abacus", 84), Caption("Dev_Run", TextStyles.Strong).Grow(), runs))
                    .Skinned(Skins.Card).Padded(Space.L, 0).Tall(140).Does(Toggle))).With(simulator);

        void Toggle()
        {
            // The switch flips first, since the next line copies its new state; the other way
            // round the simulator would lag one tap behind.
            runs.Toggle();
            simulator.RunSimulator = runs.switchEnabled;
        }
    }

    private static Label Readout(int lines) =>
        Label(TextStyles.Body with { Size = 34 }).Literal().Wrapped(lines).Skinned(Skins.Card).Padded(Space.M);

    /// <summary>
    /// The amount is only a caption, so keep it in step with the handler: "+100K" stands for the
    /// 100,000 in AddLittleMoney.
    /// </summary>
    private static ButtonWithSound Grant(string iconPath, string amount, Action grant) =>
        Buttons.Of(Tone.Buy, Amount(iconPath, Label(Tone.Buy.Text, amount))).Grow().Does(grant);

    private static ButtonWithSound Opener(string emoji, string key, ScreenKey screen) =>
        Buttons.Of(Tone.Go, Emoji(emoji, 64), Caption(key, Tone.Go.Text)).With(new UIPopupOpener(screen));
}
