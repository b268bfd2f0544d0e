/*
 * Cuts land into parcels and gives each one a scene, such as a wood, a farm or a tulip field. Fill
 * raises a block as lawn and hands its inside to Parcels, which Promenade also calls directly for
 * its northern end. Parcels turfs each cell, then passes a slightly smaller copy of it to a
 * painter picked from Kinds. The painters keep no state of their own and place everything through
 * the TownBuilder, whose dice and picks they share.
 */
using Zephoria.Content.City.Town.Models;
using Zephoria.Engine.Navigation;
using static Zephoria.Content.City.Studios.StudioTheme;
using static Zephoria.Content.City.Town.Models.TownColours;

namespace Zephoria.Content.City.Town.Districts;

/// <summary>The patchwork of woods and fields round the town.</summary>
internal static class Countryside
{
    private const float ParcelSide = 19;

    /// <summary>
    /// A kind listed more than once gets more of the picks: Wood has 4 of the 17 entries, Cottage 3
    /// and Tulips 2.
    /// </summary>
    private static readonly Action<TownBuilder, Patch>[] Kinds =
    [
        Wood, Cottage, Tulips, Pasture, Wood, Wheat, Orchard, Farm, Wood,
        Cottage, Meadow, Vegetables, Mill, Wood, Tulips, Cottage, Pool,
    ];

    public static void Fill(TownBuilder town, Patch block)
    {
        Pavements.Raise(town, block, Lawn);
        town.EndSheet();
        // The kerb takes 0.35 of this 1.4, so 1.05 of plain lawn stays between it and the parcels.
        Parcels(town, block.Grown(-1.4f));
    }

    public static void Parcels(TownBuilder town, Patch area)
    {
        foreach (var parcel in TownBuilder.Cells(area, ParcelSide, ParcelSide))
        {
            town.Turf(parcel);
            // Scenes stop 1 short of each edge, so neighbours stay 2 apart. Cottage adds the 1
            // back to bring its path to the parcel's true edge.
            town.Next(Kinds)(town, parcel.Grown(-1));
            town.EndSheet();
        }
    }

    private static void Wood(TownBuilder town, Patch parcel) =>
        town.Scatter(town.Dice.Range(0, 3) == 0 ? Plants.Firs : Plants.Trees, parcel, 4.8f);

    private static void Meadow(TownBuilder town, Patch parcel)
    {
        town.Scatter(Plants.Undergrowth, parcel, 4.4f);
        town.Plant(Plants.Blossoms, parcel.Centre.X, parcel.Centre.Z);
    }

    private static void Cottage(TownBuilder town, Patch parcel)
    {
        town.Put(town.Next(Houses.Cottages), parcel.Centre.X, parcel.Centre.Z);
        town.Lay(Patch.Between(parcel.Centre.X - 0.8f, parcel.Centre.Z, parcel.Centre.X + 0.8f, parcel.Max.Y + 1), 3, Gravel);
        // Trees keep to the west and to the back, which leaves the north front and its path in
        // view.
        town.Scatter(Plants.Trees, parcel, 5.4f, spot => spot.X < parcel.Centre.X - 5.4f || spot.Y < parcel.Centre.Z - 4.6f);
        town.Scatter(
            Plants.Undergrowth, parcel, 4, spot => spot.Y > parcel.Centre.Z + 4 && MathF.Abs(spot.X - parcel.Centre.X) > 2);
    }

    private static void Orchard(TownBuilder town, Patch parcel)
    {
        var tree = town.Next(Plants.FruitTrees);
        foreach (var cell in TownBuilder.Cells(parcel, 5.4f, 5.4f))
        {
            town.Plant([tree], cell.Centre.X, cell.Centre.Z);
        }
    }

    private static void Pasture(TownBuilder town, Patch parcel)
    {
        const float postSpacing = 2.4f;
        var (min, max, _) = parcel;
        foreach (var corner in (Vector2[])[new(min.X, max.Y), new(max.X, min.Y)])
        {
            // Going from min to max by way of either corner makes all four sides, each parallel to
            // an axis as Fence needs.
            Neighbourhoods.Fence(town, min, corner, postSpacing);
            Neighbourhoods.Fence(town, corner, max, postSpacing);
        }

        town.Scatter(Farmyard.Sheep, parcel.Grown(-1.5f), 5.5f);
    }

    private static void Tulips(TownBuilder town, Patch parcel)
    {
        var first = town.Dice.Range(0, Confetti.Length);
        // Halving the row number gives rows in pairs one colour: rows 0 and 1 take first, rows 2
        // and 3 take first + 1.
        Rows(town, parcel, Green, row => Plants.Leafy(ConfettiAt(first + (row / 2))));
    }

    private static void Vegetables(TownBuilder town, Patch parcel) =>
        Rows(town, parcel, Soil, row => Plants.Leafy(Green.Lighter(row % 2 * 0.2f)));

    private static void Wheat(TownBuilder town, Patch parcel)
    {
        // The northern 5 is stubble and the rows end where it starts, so a parcel 17 deep has 12
        // of standing wheat.
        var stubble = parcel with { Min = new(parcel.Min.X, parcel.Max.Y - 5) };
        town.Lay(stubble, 3, 0xF3DD92);
        town.Scatter(Farmyard.Bales, stubble, 5);
        Rows(town, parcel with { Max = new(parcel.Max.X, stubble.Min.Y) }, 0xE3BE63, _ => Plants.Leafy(0xF9D35F));
    }

    private static void Farm(TownBuilder town, Patch parcel)
    {
        town.Ground(parcel, 3).Detail(0.5f).Slab(parcel.Size.X - 1, 0.004f, parcel.Size.Y - 1, Gravel, corner: 3);
        town.Put(Farmyard.Barn, parcel.Centre.X + 1, parcel.Centre.Z - 2);
        town.Scatter(Farmyard.Bales, parcel.Grown(-1.5f) with { Min = new(parcel.Min.X + 1.5f, parcel.Max.Y - 3.5f) }, 5);
    }

    private static void Mill(TownBuilder town, Patch parcel)
    {
        town.Put(Farmyard.Windmill, Farmyard.Sails, parcel.Centre.X, parcel.Centre.Z, heading: 25);
        town.Scatter(Plants.Flowers, parcel, 4, spot => Vector2.Distance(spot, (parcel.Min + parcel.Max) / 2) > 4);
    }

    /// <summary>
    /// A parcel 17 wide gives a radius of 6.12, which leaves room inside it for the bank that Pond
    /// plants 1 beyond the water.
    /// </summary>
    private static void Pool(TownBuilder town, Patch parcel) =>
        Parks.Pond(town, (parcel.Min + parcel.Max) / 2, parcel.Size * 0.36f);

    private static void Rows(TownBuilder town, Patch field, Colour earth, Func<int, Coat> crop)
    {
        town.Lay(field, 3, earth);
        foreach (var (i, row) in TownBuilder.Cells(field.Grown(-0.4f), field.Size.X, 1.6f).Index())
        {
            // The box is sunk by 0.2 and is narrower than its row, so soil shows between the
            // crops.
            town.Ground(row).Up(-0.2f).Box(row.Size.X, 0.75f, 1.05f, crop(i), bevel: 0.3f);
        }
    }
}
