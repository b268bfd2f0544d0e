using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>What a small effect throws out, and how. Each pair is a range to draw from.</summary>
public sealed record ParticleRecipe(IReadOnlyList<Picture> Pictures)
{
    public IReadOnlyList<Colour> Tints { get; init; } = [Colour.White];

    /// <summary>How many are thrown at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many more follow each second, for as long as the effect is shown.</summary>
    public float PerSecond { get; init; }

    public float Size { get; init; } = 60;

    public (float Min, float Max) Life { get; init; } = (0.6f, 1);

    public (float Min, float Max) Speed { get; init; } = (200, 600);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The fastest turning, either way, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Units a second, each second, downwards.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly the air slows a particle; 0 for not at all.</summary>
    public float Drag { get; init; }
}

/// <summary>A small effect, thrown from anywhere in the widget's rectangle. It starts anew whenever it is shown.</summary>
public sealed class Particles : Widget
{
    // Only looks hang on these draws, so they leave the game's own chance alone.
    private static readonly Dice Looks = new(seed: 0);

    private readonly ParticleRecipe _recipe;
    private readonly List<Particle> _alive = [];
    private float _owed;

    public Particles(ParticleRecipe recipe)
    {
        _recipe = recipe;
        Anchors = new Area(Anchor.Centre, Anchor.Centre);
        Animate(Advance);
    }

    protected override void OnShownChanged()
    {
        _alive.Clear();
        _owed = _recipe.Burst;
    }

    protected override void Draw(Painter painter, SKRect box)
    {
        var half = _recipe.Size / 2;
        foreach (var particle in _alive)
        {
            var lived = particle.Age / particle.Life;
            painter.Canvas.Save();
            painter.Canvas.Translate(particle.Place.X, particle.Place.Y);
            painter.Canvas.RotateDegrees(particle.Spin * particle.Age);
            painter.Canvas.Scale(particle.Scale * MathF.Min(1, lived * 8));
            var tint = particle.Tint.WithAlpha(MathF.Min(1, (1 - lived) * 3));
            painter.DrawPicture(particle.Picture, new SKRect(-half, -half, half, half), tint);
            painter.Canvas.Restore();
        }
    }

    private void Advance()
    {
        var seconds = Clock.Delta;
        for (_owed += _recipe.PerSecond * seconds; _owed >= 1; _owed--)
        {
            _alive.Add(Throw());
        }

        var kept = MathF.Exp(-_recipe.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(_alive))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * kept) + new Vector2(0, _recipe.Gravity * seconds);
            particle.Place += particle.Velocity * seconds;
        }

        _alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    private Particle Throw()
    {
        var (sin, cos) = float.SinCosPi(Within(_recipe.Direction) / 180);
        return new Particle(Looks.Pick(_recipe.Pictures), Looks.Pick(_recipe.Tints), Within(_recipe.Life))
        {
            Place = Size * new Vector2(Within((0, 1)), Within((0, 1))),
            Velocity = new Vector2(cos, -sin) * Within(_recipe.Speed),
            Spin = Within((-_recipe.Spin, _recipe.Spin)),
            Scale = Within((0.55f, 1)),
        };
    }

    private static float Within((float Min, float Max) range) => Looks.Between(range.Min, range.Max);

    private record struct Particle(Picture Picture, Colour Tint, float Life)
    {
        public Vector2 Place;
        public Vector2 Velocity;
        public float Spin;
        public float Scale;
        public float Age;
    }
}
