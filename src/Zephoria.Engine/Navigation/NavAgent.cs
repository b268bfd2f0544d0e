using Zephoria.Engine.World;

namespace Zephoria.Engine.Navigation;

/// <summary>
/// Walks its node to a destination, over the <see cref="NavSurface"/> that it stands on, or straight where there is none.
/// Switching it off with <see cref="Behaviour.IsEnabled"/> ends the walk and leaves the node to others.
/// </summary>
public sealed partial class NavAgent : Behaviour<WorldNode>
{
    private const float TurnRate = 10;
    private const float ClimbRate = 12;

    /// <summary>The share of its speed that an agent keeps while it still faces the wrong way.</summary>
    private const float TurningPace = 0.3f;

    private readonly List<Vector3> _corners = [];
    private int _next;
    private Vector3 _heading;
    private NavGrid? _grid;

    /// <summary>In units a second.</summary>
    public float Speed { get; set; } = 2;

    /// <summary>From 1 to 99. An agent steps aside for those whose number is no higher than its own.</summary>
    public int AvoidancePriority
    {
        get;
        set => field = Math.Clamp(value, 1, 99);
    } = 50;

    /// <summary>Setting it plans the way from where the node stands now.</summary>
    public Vector3 Destination
    {
        get;
        set
        {
            field = value;
            Plan();
        }
    }

    /// <summary>False once the agent is at its destination, or as near as it can get.</summary>
    public bool IsWalking => _next < _corners.Count;

    protected override void OnShow() => Live.Add(this);

    protected override void OnHide()
    {
        Live.Remove(this);
        _corners.Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsWalking || Clock.Delta == 0)
        {
            return;
        }

        var start = Node.WorldPosition;
        var stride = Speed * Clock.Delta;
        var ahead = Flat(_corners[_next] - start);
        if (ahead != Vector3.Zero)
        {
            _heading = Vector3.Normalize(ahead);
            stride *= Math.Clamp(TurningPace + Vector3.Dot(_heading, Node.Forward), TurningPace, 1);
            _leader = FindLeader(start);
            stride *= _leader is null ? 1 : FallingBackPace;
        }

        var position = Advance(Sidestep(start, _heading, stride), stride);
        position.Y = float.Lerp(start.Y, _grid?.FloorHeightAt(position) ?? start.Y, Easing(ClimbRate));
        Node.WorldPosition = position;
        Face(position - start);
    }

    private static Vector3 Flat(Vector3 vector) => vector with { Y = 0 };

    private static float Easing(float rate) => 1 - MathF.Exp(-rate * Clock.Delta);

    private void Plan()
    {
        _next = 0;
        _grid = NavSurface.GridFor(Node.WorldPosition, Destination);
        _corners.Clear();
        if (_grid is null)
        {
            _corners.Add(Destination);
        }
        else
        {
            _grid.FindPath(Node.WorldPosition, Destination, _corners);
        }
    }

    private Vector3 Advance(Vector3 position, float stride)
    {
        for (; IsWalking; _next++)
        {
            var toCorner = Flat(_corners[_next] - position);
            var distance = toCorner.Length();
            if (distance > stride)
            {
                return position + (toCorner * (stride / distance));
            }

            position += toCorner;
            stride -= distance;
        }

        return position;
    }

    private void Face(Vector3 moved)
    {
        if (Flat(moved).LengthSquared() > 1e-8f)
        {
            var wanted = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(moved.X, moved.Z));
            Node.WorldRotation = Quaternion.Normalize(Quaternion.Slerp(Node.WorldRotation, wanted, Easing(TurnRate)));
        }
    }
}
