namespace Zephoria.Client.Screens.Tutorial.Mask;

public enum GuideType
{
    Rect = 0,
    Circle = 1,
}

/// <summary>Whether the hole's centre jumps to a new target or glides there.</summary>
public enum TranslateType
{
    Direct = 0,
    Slow = 1,
}
