/*
 * Checks the host's frame loop and what hangs on it: node lifecycles, timers and tweens, the
 * clock, scene changes and stored preferences. A headless host plays frames only when a test
 * steps, runs, taps or stalls it, so time is under the test's control. Callbacks and the Recorder
 * behaviour write words into a shared list, and a test compares that list with the expected order.
 * The preference tests restart the host over the same data folder and look at what it has read or
 * set aside.
 */
using System.Diagnostics;
using Zephoria.Engine.Hosting;
using Zephoria.Engine.Resources;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.Storage;
using Zephoria.Engine.Timing;
using Zephoria.Engine.Tweening;
using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Tests.Hosting;

public sealed class HostTests : IDisposable
{
    private readonly HeadlessHost _driver = new();
    private readonly List<string> _calls = [];

    private Node Root => _driver.Host.Root;

    public void Dispose() => _driver.Dispose();

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        // The callbacks are registered in a different order from the one expected below, so the
        // result shows the order of the phases and not that of registration.
        var node = Root.Add(new Surface("UI")).With(new Recorder(_calls)).Does(() => _calls.Add("input"));
        var doomed = Root.Add(new Node());
        // This recorder gets a list of its own, which keeps the doomed node's lifecycle calls out
        // of the compared one.
        doomed.Attach(new Recorder([])).OnDestroyed(() => _calls.Add("destruction"));
        doomed.Destroy();
        node.AtEndOfFrame(() => _calls.Add("end of frame"));
        node.Tween(1, _ => _calls.Add("tween"));
        node.After(0, () => _calls.Add("delayed"));
        _driver.Host.Post(() => _calls.Add("answer"));

        _driver.Tap(Vector2.Zero);

