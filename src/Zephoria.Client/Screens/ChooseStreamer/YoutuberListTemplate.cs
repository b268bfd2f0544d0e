using Zephoria.Client.UI.Common.Profile;

namespace Zephoria.Client.Screens.ChooseStreamer;

internal static class YoutuberListTemplate
{
    /// <summary>The popup is as tall as its rows; from this height on they scroll, with a third in sight.</summary>
    public const float TallestList = 1570;

    public static Node Create()
    {
        var screen = new YoutuberListUIController();
        return Popup.Frame(screen, "StreamerList_Title", screen.list = ScrollList(out screen.node));
    }

    public static EmployeeHireUIItem instantObj()
    {
        var row = new EmployeeHireUIItem();
        return ProfileTemplate.Compact(row.profile,
                ProfileTemplate.Stats(row.profile),
                ProfileTemplate.Talents(row.profile),
                row.settledBtn = Buttons.Text(Tone.Go, "StreamerList_Settle").Tall(110)
                    .Does(row.OnSettledBtnClick).With(new GuideStep(12)))
            .Attach(row);
    }
}
