/*
 * Places its node, at each late update, at the target's position plus both offsets. Without a
 * target the node stays where it is.
 */
namespace Zephoria.Client.UI.Common;

/// <summary>Keeps its node on a moving target.</summary>
public sealed class FollowObject : Behaviour<WorldNode>
{
    public WorldNode? ObjectToFollow { get; set; }

    /// <summary>
    /// Along the world's axes, so unlike LocalOffset it does not swing round when the target turns.
    /// </summary>
    public Vector3 WorldOffset { get; set; }

    /// <summary>Along the target's own axes.</summary>
    public Vector3 LocalOffset { get; set; }

    public bool MatchRotation { get; set; }

    protected override void OnLateUpdate()
    {
        if (ObjectToFollow is { } target)
        {
            Node.WorldPosition = target.WorldPosition + WorldOffset + Vector3.Transform(LocalOffset, target.WorldRotation);
            Node.WorldRotation = MatchRotation ? target.Rotation : Node.WorldRotation;
        }
    }
}
