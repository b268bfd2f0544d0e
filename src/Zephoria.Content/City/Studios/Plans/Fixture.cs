namespace Zephoria.Content.City.Studios;

/// <summary>The things that stand in a studio's grounds. Each studio has its own take on each.</summary>
internal enum Fixture
{
    Gate,
    Landmark,
    Centrepiece,
    Tree,
    Bush,
    Flowers,
    Lamp,
    Bench,
    Planter,
    Parasol,
    Pond,
}
