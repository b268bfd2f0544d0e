using Zephoria.Content.People.Modelling;

namespace Zephoria.Content.People.Looks;

/// <summary>Adds something to a figure: a collar, a hat.</summary>
internal delegate void Trim(Figure figure);

internal enum Sleeves
{
    None,
    Short,
    Long,
}

internal enum Cut
{
    Trousers,
    Shorts,
    Skirt,
}

/// <summary>All that tells one person from another.</summary>
internal sealed record Look(Features Face, Hair Hair, Top Top, Bottom Bottom, params Trim[] Accessories);

/// <param name="EyeHeight">1 for round eyes, less for calm or knowing ones.</param>
internal sealed record Features(Colour Skin, Colour Eyes, float EyeHeight = 1, bool HasLashes = true, bool HasFreckles = false);

internal sealed record Hair(Colour Colour, Action<Hairdresser> Style);

internal sealed record Top(Colour Colour, Sleeves Sleeves, params Trim[] Trims)
{
    public Colour SleeveColour { get; init; } = Colour;
}

internal sealed record Bottom(Cut Cut, Colour Colour, Colour Shoes);
