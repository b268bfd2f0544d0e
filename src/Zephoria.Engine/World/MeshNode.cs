namespace Zephoria.Engine.World;

/// <summary>Shows a mesh.</summary>
public class MeshNode(Mesh mesh, string name = "") : WorldNode(name)
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>
    /// For what seldom moves: it casts shadows and is drawn merged with its neighbours. It may still be moved, hidden or given
    /// another mesh, at the cost of merging again. A node is culled whole, so keep each to about a room or a building.
    /// </summary>
    public bool IsStill { get; set; }

    /// <summary>Laid over the lit model, as strongly as its alpha says.</summary>
    public Colour Highlight { get; set; } = Colour.Clear;

    /// <summary>
    /// For a jointed mesh, one matrix a joint, which takes that joint's vertices from where they were modelled to where they are
    /// now, within the node. Change them in place.
    /// </summary>
    public virtual Matrix4x4[]? Joints { get; set; }

    /// <summary>The radii, along the node's x and z, of a soft shadow under its origin. For movers, which cast none.</summary>
    public Vector2 BlobShadow { get; set; }

    /// <summary>A box about the mesh as it is posed, within the node.</summary>
    public Bounds LocalBounds
    {
        get
        {
            var bounds = Joints is null ? Mesh.Bounds : Bounds.Empty;
            foreach (ref var joint in Joints.AsSpan())
            {
                bounds = bounds.Including(Mesh.Bounds.Transformed(joint));
            }

            return bounds;
        }
    }

    public Bounds WorldBounds => LocalBounds.Transformed(WorldMatrix);

    internal bool CanMerge => IsStill && Joints is null;

    /// <summary>A node for scenery: see <see cref="IsStill"/>.</summary>
    public static MeshNode Still(Mesh mesh, string name = "") => new(mesh, name) { IsStill = true };

    /// <summary>
    /// Scenery that may never be shown, empty until it first is: its mesh is asked for then, on the thread of the frame.
    /// </summary>
    public static MeshNode StillWhenShown(Func<Mesh> mesh, string name = "") =>
        Still(Mesh.Empty, name).With(new MadeWhenShown(mesh));

    private sealed class MadeWhenShown(Func<Mesh> mesh) : Behaviour<MeshNode>
    {
        protected override void OnCreate() => Node.Mesh = mesh();
    }
}
