/*
 * Moves a car along Path with one tween per waypoint. OnStart turns the car to the first
 * waypoint's facing and starts the tween, OnUpdate replaces it when a waypoint is reached, and the
 * trigger callbacks stop or restart it as other cars come and go. Path must be set before OnStart
 * and hold at least two waypoints.
 */
using Zephoria.Engine.Physics;

namespace Zephoria.Client.Scene.Traffic;

/// <summary>Drives a car from waypoint to waypoint, stands while another is just ahead, and vanishes at the path's end.</summary>
public sealed class AICarLogic : Behaviour<WorldNode>
{
    public const string CarTag = "Car";

    private const float speed = 8;
    private const float Arrived = 0.01f;

    public IReadOnlyList<WorldNode> Path { get; set; } = [];

    public int index { get; private set; } = 1;

    private float DistanceLeft => Vector3.Distance(Node.WorldPosition, Path[index].WorldPosition);

    public void DoMove()
    {
        // The time comes from the distance left, so a car stopped on the way resumes at the same
        // speed: 16 units take 2 seconds, the last 4 take half a second.
        StopMove();
        Node.MoveInWorldTo(Path[index].WorldPosition, DistanceLeft / speed).Linear();
    }

    public void StopMove() => Node.StopTweens();

    protected override void OnStart()
    {
        var trigger = Node.Get<Trigger>()!;
        trigger.Entered += other => IfCar(other, StopMove);
        trigger.Exited += other => IfCar(other, DoMove);
        Node.WorldRotation = Path[0].WorldRotation;
        DoMove();
    }

    protected override void OnUpdate()
    {
        if (DistanceLeft >= Arrived)
        {
            return;
        }

        if (index == Path.Count - 1)
        {
            Node.Destroy();
            return;
        }

        Node.WorldRotation = Path[index++].WorldRotation;
        DoMove();
    }

    private static void IfCar(Node other, Action react)
    {
        if (other.Tag == CarTag)
        {
            react();
        }
    }
}
