namespace Zephoria.Engine.World;

/// <summary>A half line; its direction has a length of one.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + (Direction * distance);

    /// <summary>Where the ray's line meets the level plane at that height.</summary>
    public Vector3 AtHeight(float height) => At((height - Origin.Y) / Direction.Y) with { Y = height };
}
