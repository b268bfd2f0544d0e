namespace Zephoria.Engine.Widgets;

/// <summary>A card with two sides, which turns about its upright axis.</summary>
public sealed class FlipCard : Widget
{
    private readonly Widget _back;
    private readonly Widget _face;

    public FlipCard(Widget back, Widget face)
    {
        _back = Add(back);
        _face = Add(face);
        Turn = 0;
    }

    /// <summary>Degrees: 0 shows the back, 180 the face.</summary>
    public float Turn
    {
        get;
        set
        {
            field = value;
            var (sin, cos) = float.SinCosPi(value / 180);
            (_back.IsActive, _face.IsActive) = (cos > 0, cos <= 0);

            // Growing a little as it stands on edge passes for perspective.
            _back.Scale = _face.Scale = new Vector2(MathF.Abs(cos), 1 + (0.1f * MathF.Abs(sin)));
        }
    }

    public Tween TurnTo(float degrees, float seconds) => this.Tween(() => Turn, value => Turn = value, degrees, seconds);
}
