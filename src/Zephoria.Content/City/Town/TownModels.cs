using Zephoria.Content.City.Town.Districts;
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Town.TownPlan;

namespace Zephoria.Content.City.Town;

/// <summary>The town's scenery. It is laid out once, on any thread, and each scene gets nodes of its own.</summary>
public static class TownModels
{
    private static readonly Lazy<TownBuilder> Layout = new(LayOut);

    /// <summary>
    /// What fills the blocks between the cross streets, from south to north, on either side of the inner avenue.
    /// </summary>
    private static readonly Action<TownBuilder, Patch>[][] Rows =
    [
        [Neighbourhoods.Gardens, Neighbourhoods.ShoppingBlock],
        [Parks.SportsGround, Neighbourhoods.BesideStudio],
        [Neighbourhoods.ShoppingBlock, Neighbourhoods.BesideStudio],
        [Squares.TownHall, Neighbourhoods.BesideStudio],
        [Neighbourhoods.ShoppingBlock, Neighbourhoods.BesideStudio],
        [Neighbourhoods.Gardens, Parks.PondPark],
    ];

    /// <summary>Makes every mesh ahead of its use.</summary>
    public static IEnumerable<Action> Preparations =>
    [
        () => _ = Layout.Value,
        () => _ = (Routes.Walks, TownProps.Bin, Plots.All),
    ];

    public static WorldNode Create() => new WorldNode("Scenery")
        .Holding(Layout.Value.Pieces.Select(piece => piece.Place.Put(MeshNode.Still(piece.Mesh))))
        .Holding(Layout.Value.Rotors.Select(part => part.Place.Put(part.Rotor.Create())))
        .Holding(Layout.Value.Signs.Select(sign => sign.Place.Put(new PictureNode(sign.Picture, Shops.SignWidth))));

    private static TownBuilder LayOut()
    {
        var town = new TownBuilder();
        Streets.LayOut(town);
        for (var row = CrossStreets.Count; row >= 0; row--)
        {
            for (var column = Avenues.Count; column >= 0; column--)
            {
                var block = Block(column, row);
                if (column == 0 || row == 0 || row == CrossStreets.Count)
                {
                    Countryside.Fill(town, block);
                    continue;
                }

                Pavements.Surround(town, block);
                Rows[row - 1][column - 1](town, block.Grown(-PavementWidth));
                town.EndSheet();
            }
        }

        Pavements.SinkUnderpasses(town);
        Promenade.LayOut(town);
        Shore.LayOut(town);
        Streets.Pave(town);
        return town;
    }
}
