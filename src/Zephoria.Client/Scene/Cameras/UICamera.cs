namespace Zephoria.Client.Scene.Cameras;

/// <summary>Leads from the city to the canvas, for what flies from the one to the other.</summary>
internal static class UICamera
{
    public static Vector2 PointOver(WorldNode node) => Host.Current.Canvas.FromPixel(Camera.Main!.ToPixel(node.WorldPosition));
}
