using Zephoria.Content.Furniture;
using Zephoria.Core;

namespace Zephoria.Staging;

/// <summary>
/// A sheet for each kind of furniture in each studio, with a column for each of its rooms and a row for each level; a sheet for
/// each gadget, with a column for each studio; and the showpieces.
/// </summary>
internal static class FurnitureSubjects
{
    private const int Columns = 4;

    public static IEnumerable<Subject> All => FurnitureCatalog.Models
        .Where(model => model.Level > 0)
        .DistinctBy(model => model.MeshPath)
        .GroupBy(SheetOf)
        .Select(sheet => ModelSheet.Of(
            "furniture/" + sheet.Key,
            () => sheet.OrderBy(model => model.Level).ThenBy(model => model.Room).Select(model => (model.Name, model.Build())),
            columns: Columns));

    private static string SheetOf(FurnitureModel model) => model.Piece == LSRoomObjectEntityType.SpecialDeco1
        ? (model.Area <= LSRoomType.SNS ? "showpieces-00-07" : "showpieces-08-15")
        : model.IsStudioWide
            ? model.Piece.ToString().ToLowerInvariant()
            : $"{model.Piece.ToString().ToLowerInvariant()}-{(int)model.Area - 1}";
}
