/*
 * Checks the company's money over time: income per tick, the rate worked out from rooms and
 * bonuses, pay for absence, the sponsor, the lucky wheel and the ranking. Most tests set the rate
 * or the room values directly on Economy and Building, then move the clock by frames, by Advance
 * or by Restart, and read the result through Company. A new company earns 1 per second and holds
 * 500,000, and many expected amounts build on these two numbers.
 */
namespace Zephoria.Core.Tests.Game;

public sealed class EconomyTests : CompanyTest
{
    [Fact]
    public void A_new_company_starts_small_and_is_owed_nothing()
    {
        Assert.Equal((500_000, 0, 60), (Company.TotalCash, Company.TotalDiamond, Company.TotalCashPerMinute));
        Assert.Equal((false, true, 8), (Company.IsOfflineRewardValid, Company.AdSponsorUsable, Company.LuckyWheelCount));
        Assert.Equal([0, 1, 2], Company.CurrentMissions.Keys);
    }

    [Fact]
    public void Income_comes_in_ticks_of_one_to_two_seconds_that_lose_no_time()
    {
        Economy.cashPerSecond = 8;
        // After 0.75 seconds nothing may be heard; the next quarter completes the first second and
        // brings the tick.
        Assert.Equal("", Heard.During(() => Game.Run(0.75f, frameSeconds: 0.25f)));
        Assert.Equal("31 36", Heard.During(() => Game.Step(0.25f)));

        var gains = new List<float>();
        EventCenter.AddListener<float>(EGameEvent.Economic_Cash_AddPerTick, gains.Add);
        Game.Run(50, frameSeconds: 0.25f);

        // At 8 per second, a gain of 8 to 16 means a tick that covers one to two seconds.
        Assert.All(gains, gain => Assert.InRange(gain, 8, 16));
        // The run lasts 0.75 + 0.25 + 50 = 51 seconds. What is not yet paid still stands in
        // timeCount, so paid and waiting time must add up exactly; steps of 0.25 have no rounding
        // error in binary.
        Assert.Equal(500_000 + 8 * (51 - Economy.timeCount), Company.TotalCash);
    }

    /// <summary>
    /// A room that is not owned keeps 0.9 of its income, 4 hours count for half and 17 for the
    /// whole, and a bandwidth of 10 pays for about half where 100 cuts nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 4, 100, 0.9 * 0.5)]
    [InlineData(true, 4, 100, 0.5)]
    [InlineData(true, 17, 100, 1)]
    [InlineData(true, 17, 10, 10 / 20.0001)]
    public void Rent_working_hours_and_bandwidth_each_take_their_share(bool ownsHouse, float hours, float bandwidth, double share)
    {
        var streamer = OpenAndStaff(0);
        var room = Building.lsRooms[0];
        streamer.beautyLvs = (0, 0, 0);
        streamer[NumericalType.Followers] = room[NumericalType.Followers] = 1000;
        room[NumericalType.GiftPrice] = 50;
        // The hours are split between room and lobby, hours - 1 and 1, so the expected share comes
        // out only if both are added.
        room[NumericalType.WorkingTime] = hours - 1;
        room.isHousePurchased = ownsHouse;
        Building.lobbies[0][NumericalType.WorkingTime] = 1;
        Building.lobbies[0][NumericalType.Bandwidth] = bandwidth;
        // The large values in the other lobby would lift the result if room 0 drew on a lobby that
        // is not its own.
        Building.lobbies[1][NumericalType.WorkingTime] = Building.lobbies[1][NumericalType.Bandwidth] = 99;

        Economy.RecalculateCompanyCashOuput(Company.basicDataMgr, Buffs);

        // The full income is 1000 * 50 * 0.01 = 500, so the first row expects 500 * 0.9 * 0.5 =
        // 225.
        Near(1000 * 50 * 0.01 * share, Economy.cashPerSecond);
    }

    [Theory]
    [InlineData(NumericalType.SNSRevenuePlus, 1.5)]
    [InlineData(NumericalType.SNSFollowerPlus, 1.5)]
    [InlineData(NumericalType.PromotionEvent_RevenuePlus, 1.5)]
    [InlineData(NumericalType.FoodRevenuePlus, 1)]
    [InlineData(NumericalType.StarShowFollowerPlus, 1)]
    public void A_bonus_raises_the_rooms_of_its_type(NumericalType bonus, double factor)
    {
        OpenAndStaff(4);
        var before = Economy.cashPerSecond;
        // A bonus of 0.5 must give a factor of 1.5 where it applies to room 4, and 1 where it
        // belongs to another type of room.
        SetBonus(bonus, 0.5f);

        Economy.RecalculateCompanyCashOuput(Company.basicDataMgr, Buffs);

        Near(before * factor, Economy.cashPerSecond);
    }

