using Zephoria.Engine.World;

namespace Zephoria.Engine.Rigging;

/// <summary>Plays whichever motion its named parameters call for, and fades from one to the next.</summary>
/// <param name="skeleton">The joints, parents first.</param>
/// <param name="choose">Picks the motion from the parameters; asked whenever one of them has changed.</param>
/// <param name="phase">How far through its loop the first motion starts, so that a crowd does not move as one.</param>
public sealed class Rig(Joint[] skeleton, Func<Rig, Motion> choose, float phase = 0) : Behaviour<WorldNode>
{
    public const float FadeSeconds = 0.3f;

    private readonly Dictionary<string, int> _parameters = [];
    private readonly Pose _pose = new(skeleton);
    private readonly Pose _fadingFrom = new(skeleton);
    private Motion? _motion;
    private bool _hasChanged;
    private bool _isStale = true;
    private float _phase = phase;
    private float _fadeLeft;
    private Vector3 _lastPosition;

    /// <summary>
    /// Each joint's present transform. It is worked out only when asked for, so a game with no window never does.
    /// </summary>
    public Matrix4x4[] Joints
    {
        get
        {
            if (_isStale)
            {
                Shape();
                _pose.Write(field);
                _isStale = false;
            }

            return field;
        }
    } = new Matrix4x4[skeleton.Length];

    /// <summary>A parameter that was never set is off.</summary>
    public bool GetBool(string name) => GetInt(name) != 0;

    /// <summary>A parameter that was never set is 0.</summary>
    public int GetInt(string name) => _parameters.GetValueOrDefault(name);

    public void SetBool(string name, bool value) => SetInt(name, value ? 1 : 0);

    public void SetInt(string name, int value)
    {
        _parameters[name] = value;
        _hasChanged = true;
    }

    protected override void OnStart() => _lastPosition = Node.WorldPosition;

    protected override void OnLateUpdate()
    {
        // Parameters are read once a frame, so a reset followed by the same values disturbs nothing.
        _motion ??= choose(this);
        if (_hasChanged && choose(this) is var next && next != _motion)
        {
            Shape();
            _fadingFrom.CopyFrom(_pose);
            (_motion, _phase, _fadeLeft) = (next, 0, FadeSeconds);
        }

        var position = Node.WorldPosition;
        var covered = ((position - _lastPosition) with { Y = 0 }).Length() / Node.WorldMatrix.Z.Length();
        _phase = (_phase + _motion.LoopsIn(Clock.Delta, float.IsFinite(covered) ? covered : 0)) % 1;
        _fadeLeft = MathF.Max(0, _fadeLeft - Clock.Delta);
        (_lastPosition, _hasChanged, _isStale) = (position, false, true);
    }

    private void Shape()
    {
        _pose.Rest();
        (_motion ?? choose(this)).Shape(_pose, _phase);
        if (_fadeLeft > 0)
        {
            var left = _fadeLeft / FadeSeconds;
            _pose.Blend(_fadingFrom, left * left * (3 - (2 * left)));
        }
    }
}
