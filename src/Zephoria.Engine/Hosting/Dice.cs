namespace Zephoria.Engine.Hosting;

/// <summary>A seeded random source. Content that must look the same in every run keeps one of its own.</summary>
public class Dice(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but not including, <paramref name="end"/>.</summary>
    public virtual int Range(int min, int end) => end <= min ? min : _random.Next(min, end);

    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public virtual float Between(float min, float max) => (float)(min + (((double)max - min) * _random.NextDouble()));

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Between(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Between(0, 1));
    }
}
