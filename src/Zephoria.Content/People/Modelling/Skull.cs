using static Zephoria.Content.People.Modelling.Sculpting;

namespace Zephoria.Content.People.Modelling;

/// <summary>
/// The head's shape, about its own centre. A place on it is given in degrees: round from the nose towards the left ear, and down
/// from the crown.
/// </summary>
internal static class Skull
{
    private const float HalfWidth = 0.49f;
    private const float HalfHeight = 0.43f;
    private const float HalfDepth = 0.44f;

    public static Vector3 Point(float round, float down, float lift = 0)
    {
        var girth = Girth(Cos(down));
        return new Vector3(
            (HalfWidth + lift) * girth * Sin(round), (HalfHeight + lift) * Cos(down), (HalfDepth + lift) * girth * Cos(round));
    }

    /// <summary>The point of the face that is seen at x and y from the front.</summary>
    public static Vector3 Front(float x, float y, float lift)
    {
        var (girth, across) = (Girth(y / HalfHeight), x / HalfWidth);
        return new Vector3(x, y, (HalfDepth * MathF.Sqrt(MathF.Max(0, (girth * girth) - (across * across)))) + lift);
    }

    /// <summary>A place on the head whose front faces outwards.</summary>
    public static MeshBuilder On(this MeshBuilder head, float round, float down, float lift) =>
        head.At(Point(round, down, lift)).Turn(round).Tilt(down - 90);

    /// <summary>Fuller than a ball below the middle, for the cheeks.</summary>
    private static float Girth(float height) => MathF.Pow(MathF.Max(0, 1 - (height * height)), height < 0 ? 0.39f : 0.47f);
}
