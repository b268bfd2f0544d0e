using Zephoria.Content.City.Studios;

namespace Zephoria.Client.Scene;

/// <summary>Covers a sudden change in the city.</summary>
internal static class Smoke
{
    private const float Seconds = 1;

    /// <param name="position">In the world.</param>
    /// <param name="scale">Within the parent.</param>
    public static void Raise(Node parent, Vector3 position, float scale = 1)
    {
        var smoke = parent.Add((WorldNode)Assets.Create(SceneEffects.Smoke));
        (smoke.WorldPosition, smoke.Scale) = (position, new Vector3(scale));
        DelayDestroy(Seconds, smoke);
    }

    private static void DelayDestroy(float delayTime, Node target) => target.Lasting(delayTime);
}