    [Fact]
    public void Balances_never_fall_below_zero_nor_the_income_below_one()
    {
        // Only 500,000 is there, so the balance stops at 0, while the purchased total still counts
        // the full 600,000.
        Economy.SubCash(600_000);
        Economy.SubDiamond(5);
        Economy.RecalculateCompanyCashOuput(Company.basicDataMgr, Buffs);

        Assert.Equal((0, 600_000, 0, 1), (Company.TotalCash, Company.TotalPurchasedCash, Economy.diamond, Economy.cashPerSecond));
    }

    /// <summary>
    /// At 10 per second, 9.9 minutes come to 9.9 * 60 * 10 = 5,940, which is worked out but not
    /// offered. 300 minutes are cut to 120, which gives 72,000, and a clock set back gives 0.
    /// </summary>
    [Theory]
    [InlineData(9.9, false, 5_940)]
    [InlineData(10, true, 6_000)]
    [InlineData(300, true, 72_000)]
    [InlineData(-60, false, 0)]
    public void Time_away_is_paid_from_ten_minutes_up_to_two_hours(double minutes, bool isOffered, double bonus)
    {
        Restart();
        // Set after the restart, since loading works the rate out anew and would replace it.
        Economy.cashPerSecond = 10;
        Game.Time.AdjustTime(Clock.Now.AddMinutes(minutes));

        Assert.Equal(isOffered, Company.IsOfflineRewardValid);
        Near(bonus, Company.OfflineCashBonus);
    }

    [Fact]
    public void Time_away_is_priced_at_what_the_company_earns_once_loaded_and_not_at_a_stale_figure()
    {
        OpenAndStaff(0);
        var income = Economy.cashPerSecond;
        // The false rate of 1 goes into the save. If loading kept it, the bonus would be only 30 *
        // 60 = 1,800.
        Economy.cashPerSecond = 1;
        Company.SaveData();

        Restart(away: TimeSpan.FromMinutes(30));

        Near(income * 30 * 60, Company.OfflineCashBonus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_absence_too_short_to_be_paid_is_carried_neither_through_a_quit_nor_through_a_crash(bool isKilled)
    {
        Game.Step(0);
        // Five minutes here and six below are each under the ten that are paid, but would pass
        // them if added up.
        Game.Minimise(TimeSpan.FromMinutes(5));
        Frame(61);

        Restart(away: TimeSpan.FromMinutes(6), isKilled);

        // Six minutes plus the 61 seconds played make about 7.02, so the upper bound lets those
        // seconds count but not the five minutes before them.
        Assert.InRange(Company.OfflineMinutes, 6, 7.1);
        Assert.False(Company.IsOfflineRewardValid);
    }

    /// <summary>
    /// One hour at 1 per second is 3,600, doubled 7,200. An amount shown of 5,000 is paid as it
    /// stands, whereas -1 leaves the amount to be worked out.
    /// </summary>
    [Theory]
    [InlineData(true, 5_000, 5_000)]
    [InlineData(true, -1, 7_200)]
    [InlineData(false, -1, 3_600)]
    public void An_absence_is_paid_once(bool isDouble, float shown, float paid)
    {
        Game.Time.Advance(TimeSpan.FromHours(1));

        Company.ClaimOfflineReward(isDouble, shown);

        Assert.Equal((500_000 + paid, paid, 0), (Company.TotalCash, Company.TotalEarnedCash, Company.OfflineMinutes));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 35)]
    public void The_absence_begins_when_the_game_stops_running(bool isMinimised, float minutes)
    {
        // The 30 minutes that follow count only if the game is in the background: 30 + 5 = 35
        // minutes, otherwise just the 5 after the restart.
        Frame(100);
        Game.Host.SetBackground(isMinimised);
        Game.Time.Advance(TimeSpan.FromMinutes(30));

        Restart(away: TimeSpan.FromMinutes(5));

        Assert.Equal(minutes, Company.OfflineMinutes);
    }

    [Fact]
    public void The_sponsor_pays_three_minutes_and_rests_for_one()
    {
        Company.ClaimAdSponsporCash();
        // Three minutes at 1 per second are 180.
        Assert.Equal(500_180, Company.TotalCash);

        Frame(59);
        Assert.False(Company.AdSponsorUsable);
        Frame(1);
        Assert.True(Company.AdSponsorUsable);
    }

    /// <summary>
    /// The rows place the start between 9 and 10 o'clock UTC: midnight comes between 14 and 15
    /// hours later, or between 6 and 7 in a zone eight hours ahead. The row of 31 days covers an
    /// absence after which the day of the month alone could be the same again.
    /// </summary>
    [Theory]
    [InlineData(0, 14, 0)]
    [InlineData(0, 15, 11)]
    [InlineData(0, 31 * 24, 11)]
    [InlineData(8, 6, 0)]
    [InlineData(8, 7, 11)]
    public void The_wheel_is_refilled_on_a_new_local_date(int zoneHours, int hoursAway, int spins)
    {
        Game.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("Here", TimeSpan.FromHours(zoneHours), null, null));
        SetBonus(NumericalType.LuckyWheelCountPlus, 3);
        // The ninth spin finds the wheel empty and is not counted, hence 8 openings. The bonus of
        // 3 shows only at the refill, as 8 + 3 = 11.
        Repeat(9, () => Company.SubLuckyWheelCount(1));

        Restart(away: TimeSpan.FromHours(hoursAway));

        Assert.Equal((spins, 8), (Company.LuckyWheelCount, Company.TotalLuckyWheelOpenCount));
        Company.SubLuckyWheelCount(1);
        Assert.Equal(Math.Max(0, spins - 1), Company.LuckyWheelCount);
        Assert.Equal([180, 10, 300, 20, 600, 30], Company.LuckyWheelData);
    }

