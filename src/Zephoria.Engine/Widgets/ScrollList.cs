using SkiaSharp;

namespace Zephoria.Engine.Widgets;

/// <summary>A window on content that is taller than itself. It drags with inertia and follows the wheel.</summary>
public sealed class ScrollList : Widget
{
    private const float Friction = 4;
    private const float WheelFriction = 14;
    private const float NotchUnits = 220;
    private const float RestingSpeed = 5;
    private const float ThumbWidth = 9;

    private float _speed;
    private float _friction = Friction;
    private float _dragged;
    private bool _isHeld;

    public ScrollList(Widget content)
    {
        Content = Add(content);
        Clips = true;
        BlocksInput = true;
        Animate(Glide);
    }

    /// <summary>The player has dragged the list or turned the wheel over it.</summary>
    public event Action? Grabbed;

    public Widget Content { get; }

    /// <summary>Whether the player may scroll; code always may.</summary>
    public bool CanScroll { get; set; } = true;

    /// <summary>How far the content has moved up: 0 shows its top, <see cref="MaxOffset"/> its end.</summary>
    public float Offset
    {
        get => Content.Position.Y;
        set => Content.Position = new Vector2(0, Math.Clamp(value, 0, MaxOffset));
    }

    public float MaxOffset
    {
        get
        {
            SettleLayout();
            return Overflow;
        }
    }

    private float Overflow => MathF.Max(0, Content.LaidOutSize.Y + Padding.Total.Y - LaidOutSize.Y);

    /// <summary>The offset that brings the top of a widget in the list to the top of the window.</summary>
    public float OffsetOf(Widget item)
    {
        SettleLayout();
        var offset = 0f;
        for (var widget = item; widget != Content; widget = (Widget)widget.Parent!)
        {
            offset += widget.LaidOutCorner.Y;
        }

        return offset;
    }

    public Tween ScrollTo(float offset, float seconds) => this.Tween(() => Offset, value => Offset = value, offset, seconds);

    internal void Hold(bool isHeld)
    {
        _isHeld = isHeld;
        _friction = Friction;
        _speed = isHeld ? 0 : _speed;
        _dragged = 0;
    }

    internal void Drag(float units)
    {
        Grabbed?.Invoke();
        Offset += units;
        _dragged += units;
    }

    internal void Turn(float notches)
    {
        Grabbed?.Invoke();
        _friction = WheelFriction;
        _speed -= notches * NotchUnits * WheelFriction;
    }

    protected override void OnShownChanged() => _speed = 0;

    protected override void ArrangeContent(Vector2 corner, Vector2 size)
    {
        Content.Arrange(corner, size with { Y = Content.Measure(size.X).Y });
        Content.Position = new Vector2(0, MathF.Min(Offset, Overflow));
    }

    protected override void Draw(Painter painter, SKRect box)
    {
        if (Overflow > 0)
        {
            var length = box.Height * box.Height / (box.Height + Overflow);
            var top = (box.Height - length) * Offset / Overflow;
            var thumb = SKRect.Create(box.Right - ThumbWidth, top, ThumbWidth, length);
            painter.Canvas.DrawRoundRect(thumb, ThumbWidth / 2, ThumbWidth / 2, painter.Brush(Colour.Black.WithAlpha(0.18f)));
        }
    }

    private void Glide()
    {
        var seconds = Clock.UnscaledDelta;
        if (_isHeld && seconds > 0)
        {
            // Averaged over a few frames, so that one uneven frame doesn't decide the throw.
            _speed = float.Lerp(_speed, _dragged / seconds, 1 - MathF.Exp(-20 * seconds));
            _dragged = 0;
        }
        else if (MathF.Abs(_speed) > RestingSpeed)
        {
            var kept = MathF.Exp(-_friction * seconds);
            Offset += _speed * (1 - kept) / _friction;
            _speed = Offset > 0 && Offset < Overflow ? _speed * kept : 0;
        }
    }
}
