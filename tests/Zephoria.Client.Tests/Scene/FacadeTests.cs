/*
 * Checks what the city shows of rooms: their looks and signs, the models of their furniture, the
 * event markers, and which room or lobby a tap finds. Tests change the company or broadcast an
 * event and then read the scene nodes. A model changes in two stages: an upgrade announces its
 * name, and OnUIRefresh on the piece does the swap. Hit stands in for a tap where the collider is
 * wanted and not the screen it opens.
 */
using Zephoria.Client.Scene;
using Zephoria.Client.Scene.Facades;
using Zephoria.Content.City;
using Zephoria.Engine.Physics;
using Zephoria.Engine.Scenes;
using Zephoria.Engine.World;
using Piece = Zephoria.Core.LSRoomObjectEntityType;

namespace Zephoria.Client.Tests.Scene;

public sealed class FacadeTests
{
    /// <summary>
    /// These four are positions in a room's list of objects, as UpgradeLSRoomObject takes them, and
    /// not kinds of piece.
    /// </summary>
    private const int Decoration = 0;
    private const int Furniture = 1;
    private const int Software = 2;
    private const int Showpiece = 4;
    /// <summary>
    /// The kind of event that the markers stand for; other kinds leave them hidden.
    /// </summary>
    private const TimeLimitBuffType Dilemma = TimeLimitBuffType.EmergencyEventBuff_4_RandomEvent;

    [Fact]
    public void Rooms_change_their_looks_and_signs_as_they_are_offered_and_bought()
    {
        using var game = new GameHarness(GameSetup.New);
        // One character per room, four rooms to a studio: the first is for sale, three are hidden
        // and the rest show nothing.
        Assert.Equal("+###............", Looks());

        game.Company.Opened(1);
        game.Run(2, frameSeconds: 0.1f);
        Assert.Equal("+###+###........", Looks());

        game.Company.UnlockLiveStreamRoom(4);
        game.Step();
        // Buying room 4 turns its sign into the enabled look and puts the next room, hidden until
        // now, up for sale.
        Assert.Equal("+###E+##........", Looks());
        Assert.Equal("Chair_1", game.Piece(4, Piece.Chair).entityNode.Name);

        // A look is made when its room first shows it: none for a room that is past it, or in a studio still locked.
        Assert.Equal("rhhhrrhhh........", string.Concat(Enumerable.Range(0, CityPlan.RoomCount).Select(game.Facade).Select(
            facade => (IsMade(facade.readyStatusNode) ? "r" : "") + (IsMade(facade.HiddenStatusNode) ? "h" : "")
                is { Length: > 0 } made ? made : ".")));

        // The node is there from the start, so an empty mesh is what tells a look that has not
        // been made.
        static bool IsMade(Node look) => Assert.IsType<MeshNode>(look).Mesh.TriangleCount > 0;

        // "+" is the sign of a room for sale, "#" that of a hidden one, "E" the look of a room in
        // use, and "." none of them. Two at once would give two characters and shift the string.
        string Looks() => string.Concat(Enumerable.Range(0, CityPlan.RoomCount).Select(game.Facade).Select(facade =>
            (facade.Node.Find("EnableSign")?.IsShown == true ? "+" : "")
            + (facade.Node.Find("HiddenSign")?.IsShown == true ? "#" : "")
            + (facade.enabledStatusNode.IsShown ? "E" : "") is { Length: > 0 } look ? look : "."));
    }

    [Theory]
    [InlineData(Decoration, 3, "")]
    [InlineData(Decoration, 4, "FloorDeco_1")]
    [InlineData(Furniture, 14, "ComputerDesk_2")]
    [InlineData(Software, 4, "")]
    [InlineData(Showpiece, 1, "Room_0_SpecialDeco1_1")]
    public void An_upgrade_announces_each_new_model_once_and_leaves_the_swap_to_the_popup(
        int roomObject, int level, string expected)
    {
        // The level is the one before the upgrade: decoration going from 3 to 4 brings no new
        // model, while going from 4 to 5 announces FloorDeco_1.
        using var game = new GameHarness(new GameSetup { Company = company => company.Furnished(0, level) });
        var (announced, before) = (new List<string>(), Models());
        EventCenter.AddListener<string, LSRoomEntityFacadeLogic>(
            EGameEvent.eGameEvent_UnlockRoomNewItem, (name, _) => announced.Add(name));

        game.Company.UpgradeLSRoomObject(roomObject, 0, roomObject == Showpiece ? PurchaseType.Diamond : PurchaseType.Cash);
        // A second refresh at the same level must not repeat the announcement.
        game.Facade(0).Refresh(false);

        Assert.Equal(expected, string.Join(' ', announced));
        // The scene still has its old models, as the swap waits for OnUIRefresh.
        Assert.Equal(before, Models());

        string[] Models() => [.. game.Facade(0).Node.GetBelow<LSRoomEntityFacadeLogic>().Select(piece => piece.entityNode.Name)];
    }

