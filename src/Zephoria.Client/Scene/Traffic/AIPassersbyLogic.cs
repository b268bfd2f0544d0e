/*
 * Steers a pedestrian by handing its NavAgent one waypoint at a time. OnStart draws the gait and
 * sets the first destination; OnUpdate then watches the distance and moves index on. Path must be
 * filled before OnStart, which reads it at once.
 */
using Zephoria.Engine.Navigation;
using Zephoria.Engine.Rigging;

namespace Zephoria.Client.Scene.Traffic;

/// <summary>Walks or runs a pedestrian along a path, skipping waypoints by chance, and vanishes at its end.</summary>
public sealed class AIPassersbyLogic : Behaviour<WorldNode>
{
    private const int RunnersInAHundred = 16;
    private const float RunningSpeed = 4;
    private const float Arrived = 1;

    private NavAgent _agent = null!;

    public IReadOnlyList<WorldNode> Path { get; set; } = [];

    public int index { get; private set; } = 1;

    /// <summary>The gait: 1 and 2 run, 3 to 6 walk.</summary>
    public int moveType { get; private set; }

    public void DoMove()
    {
        // OnUpdate may add up to 3 and overshoot: with 10 waypoints, index 8 plus 3 is 11, brought
        // back to 9, so the walk still ends at the last waypoint.
        index = Math.Min(index, Path.Count - 1);
        _agent.Destination = Path[index].WorldPosition;
    }

    protected override void OnStart()
    {
        _agent = Node.Get<NavAgent>()!;
        var runs = Chance.Range(0, 100) < RunnersInAHundred;
        moveType = runs ? Chance.Range(1, 3) : Chance.Range(3, 7);
        _agent.Speed = runs ? RunningSpeed : _agent.Speed;
        Node.Get<Rig>()!.SetInt("MoveType", moveType);
        DoMove();
    }

    protected override void OnUpdate()
    {
        if (Vector3.Distance(Node.WorldPosition, Path[index].WorldPosition) >= Arrived)
        {
            return;
        }

        if (index == Path.Count - 1)
        {
            Node.Destroy();
            return;
        }

        index += Chance.Range(1, 4);
        DoMove();
    }
}
