namespace Zephoria.Content.City.Studios;

/// <summary>Where a thing stands, and which way it faces: 0 is +z and 90 is +x.</summary>
public readonly record struct Placing(Vector3 Position, float Heading = 0, float Scale = 1)
{
    public Placing(float x, float z, float heading = 0)
        : this(new Vector3(x, 0, z), heading)
    {
    }

    /// <summary>The place at an offset along this one's own axes, turned further.</summary>
    public Placing Then(float x, float y, float z, float turn = 0) =>
        new(Position + Vector3.Transform(new Vector3(x, y, z), WorldNode.Heading(Heading)), Heading + turn);

    public T Put<T>(T node)
        where T : WorldNode
    {
        (node.Position, node.Rotation, node.Scale) = (Position, WorldNode.Heading(Heading), new Vector3(Scale));
        return node;
    }

    internal MeshBuilder In(MeshBuilder model) => model.At(Position).Turn(Heading);
}
