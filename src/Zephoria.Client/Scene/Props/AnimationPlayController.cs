using Zephoria.Engine.Rigging;

namespace Zephoria.Client.Scene.Props;

/// <summary>Sets one of the scene's dancers dancing.</summary>
public sealed class AnimationPlayController : Behaviour
{
    private const int Dances = 6;

    public int nowDanceType { get; private set; }

    /// <summary>Changes to any other dance.</summary>
    public void DanceToLive()
    {
        var last = nowDanceType;
        while (nowDanceType == last)
        {
            nowDanceType = Chance.Range(1, Dances + 1);
        }

        Node.Get<Rig>()!.SetInt("DanceType", nowDanceType);
    }

    protected override void OnCreate() => DanceToLive();
}
