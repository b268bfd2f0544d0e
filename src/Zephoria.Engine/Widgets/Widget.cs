namespace Zephoria.Engine.Widgets;

/// <summary>
/// A rectangle of the UI. Its parent lays it out, unless it is anchored; a plain widget stacks its children, each filling
/// the padded box. Position, scale and rotation act after the layout and move no neighbour, so they are what is tweened.
/// </summary>
public partial class Widget(string name = "") : Node(name)
{
    /// <summary>The offset, y up, from the anchor, or from the place that the layout gives.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>The point that scale and rotation leave still, and that lies on the anchor.</summary>
    public Vector2 Pivot
    {
        get;
        set => Relayout(ref field, value);
    } = Anchor.Centre;

    /// <summary>Where the pivot lies on the canvas.</summary>
    public Vector2 CanvasPosition
    {
        get => Vector2.Transform(PivotInside, ToCanvas());
        set
        {
            SettleLayout();
            if (Matrix3x2.Invert(ParentToCanvas(), out var toParent))
            {
                Position = FlipY(Vector2.Transform(value, toParent) - _corner - PivotInside);
            }
        }
    }

    /// <summary>The upright rectangle on the canvas that holds this one, scaled and turned as it is now.</summary>
    public Area CanvasArea
    {
        get
        {
            var toCanvas = ToCanvas();
            return AreaOn(toCanvas, Vector2.Zero, _size);
        }
    }

    // Inside the engine a widget's space starts at its top left corner and has y down, as text and Skia have it.
    private Vector2 PivotInside => Size * FromTopLeft(Pivot);

    private Matrix3x2 ToParent
    {
        get
        {
            var pivot = _size * FromTopLeft(Pivot);
            var matrix = Matrix3x2.CreateScale(Scale, pivot);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation), pivot);
            }

            matrix.Translation += _corner + FlipY(Position);
            return matrix;
        }
    }

    /// <summary>
    /// The upright rectangle on the canvas that holds a rectangle of this widget, given from its top left with y down.
    /// </summary>
    protected Area CanvasAreaOf(Vector2 corner, Vector2 size) => AreaOn(ToCanvas(), corner, size);

    private static Area AreaOn(Matrix3x2 toCanvas, Vector2 corner, Vector2 size)
    {
        var centre = Vector2.Transform(corner + (size / 2), toCanvas);
        var across = Vector2.Abs(Vector2.TransformNormal(size with { Y = 0 }, toCanvas));
        var down = Vector2.Abs(Vector2.TransformNormal(size with { X = 0 }, toCanvas));
        return new Area(centre - ((across + down) / 2), centre + ((across + down) / 2));
    }

    /// <summary>A canvas point, measured from this widget's top left corner with y down.</summary>
    protected Vector2 ToInside(Vector2 point) =>
        Matrix3x2.Invert(ToCanvas(), out var toInside) ? Vector2.Transform(point, toInside) : default;

    private static Vector2 FlipY(Vector2 vector) => vector with { Y = -vector.Y };

    private static Vector2 FromTopLeft(Vector2 share) => share with { Y = 1 - share.Y };

    private Matrix3x2 ToCanvas()
    {
        var parentToCanvas = ParentToCanvas();
        return ToParent * parentToCanvas;
    }

    private Matrix3x2 ParentToCanvas()
    {
        if (Parent is Widget parent)
        {
            return parent.ToCanvas();
        }

        SettleLayout();
        return Matrix3x2.CreateTranslation(-_size / 2) * Matrix3x2.CreateScale(1, -1);
    }
}
