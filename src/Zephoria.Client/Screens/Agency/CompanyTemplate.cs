/*
 * Assembles the company screen: a titled popup with the build list and the statistics page stacked
 * under two tabs. Create makes the controller first, and the nested calls then fill its fields and
 * bind its tab handlers. The pages hold only empty containers and labels, which the controller
 * fills once it runs.
 */
using Zephoria.Client.UI.Common.Upgrading;

namespace Zephoria.Client.Screens.Agency;

internal static partial class CompanyTemplate
{
    /// <summary>The first tutorial, and each that an unlocked room starts, goes on outside this screen.</summary>
    private static readonly int[] ClosingSteps = [4, 200, 300, 500];

    public static Node Create()
    {
        var screen = new CompanyManagementUIController();
        // Both pages start hidden, and OnStart brings up the build page by calling
        // OnBuildBtnClick. One list is stored in two fields: buildNode serves the switching of
        // tabs, guideHide the scroll lock and the grab handler.
        var root = Popup.Frame(screen, screen.companyName = Label(TextStyles.Title).Literal(),
            TwoTabs.Over(
                Stack(
                    screen.buildNode = screen.guideHide = ScrollList(out screen.buildRoomNode).Hidden(),
                    screen.statisticNode = StatisticsPage(screen).Hidden()),
                screen.buildBtn = TwoTabs.Tab("building-construction", "Company_Build").Does(screen.OnBuildBtnClick),
                screen.statisticBtn = TwoTabs.Tab("bar-chart", "Company_Statistics").Does(screen.OnStatisticBtnClick),
                TwoTabs.Aside(screen.noEmployeeTips = Marks.Vacancy(hasGlyph: false).Popping().Hidden())),
            height: Popup.ListHeight);
        foreach (var step in ClosingSteps)
        {
            screen.closeBtn.Attach(new GuideStep(step));
        }

        return root;
    }

    /// <summary>Holds the rows under a header, folded away at first.</summary>
    public static Widget GroupRows() => Column(Space.S - 4).Padded(Space.S, 0).Hidden();

    /// <summary>
    /// The rooms get an inner column of their own, so rows added to it later stay between the
    /// figures and the closing hint.
    /// </summary>
    private static Widget StatisticsPage(CompanyManagementUIController screen) =>
        ScrollList(
            Column(Space.S,
                CompanyFigures(screen),
                screen.statisticRoomNode = Column(Space.S),
                Marks.Hint("Company_StatisticsHint")));

    /// <summary>
    /// The out arguments write straight into the screen's fields, which InitCompanyStatistics
    /// relies on. Bandwidth takes a share of 1.15 against 0.85 for followers, because it prints two
    /// amounts, such as 120M / 300M.
    /// </summary>
    private static Widget CompanyFigures(CompanyManagementUIController screen) =>
        Column(Space.S,
            Column(Space.S,
                Row(Space.S, screen.companyLvImage = CompanyStars.Unlit(124)).Packed(Align.Centre),
                ProgressBar(out screen.companyExpBar, Skins.GoldBar, 56, Caption("Company_Experience", TextStyles.RimmedSmall))
                    .Skinned(Skins.DarkPill))
            .Backed(Skins.Band, 2 * Space.L, Space.M),
            Row(Space.S - 4,
                Figure(StatLogos.Revenue, "Company_Income", out screen.cashPerMinuteText),
                Figure(StatLogos.Followers, "Room_Followers", out screen.followersNumText).Grow(0.85f),
                Figure(StatLogos.Bandwidth, "Lobby_Bandwidth", out screen.bandwidthNumText).Grow(1.15f)))
        .With(new CompanyStatisticsUIItem());

    private static Widget Figure(Picture? logo, string key, out Label figure) =>
        Column(0,
            new Image(logo).Tall(96),
            figure = Label(TextStyles.Strong with { Size = 50 }).Centred(),
            Caption(key, TextStyles.Small).Centred())
        .Backed(Skins.Card, Space.S, Space.S).Grow();
}