        Assert.Equal(
            "create show answer input start update delayed tween late end of frame destruction", string.Join(' ', _calls));
    }

    [Fact]
    public void A_node_that_is_created_inactive_starts_when_it_is_first_shown_and_only_then()
    {
        // The child itself is active and only its parent is hidden, which must be enough to hold
        // back even its creation call.
        var parent = Root.Add(new Node().Hidden().Holding(new Node().With(new Recorder(_calls))));
        _driver.Step();
        Assert.Empty(_calls);

        foreach (var isActive in new[] { true, false, true })
        {
            parent.IsActive = isActive;
            _driver.Step();
        }

        // The first showing gives create, show, start, update and late; hiding gives only hide.
        // The second showing repeats neither create nor start.
        Assert.Equal("create show start update late hide show update late", string.Join(' ', _calls));
    }

    [Fact]
    public void Work_goes_on_while_its_node_is_hidden_and_dies_with_it()
    {
        var parent = Root.Add(new Node());
        var node = parent.Add(new Node().Hidden());
        node.Every(1, () => _calls.Add("timer"));
        node.After(2, () => _calls.Add("late call"));
        node.Tween(2, _ => { }).Then(() => _calls.Add("late tween"));
        node.Run(Steps());

        // By 1.5 seconds the steps have run at 0 and 1 and the timer at 1. The call and the tween
        // due at 2 are still waiting when the parent is destroyed, and must never come.
        _driver.Run(1.5f);
        parent.Destroy();
        _driver.Run(3);

        Assert.Equal(["step", "timer", "step"], _calls);
        Assert.Empty(Root.Children);

        IEnumerable<Wait> Steps()
        {
            while (true)
            {
                _calls.Add("step");
                yield return Wait.Seconds(1);
            }
        }
    }

    [Fact]
    public void A_node_that_is_moved_out_of_a_destroyed_parent_is_ended_all_the_same()
    {
        var parent = Root.Add(new Node());
        var child = parent.Add(new Node());
        child.Attach(new Recorder([])).OnDestroyed(() => _calls.Add("ended"));

        // The order matters: the child is already doomed with its parent when it moves to the
        // root, and the move must not rescue it.
        parent.Destroy();
        Root.Add(child);
        _driver.Step();

        Assert.Equal(["ended"], _calls);
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void What_is_made_at_the_end_of_a_frame_starts_before_it_is_drawn()
    {
        Root.AtEndOfFrame(() => Root.Add(new Node().With(new Recorder(_calls))));

        _driver.Step();

        // There is no update or late call: those phases of the frame are already over when the
        // node is made.
        Assert.Equal(["create", "show", "start"], _calls);
    }

    [Fact]
    public void A_failing_callback_is_reported_and_the_rest_of_the_frame_runs()
    {
        Log.IsEnabled = false;
        Root.After(0, () => throw new InvalidOperationException("broken"));
        Root.After(0, () => _calls.Add("next"));

        _driver.Step();

        // The first callback's exception must turn up as one fault and must not escape from Step,
        // or the second callback would be lost.
        Assert.Contains("broken", Assert.Single(_driver.TakeFaults()));
        Assert.Equal(["next"], _calls);
    }

    [Fact]
    public void Nothing_runs_in_the_background_and_a_stalled_frame_moves_things_by_a_third_of_a_second()
    {
        Root.Add(new Node().With(new Recorder(_calls)));
        _driver.Step(seconds: 100);
        // Delta, which moves things, stops at a third of a second, while WholeDelta keeps the full
        // 100.
        Assert.Equal((1f / 3, 100f), (Clock.Delta, Clock.WholeDelta));
        _calls.Clear();

        _driver.Host.SetBackground(true);
        _driver.Run(1);
        _driver.Host.SetBackground(false);

        Assert.Equal(["pause True", "focus False", "pause False", "focus True"], _calls);
        // Clock.Time still stands at the third of a second from the first step, so the second
        // spent in the background has added nothing.
        Assert.Equal(1.0 / 3, Clock.Time, precision: 5);
    }

    [Fact]
    public void A_gap_is_played_in_frames_of_a_second_at_most_each_at_its_own_moment()
    {
        var frames = new List<(float Whole, DateTimeOffset Now)>();
        Root.Add(new Node()).Animate(() => frames.Add((Clock.WholeDelta, Clock.Now)));
        var start = Clock.Now;

        _driver.Stall(TimeSpan.FromSeconds(2.5));

        // A gap of 2.5 seconds becomes frames of 1, 1 and 0.5. Clock.Now in each frame is the end
        // of its own share, not the end of the whole gap.
        Assert.Equal([(1f, 1.0), (1f, 2.0), (0.5f, 2.5)], frames.Select(each => (each.Whole, (each.Now - start).TotalSeconds)));
        Assert.Equal(start.AddSeconds(2.5), Clock.Now);
    }

    [Fact]
    public void The_present_runs_on_with_the_steady_clock_whatever_the_wall_clock_is_set_to()
    {
        var start = Clock.Now;

        // The wall clock goes back three hours while the steady clock gains a minute. Now must
        // follow the steady clock, and the difference appears only in WallClockShift.
        _driver.Machine.WallClockSet = TimeSpan.FromHours(-3);
        _driver.Time.Advance(TimeSpan.FromMinutes(1));

        Assert.Equal((start.AddMinutes(1), TimeSpan.FromHours(-3)), (Clock.Now, Clock.WallClockShift));
    }

    [Fact]
    public void A_held_scene_waits_until_it_may_replace_the_old_one_and_kept_nodes_outlive_that()
    {
        var scenes = _driver.Host.Scenes;
        var (first, kept) = (new Node(), new Node());
        scenes.Open(first.Holding(kept));
        // The kept node is a child of the first scene, so without this call it would be destroyed
        // along with it.
        scenes.Keep(kept);
        Assets.Library.Add("Next", () => new SceneSource(() => new Node(), [() => _calls.Add("prepared")]));
        var load = scenes.Load("Next");
        load.MayActivate = false;

        _driver.Run(1);
        // The preparations are done, but the load stays at Prepared and the old scene remains
        // current for as long as MayActivate is false.
        Assert.Equal((SceneLoad.Prepared, first), (load.Progress, scenes.Current));
        load.MayActivate = true;
        _driver.Step();

        Assert.Equal(["prepared"], _calls);
        Assert.Equal((1, "Next", true, true), (load.Progress, scenes.Current!.Name, first.IsDestroyed, kept.IsShown));
    }

    [Fact]
    public void Preferences_outlive_a_kill()
    {
        _driver.Host.Preferences.SetInt("count", 3);
        // The quotes and the characters outside ASCII must come through being written and read
        // back.
        _driver.Host.Preferences.SetString("name", "直播 \"live\"");

        _driver.Restart(isKilled: true);

        var kept = _driver.Host.Preferences;
        // The value under "name" is a string, so asking for it as a number gives the default
        // passed in, 7.
        Assert.Equal((3, "直播 \"live\"", 7), (kept.GetInt("count"), kept.GetString("name"), kept.GetInt("name", 7)));
    }

    /// <summary>
    /// Among the cases are JSON that is cut short, an array in place of an object, a number that is
    /// not whole, and an object where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"count\": 3")]
    [InlineData("[1]")]
    [InlineData("{\"count\": 1.5}")]
    [InlineData("{\"count\": {}}")]
    public void Damaged_preferences_are_set_aside_and_the_defaults_used(string damaged)
    {
        var path = Path.Combine(_driver.DataFolder, "preferences.json");
        AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(damaged));

        _driver.Restart();

        Assert.Single(_driver.TakeFaults());
        Assert.False(_driver.Host.Preferences.Has("count"));
        // The damaged text must survive unchanged under the new name, so that nothing the player
        // had is lost.
        Assert.Equal(damaged, File.ReadAllText(path + ".damaged-1"));
    }

    /// <summary>
    /// Opening a pipe to read would wait for a writer, and /dev/zero has no end, so an attempt to
    /// read either as a file could hang the start.
    /// </summary>
    [Theory]
    [InlineData("mkfifo")]
    [InlineData("ln")]
    public void Preferences_that_are_a_pipe_or_a_device_are_set_aside_unread(string maker)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are made here as on Linux.");
        var path = Path.Combine(_driver.DataFolder, "preferences.json");
        using (var making = Process.Start(maker, maker is "ln" ? ["-s", "/dev/zero", path] : [path]))
        {
            making.WaitForExit();
        }

        _driver.Restart();

        Assert.Single(_driver.TakeFaults());
        Assert.True(_driver.Host.Preferences.SetInt("count", 1));
        Assert.True(File.Exists(path + ".damaged-1"));
    }

    /// <summary>
    /// Writes one word for each lifecycle call into the list it is given. Tests that want no trace
    /// of these calls pass a list of their own.
    /// </summary>
    private sealed class Recorder(List<string> calls) : Behaviour
    {
        protected override void OnCreate() => calls.Add("create");

        protected override void OnShow() => calls.Add("show");

        protected override void OnStart() => calls.Add("start");

        protected override void OnUpdate() => calls.Add("update");

        protected override void OnLateUpdate() => calls.Add("late");

        protected override void OnHide() => calls.Add("hide");

        protected override void OnPause(bool isPaused) => calls.Add($"pause {isPaused}");

        protected override void OnFocus(bool hasFocus) => calls.Add($"focus {hasFocus}");
    }
}
