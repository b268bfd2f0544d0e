using Zephoria.Client.Scene.Facades;
using Zephoria.Client.Screens.NewRoomItem;
using Zephoria.Engine.Drawing;
using Zephoria.Engine.Resources;
using Zephoria.Staging.Screens;

namespace Zephoria.Client.Tests.Rooms;

public sealed class NewRoomItemTests
{
    private const int Decor = 0;
    private const int Hardware = 3;

    [Fact]
    public void The_highlighted_piece_changes_when_the_popups_light_reaches_it()
    {
        using var game = new GameHarness(RoomSetups.Staffed);
        game.RaiseRoomObject(0, Decor, level: 4);
        var screen = game.OpenRoom(0, Decor);
        game.Run(1);
        var rug = Assert.Single(Highlighted(game));

        game.Tap(screen.upgradBtn);
        var popup = game.Screen<GetNewRoomItemUIController>();
        game.Run(0.95f);
        Assert.Equal("FloorDeco_0", rug.entityNode.Name);
        Assert.InRange(Vector2.Distance(popup.lightImage.CanvasPosition, rug.UIPosition()), 0, 20);

        game.Run(0.1f);
        Assert.Equal("FloorDeco_1", rug.entityNode.Name);
        Assert.Equal(LSRoomObjectEntityType.Plant, Assert.Single(Highlighted(game)).lsroeType);

        game.Run(0.5f);
        Assert.True(popup.Node.IsDestroyed);
        game.Click(screen.dwCloseBtn);
        Assert.Empty(Highlighted(game));
    }

    [Fact]
    public void Two_pieces_announced_at_once_get_a_popup_each_with_the_picture_of_their_studio()
    {
        const int FoodRoom = 8;
        using var game = new GameHarness(GameSetup.Late);
        game.RaiseRoomObject(FoodRoom, Hardware, level: 79);
        game.RaiseRoomObject(FoodRoom, Decor, level: 79);

        game.Company.UpgradeLSRoomObject(Hardware, FoodRoom, PurchaseType.Cash);
        game.Company.UpgradeLSRoomObject(Decor, FoodRoom, PurchaseType.Cash);
        game.Run(0.4f);

        var popups = game.Screens.OfType<GetNewRoomItemUIController>().ToList();
        Assert.Equal(["Microphone_5", "FloorDeco_4"], popups.Select(popup => popup.nowLogic.facadeModelName));
        Assert.All(popups, popup =>
            Assert.Same(Assets.Load<Picture>($"Textures/UI/RoomItem/3/{popup.nowLogic.facadeModelName}"), popup.itemImage.Picture));
        game.Run(0.7f);
        Assert.All(popups, popup => Assert.Equal(popup.nowLogic.facadeModelName, popup.nowLogic.entityNode.Name));
    }

    private static IEnumerable<LSRoomEntityFacadeLogic> Highlighted(GameHarness game) =>
        game.Host.Root.GetBelow<LSRoomEntityFacadeLogic>().Where(piece => piece.isChoose);
}
