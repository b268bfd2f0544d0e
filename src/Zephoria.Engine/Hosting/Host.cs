using System.Collections.Concurrent;
using Zephoria.Engine.Input;
using Zephoria.Engine.Storage;
using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Hosting;

/// <summary>
/// Owns the scene, the clocks, chance, the preferences and the input queue. The window and the tests drive the same host,
/// by <see cref="Step"/>. One is alive at a time.
/// </summary>
public sealed class Host
{
    /// <summary>A stalled frame moves what moves by no more than this many seconds; see <see cref="Clock.WholeDelta"/>.</summary>
    public const float LongestFrame = 1f / 3;

    /// <summary>The longest frame of a gap that <see cref="Play"/> plays: what ends in it ends this close to its time.</summary>
    public static readonly TimeSpan LongestStep = TimeSpan.FromSeconds(1);

    private readonly ConcurrentQueue<Action> _answers = new();
    private readonly DateTimeOffset _startDate;
    private readonly long _startTick;

    public Host(HostOptions options)
    {
        if (Live is not null)
        {
            throw new InvalidOperationException("Another host is still alive.");
        }

        Statics.Reset();
        Clock.Reset();
        Options = options;
        (_startDate, _startTick) = (options.Time.GetUtcNow(), options.Time.GetTimestamp());
        Live = this;
        WindowSize = options.WindowSize;
        Dice = new Dice(options.Seed);
        Preferences = new Preferences(Path.Combine(options.DataFolder, "preferences.json"));
        Canvas = new Canvas(this);
        Input = new InputRouter(Canvas);
        Scenes = new SceneDirector(this);
    }

    public static Host Current => Live ?? throw new InvalidOperationException("No host is alive.");

    public HostOptions Options { get; }

    /// <summary>The parent of the current scene, and of the nodes that outlive a change of scene.</summary>
    public Node Root { get; } = Node.CreateRoot();

    public SceneDirector Scenes { get; }

    public Canvas Canvas { get; }

    public InputRouter Input { get; }

    public Preferences Preferences { get; }

    /// <summary>What <see cref="Chance"/> draws from. A test may put loaded dice in its place.</summary>
    public Dice Dice { get; set; }

    public string DataFolder => Options.DataFolder;

    public DeviceFacts Device => Options.Device;

    /// <summary>The size of the window's picture in pixels; the driver keeps it current.</summary>
    public Vector2 WindowSize { get; set; }

    /// <summary>The most frames a second that the game asks its driver for.</summary>
    public int FrameRateCap { get; set; } = 60;

    /// <summary>What the process should answer once the host has quit.</summary>
    public int ExitCode { get; set; }

    public bool IsInBackground { get; private set; }

    /// <summary>
    /// Asked when the player closes the window. The game may say no, as while it cannot save, and then asks the player
    /// itself. A quit that the system asks for is never put to it.
    /// </summary>
    public Func<bool> MayClose { get; set; } = static () => true;

    /// <summary>Whether the game has asked its driver to end it, as when the player has said that they are leaving.</summary>
    public bool IsQuitRequested { get; private set; }

    /// <summary>The owner of each delayed step, tween and animation that is under way.</summary>
    public IEnumerable<Node> JobOwners => DelayedSteps.Owners.Concat(Animations.Owners);

    /// <summary>The host that is alive, if any; <see cref="Current"/> insists on one.</summary>
    public static Host? Live { get; private set; }

    internal BehaviourList Behaviours { get; } = new();

    internal JobList DelayedSteps { get; } = new();

    internal JobList Animations { get; } = new();

    internal JobList EndOfFrameWaits { get; } = new();

    internal Queue<Node> Doomed { get; } = new();

    /// <summary>
    /// The present moment of the game. It is dated by the wall clock once, when the host starts, and then runs on with the
    /// steady clock of <see cref="HostOptions.Time"/>: a wall clock that is moved while the game runs moves nothing in it.
    /// </summary>
    public DateTimeOffset Now => HeldNow ?? RunningNow;