    [Fact]
    public void Luggage_stands_in_a_pieces_place_until_the_piece_arrives()
    {
        using var game = new GameHarness(new GameSetup { Company = company => company.Furnished(0, level: 1) });
        var piece = game.Piece(0, Piece.SpecialDeco1);
        Assert.Equal(piece.entityNode.WorldPosition, Assert.IsType<MeshNode>(piece.Node.Find("StandIn")).WorldPosition);

        game.Company.UpgradeLSRoomObject(Showpiece, 0, PurchaseType.Diamond);
        // The upgrade has set the new model's name on the piece; passing it back does what the
        // popup would do, and the step lets the luggage go.
        piece.OnUIRefresh(piece.facadeModelName);
        game.Step();
        Assert.Null(piece.Node.Find("StandIn"));
    }

    [Fact]
    public void A_swapped_model_takes_the_old_ones_place_in_a_puff_of_smoke()
    {
        using var game = new GameHarness(new GameSetup { Company = company => company.Furnished(1, level: 1) });
        var piece = game.Piece(1, Piece.WallDeco);
        var old = piece.entityNode;
        // Saved before the swap, which destroys the old node. The whole matrix is compared, so
        // rotation and scale must carry over as well as position.
        var place = old.WorldMatrix;

        piece.OnUIRefresh("WallDeco_2");
        game.Step();
        Assert.True(old.IsDestroyed);
        Assert.Equal(("WallDeco_2", place), (piece.entityNode.Name, piece.entityNode.WorldMatrix));
        Assert.True(piece.Node.Children.OfType<Puff>().Single().IsPlaying);

        // By now the puff has played out and removed itself, leaving the model as the piece's one
        // child.
        game.Run(1.1f);
        Assert.Same(piece.entityNode, Assert.Single(piece.Node.Children));
    }

    [Fact]
    public void Only_the_chosen_piece_pulses_until_the_choice_is_cleared()
    {
        using var game = new GameHarness(new GameSetup { Company = company => company.Furnished(1, level: 1) });

        EventCenter.Broadcast<int, Piece?>(EGameEvent.eGameEvent_ChooseSceneRoomItem, 1, Piece.Chair);
        game.Run(3);
        var lit = Assert.Single(Lit());
        Assert.Same(game.Piece(1, Piece.Chair).entityNode, lit);
        // The highlight pulses, so 0.35 is its strength after just these three seconds; another
        // running time needs another number.
        Assert.Equal(0.35f, lit.Highlight.A, tolerance: 0.01f);

        EventCenter.Broadcast(EGameEvent.eGameEvent_ClearChooseSceneRoomItem);
        // Half a second is allowed for the light to go out.
        game.Run(0.5f);
        Assert.Empty(Lit());

        // Looks through the whole city, so a piece lit by mistake in another room is found too.
        IEnumerable<MeshNode> Lit() => game.City.Descendants().OfType<MeshNode>().Where(model => model.Highlight.A > 0);
    }

