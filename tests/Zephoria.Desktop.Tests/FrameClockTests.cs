using System.Reflection;
using Zephoria.Client.Screens.WelcomeBack;
using Zephoria.Core;
using Zephoria.Desktop.Windowing;
using Zephoria.Staging;

namespace Zephoria.Desktop.Tests;

/// <summary>Time that passes between two frames of the open game, as the window's clock sees it.</summary>
public sealed class FrameClockTests : IDisposable
{
    private readonly GameHarness _game = new(GameSetup.Early);
    private readonly Machine _machine;
    private readonly FrameClock _clock;

    public FrameClockTests()
    {
        _game.Settle();
        _machine = new Machine(_game.Time);
        _clock = new FrameClock(_game.Host, _machine);
    }

    public enum Gap
    {
        Stopped,
        Asleep,
        SetBack,
    }

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(Gap.Stopped, 5, 5, false)]
    [InlineData(Gap.Stopped, 9.9, 9.9, false)]
    [InlineData(Gap.Asleep, 5, 5, false)]
    [InlineData(Gap.Stopped, 11, 0, true)]
    [InlineData(Gap.Asleep, 11, 0, true)]
    [InlineData(Gap.SetBack, 60, 0, false)]
    public void A_gap_is_played_whole_or_paid_as_time_away(Gap gap, double minutes, double minutesPlayed, bool isOffered)
    {
        var (played, earned) = (_game.Company.TimeCost, _game.Company.TotalCash);

        Pass(gap, TimeSpan.FromMinutes(minutes));
        Frame();

        Assert.Equal(minutesPlayed, (_game.Company.TimeCost - played) / 60, tolerance: 0.01);
        Assert.Equal(minutesPlayed, (_game.Company.TotalCash - earned) / _game.Company.CompanyCashPerMinute, tolerance: 0.05);
        _game.Settle();
        Assert.Equal(isOffered, OfflineUIController.Instance is not null);
    }

    [Fact]
    public void Time_away_is_counted_from_the_moment_the_gap_began()
    {
        Pass(Gap.Asleep, TimeSpan.FromMinutes(30));
        Frame();

        Assert.Equal(30, _game.Company.OfflineMinutes, tolerance: 0.01);
    }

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
        var hint = LanguageSetting.GetString("RandomTips_4");
        Assert.Contains("ten minutes or more", hint);
        Assert.Contains("up to two hours", hint);
    }

    /// <summary>The text of a section of the README, its lines joined, so that a sentence is found wherever it breaks.</summary>
    private static string ReadmeSection(string heading)
    {
        var project = typeof(FrameClockTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(attribute => attribute.Key == "DesktopProject").Value!;
        var lines = File.ReadAllLines(Path.Combine(project, "..", "..", "README.md"));
        return string.Join(
            ' ', lines.SkipWhile(line => line != "## " + heading).Skip(1).TakeWhile(line => !line.StartsWith("## ")));
    }

    private void Frame()
    {
        _game.Time.Advance(TimeSpan.FromSeconds(HeadlessHost.FrameSeconds));
        _machine.Steady += TimeSpan.FromSeconds(HeadlessHost.FrameSeconds);
        _clock.Step();
    }

    private void Pass(Gap gap, TimeSpan span)
    {
        switch (gap)
        {
            case Gap.Stopped:
                _game.Time.Advance(span);
                _machine.Steady += span;
                break;
            case Gap.Asleep:
                _game.Time.Advance(span);
                break;
            case Gap.SetBack:
                _game.Time.AdjustTime(_game.Time.GetUtcNow() - span);
                break;
        }
    }

    /// <summary>The wall clock is the game's own; the steady clock moves only while the machine is awake.</summary>
    private sealed class Machine(TimeProvider wall) : TimeProvider
    {
        public TimeSpan Steady { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override DateTimeOffset GetUtcNow() => wall.GetUtcNow();

        public override long GetTimestamp() => Steady.Ticks;
    }
}
