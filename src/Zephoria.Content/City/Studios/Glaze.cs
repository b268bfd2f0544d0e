namespace Zephoria.Content.City.Studios;

/// <summary>A see-through colour to lay over a model.</summary>
public sealed record Glaze(Colour Colour, float Strength)
{
    public Colour At(float share) => Colour.WithAlpha(share * Strength);
}
