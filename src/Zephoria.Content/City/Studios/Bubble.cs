using Zephoria.Engine.Tweening;

namespace Zephoria.Content.City.Studios;

/// <summary>The template of one speech bubble, whose picture shows at an offset from its node.</summary>
public sealed record Bubble(Picture Picture, float Width, Vector3 Offset)
{
    private const float PopSeconds = 0.25f;

    /// <summary>Pops a bubble up over someone. After that many seconds it has shrunk away and is gone.</summary>
    public void ShowOver(WorldNode person, float height, float life)
    {
        foreach (var older in person.GetBelow<Floating>().Where(other => other.Template.Offset == Offset))
        {
            older.Height = MathF.Max(older.Height, height) + Width;
        }

        var face = new PictureNode(Picture, Width) { FacesCamera = true, IsOnTop = true, Position = Offset };
        var bubble = new WorldNode(nameof(Bubble)) { Position = new Vector3(0, height, 0), Scale = new Vector3(0.01f) };
        person.Add(bubble.Holding(face).With(new Floating(this) { Height = height }).Lasting(life));
        bubble.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        bubble.ScaleTo(0.01f, PopSeconds).After(life - PopSeconds).Eased(Ease.InBack);
    }

    /// <summary>Keeps a bubble to its side of the head however its owner turns, and lifts it out of a newer one's way.</summary>
    private sealed class Floating(Bubble template) : Behaviour<WorldNode>
    {
        private const float RisingSpeed = 8;

        public Bubble Template { get; } = template;

        public float Height { get; set; }

        protected override void OnLateUpdate()
        {
            Node.WorldRotation = Quaternion.Identity;
            Node.Position = new Vector3(0, MathF.Min(Height, Node.Position.Y + (RisingSpeed * Clock.Delta)), 0);
        }
    }
}
