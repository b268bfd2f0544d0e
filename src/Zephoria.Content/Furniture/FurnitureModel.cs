namespace Zephoria.Content.Furniture;

/// <summary>One look of one piece in one area. At level 0 there is nothing to see.</summary>
public sealed record FurnitureModel(
    LSRoomType Area, LSRoomObjectEntityType Piece, int Level, string Name, Action<MeshBuilder> Draw)
{
    /// <summary>Of both the mesh and the template.</summary>
    public string Path => $"Prefabs/InDoor/Area{(int)Area}/{Name}";

    public string PicturePath => $"Textures/UI/RoomItem/{(int)Area}/{Name}";

    public Mesh Build() => Level == 0 ? Mesh.Empty : Mesh.Build(Draw);
}
