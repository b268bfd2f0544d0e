namespace Zephoria.Engine.Navigation;

// Agents only ever step sideways for each other and never wait, so no crowd can lock.
public sealed partial class NavAgent
{
    private const float LookAhead = 2.2f;
    private const float ElbowRoom = 0.95f;
    private const float SidestepPace = 0.55f;

    /// <summary>Nearer than this to its next corner an agent holds its course, or it might circle a taken spot for ever.</summary>
    private const float HoldCourseWithin = 0.6f;

    private static readonly List<NavAgent> Live = [];

    static NavAgent() => Statics.OnReset(Live.Clear);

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
