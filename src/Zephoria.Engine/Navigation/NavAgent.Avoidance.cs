namespace Zephoria.Engine.Navigation;

// Agents step sideways and slow down for each other but never wait, so no crowd can lock.
public sealed partial class NavAgent
{
    private const float LookAhead = 2.2f;
    private const float ElbowRoom = 0.95f;
    private const float SidestepPace = 0.55f;

    /// <summary>Closer than this behind another, an agent falls back at a share of its speed.</summary>
    private const float Headway = 1.4f;
    private const float FallingBackPace = 0.1f;

    /// <summary>
    /// Nearer than this to its next corner an agent holds its course, or it might circle a taken spot for ever.
    /// </summary>
    private const float HoldCourseWithin = 0.6f;

    private static readonly List<NavAgent> Live = [];

    private NavAgent? _leader;

    static NavAgent() => Statics.OnReset(Live.Clear);

    /// <summary>
    /// The one on whose heels this agent is. Without falling back, two who set off together would walk inside each other.
    /// </summary>
    private NavAgent? FindLeader(Vector3 position)
    {
        foreach (var other in Live)
        {
            if (other != this && other._leader != this && other.IsWalking && other.Speed >= Speed
                && Flat(other.Node.WorldPosition - position) is var apart && apart.LengthSquared() < Headway * Headway
                && Vector3.Dot(_heading, other._heading) > 0.5f && Vector3.Dot(apart, _heading + other._heading) > 0)
            {
                return other;
            }
        }

        return null;
    }

    private Vector3 Sidestep(Vector3 position, Vector3 heading, float stride)
    {
        var corner = _corners[_next];
        var right = Vector3.Cross(heading, Vector3.UnitY);
        var urge = 0f;
        foreach (var other in Live)
        {
            if (other != this && other.AvoidancePriority <= AvoidancePriority)
            {
                var apart = other.Node.WorldPosition - position;
                urge += UrgeToTheRight(Vector3.Dot(apart, heading), Vector3.Dot(apart, right));
            }
        }

        if (urge == 0 || Flat(corner - position).Length() < HoldCourseWithin)
        {
            return position;
        }

        var aside = position + (right * (Math.Clamp(urge, -1, 1) * stride * SidestepPace));
        return _grid is null || (_grid.IsClear(position, aside) && _grid.IsClear(aside, corner)) ? aside : position;
    }

    private static float UrgeToTheRight(float ahead, float beside)
    {
        if (ahead is < -ElbowRoom / 2 or > LookAhead || MathF.Abs(beside) >= ElbowRoom)
        {
            return 0;
        }

        // Two who meet head on both keep right.
        var strength = 4 * (1 - (MathF.Abs(beside) / ElbowRoom)) * (1 - (MathF.Abs(ahead) / LookAhead));
        return beside > 0.05f ? -strength : strength;
    }
}
