namespace Zephoria.Engine.Widgets;

public partial class Widget
{
    private readonly List<Widget> _flowing = [];
    private Vector2 _corner;
    private Vector2 _size;
    private (float Room, Vector2 Size)? _measured;
    private bool _isArranged;
    private bool _areChildrenListed;

    /// <summary>The width asked for; with none the widget is as wide as its content, or as its parent makes it.</summary>
    public float? Width
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The height asked for; with none the widget is as tall as its content, or as its parent makes it.</summary>
    public float? Height
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The size as laid out.</summary>
    public Vector2 Size
    {
        get
        {
            SettleLayout();
            return _size;
        }
    }

    /// <summary>
    /// Takes the widget out of its parent's layout and pins it to a part of the parent's rectangle.
    /// On an axis where that part has a length, the widget stretches over it, less its <see cref="Margin"/>.
    /// </summary>
    public Area? Anchors
    {
        get;
        set
        {
            field = value;
            (Parent as Widget)?.OnChildrenChanged();
        }
    }

    /// <summary>
    /// The room kept free around a widget that stretches over its <see cref="Anchors"/>. Rows and columns ignore it.
    /// </summary>
    public Insets Margin
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The room kept free between the edges and the children that are not anchored.</summary>
    public Insets Padding
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The widget's share of what is left over in its row or column.</summary>
    public float Weight
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Overrides where a row or column puts the widget across its own direction.</summary>
    public Align? AlignSelf
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The size from the last layout, for use while laying out and drawing.</summary>
    protected internal Vector2 LaidOutSize => _size;

    internal Vector2 LaidOutCorner => _corner;

    /// <summary>The active children that are not anchored.</summary>
    protected List<Widget> Flowing
    {
        get
        {
            if (!_areChildrenListed)
            {
                _areChildrenListed = true;
                _flowing.Clear();
                _flowing.AddRange(Children.OfType<Widget>().Where(child => child is { IsPresent: true, Anchors: null }));
            }

            return _flowing;
        }
    }

    private bool IsPresent => IsActive && !IsDestroyed;

    /// <summary>The size that the widget would like, given that much width.</summary>
    internal Vector2 Measure(float room)
    {
        if (_measured is not { } measured || measured.Room != room)
        {
            var content = MeasureContent((Width ?? room) - Padding.Total.X) + Padding.Total;
            _measured = measured = (room, new Vector2(Width ?? content.X, Height ?? content.Y));
        }

        return measured.Size;
    }

    internal void Arrange(Vector2 corner, Vector2 size)
    {
        _corner = corner;
        if (_isArranged && _size == size)
        {
            return;
        }

        _isArranged = true;
        _size = size;
        ArrangeContent(Padding.TopLeft, Vector2.Max(size - Padding.Total, Vector2.Zero));
        for (var i = 0; i < Children.Count; i++)
        {
            if (Children[i] is Widget { IsPresent: true, Anchors: { } anchors } child)
            {
                child.ArrangeOn(anchors, size);
            }
        }
    }

    /// <summary>The size that the content would like in that much width, without the padding.</summary>
    protected virtual Vector2 MeasureContent(float room)
    {
        var size = Vector2.Zero;
        foreach (var child in Flowing)
        {
            size = Vector2.Max(size, child.Measure(room));
        }

        return size;
    }

    /// <summary>Places the content in the padded box, whose corner counts from the top left with y down.</summary>
    protected virtual void ArrangeContent(Vector2 corner, Vector2 size)
    {
        foreach (var child in Flowing)
        {
            var own = new Vector2(child.Width ?? size.X, child.Height ?? size.Y);
            child.Arrange(corner + ((size - own) / 2), own);
        }
    }

    protected override void OnChildrenChanged()
    {
        _areChildrenListed = false;
        Relayout();
    }

    /// <summary>Sets a field that the layout depends on.</summary>
    protected void Relayout<T>(ref T setting, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(setting, value))
        {
            setting = value;
            Relayout();
        }
    }

    /// <summary>Has the widget and its parents laid out again before they are next read or drawn.</summary>
    protected void Relayout()
    {
        for (var widget = this; widget is not null; widget = widget.Parent as Widget)
        {
            widget._measured = null;
            widget._isArranged = false;
        }
    }

    private void ArrangeOn(Area anchors, Vector2 parentSize)
    {
        var span = (anchors.Size * parentSize) - Margin.Total;
        var (isWide, isTall) = (anchors.Size.X > 0, anchors.Size.Y > 0);
        var wanted = Measure(isWide ? span.X : Width ?? Canvas.DesignSize.X);
        var size = new Vector2(isWide ? span.X : wanted.X, isTall ? span.Y : wanted.Y);
        var anchor = parentSize * new Vector2(anchors.Min.X, 1 - anchors.Max.Y);
        var pinned = anchor - (size * FromTopLeft(Pivot));
        Arrange(new Vector2(isWide ? anchor.X + Margin.Left : pinned.X, isTall ? anchor.Y + Margin.Top : pinned.Y), size);
    }

    /// <summary>Brings the layout up to date, so that what is read in the middle of a frame is true.</summary>
    private protected void SettleLayout()
    {
        if (Parent is Widget parent)
        {
            parent.SettleLayout();

            // Its parent passes over a hidden widget, which may well be placed before it is shown.
            if (!IsPresent && Anchors is { } anchors)
            {
                ArrangeOn(anchors, parent._size);
            }
        }
        else
        {
            Arrange(Vector2.Zero, this is Surface ? Host.Current.Canvas.Size : Measure(Canvas.DesignSize.X));
        }
    }
}