    /// <summary>How far the wall clock has been moved since the host started: what it reads, less <see cref="Now"/>.</summary>
    public TimeSpan WallClockShift => Options.Time.GetUtcNow() - RunningNow;

    /// <summary>What <see cref="Now"/> reads while the frames or hooks of a past moment run.</summary>
    internal DateTimeOffset? HeldNow { get; private set; }

    private DateTimeOffset RunningNow => _startDate + Options.Time.GetElapsedTime(_startTick);

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call it.</summary>
    public void Post(Action action) => _answers.Enqueue(action);

    /// <summary>Advances the game by one frame. Drawing comes after, and changes nothing.</summary>
    public void Step(float seconds)
    {
        if (IsInBackground)
        {
            return;
        }

        Clock.Advance(seconds);
        DeliverAnswers();
        Input.Dispatch();
        Behaviours.StartWaiting();
        Behaviours.ForEachRunning(static behaviour => behaviour.Update());
        DelayedSteps.Advance();
        Animations.Advance();
        Behaviours.ForEachRunning(static behaviour => behaviour.LateUpdate());
        Scenes.ActivateLoaded();

        // What was made during this frame starts now, so that nothing is ever drawn unstarted.
        Behaviours.StartWaiting();
        Canvas.Layout();
        EndOfFrameWaits.Advance();
        Behaviours.StartWaiting();
        RemoveDoomed();
    }

    /// <summary>
    /// Plays time that passed since the last frame in frames of at most <see cref="LongestStep"/>, each at the moment that it
    /// ends, so that what ends inside the gap ends on time and is paid no longer than it lasted.
    /// </summary>
    public void Play(TimeSpan gap)
    {
        var end = Now;
        for (var left = gap; left > TimeSpan.Zero && !IsInBackground && Live == this;)
        {
            var step = left < LongestStep ? left : LongestStep;
            left -= step;
            HeldNow = end - left;
            try
            {
                Step((float)step.TotalSeconds);
            }
            finally
            {
                HeldNow = null;
            }
        }
    }

    /// <summary>Sends the game to the background, where nothing runs, or brings it back.</summary>
    public void SetBackground(bool isInBackground)
    {
        if (IsInBackground == isInBackground)
        {
            return;
        }

        IsInBackground = isInBackground;
        Input.CancelFingers();
        Behaviours.ForEachRunning(behaviour => behaviour.Pause(isInBackground));
        Behaviours.ForEachRunning(behaviour => behaviour.Focus(!isInBackground));
    }

    /// <summary>
    /// For time that passed while the game could not run, as when the machine slept: the pause hooks fire as at the moment
    /// that began, then the resume hooks, as if the game had been in the background all along.
    /// </summary>
    public void PassTimeAway(DateTimeOffset since)
    {
        if (IsInBackground)
        {
            return;
        }

        HeldNow = since;
        try
        {
            SetBackground(true);
        }
        finally
        {
            HeldNow = null;
        }

        SetBackground(false);
    }

    /// <summary>Asks the driver to end the game the ordinary way, once the frame is over.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>The ordinary way out: the quit hooks, then the destruction of every node.</summary>
    public void Quit()
    {
        if (Live != this)
        {
            return;
        }

        try
        {
            Behaviours.ForEachRunning(static behaviour => behaviour.Quit());
            Root.Destroy();
            RemoveDoomed();
        }
        finally
        {
            Abandon();
        }
    }

    /// <summary>Ends the host with no hook and no save, as a killed process would.</summary>
    public void Abandon()
    {
        if (Live == this)
        {
            Live = null;
            Statics.Reset();
        }
    }

    private void DeliverAnswers()
    {
        // Only those that are already there: an answer may post the next.
        for (var waiting = _answers.Count; waiting > 0 && _answers.TryDequeue(out var answer); waiting--)
        {
            Log.Guard(answer);
        }
    }

    internal void RemoveDoomed()
    {
        while (Doomed.TryDequeue(out var node))
        {
            node.Remove();
        }
    }
}
