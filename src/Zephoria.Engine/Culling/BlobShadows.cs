using System.Runtime.InteropServices;
using Zephoria.Engine.World;

namespace Zephoria.Engine.Culling;

/// <summary>Gathers the soft shadows under movers as the joints of a few meshes, so that a crowd's take one draw.</summary>
internal sealed class BlobShadows
{
    private const int Sides = 12;
    private const float Core = 0.5f;
    private const float Rim = 1.2f;

    /// <summary>Towards the eye, where it changes nothing on screen but keeps a blob above rugs and road markings.</summary>
    private const float Lift = 0.25f;

    private static readonly Colour Shade = new(0.16f, 0.12f, 0.36f, 0.32f);

    private static readonly Mesh Sheet = Mesh.Build(mesh =>
    {
        for (var i = 0; i < Mesh.MaxJoints; i++)
        {
            var blob = mesh.Joint(i);
            for (var side = 0; side < Sides; side++)
            {
                var (from, to) = (Spoke(side), Spoke(side + 1));
                blob.Quad(from * Rim, to * Rim, to * Core, from * Core, Coat.Glow(Shade.WithAlpha(0), Shade));
                blob.Triangle(from * Core, to * Core, Vector3.Zero, Coat.Glow(Shade));
            }
        }
    });

    private readonly List<MeshNode> _sheets = [];
    private int _count;

    /// <summary>The nodes that hold this frame's blobs.</summary>
    public ReadOnlySpan<MeshNode> Sheets =>
        CollectionsMarshal.AsSpan(_sheets)[..((_count + Mesh.MaxJoints - 1) / Mesh.MaxJoints)];

    public void Clear() => _count = 0;

    public void Add(MeshNode caster, in Viewpoint view)
    {
        var (sheet, joint) = Math.DivRem(_count++, Mesh.MaxJoints);
        if (sheet == _sheets.Count)
        {
            _sheets.Add(new MeshNode(Sheet) { Joints = new Matrix4x4[Mesh.MaxJoints] });
        }

        var joints = _sheets[sheet].Joints!;
        if (joint == 0)
        {
            Array.Clear(joints);
        }

        joints[joint] = Matrix4x4.CreateScale(caster.BlobShadow.X, 1, caster.BlobShadow.Y) * caster.WorldMatrix;
        joints[joint].Translation += view.ToEye * Lift;
    }

    private static Vector3 Spoke(int side)
    {
        var direction = Outline.Direction(360f * side / Sides);
        return new Vector3(direction.X, 0, -direction.Y);
    }
}
