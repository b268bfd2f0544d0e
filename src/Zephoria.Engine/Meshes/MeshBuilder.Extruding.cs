namespace Zephoria.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// An <see cref="Outline"/> of (x, y) points given thickness, facing the front and centred on this place in depth. The bevel
    /// rounds the edge of the front face.
    /// </summary>
    public MeshBuilder Extrude(ReadOnlySpan<Vector2> outline, float depth, Coat coat, float bevel = 0)
    {
        var points = Outline.Anticlockwise(outline);
        var share = HeightShare(points);
        Forward(-depth / 2).Solid(points, depth, bevel, (point, _) => share(point), coat);
        return this;
    }

    /// <summary>
    /// A floor plan of (x, z) points raised to a height, standing on this place. The bevel rounds the top edge. Under something
    /// that hides the middle of its top, the top can stop that far in from its edge.
    /// </summary>
    public MeshBuilder Prism(ReadOnlySpan<Vector2> plan, float height, Coat coat, float bevel = 0, float opening = 0)
    {
        var swapHeightAndDepth = Matrix4x4.Create(Vector4.UnitX, Vector4.UnitZ, Vector4.UnitY, Vector4.UnitW);
        Transformed(swapHeightAndDepth)
            .Solid(Outline.Anticlockwise(plan), height, bevel, (_, z) => height > 0 ? z / height : 0, coat, opening);
        return this;
    }

    private void Solid(
        Vector2[] outline, float depth, float bevel, Func<Vector2, float, float> share, Coat coat, float opening = 0)
    {
        bevel = Math.Clamp(bevel, 0, MathF.Max(depth, 0));
        var rim = Outline.Rim(outline, loops: true);
        var face = bevel > 0 ? Outline.Inset(outline, bevel) : outline;
        var back = Loop(point => Point(point.Position, 0, new(point.Normal, 0)));
        var shoulder = Loop(point => Point(point.Position, depth - bevel, new(point.Normal, 0)));
        Band(back, shoulder, rim.Count);
        if (bevel > 0)
        {
            Band(shoulder, Loop(point => Point(face[Array.IndexOf(outline, point.Position)], depth, Vector3.UnitZ)), rim.Count);
        }

        Fill(outline, point => Point(point, 0, -Vector3.UnitZ));
        if (opening > 0)
        {
            var hole = Outline.Inset(face, opening);
            var edge = Loop(point => Point(face[Array.IndexOf(outline, point.Position)], depth, Vector3.UnitZ));
            Band(edge, Loop(point => Point(hole[Array.IndexOf(outline, point.Position)], depth, Vector3.UnitZ)), rim.Count);
        }
        else
        {
            Fill(face, point => Point(point, depth, Vector3.UnitZ));
        }

        int Point(Vector2 point, float z, Vector3 normal) => Add(new(point, z), normal, coat, share(point, z));

        int Loop(Func<RimPoint, int> add) => rim.ConvertAll(point => add(point))[0];
    }

    private void Fill(Vector2[] outline, Converter<Vector2, int> add)
    {
        var corners = Array.ConvertAll(outline, add);
        foreach (var (a, b, c) in Outline.Triangulate(outline))
        {
            _draft.Triangle(corners[a], corners[b], corners[c]);
        }
    }

    private static Func<Vector2, float> HeightShare(Vector2[] outline)
    {
        var bottom = outline.Min(point => point.Y);
        var height = outline.Max(point => point.Y) - bottom;
        return point => height > 0 ? (point.Y - bottom) / height : 0;
    }
}
