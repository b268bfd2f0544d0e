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

    private static IReadOnlyDictionary<string, Lazy<Mesh>> _looks = new Dictionary<string, Lazy<Mesh>>();

    private delegate void PieceModel(MeshBuilder piece, AreaTheme theme, int level);

    /// <summary>The gadgets look alike in all rooms of a studio, which then share their meshes.</summary>
    private static readonly HashSet<Piece> StudioWide =
        [Piece.Filter, Piece.FaceBeauty, Piece.SoundChange, Piece.Microphone, Piece.Phone, Piece.Computer];

    /// <summary>Each room dresses its furniture in its own way, so each has a model of its own for each name.</summary>
    public static IEnumerable<FurnitureModel> Models =>
    [
        .. from kind in Kinds
           from room in Enumerable.Range(0, CityPlan.RoomCount)
           let isStudioWide = StudioWide.Contains(kind.Key)
           let theme = isStudioWide ? AreaTheme.All[CityPlan.StudioOf(room)] : AreaTheme.OfRoom(room)
           from level in LevelsOf(kind.Key)
           select new FurnitureModel(room, kind.Key, level, $"{kind.Key}_{level}", mesh => kind.Value(mesh, theme, level))
           {
               IsStudioWide = isStudioWide,
           },
        .. from showpiece in Showpieces.OrderBy(entry => entry.Key)
           from level in LevelsOf(Piece.SpecialDeco1)
           select new FurnitureModel(
               showpiece.Key, Piece.SpecialDeco1, level, $"Room_{showpiece.Key}_SpecialDeco1_{level}", showpiece.Value),
    ];

    /// <summary>The template that a room shows for a model name.</summary>
    public static string ModelPath(int room, string name) =>
        $"Prefabs/InDoor/Area{CityPlan.StudioOf(room) + 1}/Room_{room}/{name}";

    /// <summary>The picture of a room's model, for the popup that presents a new piece.</summary>
    public static string PicturePath(int room, string name) =>
        $"Textures/UI/RoomItem/{CityPlan.StudioOf(room) + 1}/Room_{room}/{name}";

    /// <summary>
    /// Builds at once, over all the cores, the looks of these pieces (a room and a model name each) that the library of the last
    /// <see cref="AddTo"/> has not built yet; a room would otherwise build each as it shows it, one after the other.
    /// </summary>
    public static void Prepare(IEnumerable<(int Room, string Name)> pieces)
    {
        var looks = _looks;
        Parallel.ForEach(pieces, piece =>
        {
            if (looks.TryGetValue(ModelPath(piece.Room, piece.Name), out var look))
            {
                _ = look.Value;
            }
        });
    }

    public static void AddTo(AssetLibrary library)
    {
        library.AddTemplate(ShowcaseDeskPath, () => new WorldNode().Holding(
            MeshNode.Still(Mesh.Build(desk => Desks.Draw(desk, AreaTheme.All[0], 3)), "Desk"),
            MeshNode.Still(
                Mesh.Build(floor => floor.Up(0.01f).Tile(2.9f, 1.4f, new Colour(0.1f, 0.1f, 0.3f, 0.2f))), ShadowName)));

        // Kept out of the library's meshes, which a scene builds before it opens: a room shows one look of each piece, and
        // building all the looks of all the rooms would hold every one of them for good.
        var meshes = new Dictionary<string, Lazy<Mesh>>();
        var looks = new Dictionary<string, Lazy<Mesh>>();
        foreach (var model in Models)
        {
            if (model.Level == 0)
            {
                library.AddTemplate(model.Path, () => new WorldNode().Named(model.Name));
                continue;
            }

            if (!meshes.TryGetValue(model.MeshPath, out var shared))
            {
                meshes[model.MeshPath] = shared = new Lazy<Mesh>(model.Build);
            }

            looks[model.Path] = shared;
            library.AddTemplate(model.Path, () => MeshNode.Still(shared.Value, model.Name));
            library.Add<Picture>(model.PicturePath, () => PictureOf(model.Piece, () => shared.Value));
        }

        _looks = looks;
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
