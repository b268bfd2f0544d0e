namespace Zephoria.Engine.Meshes;

/// <summary>
/// Builds a model from simple shapes: y is up, the model faces +z, and angles are in degrees.
/// <para>
/// A builder is a place in the model. <see cref="At(float, float, float)"/>, <see cref="Turn"/> and the like leave it as it is
/// and return another that adds to the same model, so there is nothing to undo:
/// </para>
/// <code>
/// var desk = mesh.At(2, 0, -3).Turn(90);
/// desk.At(0, 0.9f, 0).Box(2, 0.1f, 1, oak, bevel: 0.03f);
/// foreach (var side in desk.BothSides())
/// {
///     side.At(0.9f, 0, 0).Box(0.1f, 0.9f, 0.9f, white);
/// }
/// </code>
/// Separate models share nothing and can be built on separate threads.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly MeshDraft _draft;
    private readonly Settings _settings;
    private Placement? _placement;

    public MeshBuilder()
        : this(new MeshDraft(), new Settings(Matrix4x4.Identity, Joint: null, Detail: 1))
    {
    }

    private MeshBuilder(MeshDraft draft, Settings settings)
    {
        _draft = draft;
        _settings = settings;
    }

    /// <summary>The triangles of the whole model so far.</summary>
    public int TriangleCount => _draft.TriangleCount;

    /// <summary>Where this place is in the whole model.</summary>
    public Vector3 Origin => _settings.Transform.Translation;

    /// <summary>The whole model, whichever of its builders is asked.</summary>
    public Mesh Build() => _draft.Finish();

    /// <summary>Shapes from here on move with this joint; see <c>MeshNode.Joints</c>.</summary>
    public MeshBuilder Joint(int joint)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(joint);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(joint, Mesh.MaxJoints);
        return new(_draft, _settings with { Joint = joint });
    }

    /// <summary>Multiplies the number of segments in round shapes: above 1 for a face, below for a far tree.</summary>
    public MeshBuilder Detail(float factor) => new(_draft, _settings with { Detail = factor });

    /// <summary>Adds a finished mesh here. It keeps its own joints unless this builder has been given one.</summary>
    public MeshBuilder Include(Mesh mesh)
    {
        var first = _draft.VertexCount;
        foreach (var vertex in mesh.Vertices)
        {
            Add(vertex.Position, vertex.Normal, vertex.Colour, vertex.Glows, vertex.Joint);
        }

        var indices = mesh.Indices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            _draft.Triangle(first + indices[i], first + indices[i + 1], first + indices[i + 2]);
        }

        return this;
    }

    private int Add(Vector3 position, Vector3 normal, Coat coat, float share) =>
        Add(position, normal, coat.At(share), coat.Glows);

    private int Add(Vector3 position, Vector3 normal, Colour colour, bool glows, int joint = 0)
    {
        var placement = _placement ??= new Placement(_settings.Transform);
        _draft.Add(new Vertex(placement.Point(position), placement.Normal(normal), colour, glows, _settings.Joint ?? joint));
        return _draft.VertexCount - 1;
    }

    /// <summary>An even number of sides, enough that a circle strays about a hundredth of a unit from true.</summary>
    private int Sides(float radius)
    {
        var transform = _settings.Transform;
        var scale = MathF.Max(transform.X.Length(), MathF.Max(transform.Y.Length(), transform.Z.Length()));
        var sides = Math.Clamp(24 * MathF.Sqrt(MathF.Abs(radius) * scale), 6, 40) * _settings.Detail;
        return Math.Max(2, (int)MathF.Round(sides / 2)) * 2;
    }

    private int QuarterSteps(float radius) => Math.Max(1, (Sides(radius) + 1) / 4);

    private readonly record struct Settings(Matrix4x4 Transform, int? Joint, float Detail);
}
