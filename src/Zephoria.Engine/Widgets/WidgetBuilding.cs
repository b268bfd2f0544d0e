namespace Zephoria.Engine.Widgets;

/// <summary>Lets a template declare a widget in one expression.</summary>
public static class WidgetBuilding
{
    extension<T>(T widget)
        where T : Widget
    {
        public T Sized(float? width, float? height)
        {
            (widget.Width, widget.Height) = (width, height);
            return widget;
        }

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.Sized(width, widget.Height);

        public T Tall(float height) => widget.Sized(widget.Width, height);

        /// <summary>Takes a share of what is left over in the row or column.</summary>
        public T Grow(float weight = 1)
        {
            widget.Weight = weight;
            return widget;
        }

        /// <summary>Sets where the widget lies across its row or column.</summary>
        public T Aligned(Align align)
        {
            widget.AlignSelf = align;
            return widget;
        }

        public T Padded(Insets padding)
        {
            widget.Padding = padding;
            return widget;
        }

        public T Padded(float across, float down) => widget.Padded(new Insets(across, down));

        /// <summary>Pins the widget to a point of its parent, by the same point of its own unless a pivot is given.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0, Vector2? pivot = null)
        {
            (widget.Anchors, widget.Pivot, widget.Position) = (new Area(anchor, anchor), pivot ?? anchor, new Vector2(x, y));
            return widget;
        }

        /// <summary>Stretches the widget over its whole parent.</summary>
        public T Covering(Insets margin = default)
        {
            (widget.Anchors, widget.Margin) = (new Area(Vector2.Zero, Vector2.One), margin);
            return widget;
        }

        /// <summary>Stretches the widget from side to side, pinned at the height of an anchor.</summary>
        public T Spanning(Vector2 anchor, float margin = 0, float y = 0)
        {
            widget.At(anchor, 0, y);
            (widget.Anchors, widget.Margin) = (new Area(anchor with { X = 0 }, anchor with { X = 1 }), new Insets(margin, 0));
            return widget;
        }

        public T Skinned(Skin skin)
        {
            widget.Skin = skin;
            return widget;
        }

        public T Tinted(Colour colour)
        {
            widget.Colour = colour;
            return widget;
        }

        /// <summary>Sets the opacity.</summary>
        public T Faded(float opacity)
        {
            widget.Opacity = opacity;
            return widget;
        }

        public T Scaled(float scale)
        {
            widget.Scale = new Vector2(scale);
            return widget;
        }

        public T Turned(float degrees)
        {
            widget.Rotation = degrees;
            return widget;
        }

        /// <summary>Stops fingers from reaching what lies behind.</summary>
        public T Blocking()
        {
            widget.BlocksInput = true;
            return widget;
        }

        /// <summary>Calls an action at each click.</summary>
        public T Does(Action action)
        {
            widget.Clicked += action;
            return widget;
        }
    }

    extension<T>(T flow)
        where T : Flow
    {
        /// <summary>Where the children lie along the flow, and across it.</summary>
        public T Packed(Align along, Align? across = null)
        {
            (flow.Along, flow.Across) = (along, across ?? flow.Across);
            return flow;
        }
    }

    extension<T>(T label)
        where T : Label
    {
        /// <summary>Lets the text take several lines before it shrinks.</summary>
        public T Wrapped(int maxLines = int.MaxValue)
        {
            label.MaxLines = maxLines;
            return label;
        }

        public T Centred() => label.Ranged(Align.Centre);

        /// <summary>Sets the text's alignment within the label.</summary>
        public T Ranged(Align align)
        {
            label.TextAlign = align;
            return label;
        }

        /// <inheritdoc cref="Label.IsLiteral"/>
        public T Literal()
        {
            label.IsLiteral = true;
            return label;
        }
    }
}
