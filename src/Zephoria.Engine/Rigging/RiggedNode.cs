using Zephoria.Engine.World;

namespace Zephoria.Engine.Rigging;

/// <summary>Shows a jointed mesh as a rig poses it. Several nodes can follow one rig.</summary>
public sealed class RiggedNode(Mesh mesh, Rig rig, string name = "") : MeshNode(mesh, name)
{
    public override Matrix4x4[]? Joints => rig.Joints;
}
