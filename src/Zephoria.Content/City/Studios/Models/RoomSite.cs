using static Zephoria.Content.City.Studios.RoomPlan;
using static Zephoria.Content.City.Studios.WallProfile;

namespace Zephoria.Content.City.Studios;

/// <summary>The places on a room's shell where its feature can go, in the room's own frame: the middle of its floor.</summary>
internal sealed class RoomSite(MeshBuilder room, RoomPlan plan)
{
    /// <summary>How far the coping stands above its wall.</summary>
    public const float CopingRise = 0.13f;

    public const float CopingDepth = WallThickness + 0.14f;

    private const float MastHeight = 0.95f;

    /// <summary>Large enough to read from across the city.</summary>
    private const float CrestScale = 1.35f;

    private const float WallLine = Inside + (WallThickness / 2);
    private const float Top = FullHeight + CopingRise;

    /// <summary>
    /// Where something hung from the mast hangs: over the bed's end, clear of the walls and of everyone's head.
    /// </summary>
    private static readonly Vector3 HangingPoint = new(-1.75f, Top + MastHeight, -1.75f);

    public MeshBuilder Room => room;

    /// <summary>
    /// Towards the front end of the decorated wall, above the showpiece. The back corner would put what stands there under the
    /// HUD when the room screen is open.
    /// </summary>
    public Vector3 CrestPoint { get; } = new(2.3f, Top, -WallLine);

    public Vector3 BackCorner { get; } = new(-WallLine, Top, -WallLine);

    /// <summary>The crest, facing the camera.</summary>
    public MeshBuilder Crest => room.At(CrestPoint).Turn(45).Scale(CrestScale);

    /// <summary>The tops of the front ends of the back walls, where they stand at full height.</summary>
    public IEnumerable<Vector3> WallEnds =>
    [
        .. plan.DecoratedWall.IsFull(Side - 0.5f, Side) ? [new Vector3(HalfSide - 0.1f, Top, -WallLine)] : (Vector3[])[],
        .. plan.WindowWall.IsFull(Side - 0.5f, Side) ? [new Vector3(-WallLine, Top, HalfSide - 0.1f)] : (Vector3[])[],
    ];

    /// <summary>
    /// The middle of the top of each level stretch of the back walls; x runs along the wall and +z into the room.
    /// </summary>
    public IEnumerable<(MeshBuilder Top, float Length, float Height)> Copings =>
        from wall in plan.WallFeet(room)
        from level in wall.Profile.Levels
        select (wall.Foot.At((level.From + level.To) / 2, level.Height + CopingRise, -WallThickness / 2), level.To - level.From,
            level.Height);

    public IEnumerable<(MeshBuilder Top, float Length, float Height)> FullCopings =>
        Copings.Where(coping => coping.Height >= FullHeight);

    /// <summary>
    /// A mast on the decorated wall with an arm over the room, by default over the bed's end, or over a point of the plan;
    /// returns the place at the end of a cord of that length.
    /// </summary>
    public MeshBuilder Overhead(float drop, Vector2? over = null)
    {
        var hangingPoint = over is { } point ? new Vector3(point.X, HangingPoint.Y, point.Y) : HangingPoint;
        var foot = hangingPoint with { Y = Top, Z = -WallLine };
        var mastTop = foot with { Y = hangingPoint.Y };
        room.At(foot).Detail(0.5f).Cylinder(0.07f, MastHeight + 0.05f, StudioTheme.Slate);
        room.Detail(0.5f).Rod(mastTop, hangingPoint, 0.05f, StudioTheme.Slate);
        room.Detail(0.4f).Rod(hangingPoint, hangingPoint - new Vector3(0, drop, 0), 0.015f, StudioTheme.Slate);
        return room.At(hangingPoint - new Vector3(0, drop, 0));
    }
}
