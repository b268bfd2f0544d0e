/*
 * Runs the probe program in a real window on a virtual desktop and judges it from outside, by its
 * pixels, the lines it prints and its exit code. xUnit makes a new instance for each test, so each
 * has a desktop of its own. Environment variables are set before the program starts, since it gets
 * them at its start. Most tests begin with StartProbe, which fixes the window's size so that the
 * positions below hold, and then wait for a line or a picture before they go on.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Zephoria.Testing.Desktops;

namespace Zephoria.Desktop.Tests;

public sealed class RealWindowTests : IDisposable
{
    /// <summary>
    /// Half the width of the 540x960 window; the heights below are for that size too.
    /// </summary>
    private const int Middle = 270;
    private const int ButtonY = 240;
    private const int FieldY = 480;
    private const int FatalButtonY = 720;
    /// <summary>
    /// Played compares whole lines with this, so a frame that played any other stretch fails the
    /// test.
    /// </summary>
    private const string PlayedSecond = "played 1 s, moved 333 ms";

    private readonly VirtualDesktop _desktop = new();

    public void Dispose() => _desktop.Dispose();

    [Fact]
    public void Clicks_and_typing_from_outside_show_in_the_window()
    {
        var game = StartProbe();
        game.AwaitPicture(picture => picture.GetPixel(Middle, ButtonY) == SKColors.White, "a white button");

        game.Click(Middle, ButtonY);
        game.AwaitPicture(picture => picture.GetPixel(Middle, ButtonY) == SKColors.Lime, "a green button");

        game.Click(Middle, FieldY);
        // The field must have the keyboard before anything is typed, or the first letters could be
        // lost.
        game.AwaitLine("window 540x960 keyboard=True");
        // "Stra" loses its last letter, the caret steps back before the "r", and the "a" makes
        // "Star". End then takes the caret to the end, where the paste belongs.
        game.Type("Stra");
        game.Press("BackSpace", "Left");
        game.Type("a");
        game.Press("End");
        _desktop.Copy(" 直播");
        game.Press("ctrl+v", "Return");
        game.AwaitLine("submitted Star 直播");

        Assert.Equal(0, game.End());
        Assert.Empty(game.Process.Errors);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_short_click_counts_once_and_a_drag_is_followed_beyond_the_edge(bool hasWindowManager)
    {
        if (hasWindowManager)
        {
            _desktop.StartWindowManager();
        }

        var game = StartProbe();
        game.MoveMouse(Middle, ButtonY);
        // At 1 ms apart, several presses and releases can fall between two frames, and each must
        // still count.
        _desktop.Do("click", "--repeat", "20", "--delay", "1", "1");
        // The right button is over the same spot but must not add to the twenty.
        _desktop.Do("click", "3");

        game.MoveMouse(20, 20);
        // Buttons 4 and 5 are the wheel in X11. The press that follows is away from the button, so
        // it adds no click.
        _desktop.Do("click", "4", "click", "5", "mousedown", "1");
        // The window is 540 wide, so the release at 700 comes from outside it.
        game.MoveMouse(700, 50);
        _desktop.Do("mouseup", "1");

        game.AwaitLine("zoomed in");
        game.AwaitLine("zoomed out");
        game.AwaitLine("lifted at 700,50");
        // The lift was sent last, so once its line is there the clicks have all been handled and
        // the count is final.
        Assert.Equal(20, game.Process.Output.Count(line => line == "clicked"));
    }

    [Fact]
    public void The_window_opens_in_portrait_to_suit_the_display_and_can_be_resized()
    {
        // Without a --size, the program picks one itself: 9/16 of 990 is 556.9, cut to 556.
        var game = new RealGame(_desktop, RealGame.Probe);
        game.AwaitLine("window 556x990 keyboard=False");

        _desktop.Do("windowsize", game.Window, "800", "480");
        game.AwaitLine("window 800x480 keyboard=False");
        // The window is now 480 high, half of 960, so the button is half as far down, at 120.
        game.Click(400, ButtonY / 2);
        game.AwaitPicture(picture => picture.GetPixel(400, ButtonY / 2) == SKColors.Lime, "a green button");
    }

    [Theory]
    [InlineData("TERM")]
    [InlineData("INT")]
    [InlineData("HUP")]
    public void A_signal_takes_the_ordinary_way_out(string signal)
    {
        var game = StartProbe();

        Assert.Equal(0, game.End(signal));
        Assert.Equal("quit", game.Process.Output.Last());
    }

    [Fact]
    public void A_signal_is_heard_at_once_however_full_the_event_queue_and_so_is_a_second()
    {
        _desktop.Variables["ZEPHORIA_FloodsEvents"] = "true";
        var game = StartProbe();
        game.AwaitLine("the queue is full");

        game.Process.Signal("TERM");
        // A second signal left to its default action would kill the process, and the exit code
        // would not be 0.
        game.Process.Signal("TERM");

        Assert.Equal(0, game.Process.AwaitExit(within: TimeSpan.FromSeconds(3)));
        Assert.Equal("quit", game.Process.Output.Last());
    }

    [Fact]
    public void A_signal_in_the_middle_of_a_storm_of_clicks_is_heard_before_the_storm_ends()
    {
        var game = StartProbe();
        game.MoveMouse(Middle, ButtonY);
        const string Clicks = "xdotool click --delay 0 --repeat";
        // The first thousand clicks make sure that the storm is under way before the test goes on.
        // The exec puts xdotool in the shell's place, so the process held here is the one that
        // clicks.
        var storm = _desktop.Start("sh", "-c", $"{Clicks} 1000 1 && echo storming && exec {Clicks} 100000 1");
        storm.Await(() => storm.Output.Contains("storming"), "the storm to begin");

        Assert.Equal(0, game.End());
        // If the storm had run out first, a clean exit would prove nothing.
        Assert.False(storm.HasEnded(), "The signal was heard only once the storm was over.");
        Assert.Equal("quit", game.Process.Output.Last());
    }

    [Fact]
    public void Losing_the_focus_fires_no_hook_and_closing_the_window_quits()
    {
        _desktop.StartWindowManager();
        var game = StartProbe();
        // A second probe, with its own data folder, is there to take the focus away.
        var other = _desktop.Start(
            "dotnet", RealGame.Probe, "--data-dir", Path.Combine(_desktop.Home, "other"), "--size", "200x200");
        other.Await(
            () => !other.Output.IsEmpty && _desktop.Ask("getwindowfocus") is { } focused && focused != game.Window,
            "the focus to move");

        // The answer to the resize shows that the game still handles its events without the focus.
        _desktop.Do("windowsize", game.Window, "500", "900");
        game.AwaitLine("window 500x900 keyboard=False");
        // The keys go to the focused window, so the game needs the focus back before it can be
        // closed.
        _desktop.Do("windowactivate", "--sync", game.Window);
        game.Press("alt+F4");

        Assert.True(game.Process.AwaitExit() == 0, string.Join('\n', game.Process.Errors));
        Assert.Equal(["quit"], game.Process.Output.Where(line => line is "paused" or "unfocused" or "quit"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_that_is_destroyed_from_outside_takes_the_ordinary_way_out(bool hasWindowManager)
    {
        if (hasWindowManager)
        {
            _desktop.StartWindowManager();
        }

        var game = StartProbe();

        _desktop.Do("windowclose", game.Window);

        Assert.True(game.Process.AwaitExit() == 0, string.Join('\n', game.Process.Errors));
        Assert.Equal("quit", game.Process.Output.Last());
    }

    [Fact]
    public void A_minimised_game_is_in_the_background_and_silent_until_it_is_restored_or_ended()
    {
        var mix = Path.Combine(_desktop.Home, "mix.raw");
        // SDL writes the mix to a file instead of playing it, so that its loudness can be
        // measured.
        _desktop.Variables["SDL_AUDIO_DRIVER"] = "disk";
        _desktop.Variables["SDL_AUDIO_DISK_OUTPUT_FILE"] = mix;
        _desktop.StartWindowManager();
        var game = StartProbe();

        // The hum lasts a quarter of a second and loops, on a channel at half volume.
        game.Click(Middle, ButtonY);
        // Each hundredth of the second must keep its peak near 8000, so a short gap where the loop
        // joins would show.
        game.Process.Await(() => LastSecond(mix).All(peak => peak is > 7800 and < 8200), "an unbroken hum");

        _desktop.Do("windowminimize", game.Window);
        game.AwaitLine("paused");
        game.AwaitLine("unfocused");
        game.Process.Await(() => LastSecond(mix).All(peak => peak == 0), "silence");

        _desktop.Do("windowactivate", game.Window);
        game.AwaitLine("resumed");
        game.AwaitLine("focused");
        game.Process.Await(() => LastSecond(mix).All(peak => peak > 0), "the hum again");

        _desktop.Do("windowminimize", game.Window);
        game.AwaitLine("paused");
        // The game is ended while still minimised, and must quit in order without being restored
        // first.
        Assert.Equal(0, game.End());
        game.AwaitLine("quit");
    }

    [Fact]
    public void A_process_that_is_stopped_for_a_while_plays_that_time_when_it_goes_on()
    {
        var game = StartProbe();
        game.Click(Middle, ButtonY);
        game.AwaitLine("clicked");

        // STOP cannot be caught, so the program gets no notice and sees only a long gap between
        // two frames.
        game.Process.Signal("STOP");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        game.Process.Signal("CONT");

        // In frames of a second each; the signals take a moment to arrive, so there may be a fourth.
        game.Process.Await(() => game.Process.Output.Count(line => line == PlayedSecond) >= 3, "the stop to be played");
        Assert.InRange(Played(game).Length, 3, 4);
        Assert.DoesNotContain("paused", game.Process.Output);
    }

    [Fact]
    public void A_stop_that_a_close_ends_is_played_before_the_quit()
    {
        _desktop.StartWindowManager();
        var game = StartProbe();
        game.Click(Middle, ButtonY);
        game.AwaitLine("clicked");
        _desktop.Do("windowactivate", "--sync", game.Window);

        game.Process.Signal("STOP");
        Thread.Sleep(TimeSpan.FromSeconds(3));
        // The close is asked for while the process is stopped and waits until CONT. The three
        // seconds must then be played first, with "quit" as the last line.
        game.Press("alt+F4");
        game.Process.Signal("CONT");

        Assert.Equal(0, game.Process.AwaitExit());
        Assert.InRange(Played(game).Length, 3, 4);
        Assert.Equal("quit", game.Process.Output.Last());
    }

    [Fact]
    public void A_picture_that_fails_to_draw_is_reported_and_the_game_goes_on()
    {
        _desktop.Variables["ZEPHORIA_HasBrokenPicture"] = "true";
        var game = StartProbe();

        game.AwaitPicture(picture => picture.GetPixel(Middle, ButtonY) == SKColors.White, "a white button");

        Assert.Equal(0, game.End());
        // Just one report is allowed, though the game draws on after the failure.
        Assert.Single(game.Process.Errors, line => line.Contains("The picture is broken."));
    }

    [Fact]
    public void A_fatal_failure_ends_the_game_with_its_message_and_no_quit_hook()
    {
        var game = StartProbe();

        game.Click(Middle, FatalButtonY);

        Assert.Equal(1, game.Process.AwaitExit());
        Assert.Equal(["The probe has given up."], game.Process.Errors);
        Assert.DoesNotContain("quit", game.Process.Output);
    }

    [Theory]
    [InlineData("en_GB.UTF-8", "English")]
    [InlineData("zh_CN.UTF-8", "ChineseSimplified")]
    [InlineData("zh_TW.UTF-8", "ChineseTraditional")]
    public void The_game_is_told_the_language_the_options_and_the_settings(string locale, string language)
    {
        _desktop.Variables["LANG"] = locale;
        _desktop.Variables["ZEPHORIA_Number"] = "7";

        // One line shows all three sources: LANG gives the language, --dev the option, and the
        // variable the setting.
        new RealGame(_desktop, RealGame.Probe, "--dev").AwaitLine($"started {language} dev=True number=7");
    }

    // Each frame that played a long stretch, which must be a second at most.
    private static string[] Played(RealGame game)
    {
        var played = game.Process.Output.Where(line => line.StartsWith("played", StringComparison.Ordinal)).ToArray();
        Assert.All(played, line => Assert.Equal(PlayedSecond, line));
        return played;
    }

    /// <summary>The peak of each hundredth of the last second of a mix in 16-bit stereo.</summary>
    private static IEnumerable<short> LastSecond(string mix)
    {
        const int Second = 44_100 * 2;
        // A second of silence goes in front, so that a mix still shorter than a second can be
        // read. A check for sound therefore fails until a full second has been written.
        short[] samples = [.. new short[Second], .. MemoryMarshal.Cast<byte, short>(File.ReadAllBytes(mix))];
        // A second holds 88,200 samples, both channels counted, so each chunk has 882.
        return samples[^Second..].Chunk(Second / 100).Select(moment => moment.Max());
    }

    private RealGame StartProbe()
    {
        var game = new RealGame(_desktop, RealGame.Probe, "--size", "540x960");
        game.AwaitLine("window 540x960 keyboard=False");
        return game;
    }
}
