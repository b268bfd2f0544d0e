/*
 * Tweens a world node's position and scale; the start value is read when the tween sets off, not
 * when it is created, so a delayed tween continues from wherever the node is by then.
 */
using Zephoria.Engine.World;

namespace Zephoria.Engine.Tweening;

public static class WorldTweens
{
    extension(WorldNode node)
    {
        /// <summary>Moves the node to a position relative to its parent.</summary>
        public Tween MoveTo(Vector3 position, float seconds) =>
            node.Tween(() => node.Position, value => node.Position = value, position, seconds, Vector3.Lerp);

        // Start and target are both world positions, blended there and written back through
        // WorldPosition.
        public Tween MoveInWorldTo(Vector3 position, float seconds) =>
            node.Tween(() => node.WorldPosition, value => node.WorldPosition = value, position, seconds, Vector3.Lerp);

        public Tween ScaleTo(Vector3 scale, float seconds) =>
            node.Tween(() => node.Scale, value => node.Scale = value, scale, seconds, Vector3.Lerp);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector3(scale), seconds);
    }
}
