using Zephoria.Engine.Widgets;

namespace Zephoria.Engine.Tweening;

public static class WidgetTweens
{
    extension(Widget widget)
    {
        /// <summary>Tweens <see cref="Widget.Position"/>, the offset from where the layout puts the widget.</summary>
        public Tween MoveTo(Vector2 position, float seconds) =>
            widget.Tween(() => widget.Position, value => widget.Position = value, position, seconds, Vector2.Lerp);

        public Tween MoveXTo(float x, float seconds) =>
            widget.Tween(() => widget.Position.X, value => widget.Position = widget.Position with { X = value }, x, seconds);

        public Tween MoveYTo(float y, float seconds) =>
            widget.Tween(() => widget.Position.Y, value => widget.Position = widget.Position with { Y = value }, y, seconds);

        /// <summary>Brings the pivot to a canvas point, whatever the parents do.</summary>
        public Tween MoveOnCanvasTo(Vector2 point, float seconds) =>
            widget.Tween(() => widget.CanvasPosition, value => widget.CanvasPosition = value, point, seconds, Vector2.Lerp);

        /// <summary>Moves along a smooth curve through the positions, taking the same time from each to the next.</summary>
        public Tween MoveThrough(IReadOnlyList<Vector2> positions, float seconds) =>
            widget.Tween(seconds, t => widget.Position = PointOnCurve(positions, t));

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            widget.Tween(() => widget.Scale, value => widget.Scale = value, scale, seconds, Vector2.Lerp);

        public Tween ScaleTo(float scale, float seconds) => widget.ScaleTo(new Vector2(scale), seconds);

        /// <summary>Turns to an absolute angle, through as many full turns as lie between.</summary>
        public Tween RotateTo(float degrees, float seconds) =>
            widget.Tween(() => widget.Rotation, value => widget.Rotation = value, degrees, seconds);

        public Tween FadeTo(float opacity, float seconds) =>
            widget.Tween(() => widget.Opacity, value => widget.Opacity = value, opacity, seconds);
    }

    /// <summary>Sets a text and types it out, letter by letter.</summary>
    public static Tween TypeOut(this Label label, string text, float seconds)
    {
        (label.Text, label.Revealed) = (text, 0);
        return label.Tween(seconds, t => label.Revealed = t).Linear();
    }

    // A Catmull-Rom curve.
    private static Vector2 PointOnCurve(IReadOnlyList<Vector2> points, float share)
    {
        var along = share * (points.Count - 1);
        var (i, t) = ((int)along, along % 1);
        var (a, b, c, d) = (At(i - 1), At(i), At(i + 1), At(i + 2));
        return b + (t / 2 * (c - a + (t * ((2 * a) - (5 * b) + (4 * c) - d + (t * ((3 * (b - c)) + d - a))))));

        Vector2 At(int index) => points[Math.Clamp(index, 0, points.Count - 1)];
    }
}
