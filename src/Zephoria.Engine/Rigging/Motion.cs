namespace Zephoria.Engine.Rigging;

/// <summary>A looping movement: code that shapes a pose from rest, given how far through the loop it is, from 0 to 1.</summary>
public sealed class Motion
{
    private readonly float _seconds;
    private readonly float _stride;

    private Motion(float seconds, float stride, Action<Pose, float> shape)
    {
        _seconds = seconds;
        _stride = stride;
        Shape = shape;
    }

    internal Action<Pose, float> Shape { get; }

    /// <summary>A motion that repeats after so many seconds.</summary>
    public static Motion Timed(float seconds, Action<Pose, float> shape) => new(seconds, 0, shape);

    /// <summary>A gait that repeats after so much ground has been covered, so that feet keep their place at any speed.</summary>
    public static Motion Paced(float stride, Action<Pose, float> shape) => new(0, stride, shape);

    /// <summary>Each joint's transform at one moment of the loop, for a still picture.</summary>
    public Matrix4x4[] Freeze(Joint[] skeleton, float phase)
    {
        var (pose, joints) = (new Pose(skeleton), new Matrix4x4[skeleton.Length]);
        Shape(pose, phase);
        pose.Write(joints);
        return joints;
    }

    internal float LoopsIn(float seconds, float distance) => _stride > 0 ? distance / _stride : seconds / _seconds;
}
