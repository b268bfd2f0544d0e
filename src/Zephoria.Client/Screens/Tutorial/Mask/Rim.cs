namespace Zephoria.Client.Screens.Tutorial.Mask;

/// <summary>
/// The edge of the mask's hole, in canvas units: a box with rounded corners, which a circle is at its roundest.
/// </summary>
public readonly record struct Rim(Vector2 Centre, Vector2 HalfSize, float Radius)
{
    private Area Inner => new(Centre - HalfSize + new Vector2(Radius), Centre + HalfSize - new Vector2(Radius));

    public bool Overlaps(Area box) => Apart(box, Inner).Length() < Radius;

    /// <summary>Whether the box's farthest corner lies within the rim.</summary>
    public bool Holds(Area box) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(box.Max - Inner.Max, Inner.Min - box.Min)).Length() <= Radius;

    /// <summary>Whether the rim runs through the box.</summary>
    public bool Cuts(Area box) => Overlaps(box) && !Holds(box);

    private static Vector2 Apart(Area one, Area other) =>
        Vector2.Max(Vector2.Zero, Vector2.Max(one.Min - other.Max, other.Min - one.Max));
}
