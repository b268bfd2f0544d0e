/*
 * Builds model pictures of single rooms and of the lobby, with or without furniture and a figure.
 * The public methods look up a plan and hand a modelling action to Of, which wraps it with the
 * shared pitch and frame. Scenes with a figure pass through With first, which adds a posed body
 * and the joint matrices that put it on its spot.
 */
using Zephoria.Content.City.Studios;
using Zephoria.Content.Furniture;
using Zephoria.Content.People;
using Zephoria.Content.People.Looks;
using Zephoria.Content.People.Modelling;
using Zephoria.Content.People.Motions;
using Zephoria.Engine.Rigging;
using Piece = Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Content.Pictures.Help;

/// <summary>The city's own rooms, each alone and seen as the game's camera sees it.</summary>
internal static class Dioramas
{
    private const float Pitch = 31;

    private static readonly (Vector3 Centre, float Zoom) Frame = (new(0, 1.35f, 0), 5.3f);

    public static ModelPicture Vacant(int room) => Of(model =>
    {
        RoomShell.Model(model, RoomPlan.Of(room));
        VacantRoom.Ready(model, RoomPlan.Of(room));
    });

    /// <summary>A room with all its pieces at one stage, from 0 to 12.</summary>
    public static ModelPicture Furnished(int room, int stage) => Of(model => Furnish(model, RoomPlan.Of(room), stage));

    public static ModelPicture OnAir(int room, int stage, int look)
    {
        var plan = RoomPlan.Of(room);
        return With(model => Furnish(model, plan, stage), look, Dances.Disco, plan.ShowSpot, plan.Centre);
    }

    public static ModelPicture Lounge(int studio, int look)
    {
        var plan = new LobbyPlan(studio);
        return With(model => LobbyModel.Model(model, studio), look, SeatedPoses.Greet, plan.SofaSpots[1], plan.Centre);
    }

    private static void Furnish(MeshBuilder model, RoomPlan plan, int stage)
    {
        RoomShell.Model(model, plan);
        RoomFittings.Model(model, plan);
        // A piece is taken only at the level its kind displays at this stage. SpecialDeco1 must
        // also bear the room's own prefix, whose closing underscore keeps room 1 from taking the
        // pieces of room 10.
        var pieces = FurnitureCatalog.Models.Where(piece =>
            piece.Area == plan.Type && piece.Level == ConfigDataLoader.DisplayLevelAt(piece.Piece, stage)
            && (piece.Piece != Piece.SpecialDeco1 || piece.Name.StartsWith($"Room_{plan.Id}_", StringComparison.Ordinal)));
        foreach (var piece in pieces)
        {
            var place = plan.PlaceOf(piece.Piece);
            // Shifting by minus the centre puts the piece in the same coordinates as the figure,
            // whose spot With shifts likewise.
            place.In(model.At(-plan.Centre)).Scale(place.Scale).Include(piece.Build());
        }
    }

    // The scenery takes one joint more than the body has, and that one stays where it is.
    private static ModelPicture With(Action<MeshBuilder> scenery, int look, Motion motion, Spot spot, Vector3 centre)
    {
        // The left matrix acts first, so the figure turns about its own origin and only then moves
        // to the spot.
        var place = Matrix4x4.CreateFromQuaternion(spot.Rotation) * Matrix4x4.CreateTranslation(spot.Position - centre);
        return Of(
            model =>
            {
                // This index is one past the body's last joint and has to match the Identity
                // matrix that ends the joints below.
                model.Joint(Body.Skeleton.Length).Include(Mesh.Build(scenery));
                new Figure(model, StreamerLooks.All[look]).AddAll();
            },
            [.. motion.Freeze(Body.Skeleton, 0.06f).Select(joint => joint * place), Matrix4x4.Identity]);
    }

    private static ModelPicture Of(Action<MeshBuilder> model, Matrix4x4[]? joints = null) =>
        new(() => Mesh.Build(model)) { Pitch = Pitch, Frame = Frame, Joints = joints };
}
