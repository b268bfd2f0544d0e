namespace Zephoria.Engine.Scenes;

// Timed work goes on while its node is hidden, and dies with it.
public partial class Node
{
    /// <summary>Calls an action once, after that many seconds of game time, and never in the present frame.</summary>
    public Job After(float seconds, Action action) =>
        Host.Current.DelayedSteps.Add(new DelayedCall(this, seconds, interval: null, action));

    /// <summary>Calls an action again and again; the first call comes after <paramref name="first"/>, or one interval.</summary>
    public Job Every(float seconds, Action action, float? first = null) =>
        Host.Current.DelayedSteps.Add(new DelayedCall(this, first ?? seconds, seconds, action));

    /// <summary>Runs a routine up to its first wait at once, and the rest as its waits end.</summary>
    public Job Run(IEnumerable<Wait> routine) => Host.Current.DelayedSteps.Add(Routine.Start(this, routine));

    /// <summary>Calls an action once this frame's layout is done.</summary>
    public Job AtEndOfFrame(Action action) => Host.Current.EndOfFrameWaits.Add(new FrameCall(this, repeats: false, action));

    /// <summary>Calls an action in every frame in which the node is shown, along with the tweens.</summary>
    public Job Animate(Action action) => Host.Current.Animations.Add(new FrameCall(this, repeats: true, action));

    /// <summary>Ends the node's tweens where they are, without their completions.</summary>
    public void StopTweens() => Host.Current.Animations.CancelTweensOf(this);
}
