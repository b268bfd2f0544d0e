using Zephoria.Content.City;

namespace Zephoria.Content.Furniture;

/// <summary>One look of one piece in one room. At level 0 there is nothing to see.</summary>
public sealed record FurnitureModel(int Room, LSRoomObjectEntityType Piece, int Level, string Name, Action<MeshBuilder> Draw)
{
    public LSRoomType Area => (LSRoomType)(CityPlan.StudioOf(Room) + 1);

    /// <summary>Drawn alike in every room of the studio, whose rooms then share one mesh.</summary>
    public bool IsStudioWide { get; init; }

    /// <summary>Of the template.</summary>
    public string Path => FurnitureCatalog.ModelPath(Room, Name);

    public string MeshPath => IsStudioWide ? $"Prefabs/InDoor/Area{(int)Area}/{Name}" : Path;

    public string PicturePath => FurnitureCatalog.PicturePath(Room, Name);

    public Mesh Build() => Level == 0 ? Mesh.Empty : Mesh.Build(Draw);
}
