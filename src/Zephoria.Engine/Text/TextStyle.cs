namespace Zephoria.Engine.Text;

/// <summary>How a text looks. Sizes are canvas units.</summary>
public sealed record TextStyle(float Size, Colour Colour, FontWeight Weight = FontWeight.Regular)
{
    /// <summary>No text shrinks below this: 14 pixels in a window 960 high.</summary>
    public const float SmallestSize = 33;

    internal const float OutlineShare = 0.2f;

    /// <summary>The colour of a rim around the letters, for text that stands on a picture or on a bright button.</summary>
    public Colour? Outline { get; init; }
}
