/*
 * Builds the company management popup together with its controller. The widget fields of the
 * controller are assigned inside the nested calls that build the tree, so layout and wiring happen
 * in one pass. CompanyFigures supplies the top of the statistics tab, and the guide steps are
 * attached to the close button last.
 */
using Zephoria.Client.UI.Screens.Upgrading;

namespace Zephoria.Client.UI.Screens.Management;

internal static partial class CompanyTemplate
{
    /// <summary>
    /// Sets the length of companyLvImage, so its valid indexes run from 0 to 4.
    /// </summary>
    private const int Stars = 5;

    /// <summary>The first tutorial, and each that an unlocked room starts, goes on outside this screen.</summary>
    private static readonly int[] ClosingSteps = [4, 200, 300, 500];

    public static Node Create()
    {
        var screen = new CompanyManagementUIController();
        // buildNode and guideHide are one and the same widget, so hiding or showing either affects
        // both. Both tab contents start hidden, and the tab buttons call the controller's
        // handlers.
        var root = Popup.Frame(screen, screen.companyName = Label(TextStyles.Title).Literal(),
            TwoTabs.Over(
                Stack(
                    screen.buildNode = screen.guideHide = ScrollList(out screen.buildRoomNode).Hidden(),
                    screen.statisticNode = Column(Space.S,
                        CompanyFigures(screen),
                        ScrollList(out screen.statisticRoomNode).Grow()).Hidden()),
                screen.buildBtn = TwoTabs.Tab("building-construction", "Company_Build").Does(screen.OnBuildBtnClick),
                screen.statisticBtn = TwoTabs.Tab("bar-chart", "Company_Statistics").Does(screen.OnStatisticBtnClick),
                TwoTabs.Aside(screen.noEmployeeTips = Marks.Vacancy().Popping().Hidden())),
            height: Popup.ListHeight);
        // closeBtn is not assigned in this method, so the loop has to wait until Popup.Frame has
        // been given the screen. The one button carries a separate GuideStep for each of the four
        // numbers.
        foreach (var step in ClosingSteps)
        {
            screen.closeBtn.Attach(new GuideStep(step));
        }

        return root;
    }

    /// <summary>Holds the rows under a header, folded away at first.</summary>
    public static Widget GroupRows() => Column(Space.S - 4).Padded(Space.S, 0).Hidden();

    private static Widget CompanyFigures(CompanyManagementUIController screen)
    {
        // The stars must exist before the row below is built, because that row takes the array as
        // its children. They start out empty.
        screen.companyLvImage = [.. Enumerable.Range(0, Stars).Select(_ => Icon(PicturePaths.EmptyStar, 84))];
        return Column(Space.S,
                Row(Space.M,
                    Row(Space.XS, screen.companyLvImage),
                    Column(Space.XS,
                        Caption("Company_Experience", TextStyles.Small),
                        ProgressBar(out screen.companyExpBar, Skins.GoldBar, 36)).Grow())
                    .Skinned(Skins.Card).Padded(new Insets(Space.M, Space.S, Space.M, Space.M)),
                Row(Space.S - 4,
                    UpgradeSheet.Stat(StatLogos.Revenue, "Company_Income", out screen.cashPerMinuteText),
                    UpgradeSheet.Stat(StatLogos.Followers, "Room_Followers", out screen.followersNumText).Grow(0.85f),
                    UpgradeSheet.Stat(StatLogos.Bandwidth, "Lobby_Bandwidth", out screen.bandwidthNumText).Grow(1.25f)))
            .Padded(Space.S, 0).With(new CompanyStatisticsUIItem());
    }
}
