namespace Zephoria.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>The place this far from here, along this place's own axes.</summary>
    public MeshBuilder At(float x, float y, float z) => Transformed(Matrix4x4.CreateTranslation(x, y, z));

    public MeshBuilder At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    public MeshBuilder Up(float height) => At(0, height, 0);

    public MeshBuilder Forward(float distance) => At(0, 0, distance);

    /// <summary>Turns about y: 90 makes the front face +x.</summary>
    public MeshBuilder Turn(float degrees) => Transformed(Matrix4x4.CreateRotationY(float.DegreesToRadians(degrees)));

    /// <summary>Tips about x: a positive angle leans the top forwards, towards +z.</summary>
    public MeshBuilder Tilt(float degrees) => Transformed(Matrix4x4.CreateRotationX(float.DegreesToRadians(degrees)));

    /// <summary>Tips about z, anticlockwise as seen from the front: a positive angle leans the top towards -x.</summary>
    public MeshBuilder Roll(float degrees) => Transformed(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)));

    /// <summary>Points y at the front, so that a disc becomes a clock face and a cylinder a lens.</summary>
    public MeshBuilder FacingFront() => Tilt(90);

    /// <summary>Points y along a direction.</summary>
    public MeshBuilder Towards(Vector3 direction)
    {
        var up = direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);
        var right = Across(up, Vector3.UnitX);
        return Transformed(Matrix4x4.Create(new(right, 0), new(up, 0), new(Vector3.Cross(right, up), 0), Vector4.UnitW));
    }

    public MeshBuilder Scale(float factor) => Transformed(Matrix4x4.CreateScale(factor));

    public MeshBuilder Scale(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Swaps left and right.</summary>
    public MeshBuilder Mirror() => Scale(-1, 1, 1);

    public MeshBuilder Transformed(Matrix4x4 matrix) => new(_draft, _settings with { Transform = matrix * _settings.Transform });

    /// <summary>This place and its mirror image.</summary>
    public MeshBuilder[] BothSides() => [this, Mirror()];

    /// <summary>The four corners of a rectangle centred here, each mirrored so that its +x and +z point outwards.</summary>
    public MeshBuilder[] Corners(float width, float depth) =>
        [.. BothSides().Concat(Scale(1, 1, -1).BothSides()).Select(side => side.At(width / 2, 0, depth / 2))];

    /// <summary>Places spaced evenly on a circle about y, each facing outwards, the first at the front.</summary>
    public MeshBuilder[] Around(int count, float radius = 0) =>
        [.. Enumerable.Range(0, count).Select(i => Turn(360f * i / count).Forward(radius))];

    /// <summary>Places in a line along x, centred here.</summary>
    public MeshBuilder[] Row(int count, float spacing) =>
        [.. Enumerable.Range(0, count).Select(i => At((i - ((count - 1) / 2f)) * spacing, 0, 0))];

    /// <summary>Places one above another, the first here.</summary>
    public MeshBuilder[] Stack(int count, float spacing) => [.. Enumerable.Range(0, count).Select(i => Up(i * spacing))];

    /// <summary>The unit vector square to <paramref name="axis"/> that is nearest to <paramref name="hint"/>.</summary>
    private static Vector3 Across(Vector3 axis, Vector3 hint)
    {
        var across = hint - (axis * Vector3.Dot(hint, axis));
        return across.LengthSquared() > 1e-4f ? Vector3.Normalize(across) : Across(axis, new Vector3(hint.Z, hint.X, hint.Y));
    }
}
