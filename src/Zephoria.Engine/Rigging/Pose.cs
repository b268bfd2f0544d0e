namespace Zephoria.Engine.Rigging;

/// <summary>
/// How every joint of a skeleton is turned, shifted and sized. Set parents before reaching with their children.
/// </summary>
public sealed class Pose
{
    private readonly Joint[] _skeleton;
    private readonly Setting[] _settings;

    public Pose(Joint[] skeleton)
    {
        _skeleton = skeleton;
        _settings = new Setting[skeleton.Length];
        Rest();
    }

    /// <summary>Turns a joint against its parent, in degrees: roll about z first, then tilt about x, then turn about y.</summary>
    public Pose Bend(int joint, float tilt = 0, float turn = 0, float roll = 0)
    {
        _settings[joint].Rotation = Angles(tilt, turn, roll);
        return this;
    }

    /// <summary>Turns a joint against the whole model, whatever its parents do: a flat foot, an upright cup.</summary>
    public Pose Aim(int joint, float tilt = 0, float turn = 0, float roll = 0) => Aim(joint, Angles(tilt, turn, roll));

    public Pose Shift(int joint, Vector3 offset)
    {
        _settings[joint].Offset = offset;
        return this;
    }

    public Pose Show(int joint, bool isShown = true)
    {
        _settings[joint].Size = isShown ? 1 : 0;
        return this;
    }

    /// <summary>
    /// Bends the two joints above <paramref name="end"/>, a wrist or an ankle, so that it comes as near as it can to a point of
    /// the model, with the elbow or knee towards <paramref name="bendTowards"/>.
    /// </summary>
    public Pose Reach(int end, Vector3 target, Vector3 bendTowards)
    {
        var middle = _skeleton[end].Parent;
        var top = _skeleton[middle].Parent;
        var (upper, lower) = (_skeleton[middle].Pivot - _skeleton[top].Pivot, _skeleton[end].Pivot - _skeleton[middle].Pivot);
        var (upperLength, lowerLength) = (upper.Length(), lower.Length());
        var toTarget = target - PlaceOf(top);
        var direction = Vector3.Normalize(toTarget);
        var distance = Math.Clamp(toTarget.Length(), MathF.Abs(upperLength - lowerLength) + 0.01f, upperLength + lowerLength);

        var along = ((upperLength * upperLength) - (lowerLength * lowerLength) + (distance * distance)) / (2 * distance);
        var outwards = Vector3.Normalize(bendTowards - (direction * Vector3.Dot(bendTowards, direction)));
        var toMiddle = (direction * along) + (outwards * MathF.Sqrt(MathF.Max(0, (upperLength * upperLength) - (along * along))));
        Point(top, upper, toMiddle);
        Point(middle, lower, (direction * distance) - toMiddle);
        return this;
    }

    /// <summary>Where a joint's pivot is in the posed model.</summary>
    public Vector3 PlaceOf(int joint) => Locate(joint).Place;

    internal void Rest()
    {
        for (var i = 0; i < _settings.Length; i++)
        {
            _settings[i] = new Setting(Quaternion.Identity, Vector3.Zero, _skeleton[i].IsHidden ? 0 : 1);
        }
    }

    internal void CopyFrom(Pose other) => other._settings.CopyTo(_settings, 0);

    /// <summary>Moves this pose a share of the way to another.</summary>
    internal void Blend(Pose other, float share)
    {
        for (var i = 0; i < _settings.Length; i++)
        {
            var (from, to) = (_settings[i], other._settings[i]);
            _settings[i] = new Setting(
                Quaternion.Slerp(from.Rotation, to.Rotation, share),
                Vector3.Lerp(from.Offset, to.Offset, share),
                float.Lerp(from.Size, to.Size, _skeleton[i].Snaps ? MathF.Round(share) : share));
        }
    }

    /// <summary>For each joint, the transform that takes its part from the model at rest to this pose.</summary>
    internal void Write(Span<Matrix4x4> matrices)
    {
        for (var i = 0; i < _settings.Length; i++)
        {
            var (joint, setting) = (_skeleton[i], _settings[i]);
            var own = Matrix4x4.CreateFromQuaternion(setting.Rotation) * Matrix4x4.CreateScale(setting.Size);
            own.Translation = joint.Pivot + setting.Offset - Vector3.TransformNormal(joint.Pivot, own);
            matrices[i] = joint.Parent == Joint.None ? own : own * matrices[joint.Parent];
        }
    }

    private static Quaternion Angles(float tilt, float turn, float roll) =>
        Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(turn), float.DegreesToRadians(tilt), float.DegreesToRadians(roll));

    private Pose Aim(int joint, Quaternion rotation)
    {
        _settings[joint].Rotation = Quaternion.Conjugate(Locate(_skeleton[joint].Parent).Rotation) * rotation;
        return this;
    }

    /// <summary>Swings a joint the shortest way until its bone lies along a direction of the model.</summary>
    private void Point(int joint, Vector3 bone, Vector3 direction)
    {
        var from = Vector3.Normalize(bone);
        var to = Vector3.Normalize(Vector3.Transform(direction, Quaternion.Conjugate(Locate(_skeleton[joint].Parent).Rotation)));
        var swing = new Quaternion(Vector3.Cross(from, to), 1 + Vector3.Dot(from, to));
        _settings[joint].Rotation = swing.LengthSquared() > 1e-8f ? Quaternion.Normalize(swing) : Angles(0, 0, 180);
    }

    private (Vector3 Place, Quaternion Rotation) Locate(int joint)
    {
        if (joint == Joint.None)
        {
            return (Vector3.Zero, Quaternion.Identity);
        }

        var parent = _skeleton[joint].Parent;
        var (place, rotation) = Locate(parent);
        var bone = _skeleton[joint].Pivot + _settings[joint].Offset
            - (parent == Joint.None ? Vector3.Zero : _skeleton[parent].Pivot);
        return (place + Vector3.Transform(bone, rotation), rotation * _settings[joint].Rotation);
    }

    private record struct Setting(Quaternion Rotation, Vector3 Offset, float Size);
}
