namespace Zephoria.Engine.Meshes;

public sealed partial class MeshBuilder
{
    /// <summary>A cylinder standing on this place, with a rounded rim if it has a bevel.</summary>
    public MeshBuilder Cylinder(float radius, float height, Coat coat, float bevel = 0) =>
        Frustum(radius, radius, height, coat, bevel);

    public MeshBuilder Cone(float radius, float height, Coat coat) => Frustum(radius, 0, height, coat);

    /// <summary>A tapering cylinder standing on this place: a pot, a lampshade, a leg.</summary>
    public MeshBuilder Frustum(float bottomRadius, float topRadius, float height, Coat coat, float bevel = 0) =>
        Revolve(CircleSpokes(MathF.Max(bottomRadius, topRadius)), DrumProfile(bottomRadius, topRadius, height, bevel), coat);

    /// <summary>A ball centred on this place.</summary>
    public MeshBuilder Sphere(float radius, Coat coat)
    {
        var profile = Bend(Vector2.Zero, radius, -90, 90, Sides(radius) / 2);
        return Revolve(CircleSpokes(radius), [.. profile], coat);
    }

    /// <summary>A stretched ball centred on this place.</summary>
    public MeshBuilder Ellipsoid(float radiusX, float radiusY, float radiusZ, Coat coat)
    {
        // A long thin leaf needs fewer segments than a ball as wide as the leaf is long.
        var mean = (radiusX + radiusY + radiusZ) / 3;
        var longest = MathF.Max(radiusX, MathF.Max(radiusY, radiusZ));
        Scale(radiusX, radiusY, radiusZ).Detail(_settings.Detail * MathF.Sqrt(mean / longest)).Sphere(1, coat);
        return this;
    }

    /// <summary>The top of a ball, standing on this place; as high as its radius unless told otherwise.</summary>
    public MeshBuilder Dome(float radius, Coat coat, float? height = null)
    {
        var cap = Bend(Vector2.Zero, radius, 0, 90, Math.Max(2, QuarterSteps(radius)));
        Scale(1, (height ?? radius) / radius, 1)
            .Revolve(CircleSpokes(radius), [new(new(radius, 0), -Vector2.UnitY), .. cap], coat);
        return this;
    }

    /// <summary>A pill standing on this place; the height includes both ends.</summary>
    public MeshBuilder Capsule(float radius, float height, Coat coat) =>
        Revolve(
            CircleSpokes(radius), PillProfile(radius, MathF.Max(height, 2 * radius), Math.Max(2, QuarterSteps(radius))), coat);

    /// <summary>A pill whose ends are balls centred on the two points.</summary>
    public MeshBuilder Capsule(Vector3 from, Vector3 to, float radius, Coat coat)
    {
        At(from).Towards(to - from).Up(-radius).Capsule(radius, Vector3.Distance(from, to) + (2 * radius), coat);
        return this;
    }

    /// <summary>A cylinder between two points, tapering if it has an end radius.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Coat coat, float? endRadius = null)
    {
        At(from).Towards(to - from).Frustum(radius, endRadius ?? radius, Vector3.Distance(from, to), coat);
        return this;
    }

    /// <summary>A doughnut lying flat, centred on this place; <paramref name="radius"/> reaches the middle of its tube.</summary>
    public MeshBuilder Torus(float radius, float tubeRadius, Coat coat)
    {
        var profile = Bend(new Vector2(radius, 0), tubeRadius, -90, 270, Sides(tubeRadius));
        return Revolve(CircleSpokes(radius + tubeRadius), [.. profile], coat, capped: false);
    }

    /// <summary>
    /// Spins a profile of (radius, height) points about y: a vase, a cup, a skirt. List them from the bottom up the outside (and
    /// down the inside of a bowl); both ends are closed flat, and gentle bends are smoothed.
    /// </summary>
    public MeshBuilder Lathe(ReadOnlySpan<Vector2> profile, Coat coat)
    {
        Vector2[] closed = [profile[0] with { X = 0 }, .. profile, profile[^1] with { X = 0 }];
        var rim = Outline.Rim(closed, loops: false);
        var first = rim.FindIndex(point => point.Position.X > 0);
        var last = rim.FindLastIndex(point => point.Position.X > 0);

        // A flat end is drawn as a cap; only a pointed one needs its point on the axis.
        first = profile[0].X > 0 ? first : 0;
        last = profile[^1].X > 0 ? last : rim.Count - 1;
        return Revolve(CircleSpokes(closed.Max(point => point.X)), [.. rim[first..(last + 1)]], coat);
    }
}
