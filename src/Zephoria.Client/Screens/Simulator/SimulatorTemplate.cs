/*
 * Builds the developer popup for the balancing simulator. CoreDataExamples writes into the report
 * label and is attached to the popup's node.
 */
using Zephoria.Client.UI.Common.DevTools;

namespace Zephoria.Client.Screens.Simulator;

internal static class SimulatorTemplate
{
    public static Node Create()
    {
        var (report, runs) = (ReadoutTemplate.Create(lines: 16).Tall(720), new Switch());
        var simulator = new CoreDataExamples(report);
        runs.Toggle();
        return Popup.Frame(new DevUIController(), "Dev_Simulator",
            Column(Space.M,
                report,
                Buttons.Around(Row(Space.M, Emoji("abacus", 84), Caption("Dev_Run", TextStyles.Strong).Grow(), runs))
                    .Skinned(Skins.Card).Padded(Space.L, 0).Tall(140).Does(Toggle))).With(simulator);

        void Toggle()
        {
            // The switch flips first and RunSimulator then copies it, so the two agree after every
            // press.
            runs.Toggle();
            simulator.RunSimulator = runs.switchEnabled;
        }
    }
}
