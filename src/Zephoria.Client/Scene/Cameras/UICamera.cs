using Zephoria.Engine.Meshes;

namespace Zephoria.Client.Scene.Cameras;

/// <summary>Leads from the city to the canvas, for what flies from the one to the other.</summary>
internal static class UICamera
{
    public static Vector2 PointOver(WorldNode node) => PointOver(node.WorldPosition);

    /// <summary>The part of the canvas that covers a box of the world.</summary>
    public static Area AreaOver(Bounds box)
    {
        Vector2[] corners =
        [
            .. from x in (float[])[box.Min.X, box.Max.X]
               from y in (float[])[box.Min.Y, box.Max.Y]
               from z in (float[])[box.Min.Z, box.Max.Z]
               select PointOver(new Vector3(x, y, z)),
        ];
        return new Area(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static Vector2 PointOver(Vector3 point) => Host.Current.Canvas.FromPixel(Camera.Main!.ToPixel(point));
}
