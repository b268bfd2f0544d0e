/*
 * Plays the company management screen in a simulated game and checks its two room lists, the marks
 * and figures around them and the title. Each test builds a GameHarness of its own, opens the
 * screen and then clicks or taps its widgets. Rows and headers are looked up by id through the
 * ManagementProbes extensions, and ShownRooms tells which groups are unfolded. The expected ids
 * rest on four rooms to a studio, so studio n holds rooms 4n to 4n + 3.
 */
using Zephoria.Client.Screens.Agency;
using Zephoria.Client.Screens.Lounge;
using Zephoria.Client.Screens.Room;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Management;

public sealed class CompanyListTests
{
    /// <summary>
    /// Room 10 lies in studio 10 / 4 = 2, so rooms 8 to 11 should show, and room 2 gives studio 0
    /// with rooms 0 to 3. With null nobody asks for a room and the list should start on studio 3,
    /// rooms 12 to 15.
    /// </summary>
    [Theory]
    [InlineData(null, 3)]
    [InlineData(2, 0)]
    [InlineData(10, 2)]
    public void The_list_starts_on_the_studio_of_the_room_asked_for_or_else_on_the_newest(int? roomId, int studioId)
    {
        using var game = new GameHarness(ManagementSubjects.Landlord);
        if (roomId is { } id)
        {
            // The broadcast makes the game open the screen, which is why it is only fetched below
            // and not opened a second time.
            EventCenter.Broadcast(EGameEvent.Mission_QuickGoTo_UnlockNewRoom, id);
            game.Settle();
        }

        var screen = roomId is null ? game.OpenCompany() : game.Screen<CompanyManagementUIController>();

        Assert.Equal(Enumerable.Range(4 * studioId, 4), screen.buildRoomNode.ShownRooms());
        // The header's upper edge may pass that of guideHide by 1 at most and fall short of it by
        // 100 at most, so the group must have been scrolled into place, not merely unfolded.
        Assert.InRange(screen.guideHide.CanvasArea.Max.Y - screen.buildRoomNode.Header(studioId).Node.CanvasArea.Max.Y, -1, 100);
    }

    [Fact]
    public void A_header_folds_only_its_own_group_and_a_folded_row_catches_up_when_it_shows()
    {
        using var game = new GameHarness(new() { Company = company => company.Furnished(0, level: 1).Furnished(8, level: 1) });
        var list = game.OpenCompany().buildRoomNode;
        // Group 0 is still folded at this moment, so its rows change state out of sight.
        game.Company.UnlockLiveStreamRoom(1);

        game.Click(list.Header(0).openBtn);
        Assert.Equal([0, 1, 2, 3, 8, 9, 10, 11], list.ShownRooms());
        // With room 1 unlocked, room 2 is the next on offer. Its button shows only if the row was
        // brought up to date on unfolding.
        Assert.True(list.RoomRow(2).unlockRoomBtn.IsShown);

        game.Click(list.Header(2).openBtn);
        Assert.Equal([0, 1, 2, 3], list.ShownRooms());
        // A rotation of -180 means unfolded and 0 folded. The pair also fixes that there are just
        // two headers, for studios 0 and 2, in that order.
        Assert.Equal([-180, 0], list.GetBelow<StudioUIItem>().Select(header => header.openImageLogo.Rotation));
    }

    [Fact]
    public void The_statistics_list_working_rooms_point_out_empty_ones_and_come_back_folded()
    {
        using var game = new GameHarness(
            new() { Company = company => company.Furnished(0, level: 1).Furnished(5, level: 1).Opened(2) });
        var screen = game.OpenCompany();
        var list = screen.statisticRoomNode;
        Assert.True(screen.noEmployeeTips.IsShown);

        game.Click(screen.statisticBtn);
        Assert.Equal([false, true], list.GetBelow<StudioUIItem>().Select(header => header.roomTipsObj.IsShown));

        game.Click(list.Header(1).openBtn);
        // Pressing the tab that is already up must leave the group as it is; only going to the
        // other tab and back, as below, folds it.
        game.Click(screen.statisticBtn);
        Assert.Equal([4, 5], list.ShownRooms());
        Assert.Equal([true, false], list.ShownRooms().Select(id => list.RoomRow(id).waitArrangeTips.IsShown));
        // Each list keeps its own folding: studio 1 is unfolded in the statistics but still folded
        // here.
        Assert.Equal(0, screen.buildRoomNode.Header(1).openImageLogo.Rotation);

        game.Click(screen.buildBtn);
        game.Click(screen.statisticBtn);
        Assert.Empty(list.ShownRooms());
    }