    [Fact]
    public void A_clock_set_back_and_forward_again_refills_the_wheel_only_on_a_later_day()
    {
        Repeat(8, () => Company.SubLuckyWheelCount(1));
        // A last refill dated tomorrow is what a clock set back by a day leaves behind. Reaching
        // that date must not refill the wheel; only the day after it does.
        Economy.luckyWheelDay = Clock.Now.AddDays(1);
        Assert.Equal(0, Company.LuckyWheelCount);

        Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(0, Company.LuckyWheelCount);

        Restart(away: TimeSpan.FromDays(1));
        Assert.Equal(8, Company.LuckyWheelCount);
    }

    [Theory]
    [InlineData(new int[0], 144_100)]
    [InlineData(new[] { 0 }, 134_100)]
    [InlineData(new[] { 0, 4 }, 59_100)]
    [InlineData(new[] { 1, 12, 13 }, 3_100)]
    public void The_rank_follows_the_newest_studio_in_use(int[] halfBuiltRooms, int rank)
    {
        foreach (var room in halfBuiltRooms.Select(id => Building.lsRooms[id]))
        {
            room.Unlock();
            room.objs[0].lv = 100;
            room.objs[1].lv = 98;
        }

        var rows = Company.RankerInfos;

        // The player's own row is the tenth of twenty, with nine better ranks above it and ten
        // worse ones below.
        Assert.Equal(new RankerInfo(rank, "NewCompany", 60, isMyRank: true), rows[9]);
        Assert.Equal(Enumerable.Range(rank - 9, 20), rows.Select(row => row.rank));
        var gaps = rows.Zip(rows.Skip(1), (above, below) => above.cashPerMinute - below.cashPerMinute);
        // Gaps above zero also prove that the income falls from row to row.
        Assert.All(gaps, gap => Assert.InRange(gap, 0.59, 3.01));
    }

    [Fact]
    public void Frames_allocate_nothing()
    {
        OpenAndStaff(0);
        Company.BoostPromotionEvent();
        Company.StartEvent(TimeLimitBuffType.EmergencyEventBuff_3_LiveBan);
        EventCenter.AddListener<float>(EGameEvent.Economic_Cash_AddPerTick, _ => { });
        // The delegate is made once, before the count begins, so it does not show up in the
        // result.
        Action step = () => Game.Host.Step(0.1f);
        // Lets one-time allocations happen before the measurement. The 400 steps measured after it
        // span 40 seconds and so include many income ticks.
        Repeat(120, step);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Repeat(400, step);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
