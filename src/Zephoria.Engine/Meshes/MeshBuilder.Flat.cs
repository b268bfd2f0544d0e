namespace Zephoria.Engine.Meshes;

// Flat shapes have one side only. Keep each about 0.01 clear of what it lies on.
public sealed partial class MeshBuilder
{
    /// <summary>A rectangle lying here, facing up. A fade runs from its front edge to its back.</summary>
    public MeshBuilder Tile(float width, float depth, Coat coat)
    {
        var (x, z) = (width / 2, depth / 2);
        return Quad(new(-x, 0, z), new(x, 0, z), new(x, 0, -z), new(-x, 0, -z), coat);
    }

    /// <summary>A rectangle standing on this place, facing the front.</summary>
    public MeshBuilder Panel(float width, float height, Coat coat)
    {
        var x = width / 2;
        return Quad(new(-x, 0, 0), new(x, 0, 0), new(x, height, 0), new(-x, height, 0), coat);
    }

    /// <summary>Four corners, anticlockwise as seen. A fade runs from the edge a-b to the edge c-d.</summary>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Coat coat)
    {
        var normal = Vector3.Cross(c - a, d - b);
        _draft.Quad(Add(a, normal, coat, 0), Add(b, normal, coat, 0), Add(c, normal, coat, 1), Add(d, normal, coat, 1));
        return this;
    }

    /// <summary>Three corners, anticlockwise as seen. A fade runs from the edge a-b to c.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Coat coat) => Quad(a, b, c, c, coat);

    /// <summary>A circle lying here, facing up. Fading in from a clear rim makes it a pool of light.</summary>
    public MeshBuilder Disc(float radius, Coat coat) => Ring(0, radius, coat);

    /// <summary>A flat band lying here, facing up.</summary>
    public MeshBuilder Ring(float innerRadius, float outerRadius, Coat coat)
    {
        var circle = Outline.Polygon(Sides(outerRadius), 1);
        Band(Edge(outerRadius, 0), Edge(innerRadius, 1), circle.Length);
        return this;

        int Edge(float radius, float share) =>
            AddSection(new Section(Vector3.Zero, Vector3.UnitX, Vector3.UnitZ, radius), circle, coat, share, Vector3.UnitY);
    }

    /// <summary>An outline of (x, y) points filled flat, facing the front: a sticker, a logo on a screen.</summary>
    public MeshBuilder Shape(ReadOnlySpan<Vector2> outline, Coat coat)
    {
        var points = Outline.Anticlockwise(outline);
        var share = HeightShare(points);
        Fill(points, point => Add(new(point, 0), Vector3.UnitZ, coat, share(point)));
        return this;
    }
}
