/*
 * Checks how a room shows a new piece: the popup that announces it, the moment the model changes
 * and the highlight on the chosen object. The tests raise an object to just below a level that
 * brings a new piece, buy the upgrade and then step the clock in small amounts to look before and
 * after the change. Highlighted finds the chosen pieces in the world, and the highlight is checked
 * against the slot selected on the room screen.
 */
using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.NewItem;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Resources;
using Zephoria.Engine.World;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Rooms;

public sealed class NewRoomItemTests
{
    /// <summary>
    /// Indexes of the two room objects, used alike for raising, upgrading, opening the room and
    /// picking a slot.
    /// </summary>
    private const int Decor = 0;
    private const int Furniture = 1;

    [Fact]
    public void The_highlighted_piece_changes_when_the_popups_light_reaches_it()
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        // One upgrade from level 4 replaces FloorDeco_0 with FloorDeco_1.
        game.RaiseRoomObject(0, Decor, level: 4);
        var screen = game.OpenRoom(0, Decor);
        game.Run(1);
        var rug = Assert.Single(Highlighted(game));

        game.Tap(screen.upgradBtn);
        var popup = game.Screen<GetNewRoomItemUIController>();
        // At 0.95 seconds the light is within 20 units of the rug, yet the old model still stands.
        // The run of 0.1 below takes the clock to 1.05, so the change must fall in between.
        game.Run(0.95f);
        Assert.Equal("FloorDeco_0", rug.entityNode.Name);
        Assert.InRange(Vector2.Distance(popup.lightImage.CanvasPosition, rug.UIPosition()), 0, 20);

        game.Run(0.1f);
        Assert.Equal("FloorDeco_1", rug.entityNode.Name);
        Assert.Equal(LSRoomObjectEntityType.Plant, Assert.Single(Highlighted(game)).lsroeType);

        // By now 1.55 seconds have gone since the tap, and the popup must have removed itself.
        game.Run(0.5f);
        Assert.True(popup.Node.IsDestroyed);
        game.Click(screen.dwCloseBtn);
        Assert.Empty(Highlighted(game));
    }

    [Fact]
    public void Two_pieces_announced_at_once_get_a_popup_each_with_the_picture_of_their_room()
    {
        int[] rooms = [0, 8];
        using var game = new GameHarness(GameSetup.Late);
        // The upgrade from level 79 is the one that brings Bed_3 in both rooms.
        Array.ForEach(rooms, room => game.RaiseRoomObject(room, Furniture, level: 79));

        Array.ForEach(rooms, room => game.Company.UpgradeLSRoomObject(Furniture, room, PurchaseType.Cash));
        game.Run(0.4f);

        var popups = game.Screens.OfType<GetNewRoomItemUIController>().ToList();
        // The folder is the studio's number counted from 1: room 8 is in studio 8 / 4 = 2, hence
        // folder 3, and room 0 is in folder 1.
        Assert.Equal(
            [
                Assets.Load<Picture>("Textures/UI/RoomItem/1/Room_0/Bed_3"),
                Assets.Load<Picture>("Textures/UI/RoomItem/3/Room_8/Bed_3"),
            ],
            popups.Select(popup => popup.itemImage.Picture));
        game.Run(0.7f);
        Assert.All(popups, popup => Assert.Equal("Bed_3", popup.nowLogic.entityNode.Name));
    }

    [Theory]
    [InlineData(Decor, 1)]
    [InlineData(Decor, 9)]
    [InlineData(Furniture, 1)]
    [InlineData(Furniture, 4)]
    public void Choosing_an_object_whose_next_piece_is_still_missing_lights_the_place_where_it_will_stand(
        int roomObject, int level)
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        game.RaiseRoomObject(0, roomObject, level);
        // Opens on the other object, so that the tap on the slot is a real change of choice.
        var screen = game.OpenRoom(0, roomObject == Decor ? Furniture : Decor);

        game.Tap(screen.slots[roomObject].Node);
        game.Run(1);

        var piece = Assert.Single(Highlighted(game));
        // With exactMatch off, types derived from MeshNode are refused too: the piece has no model
        // of its own yet, and the light must come from a visible mesh below its node.
        Assert.IsNotType<MeshNode>(piece.entityNode, exactMatch: false);
        Assert.Contains(piece.Node.Descendants().OfType<MeshNode>(), model => model.IsShown && model.Highlight.A > 0.2f);

        game.Tap(screen.slots[roomObject == Decor ? Furniture : Decor].Node);
        game.Run(0.1f);
        Assert.DoesNotContain(piece.Node.Descendants().OfType<MeshNode>(), model => model.IsShown && model.Highlight.A > 0);
    }

    /// <summary>
    /// Searches the whole world and not one room, so a highlight left on in another room would make
    /// the Assert.Single checks fail. The query is lazy and looks again each time it is used.
    /// </summary>
    private static IEnumerable<LSRoomEntityFacadeLogic> Highlighted(GameHarness game) =>
        game.Host.Root.GetBelow<LSRoomEntityFacadeLogic>().Where(piece => piece.isChoose);
}
