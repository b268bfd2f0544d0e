namespace Zephoria.Client.Screens.Tutorial;

/// <summary>
/// What the tutorial's hint, hand and arrow must leave in view: the words of the screen that holds the target, and the
/// window's edges. A cost counts how much of them a box would hide.
/// </summary>
internal sealed class Clearance(IReadOnlyList<Area> words, IReadOnlyList<Area> targetWords, IReadOnlyList<Area> pieces)
{
    /// <summary>
    /// Hiding a piece of the tutorial, leaving the window, hiding any word with the arrow or the target's own words with the
    /// hand weighs more than the hand hiding as much of a word beside the target.
    /// </summary>
    private const float Weight = 10;

    private const float EdgeMargin = 8;
    private const float Air = 6;

    /// <summary>The target's own words, its label or its price, which may stand out of its box.</summary>
    public IReadOnlyList<Area> TargetWords => targetWords;

    /// <summary>The screen that holds the target, or else the HUD around it.</summary>
    public static Widget LayerOf(Widget target)
    {
        var screens = MenuUIController.Instance.instantNode.Children;
        for (var i = screens.Count - 1; i >= 0; i--)
        {
            if (screens[i] is Widget screen && target.IsWithin(screen))
            {
                return screen;
            }
        }

        Widget layer = target;
        while (layer.Parent is Widget parent && layer is not Surface)
        {
            layer = parent;
        }

        return layer;
    }

    /// <summary>The words in sight on a screen, or on its target, each with a little air around it.</summary>
    public static IReadOnlyList<Area> WordsIn(Widget layer) =>
    [
        .. from label in layer.Descendants().OfType<Label>()
           where label.IsShown && label.Text.Length > 0
           let seen = label.SeenTextArea
           where seen is not null
           let words = seen.Value
           select new Area(words.Min - new Vector2(Air), words.Max + new Vector2(Air)),
    ];

    /// <summary>A box about a point turned by a multiple of a quarter turn, anticlockwise.</summary>
    public static Area Turned(Area box, float degrees, Vector2 at)
    {
        var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
        var (one, other) = (Vector2.Transform(box.Min, turn), Vector2.Transform(box.Max, turn));
        return new Area(Vector2.Min(one, other) + at, Vector2.Max(one, other) + at);
    }

    public static float Shared(Area one, Area other)
    {
        var overlap = Vector2.Max(Vector2.Zero, Vector2.Min(one.Max, other.Max) - Vector2.Max(one.Min, other.Min));
        return overlap.X * overlap.Y;
    }

    /// <summary>How much the arrow would hide of the words, of the hand and of the pieces placed before it.</summary>
    public float CostOfArrow(Area box, Area? hand) => Weight * (WordsUnder(box, words) + PiecesUnder(box, hand) + OffWindow(box));

    /// <summary>
    /// How much the hand would hide of the words, above all of the target's, and of the pieces placed before it.
    /// </summary>
    public float CostOfHand(Area box) =>
        WordsUnder(box, words) + ((Weight - 1) * WordsUnder(box, targetWords)) + (Weight * (PiecesUnder(box) + OffWindow(box)));

    private static float WordsUnder(Area box, IReadOnlyList<Area> words) => words.Sum(word => Shared(box, word));

    private float PiecesUnder(Area box, Area? other = null) =>
        pieces.Sum(piece => Shared(box, piece)) + (other is { } more ? Shared(box, more) : 0);

    /// <summary>How much of a box lies outside the window, or too near its edge.</summary>
    public static float OffWindow(Area box)
    {
        var window = (Host.Current.Canvas.Size / 2) - new Vector2(EdgeMargin);
        return (box.Size.X * box.Size.Y) - Shared(box, new Area(-window, window));
    }
}
