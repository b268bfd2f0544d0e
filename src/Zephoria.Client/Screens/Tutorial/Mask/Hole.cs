namespace Zephoria.Client.Screens.Tutorial.Mask;

/// <summary>What the mask leaves clear, in canvas units. A circle has its radius for both half-sizes.</summary>
public sealed class Hole(GuideType shape)
{
    public GuideType Shape { get; } = shape;

    public Vector2 Centre { get; set; }

    public Vector2 HalfSize { get; set; }
}
