namespace Zephoria.Content.City.Studios;

/// <summary>
/// A back wall, measured from the room's back corner. Where it would hide the room behind it, it dips to the dado,
/// and sweeps up again in a curve.
/// </summary>
public readonly record struct WallProfile(float DipFrom, float DipTo)
{
    public const float FullHeight = 3.25f;
    public const float DadoHeight = 1.1f;

    private const float SweepLength = 1.5f;
    private const int SweepSteps = 10;

    public static WallProfile Whole => default;

    public static WallProfile Low => new(0, RoomPlan.Side);

    /// <summary>The stretches whose top is level.</summary>
    public IEnumerable<(float From, float To, float Height)> Levels
    {
        get
        {
            (float From, float To, float Height)[] levels =
            [
                (0, DipFrom, FullHeight), (DipFrom, Rises ? DipTo - SweepLength : DipTo, DadoHeight),
                (DipTo, RoomPlan.Side, FullHeight),
            ];
            return levels.Where(level => level.To > level.From);
        }
    }

    /// <summary>The curve from its foot upwards, as distance and height. Empty if the wall does not rise again.</summary>
    public Vector2[] Sweep
    {
        get
        {
            var start = DipTo - SweepLength;
            return
            [
                .. from step in Enumerable.Range(0, Rises ? SweepSteps + 1 : 0)
                   let share = (float)step / SweepSteps
                   let rise = (1 - float.CosPi(share)) / 2
                   select new Vector2(start + (share * SweepLength), float.Lerp(DadoHeight, FullHeight, rise)),
            ];
        }
    }

    /// <summary>The whole wall as upright slices.</summary>
    public IEnumerable<(float From, float To, float Height)> Sections =>
        Levels.Concat(Sweep.Zip(Sweep.Skip(1), (low, high) => (low.X, high.X, (low.Y + high.Y) / 2)));

    private bool Rises => DipTo is > 0 and < RoomPlan.Side;

    /// <summary>Whether the wall has its full height all along that stretch.</summary>
    public bool IsFull(float from, float to) => to <= DipFrom || from >= DipTo;
}
