namespace Zephoria.Content.City.Studios;

/// <summary>
/// A back wall, measured from the room's back corner. Where it would hide the room behind it, it dips to the dado,
/// and climbs again by a step.
/// </summary>
public readonly record struct WallProfile(float DipFrom, float DipTo)
{
    public const float FullHeight = 3.25f;
    public const float StepHeight = 2.1f;
    public const float DadoHeight = 1.1f;

    private const float StepLength = 0.9f;

    public static WallProfile Whole => default;

    public IEnumerable<(float From, float To, float Height)> Sections
    {
        get
        {
            var lowTo = DipTo is > 0 and < RoomPlan.Side ? DipTo - StepLength : DipTo;
            (float From, float To, float Height)[] sections =
            [
                (0, DipFrom, FullHeight), (DipFrom, lowTo, DadoHeight), (lowTo, DipTo, StepHeight),
                (DipTo, RoomPlan.Side, FullHeight),
            ];
            return sections.Where(section => section.To > section.From);
        }
    }

    /// <summary>Whether the wall has its full height all along that stretch.</summary>
    public bool IsFull(float from, float to) => to <= DipFrom || from >= DipTo;
}
