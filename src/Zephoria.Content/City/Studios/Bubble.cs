using Zephoria.Engine.Tweening;

namespace Zephoria.Content.City.Studios;

/// <summary>The template of one speech bubble, whose picture shows at an offset from its node.</summary>
public sealed record Bubble(Picture Picture, float Width, Vector3 Offset)
{
    private const float PopSeconds = 0.25f;

    /// <summary>A bubble that pops up, and shrinks away and is gone after that many seconds.</summary>
    public WorldNode Create(float life)
    {
        var face = new PictureNode(Picture, Width) { FacesCamera = true, IsOnTop = true, Position = Offset };
        var bubble = new WorldNode(nameof(Bubble)) { Scale = new Vector3(0.01f) }.Holding(face).Lasting(life);
        bubble.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        bubble.ScaleTo(0.01f, PopSeconds).After(life - PopSeconds).Eased(Ease.InBack);

        // It keeps to its side of the head however its owner turns.
        bubble.Animate(() => bubble.WorldRotation = Quaternion.Identity);
        return bubble;
    }
}
