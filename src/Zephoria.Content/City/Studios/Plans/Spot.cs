using Zephoria.Engine.Navigation;

namespace Zephoria.Content.City.Studios;

/// <summary>Where someone stands, sits or lies, which way they face, and the floor of the room that it is in.</summary>
public sealed record Spot(Vector3 Position, float Heading, Patch Floor)
{
    public Quaternion Rotation => WorldNode.Heading(Heading);

    /// <summary>For a spot deep in a piece of furniture, the floor beside it that one hops down to.</summary>
    public Vector3? WayOut { get; init; }
}