    [Theory]
    [InlineData(Localize.English)]
    [InlineData(Localize.Chinese)]
    [InlineData(Localize.TraditionalChinese)]
    public void The_vacancy_mark_beside_the_tabs_keeps_its_words_on_one_line_on_its_own_ground(Localize language)
    {
        using var game = new GameHarness(GameSetup.AtTask(1) with { Language = language });
        var mark = game.OpenCompany().noEmployeeTips;
        game.Run(1);
        Assert.True(mark.IsShown);

        var label = mark.Descendants().OfType<Label>().Single();
        var words = label.TextArea;
        // At a style size of 20 the limit is 30, enough for one line and too little for two.
        Assert.True(words.Size.Y < label.Style.Size * 1.5f, $"\"{label.Text}\" wraps.");
        Assert.True(
            mark.CanvasArea.Contains(words.Min) && mark.CanvasArea.Contains(words.Max), $"{words} leaves {mark.CanvasArea}.");
        // The strip is found by climbing three parents, so regrouping the widgets around the mark
        // changes what is measured here.
        var tabStrip = (Widget)mark.Parent!.Parent!.Parent!;
        Assert.True(mark.CanvasArea.Min.Y > tabStrip.CanvasArea.Min.Y, "The mark reaches the rail.");
    }

    [Theory]
    [InlineData(0, "00801A")]
    [InlineData(1, "FF0000")]
    public void Bandwidth_turns_red_only_when_the_whole_figures_fall_short(int shortBy, string ink)
    {
        using var game = new GameHarness(GameSetup.Early);
        var screen = game.OpenCompany();
        var used = (int)game.Company.CompanyBandwidthOverhead;
        // The case needs a fraction. With an overhead of 12.4 and a capacity of 12 the text must
        // stay green, because 12 is compared with 12; at a capacity of 11 it turns red.
        Assert.True(game.Company.CompanyBandwidthOverhead > used);
        game.Company.basicDataMgr.building.lobbies[0].numericalDict_kType_vValue[NumericalType.Bandwidth] = used - shortBy;

        game.Tap(screen.statisticBtn);

        Assert.Equal($"<color=#{ink}>{used}M</color><color=#3D4D65> / {used - shortBy}M</color>", screen.bandwidthNumText.Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_double_click_on_go_leaves_just_the_room_or_the_lobby_open(bool isRoom)
    {
        using var game = new GameHarness(ManagementSubjects.Landlord);
        var screen = game.OpenCompany();
        var list = screen.statisticRoomNode;
        game.Click(screen.statisticBtn);
        // The statistics list starts folded, and both room 9 and lobby 2 sit in the group of
        // studio 2.
        game.Click(list.Header(2).openBtn);

        game.DoubleClick((isRoom ? list.RoomRow(9) : list.LobbyRow(2)).gotoRoomBtn);

        // The second tap falls on whatever the first one brought up, so a single screen proves
        // that it opened nothing more.
        Assert.Single(game.Screens);
        Assert.Equal(
            isRoom ? 9 : 2,
            isRoom
                ? game.Screen<LSRoomUIController>().nowLiveStreamRoomInfo.Id
                : game.Screen<LobbyUIController>().nowLobbyInfoInfo.Id);
    }

    /// <summary>
    /// "Cash_NotEnough" is also a key for localized text, so a company of that name shows whether
    /// the title is wrongly translated. The row of wide letters tries the width of the label.
    /// </summary>
    [Theory]
    [InlineData(GameSetup.AwkwardName, GameSetup.AwkwardName)]
    [InlineData("Cash_NotEnough", "Cash_NotEnough")]
    [InlineData("WWWWWWWWWWWWWWWW", "WWWWWWWWWWWWWWWW")]
    [InlineData("", "Agency")]
    public void The_title_is_the_companys_name_as_it_was_typed(string name, string title)
    {
        using var game = new GameHarness(new() { Company = company => company.SetCompanyName(name) });

        var label = game.OpenCompany().companyName;

        Assert.Equal((title, true, false), (label.Text, label.IsLiteral, label.Overflows));
    }
}
