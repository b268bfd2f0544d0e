/*
 * Steps a FrameClock by hand over a headless game whose clocks the tests control, and checks what
 * the company makes of a gap between two frames. A test notes the company's figures, opens a gap
 * with Pass and then calls Frame. Only that step lets the clock see the gap, so a Pass without a
 * Frame changes nothing in the company. A gap may be played, paid as time away or ignored, and the
 * tests tell these apart by time played, cash earned, minutes away and the welcome-back screen.
 */
using System.Reflection;
using Zephoria.Client.Screens.Tutorial;
using Zephoria.Client.Screens.WelcomeBack;
using Zephoria.Core;
using Zephoria.Desktop.Windowing;
using Zephoria.Staging;

namespace Zephoria.Desktop.Tests;

/// <summary>Time that passes between two frames of the open game, as the window's clock sees it.</summary>
public sealed class FrameClockTests : IDisposable
{
    private readonly GameHarness _game = new(GameSetup.Early);
    private readonly FrameClock _clock;

    public FrameClockTests()
    {
        _game.Settle();
        _clock = new FrameClock(_game.Host, _game.Machine);
    }

    public enum Gap
    {
        // The game stalled, was stopped, or the machine slept: the steady clock counts all three.
        Passes,
        /// <summary>
        /// Only the wall clock jumps, forwards or back, while the steady clock stands still.
        /// </summary>
        ClockSet,
    }

    /// <summary>
    /// Dividing earnings by this gives seconds of income, so the checks hold whatever the company
    /// earns.
    /// </summary>
    private float IncomeSeconds => _game.Company.CompanyCashPerMinute / 60;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Ten minutes is the border: 9.9 are played in full, while 11 are not played at all but
    /// offered as a reward. A set clock does neither, even by 120 minutes.
    /// </summary>
    [Theory]
    [InlineData(Gap.Passes, 5, 5, false)]
    [InlineData(Gap.Passes, 9.9, 9.9, false)]
    [InlineData(Gap.Passes, 11, 0, true)]
    [InlineData(Gap.ClockSet, 9, 0, false)]
    [InlineData(Gap.ClockSet, 120, 0, false)]
    [InlineData(Gap.ClockSet, -60, 0, false)]
    public void A_gap_is_played_whole_or_paid_as_time_away_and_a_clock_that_is_set_is_neither(
        Gap gap, double minutes, double minutesPlayed, bool isOffered)
    {
        var (played, earned) = (_game.Company.TimeCost, _game.Company.TotalCash);

        Pass(gap, TimeSpan.FromMinutes(minutes));
        Frame();

        // TimeCost is in seconds, so a gap of 5 minutes adds 300 and gives 5. The ordinary frame
        // that follows the gap is counted too, and must fit in the tolerance.
        Assert.Equal(minutesPlayed, (_game.Company.TimeCost - played) / 60, tolerance: 0.01);
        Assert.Equal(minutesPlayed, (_game.Company.TotalCash - earned) / _game.Company.CompanyCashPerMinute, tolerance: 0.05);
        // Settling comes after the figures are read, because it lets the game run on and would
        // blur them.
        _game.Settle();
        Assert.Equal(isOffered, OfflineUIController.Instance is not null);
    }

    [Fact]
    public void Time_away_is_counted_from_the_moment_the_gap_began()
    {
        Pass(Gap.Passes, TimeSpan.FromMinutes(30));
        Frame();

        // Counting only from the moment the gap passed ten minutes would give 20 here.
        Assert.Equal(30, _game.Company.OfflineMinutes, tolerance: 0.01);
    }

