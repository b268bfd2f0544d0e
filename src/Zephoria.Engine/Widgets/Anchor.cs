namespace Zephoria.Engine.Widgets;

/// <summary>Points of a rectangle, as shares of its width from the left and of its height from the bottom.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>Where something lies along an axis; the start is the left or the top.</summary>
public enum Align
{
    Start,
    Centre,
    End,
    Stretch,
}

/// <summary>Distances from the four edges of a rectangle, inwards.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float across, float down)
        : this(across, down, across, down)
    {
    }

    public Vector2 TopLeft => new(Left, Top);

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>An upright rectangle, from its lowest corner to its highest.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Centre => (Min + Max) / 2;

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Area other) => Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