    [Fact]
    public void A_marker_stands_for_its_rooms_random_event_until_it_is_tapped_or_the_event_is_taken()
    {
        using var game = new GameHarness(
            new GameSetup { Company = company => company.Furnished(0, level: 1).Furnished(1, level: 1) });
        var markers = game.City.GetBelow<RandomEventSignLogic>().ToList();
        var clicks = new List<int>();
        EventCenter.AddListener<int>(EGameEvent.eGameEvent_ClickSceneRandomEvent, clicks.Add);
        // An event of another kind comes first and must bring up no marker.
        game.Company.StartEvent(TimeLimitBuffType.EmergencyEventBuff_0_CrazyRocket);
        Assert.Empty(Shown());

        var first = game.Company.StartEvent(Dilemma, roomId: 0);
        game.Company.StartEvent(Dilemma, roomId: 1);
        Assert.Equal([0, 1], Shown());
        // Takes the event object itself, so of two events of the same kind just the one in room 0
        // loses its marker.
        EventCenter.Broadcast(EGameEvent.eGameEvent_UIRemoveSceneRandomEvent, first);
        Assert.Equal([1], Shown());

        // The ray hits a collider below the marker, and GetAbove climbs from there to the logic
        // that owns it.
        var tapped = Hit(markers[1].entityNode.WorldPosition, RandomEventSignLogic.Layer)!.GetAbove<RandomEventSignLogic>()!;
        tapped.OnEventClick();
        // The second call finds the event already handled and must not report another click.
        tapped.OnEventClick();
        Assert.Equal([1], clicks);
        Assert.Empty(Shown());

        // A marker counts when it has an event and its node is visible, so one that is emptied but
        // still drawn, or the reverse, changes the result.
        int[] Shown() =>
            [
                .. markers.Where(marker => marker.curEEInfo is not null && marker.entityNode.IsShown)
                    .Select(marker => marker.roomId),
            ];
    }

    [Fact]
    public void A_tap_anywhere_about_the_middle_of_a_floor_finds_that_room_or_lobby()
    {
        using var game = new GameHarness(GameSetup.Complete);
        // Points up to two units to the sides and one 1.9 above the floor, where a tap on
        // furniture or on a person might land.
        Vector3[] offsets = [
            new(0, 0, 0), new(-2, 0, -2), new(1.8f, 0, -2), new(-2, 0, 1.8f), new(1.5f, 0, 1.5f), new(0, 1.9f, 0),
        ];
        (ObjectTriggerType Type, int Index, Vector3 Centre)[] floors =
        [
            .. Enumerable.Range(0, CityPlan.RoomCount).Select(id => (ObjectTriggerType.Room, id, CityPlan.RoomCentre(id))),
            .. Enumerable.Range(0, CityPlan.StudioCount).Select(id => (ObjectTriggerType.Lobby, id, CityPlan.LobbyCentre(id))),
        ];

        // Rooms and lobbies go through the same offsets, so a trigger that reaches into its
        // neighbour's floor is caught from either side.
        Assert.All(floors, floor => Assert.All(offsets, offset =>
        {
            var trigger = Hit(floor.Centre + offset, RoomNLobbyTrigger.Layer)!.Get<RoomNLobbyTrigger>()!;
            Assert.Equal((floor.Type, floor.Index), (trigger.objectTriggerType, trigger.index));
        }));
    }

    [Fact]
    public void The_tutorials_marker_takes_the_place_of_the_first_rooms_sign()
    {
        using var game = new GameHarness(GameSetup.New);
        var (scene, sign) = (GuideScene.Instance, game.Facade(0).Node.Find("EnableSign")!);
        // In order: the first room's own sign, the tutorial's marker on the room, and its marker
        // on the lobby. At most one may show at a time.
        Assert.Equal((true, false, false), Shown());
        scene.OnRoomTouchTips();
        Assert.Equal((false, true, false), Shown());
        scene.OnLobbyTouchTips();
        Assert.Equal((false, false, true), Shown());
        scene.HideAllTips();
        Assert.Equal((false, false, false), Shown());

        (bool, bool, bool) Shown() => (sign.IsShown, scene.roomTips.IsShown, scene.lobbyTips.IsShown);
    }

    /// <summary>
    /// Sends a ray through the middle of a view centred on the point, at the camera's usual angles,
    /// so it meets the scene at the slant of a real tap without moving the camera. Colliders
    /// outside the layer are ignored, and the result is null when nothing is hit.
    /// </summary>
    private static WorldNode? Hit(Vector3 point, string layer)
    {
        var view = new Viewpoint(point, Camera.UsualYaw, Camera.UsualPitch, 10, Subject.Portrait);
        return Colliders.Cast(view.RayThrough(view.Size / 2), 1000, layer);
    }
}
