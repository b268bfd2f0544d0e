namespace Zephoria.Engine.Meshes;

/// <summary>A transform made ready to carry points and normals, however it stretches or mirrors them.</summary>
internal readonly struct Placement
{
    private readonly Matrix4x4 _points;
    private readonly Matrix4x4 _normals;

    public Placement(in Matrix4x4 matrix)
    {
        _points = matrix;
        _normals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : Matrix4x4.Identity;
    }

    public Vector3 Point(Vector3 point) => Vector3.Transform(point, _points);

    public Vector3 Normal(Vector3 normal) => Vector3.Normalize(Vector3.TransformNormal(normal, _normals));
}
