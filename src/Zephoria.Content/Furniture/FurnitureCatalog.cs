using Zephoria.Content.City;
using Piece = Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Content.Furniture;

/// <summary>
/// The pieces that furnish the rooms, at every display level of the balance tables. Each stands on its origin and faces +z.
/// </summary>
public static class FurnitureCatalog
{
    /// <summary>A desk on its own, with a shadow of its own under it.</summary>
    public const string ShowcaseDeskPath = "Prefabs/InteriorDeco/ComputerDesk_3";

    public const string ShadowName = "Shadow_Rect";

    private const float PictureSide = 512;

    private static readonly Dictionary<Piece, PieceModel> Kinds = new()
    {
        [Piece.WallDeco] = WallDecorations.Draw,
        [Piece.FloorDeco] = Rugs.Draw,
        [Piece.Plant] = Plants.Draw,
        [Piece.Filter] = Filters.Draw,
        [Piece.FaceBeauty] = BeautyMirrors.Draw,
        [Piece.SoundChange] = VoiceChangers.Draw,
        [Piece.Microphone] = Microphones.Draw,
        [Piece.Phone] = Phones.Draw,
        [Piece.Computer] = Computers.Draw,
        [Piece.ComputerDesk] = Desks.Draw,
        [Piece.Chair] = Chairs.Draw,
        [Piece.Bed] = Beds.Draw,
        [Piece.Sofa] = Sofas.Draw,
        [Piece.Cabinet] = Cabinets.Draw,
    };

    /// <summary>By room.</summary>
    private static readonly Dictionary<int, Action<MeshBuilder>> Showpieces = new()
    {
        [0] = StarShowpieces.GoldenStar,
        [1] = StarShowpieces.GrandPiano,
        [2] = StarShowpieces.MirrorBall,
        [3] = StarShowpieces.MoonSwing,
        [4] = GamingShowpieces.ArcadeCabinet,
        [5] = GamingShowpieces.RacingRig,
        [6] = GamingShowpieces.Robot,
        [7] = GamingShowpieces.Trophy,
        [8] = FoodShowpieces.NoodleBowl,
        [9] = FoodShowpieces.PizzaOven,
        [10] = FoodShowpieces.TieredCake,
        [11] = FoodShowpieces.Aquarium,
        [12] = ShoppingShowpieces.GiftTrolley,
        [13] = ShoppingShowpieces.BallGown,
        [14] = ShoppingShowpieces.DeliveryDrone,
        [15] = ShoppingShowpieces.Diamond,
    };

    private delegate void PieceModel(MeshBuilder piece, AreaTheme theme, int level);

    public static IEnumerable<FurnitureModel> Models =>
    [
        .. from kind in Kinds
           from theme in AreaTheme.All
           from level in LevelsOf(kind.Key)
           select new FurnitureModel(theme.Area, kind.Key, level, $"{kind.Key}_{level}", mesh => kind.Value(mesh, theme, level)),
        .. from showpiece in Showpieces.OrderBy(entry => entry.Key)
           from level in LevelsOf(Piece.SpecialDeco1)
           let area = AreaTheme.All[CityPlan.StudioOf(showpiece.Key)].Area
           select new FurnitureModel(
               area, Piece.SpecialDeco1, level, $"Room_{showpiece.Key}_SpecialDeco1_{level}", showpiece.Value),
    ];

    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(ShowcaseDeskPath, () => new WorldNode().Holding(
            MeshNode.Still(Mesh.Build(desk => Desks.Draw(desk, AreaTheme.All[0], 3)), "Desk"),
            MeshNode.Still(
                Mesh.Build(floor => floor.Up(0.01f).Tile(2.9f, 1.4f, new Colour(0.1f, 0.1f, 0.3f, 0.2f))), ShadowName)));

        foreach (var model in Models)
        {
            if (model.Level == 0)
            {
                library.AddTemplate(model.Path, () => new WorldNode().Named(model.Name));
                continue;
            }

            Mesh Shared() => library.Find<Mesh>(model.Path)!;
            library.Add(model.Path, model.Build);
            library.AddTemplate(model.Path, () => MeshNode.Still(Shared(), model.Name));
            library.Add<Picture>(model.PicturePath, () => PictureOf(model.Piece, Shared));
        }
    }

    /// <summary>What is flat is seen nearly face on.</summary>
    private static ModelPicture PictureOf(Piece piece, Func<Mesh> mesh) => piece switch
    {
        Piece.WallDeco => new(mesh, PictureSide, PictureSide) { Yaw = 25, Pitch = 15 },
        Piece.FloorDeco => new(mesh, PictureSide, PictureSide) { Pitch = 55 },
        _ => new(mesh, PictureSide, PictureSide),
    };

    private static IEnumerable<int> LevelsOf(Piece piece) => Enumerable.Range(0, ConfigDataLoader.TopDisplayLevel(piece) + 1);
}