    [Fact]
    public void A_clock_set_on_and_back_while_the_game_runs_pays_nothing_then_or_after_a_restart()
    {
        var (played, earned) = (_game.Company.TimeCost, _game.Company.TotalCash);
        for (var round = 0; round < 3; round++)
        {
            Pass(Gap.ClockSet, TimeSpan.FromHours(2));
            Frame();
            Pass(Gap.ClockSet, -TimeSpan.FromHours(2));
            Frame();
        }

        Pass(Gap.ClockSet, TimeSpan.FromHours(2));
        Frame();
        // Three rounds of two frames and one more make seven, and the company has lived through
        // just those.
        Assert.Equal(7 * HeadlessHost.FrameSeconds, _game.Company.TimeCost - played, tolerance: 1e-4);
        Assert.InRange((_game.Company.TotalCash - earned) / IncomeSeconds, 0, 2);
        Assert.InRange(_game.Company.OfflineMinutes, 0, 0.1);

        // The clock stays set while the game is closed for a minute.
        _game.Restart(TimeSpan.FromMinutes(1));
        // The wall clock is still two hours ahead here, yet only the minute of closure counts, not
        // 121. That is too short for the welcome-back screen.
        Assert.InRange(_game.Company.OfflineMinutes, 1, 1.1);
        Assert.Null(OfflineUIController.Instance);
    }

    [Fact]
    public void A_stall_is_played_in_steps_so_that_a_doubled_income_ends_on_time()
    {
        // The stall pays 300 seconds of income and the doubling 5 more, about 305 in all. Played
        // as one step, the doubling could cover the whole stall or none of it, for about 600 or
        // 300.
        var doubling = TimeLimitBuff.CreateEmergencyEvent1();
        (doubling.enabled, doubling.durationSecond) = (true, 5);
        _game.Company.buffMgr.timeLimitBuffDict[doubling.tlBuffType] = doubling;
        _game.Company.economicDataMgr.timeCost = 0;
        var earned = _game.Company.TotalCash;

        Pass(Gap.Passes, TimeSpan.FromSeconds(300));
        Frame();

        Assert.DoesNotContain(doubling, _game.Company.buffMgr.timeLimitBuffDict.Values);
        Assert.InRange((_game.Company.TotalCash - earned) / IncomeSeconds, 304, 307);
    }

    /// <summary>
    /// Ties the wording to the constants: whoever changes either limit must also change the README
    /// and the tip.
    /// </summary>
    [Fact]
    public void The_readme_and_the_hint_say_how_long_an_absence_must_be_to_pay_and_the_most_it_pays()
    {
        Assert.Equal(TimeSpan.FromMinutes(10), FrameClock.TimeAway);
        Assert.Equal(120, _game.Company.MaxOfflineBonusMinutes);

        var controls = ReadmeSection("Controls");
        Assert.Contains("ten minutes or more", controls);
        Assert.Contains("welcome-back reward", controls);
        Assert.Contains("up to two hours", controls);
        Assert.Contains("for less, it pays nothing", controls);
        var hint = RandomTips.Tip(4);
        Assert.Contains("10 minutes or more", hint);
        Assert.Contains("up to 2 hours", hint);
    }

    /// <summary>The text of a section of the README, its lines joined, so that a sentence is found wherever it breaks.</summary>
    private static string ReadmeSection(string heading)
    {
        var project = typeof(FrameClockTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "DesktopProject").Value!;
        var lines = File.ReadAllLines(Path.Combine(project, "..", "..", "README.md"));
        // A deeper heading such as "### Keys" does not end the section. A heading that is not
        // found gives an empty text, on which the checks fail.
        return string.Join(
            ' ', lines.SkipWhile(line => line != "## " + heading).Skip(1).TakeWhile(line => !line.StartsWith("## ")));
    }

    private void Frame()
    {
        _game.Time.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
        _clock.Step();
    }

    private void Pass(Gap gap, TimeSpan span)
    {
        if (gap == Gap.Passes)
        {
            _game.Time.Advance(span);
        }
        else
        {
            // Shifts add up, so two hours on and two hours back leave the clock where it was.
            _game.Machine.WallClockSet += span;
        }
    }
}
