namespace Zephoria.Engine.World;

/// <summary>
/// A burst of small shapes that fly out, swell and shrink away. Each is a joint of one mesh, so all are one draw.
/// </summary>
public sealed class Puff : MeshNode
{
    private const int Count = 14;
    private const float Drift = 0.3f;

    private static readonly Style SmokeStyle = new(
        Particles(ball => ball.Detail(1.2f).Sphere(0.46f, Coat.Fade(0xE6E4F6, 0xFFFFFF))),
        Seconds: 0.85f, Reach: 1.3f, Rise: 2, Stagger: 0.06f);

    private static readonly Style SparkleStyle = new(
        Particles(star => star.Turn(Camera.UsualYaw).Tilt(-Camera.UsualPitch)
            .Shape(Outline.Star(0.24f, 4, 0.32f), Coat.Glow(0xFFD23F, 0xFFFBE0))),
        Seconds: 1.6f, Reach: 0.9f, Rise: 1.3f, Stagger: 0.55f);

    private readonly Style _style;
    private readonly Matrix4x4[] _particles = new Matrix4x4[Count];
    private Job? _flight;

    private Puff(Style style, string name)
        : base(Mesh.Empty, name)
    {
        _style = style;
        Joints = _particles;
    }

    /// <summary>Whether it plays by itself whenever it comes into the scene or is shown.</summary>
    public bool PlaysWhenShown { get; set; } = true;

    public bool IsPlaying => _flight is { IsRunning: true };

    /// <summary>A white cloud that would hide a desk, gone within a second.</summary>
    public static Puff Smoke() => new(SmokeStyle, "Smoke");

    /// <summary>Golden twinkles about two units across.</summary>
    public static Puff Sparkle() => new(SparkleStyle, "Sparkle");

    /// <summary>Plays from the start.</summary>
    public void Play()
    {
        Stop();
        Mesh = _style.Mesh;
        Pose(0);
        _flight = this.Tween(_style.Seconds, Pose).Linear().Then(Stop);
    }

    public void Stop()
    {
        _flight?.Cancel();
        Mesh = Mesh.Empty;
    }

    protected override void OnShownChanged()
    {
        base.OnShownChanged();
        if (IsShown && PlaysWhenShown)
        {
            Play();
        }
    }

    private static Mesh Particles(Action<MeshBuilder> shape) => Mesh.Build(mesh =>
    {
        for (var i = 0; i < Count; i++)
        {
            shape(mesh.Joint(i));
        }
    });

    /// <summary>Evenly scattered shares from 0 to 1, with no draw on the game's dice.</summary>
    private static float Scatter(int particle, float step) => particle * step % 1;

    private void Pose(float progress)
    {
        for (var i = 0; i < Count; i++)
        {
            var age = Math.Clamp((progress - (_style.Stagger * Scatter(i, 0.43f))) / (1 - _style.Stagger), 0, 1);
            var height = (i + 0.5f) / Count;
            var (sin, cos) = float.SinCosPi(2 * Scatter(i, 0.618f));
            var outwards = new Vector3(cos, 0, sin) * _style.Reach * MathF.Sqrt(1 - (height * height));
            var burst = (outwards with { Y = height * _style.Rise }) * Ease.OutQuart.At(age);
            var place = burst + new Vector3(0, Drift * age, 0);
            var size = float.SinPi(MathF.Sqrt(age)) * float.Lerp(0.8f, 1.4f, Scatter(i, 0.755f));
            _particles[i] = Matrix4x4.CreateScale(size) * Matrix4x4.CreateTranslation(place);
        }
    }

    private sealed record Style(Mesh Mesh, float Seconds, float Reach, float Rise, float Stagger);
}
