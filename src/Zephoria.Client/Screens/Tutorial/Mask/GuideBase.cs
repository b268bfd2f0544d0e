namespace Zephoria.Client.Screens.Tutorial.Mask;

/// <summary>Fits a hole of one shape to a widget. The hole can shrink onto it, and its centre can glide there.</summary>
public abstract class GuideBase : Behaviour<MaskImage>
{
    private static readonly Area Everywhere = new(new Vector2(-2000), new Vector2(2000));

    private Vector2 center;
    private Vector2 _fittedHalfSize;
    private Tween? _shrink;
    private Tween? _glide;

    /// <summary>The mask's hole at the last focus.</summary>
    public Hole? material { get; private set; }

    public Vector2 Center => material?.Centre ?? Vector2.Zero;

    public bool isScaling => _shrink?.IsRunning == true;

    public bool isMoving => _glide?.IsRunning == true;

    /// <summary>With no target the hole stays where it is, and grows far beyond any window.</summary>
    public void Guide(Widget? target, TranslateType translateType, float time)
    {
        material = Node.material!;
        var area = target?.CanvasArea ?? Everywhere;
        material.HalfSize = _fittedHalfSize = HalfSizeAround(area.Size / 2);
        center = target is null ? Center : area.Centre;
        if (translateType == TranslateType.Direct)
        {
            material.Centre = center;
            return;
        }

        var startCenter = Center;
        _glide?.Cancel();
        _glide = Node.Tween(time, t => material.Centre = Vector2.Lerp(startCenter, center, t)).Linear();
    }

    /// <summary>The hole starts at <paramref name="scale"/> times its size, and shrinks to fit.</summary>
    public void Guide(Widget? target, float scale, float time, TranslateType translateType, float moveTime)
    {
        Guide(target, translateType, moveTime);
        var startHalfSize = material!.HalfSize *= scale;
        _shrink?.Cancel();
        _shrink = Node.Tween(time, t => material.HalfSize = Vector2.Lerp(startHalfSize, _fittedHalfSize, t)).Linear();
    }

    protected abstract Vector2 HalfSizeAround(Vector2 targetHalfSize);
}

public sealed class RectGuide : GuideBase
{
    protected override Vector2 HalfSizeAround(Vector2 targetHalfSize) => targetHalfSize;
}

/// <summary>A circle through the target's corners.</summary>
public sealed class CircleGuide : GuideBase
{
    protected override Vector2 HalfSizeAround(Vector2 targetHalfSize) => new(targetHalfSize.Length());
}
