using Zephoria.Engine.World;

namespace Zephoria.Engine.Physics;

/// <summary>A box that moves, turns and scales with its node. While it is on, rays hit it and triggers sense it.</summary>
public sealed class BoxCollider(Vector3 size, Vector3 centre = default) : Behaviour<WorldNode>
{
    /// <summary>Where the middle of the box is in the world.</summary>
    public Vector3 WorldCentre => Vector3.Transform(centre, Node.WorldMatrix);

    internal OrientedBox Box => new(Node.WorldMatrix, centre, size);

    /// <summary>A box whose bottom is at the node's origin.</summary>
    public static BoxCollider Standing(float width, float height, float depth) =>
        new(new Vector3(width, height, depth), new Vector3(0, height / 2, 0));

    protected override void OnShow() => Colliders.Live.Add(this);

    protected override void OnHide() => Colliders.Live.Remove(this);
}
