/*
 * Checks the life of a streamer from candidate to dismissal: the hire lists and their refresh, the
 * quality cap, seating in a room and firing. Candidates are chosen by room type and index in
 * EmployeeHireList, hired streamers by index in AllYoutubers, where the seated ones come before
 * the idle ones. Hiring adds to the end of the idle part, so the indices used in the tests depend
 * on the order of the calls before them.
 */
namespace Zephoria.Core.Tests.Game;

public sealed class HiringTests : CompanyTest
{
    [Fact]
    public void The_first_look_generates_all_four_lists_and_only_the_first_is_fixed()
    {
        Assert.Equal("81 81 81 81", Heard.During(() => _ = Company.EmployeeHireList));

        // Just the first list holds candidates with the fixed ability of 180, and it holds three;
        // the other lists have none.
        Assert.Equal([3, 0, 0, 0], Company.EmployeeHireList.Values.Select(list => list.Count(one => one.Ability == 180)));
        Assert.All(Company.EmployeeHireList, list => Assert.Equal(3, list.Value.Count(one => one.BindingLSRoomType == list.Key)));
        Assert.Equal(Clock.Now.AddHours(2), Company.EmployeeHireList_NextRefreshTime);
    }

    [Fact]
    public void A_refresh_after_a_restart_replaces_one_list_and_keeps_the_others()
    {
        var before = Abilities();
        Restart(away: TimeSpan.FromHours(1));

        Assert.Equal("81", Heard.During(() => Company.RefreshEmployeeHireList(LSRoomType.SNS)));
        // The sum of abilities stands for a whole list. SNS is the second one, and only its sum
        // may differ after the refresh.
        Assert.Equal([true, false, true, true], before.Zip(Abilities(), (old, now) => old == now));
        Assert.Equal((1, Clock.Now.AddHours(2)), (Economy.totalAdClick, Company.EmployeeHireList_NextRefreshTime));

        static float[] Abilities() =>
            [.. Company.EmployeeHireList.Values.Select(list => list.Sum(candidate => candidate.Ability))];
    }

    [Theory]
    [InlineData(0, EmployeeQuality.B)]
    [InlineData(2, EmployeeQuality.S)]
    [InlineData(5, EmployeeQuality.SS)]
    public void Stars_cap_the_quality(int stars, EmployeeQuality cap)
    {
        // The number of stars is set directly, without meeting any conditions for a rise.
        Company.basicDataMgr.lv = stars;
        var seen = new List<EmployeeInfo>();
        Repeat(100, () =>
        {
            Company.RefreshEmployeeHireList(LSRoomType.Food);
            seen.AddRange(Company.EmployeeHireList[LSRoomType.Food]);
        });

        // The highest quality must equal the cap, so the test fails if a candidate exceeds it and
        // also if 100 refreshes never reach it.
        Assert.Equal(cap, seen.Max(candidate => candidate.EQuality));
    }

    [Fact]
    public void Seating_swaps_the_chosen_idle_streamer_in_and_listeners_see_the_new_lists()
    {
        var (inRoom5, inRoom2) = (OpenAndStaff(5).Info, OpenAndStaff(2).Info);
        var (first, second) = (Hire(0), Hire(1));
        var before = Company.AllYoutubers;
        List<EmployeeInfo> seenByListener = [];
        // The list is read inside the event, which proves that the swap is complete before
        // listeners are called.
        EventCenter.AddListener<int, EmployeeInfo>(EGameEvent.Youtuber_JoinRoom, (_, _) => seenByListener = Company.AllYoutubers);

        Assert.Equal("33 41(5) 107", Heard.During(() => Company.DeployYoutuber(3, roomId: 5)));

        // The list fetched earlier must keep its old order, so a change may not alter lists
        // already handed out.
        Assert.Equal([inRoom2, inRoom5, first, second], before);
        // Index 3 was the second idle streamer, who takes over room 5; the one seated there before
        // goes to the end of the idle ones.
        Assert.Equal([inRoom2, second, first, inRoom5], seenByListener);
        Assert.Equal([true, true, false, false], seenByListener.Select(streamer => streamer.IsWorking));
        Assert.Equal((5, 120), (second.LSRoomId, second.employee.basePriceFactor));
    }

    [Fact]
    public void Firing_removes_the_chosen_idle_streamer_and_refunds_half_of_what_was_paid()
    {
        var seated = OpenAndStaff(0).Info;
        SetBonus(NumericalType.EmployeeHireCostReduce, 0.1f);
        var (first, second) = (Hire(0), Hire(1));
        // The bonus lowers the price paid to 0.9 of HirePrice, and half of that comes back: for a
        // price of 1,000, 900 is paid and 450 refunded.
        var refund = first.HirePrice * 0.9 / 2;
        // From an empty balance, the cash after firing is the refund alone.
        Economy.cash = 0;
        List<EmployeeInfo> seenByListener = [];
        EventCenter.AddListener(EGameEvent.Economic_Cash_Changed, () => seenByListener = Company.AllYoutubers);

        // Index 0 is the seated streamer, so 1 is the first idle one.
        Assert.True(Company.FireYoutuber(1));

        Assert.Equal([seated, second], seenByListener);
        Near(refund, Company.TotalCash);
        // One seated and two hired make 3, and firing does not lower the count.
        Assert.Equal(3, Company.TotalEmployeeHireCount);
    }

    private static EmployeeInfo Hire(int index)
    {
        // Enough cash that the price does not get in the way. The candidate keeps its index in the
        // list after hiring, so it can be read back from there.
        Economy.cash = 1e9f;
        Assert.True(Company.HireYoutuber(LSRoomType.Food, index));
        return Company.EmployeeHireList[LSRoomType.Food][index];
    }
}
