/*
 * Starts loading the game scene but keeps it from activating until the bar has reached 100 and
 * nothing holds it back. StopEnterScene and KeepOnEnterScene let another screen delay the entry
 * while loading goes on.
 */
namespace Zephoria.Client.UI.Boot;

/// <summary>Loads the game scene behind a bar that climbs by one percent a frame, and enters it when the bar is full.</summary>
public sealed class SceneLoader : Behaviour
{
    private const uint Full = 100;
    private const float ShortestBar = 0.05f;

    public Widget progressImg = null!;

    private SceneLoad? async;
    private bool autoEnterScene = true;

    public uint nowprocess { get; private set; }

    /// <summary>
    /// Must come before the bar is full: once MayActivate is true, this flag no longer takes it
    /// back.
    /// </summary>
    public void StopEnterScene() => autoEnterScene = false;

    /// <summary>
    /// Permits activation at once, without waiting for the bar.
    /// </summary>
    public void KeepOnEnterScene()
    {
        autoEnterScene = true;
        async?.MayActivate = true;
    }

    protected override void OnStart()
    {
        Host.Current.FrameRateCap = 60;
        async = Host.Current.Scenes.Load(MainScene.Name);
        async.MayActivate = false;
        QuorleData.UploadOnceDate("af_loading_start_first");
        Attribution.Send("af_loading_start");
    }

    protected override void OnUpdate()
    {
        // Progress of 0.456 gives a target of 45, and Prepared counts as full. At one step an
        // update and 60 frames a second, the bar needs at least about 1.7 seconds.
        var target = async!.Progress >= SceneLoad.Prepared ? Full : (uint)(async.Progress * Full);
        if (nowprocess < target)
        {
            nowprocess++;
        }

        progressImg.Fill = MathF.Max((float)nowprocess / Full, ShortestBar);
        async.MayActivate |= nowprocess == Full && autoEnterScene;
    }
}
