/*
 * Covers how streamers are given rooms from the list of idle ones: straight into an empty room, or
 * by a swap that a confirmation must approve. Each test builds its own company, hires idle
 * streamers, opens the list from a room screen and presses a row's button, then checks who holds
 * the room.
 */
using Zephoria.Client.Screens.ChooseStreamer;
using Zephoria.Client.Screens.Confirm;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Streamers;

public sealed class SeatingTests
{
    [Fact]
    public void A_new_hire_moves_into_an_empty_room_without_a_question()
    {
        using var game = new GameHarness(GameSetup.AtTask(1));
        var hired = game.Company.HireIdle(EmployeeQuality.B);
        var room = game.OpenRoom(0);

        game.Click(Assert.Single(Rows(game.Open<YoutuberListUIController>(room.noEmployeeInfoRecruitBtn))).settledBtn);

        Assert.Same(hired, room.employeeInfo);
        Assert.Same(room, Assert.Single(game.Screens));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_swap_is_offered_among_the_idle_of_the_rooms_type_and_made_only_on_a_yes(bool agrees)
    {
        using var game = new GameHarness(GameSetup.Middle);
        var seated = game.Company.AllLiveStreamRooms[1].employeeInfo!;
        // This SNS hire must be missing from the list, which may hold just the three S hires, in
        // the order they were hired.
        game.Company.HireIdle(EmployeeQuality.A, LSRoomType.SNS);
        EmployeeInfo[] idle = [.. Enumerable.Range(0, 3).Select(_ => game.Company.HireIdle(EmployeeQuality.S))];
        var list = game.Open<YoutuberListUIController>(game.OpenStreamerTab(1).recruitBtn);
        Assert.Equal(idle, Rows(list).Select(row => row.employeeInfo));

        var question = game.Open<ConfirmUIController>(Rows(list).Last().settledBtn);
        Assert.StartsWith(
            $"Give this room to {Elements.Localized(idle[^1].NameKey)}? {Elements.Localized(seated.NameKey)} ",
            question.confirmText.Text);
        game.Click(agrees ? question.yesBtn : question.noBtn);

        Assert.Same(agrees ? idle[^1] : seated, game.Company.AllLiveStreamRooms[1].employeeInfo);
        // A yes sends the former holder out of work and closes the list; a no changes neither.
        Assert.Equal((!agrees, agrees), (seated.IsWorking, list.IsClosing));
    }

    [Fact]
    public void A_yes_does_nothing_once_the_room_screen_has_gone()
    {
        using var game = new GameHarness(GameSetup.Early);
        var idle = game.Company.HireIdle(EmployeeQuality.B);
        var room = game.OpenStreamerTab(0);
        var question = game.Open<ConfirmUIController>(
            Rows(game.Open<YoutuberListUIController>(room.recruitBtn)).Single().settledBtn);

        // Closes the room screen while the question stays open, so the yes arrives with no room
        // screen left to act for.
        room.OnDwCloseBtnClick();
        game.Click(question.yesBtn);

        Assert.False(idle.IsWorking);
    }

    private static IEnumerable<EmployeeHireUIItem> Rows(YoutuberListUIController list) =>
        list.node.GetBelow<EmployeeHireUIItem>();
}
