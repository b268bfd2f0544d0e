namespace Zephoria.Engine.World;

/// <summary>A node with a place in the 3D world, which is right-handed, with y up. Models face +z.</summary>
public class WorldNode(string name = "") : Node(name)
{
    private Matrix4x4 _worldMatrix;
    private bool _isStale = true;

    /// <summary>The position relative to the parent.</summary>
    public Vector3 Position
    {
        get;
        set => Change(ref field, value);
    }

    public Quaternion Rotation
    {
        get;
        set => Change(ref field, value);
    } = Quaternion.Identity;

    public Vector3 Scale
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isStale)
            {
                var local = Matrix4x4.CreateScale(Scale) * Matrix4x4.CreateFromQuaternion(Rotation);
                local.Translation = Position;
                _worldMatrix = Parent is WorldNode parent ? local * parent.WorldMatrix : local;
                _isStale = false;
            }

            return _worldMatrix;
        }
    }

    public Vector3 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => Position = Parent is WorldNode parent && Matrix4x4.Invert(parent.WorldMatrix, out var toLocal)
            ? Vector3.Transform(value, toLocal)
            : value;
    }

    public Quaternion WorldRotation
    {
        get => Parent is WorldNode parent ? parent.WorldRotation * Rotation : Rotation;
        set => Rotation = Parent is WorldNode parent ? Quaternion.Inverse(parent.WorldRotation) * value : value;
    }

    /// <summary>The direction that the node faces, in the world.</summary>
    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, WorldRotation);

    /// <summary>A turn about the upright axis; 90 degrees takes +z to +x.</summary>
    public static Quaternion Heading(float degrees) =>
        Quaternion.CreateFromAxisAngle(Vector3.UnitY, float.DegreesToRadians(degrees));

    /// <summary>Makes a node a child of this one, keeping its position and rotation in the world.</summary>
    public T Adopt<T>(T child)
        where T : WorldNode
    {
        var (position, rotation) = (child.WorldPosition, child.WorldRotation);
        Add(child);
        (child.WorldPosition, child.WorldRotation) = (position, rotation);
        return child;
    }

    protected override void OnParentChanged() => MarkMoved();

    private void Change<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (!part.Equals(value))
        {
            part = value;
            MarkMoved();
        }
    }

    private void MarkMoved()
    {
        if (_isStale)
        {
            return;
        }

        _isStale = true;
        for (var i = 0; i < Children.Count; i++)
        {
            (Children[i] as WorldNode)?.MarkMoved();
        }
    }
}
